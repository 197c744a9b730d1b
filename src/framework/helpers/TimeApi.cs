namespace Brimdash.Framework.Helpers;

/// <summary>Converts between Unix time stamps and dates.</summary>
public static class TimeApi
{
    public static readonly DateTime UNIXTIME_ZERO_POINT = DateTime.UnixEpoch;

    /// <summary>Whole seconds since 1970 as the local clock counts them, with no conversion to UTC.</summary>
    internal static long LocalTimestamp => (long)(Time.LocalNow - UNIXTIME_ZERO_POINT).TotalSeconds;

    public static DateTime UnixTimeStampToDateTime(long value, bool localize, bool isInMilliseconds)
    {
        var utc = isInMilliseconds ? UNIXTIME_ZERO_POINT.AddMilliseconds(value) : UNIXTIME_ZERO_POINT.AddSeconds(value);
        return localize ? Time.ToLocal(utc) : utc;
    }
}
