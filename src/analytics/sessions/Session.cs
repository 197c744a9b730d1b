namespace Brimdash.Analytics.Sessions;

/// <summary>
/// One stretch of play, with its trips to the background. Its fields are the session file's members, and all its
/// times are UTC ticks. The default value stands for no session.
/// </summary>
[Serializable]
internal struct Session(DateTime now, int index, string? prevID) : IEquatable<Session>
{
    public string? ID = Strings.MakeGUID();
    public string? PreviousID = prevID;
    public int Index = index;

    /// <summary>The start, and each resume. While it runs there is one more of these than there are pauses.</summary>
    public long[]? Starts = [now.Ticks];

    public long[]? Pauses = [];

    /// <summary>0 while it is open.</summary>
    public long Closed;

    public long Updated = now.Ticks;

    /// <summary>Until when it may be resumed.</summary>
    public long Expiry = CalcExpiry(now);

    public readonly DateTime FirstStart => Utc(Starts?.FirstOrDefault() ?? 0);

    public readonly DateTime LastPause => Utc(Pauses?.LastOrDefault() ?? 0);

    public readonly DateTime LastNow => Utc(Updated);

    public readonly DateTime ClosedAt => Utc(Closed);

    public readonly DateTime Today => FirstStart.Date;

    /// <summary>Whether it is a session that this client could have written.</summary>
    public readonly bool IsSound => !ID.IsEmpty() && (IsRunning || IsPaused) && Starts!.Concat(Pauses!).All(IsTime)
        && IsTime(Closed) && IsTime(Updated);

    private readonly bool IsRunning => Starts is not null && Starts.Length - 1 == Pauses?.Length;

    private readonly bool IsPaused => Starts is { Length: > 0 } && Starts.Length == Pauses?.Length;

    public static bool operator ==(Session a, Session b) => a.Equals(b);

    public static bool operator !=(Session a, Session b) => !a.Equals(b);

    public static bool IsTime(long ticks) => ticks >= 0 && ticks <= DateTime.MaxValue.Ticks;

    public static DateTime Utc(long ticks) => new(ticks, DateTimeKind.Utc);

    /// <summary>The end of the grace interval, or the next UTC midnight if that comes first.</summary>
    public static long CalcExpiry(DateTime now)
    {
        long grace = CindralCloud.Advanced.MultitaskGraceInterval;
        var untilMidnight = (now.Date.AddDays(1) - now).Ticks;
        return now.Ticks + (grace < 0 ? untilMidnight : grace.AtMost(untilMidnight));
    }

    public bool TryResume(DateTime now)
    {
        if (!IsPaused) return false;
        Starts = [.. Starts!, now.Ticks];
        (Updated, Expiry) = (now.Ticks, CalcExpiry(now));
        return true;
    }

    /// <summary>A second pause in a row moves the first.</summary>
    public bool TryPause(DateTime now)
    {
        if (!IsRunning && !IsPaused) return false;
        Pauses = [.. Pauses.AsSpan(0, Starts!.Length - 1), now.Ticks];
        (Updated, Expiry) = (now.Ticks, CalcExpiry(now));
        return true;
    }

    public bool TryClose(DateTime now) => TryCloseAt(now.Ticks, now);

    /// <summary>For a session that the player never came back to.</summary>
    public bool TryCloseAtPause(DateTime now) => Pauses is [not 0, ..] && TryCloseAt(LastPause.Ticks, now);

    /// <summary>
    /// For a session of an earlier process. One that still runs was killed in the foreground, and ends when it was
    /// last seen to run.
    /// </summary>
    public bool TryCloseAtLastSight(DateTime now) => IsRunning ? TryCloseAt(Updated, now) : TryCloseAtPause(now);

    /// <summary>Moves the time of the last change of a running session on to now.</summary>
    public void NoteRunning(DateTime now)
    {
        if (IsRunning && Closed == 0) Updated = now.Ticks.AtLeast(Updated);
    }

    public readonly bool IsClosedOrExpired(DateTime now) => Closed > 0 || now.Ticks >= Expiry;

    /// <summary>The time in the foreground. That of a session with pauses is capped at a day.</summary>
    public readonly TimeInterval CalcDuration(DateTime now)
    {
        if (Starts.IsEmpty()) return TimeInterval.Zero;
        var end = Closed > 0 ? Closed : now.Ticks;
        if (Pauses.IsEmpty()) return TimeInterval.OfTicks(end - Starts[0]);

        var stretches = Starts.Zip(Pauses.Append(end), (from, to) => (to - from).AtLeast(0).AtMost(TimeInterval.Day));
        return TimeInterval.OfTicks(stretches.Sum().AtMost(TimeInterval.Day));
    }

    public readonly bool Equals(Session other) => Updated == other.Updated && ID == other.ID;

    public override readonly bool Equals(object? obj) => obj is Session other && Equals(other);

    public override readonly int GetHashCode() => Hashing.HashInt64(Updated);

    private bool TryCloseAt(long ticks, DateTime now)
    {
        if (Closed != 0) return false;
        (Closed, Updated) = (ticks, now.Ticks);
        return true;
    }
}
