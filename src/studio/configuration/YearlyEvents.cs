namespace Brimdash.Studio.Configuration;

/// <summary>Makes the special events come round every year, whichever year their rows were written for.</summary>
internal static class YearlyEvents
{
    public const string Table = "SpecialEvent";

    private const string Start = "startTime=";
    private const string End = "endTime=";

    /// <summary>
    /// The row, moved by whole years to its first occurrence that has not ended. One without two readable times is
    /// left as it is, for the game to report.
    /// </summary>
    public static string Upcoming(string row, DateTime now)
    {
        var pairs = row.Split(';');
        if (Find(pairs, Start) is not var (startAt, start) || Find(pairs, End) is not var (endAt, end)) return row;

        var years = now.Year - end.Year;
        if (end.AddYears(years) < now) years++;

        pairs[startAt] = Start + Write(start.AddYears(years));
        pairs[endAt] = End + Write(end.AddYears(years));
        return string.Join(';', pairs);
    }

    private static (int Index, DateTime Time)? Find(string[] pairs, string prefix)
    {
        var index = Array.FindIndex(pairs, pair => pair.StartsWith(prefix, StringComparison.Ordinal));
        return index >= 0 && DateTime.TryParseExact(
            pairs[index][prefix.Length..], "yyyy-M-d-H", CultureInfo.InvariantCulture, default, out var time)
            ? (index, time)
            : null;
    }

    private static string Write(DateTime time) => time.ToString("yyyy-MM-dd-HH", CultureInfo.InvariantCulture);
}
