namespace Brimdash.Studio.Leaderboards;

/// <summary>
/// Writes a row of a list reply. The format has no escapes: a line break ends the row, semicolons end a field, and
/// clients skip any line that holds the status text. What players wrote is kept clear of all three.
/// </summary>
internal static class ScoreLine
{
    public static string Write(int stage, Ranked row) => string.Create(
        CultureInfo.InvariantCulture,
        $"stageNum={stage};;;name={Name(row.Name)};;;score={row.Value};;;"
        + $"scoreDate={row.SetAt:yyyy-MM-dd};;;tag={Tag(row.Tag)}");

    private static string Name(string name) => string
        .Concat(name.Select(letter => char.IsControl(letter) ? ' ' : letter))
        .Replace(';', ',')
        .Replace(Reply.StatusLine, "status ok");

    /// <summary>JSON has escapes of its own, and its line breaks are only spacing, so a tag loses nothing.</summary>
    private static string Tag(string json) => json
        .Replace('\n', ' ')
        .Replace('\r', ' ')
        .Replace(";", @"\u003B")
        .Replace("=", @"\u003D");
}
