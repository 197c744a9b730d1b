namespace Brimdash.Game.Meta.Notifications;

/// <summary>How the hours, minutes and seconds of a <see cref="TimeLine"/> are read.</summary>
public enum NotificationCycle
{
    /// <summary>As a time of day.</summary>
    FIXED_TIME = 0,

    /// <summary>As a wait from now.</summary>
    INVERVAL = 1,

    /// <summary>As the warning to give before a special event ends.</summary>
    TIME_BEFORE_EVENT_END = 2,
}

/// <summary>When a notification fires.</summary>
public readonly record struct TimeLine(NotificationCycle notificationCycle, int Hour, int Minute, int Second)
{
    internal TimeSpan Span => new(Hour, Minute, Second);
}
