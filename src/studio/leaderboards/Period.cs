namespace Brimdash.Studio.Leaderboards;

/// <summary>The stretch of time that a list covers. Days begin at midnight UTC, and weeks on Monday.</summary>
internal enum Period
{
    AllTime,
    Daily,
    Weekly,
}

/// <summary>Tells one day's or week's list from the next.</summary>
internal static class Periods
{
    /// <summary>The number of the first day of the period that <paramref name="now"/> lies in.</summary>
    public static int FirstDay(this Period period, DateTimeOffset now)
    {
        // Day number 0 was a Monday.
        var today = DateOnly.FromDateTime(now.UtcDateTime).DayNumber;
        return period switch
        {
            Period.Daily => today,
            Period.Weekly => today - today % 7,
            _ => 0,
        };
    }
}
