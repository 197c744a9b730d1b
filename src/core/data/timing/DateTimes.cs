using System.Globalization;

namespace Qelt;

/// <summary>Dates as Unix time, as ISO-8601 text, and as stored preferences.</summary>
public static class DateTimes
{
    public static readonly DateTime Epoch = DateTime.UnixEpoch;
    public static readonly DateTime SpreadsheetEpoch = new(1899, 12, 30, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>The last UTC midnight.</summary>
    public static DateTime Today => Time.UtcNow.Date;

    /// <summary>The same instant in UTC. A date of no kind counts as the local time of the engine's clock.</summary>
    public static DateTime ToUtc(DateTime date) =>
        date.Kind == DateTimeKind.Unspecified ? Time.ToUtc(date) : date.ToUniversalTime();

    public static string ToISO8601(this DateTime date) => date.ToString("O", Strings.InvariantFormatter);

    public static DateTime FromISO8601(string text) =>
        DateTime.ParseExact(text, "O", Strings.InvariantFormatter, DateTimeStyles.RoundtripKind);

    /// <summary>The zero date stands for no date, and gives 0.</summary>
    public static double ToUnixMillis(this DateTime date) => SinceEpoch(date).TotalMilliseconds;

    /// <inheritdoc cref="ToUnixMillis"/>
    public static double ToUnixSeconds(this DateTime date) => SinceEpoch(date).TotalSeconds;

    public static DateTime FromUnixSeconds(double seconds) =>
        Epoch + TimeSpan.FromMilliseconds(Math.Round(seconds * 1000, MidpointRounding.AwayFromZero));

    /// <summary>Unix time counts instants, so the answer is the same whichever clock is asked for.</summary>
    public static double NowUnixMillis(bool local = false) => Time.UtcNow.ToUnixMillis();

    /// <summary>Stores the date's binary form as 16 hexadecimal digits.</summary>
    public static void SetPref(this DateTime date, string key) => Preferences.Set(key, date.ToBinary().ToHexString(""));

    public static bool TryGetPref(string key, out DateTime date)
    {
        date = default;
        if (!Parsing.TryParseHex(Preferences.GetString(key), out var binary)) return false;
        try
        {
            date = DateTime.FromBinary(binary);
            return true;
        }
        catch (ArgumentException)
        {
            return false;
        }
    }

    /// <summary>The stored date, or the zero date.</summary>
    public static DateTime GetPref(string key) => TryGetPref(key, out var date) ? date : default;

    private static TimeSpan SinceEpoch(DateTime date) => date.Ticks == 0 ? TimeSpan.Zero : ToUtc(date) - Epoch;
}
