namespace Brimdash.Analytics.Records;

/// <summary>Makes the three kinds of record: event, session start and session close. All times are UTC.</summary>
internal static partial class Schema
{
    private const int RECORD_CAPACITY = 57;

    private static readonly DimensionMap s_Dimensions = [];

    public static DimensionMap Dimensions => s_Dimensions;

    public static HashMap<string, object?> MakeBaseLog(string type, DateTime timestamp)
    {
        var log = InternalPools.GetMap(RECORD_CAPACITY);
        if (s_EagerMcBeaverLogs is null) log.Union(s_BaseLog);
        else s_EagerMcBeaverLogs.Add(log);

        foreach (var (column, evaluate) in s_DynamicBase)
        {
            if (evaluate() is { } value) log[column] = value;
        }

        log[nameof(Base.type)] = type;
        log[nameof(Base.at)] = Text(timestamp);
        log[nameof(Base.at_millis)] = timestamp.ToUnixMillis().Rounded();
        return log;
    }

    public static HashMap<string, object?> MakeEvent(in EventBuilder builder, int nth)
    {
        var log = MakeBaseLog("e", Time.UtcNow);
        log[nameof(Event.name)] = builder.EventName;
        log[nameof(Event.nth)] = nth;
        log[nameof(Base.session_uuid)] = CindralCloud.SessionMan.Current.ID;
        if (!builder.Attributes.IsEmpty())
        {
            var custom = InternalPools.Copy(builder.Attributes);
            custom.UnmapNulls();
            log[nameof(Extras.custom)] = custom;
        }

        if (builder.Dimensions is { } dimensions)
        {
            foreach (var (name, value) in dimensions) s_Dimensions[name] = value;
        }

        return ApplyCustomDimensions(log);
    }

    public static HashMap<string, object?> MakeSessionStart(in Session curr, in Session prev)
    {
        var log = MakeBaseLog("s", curr.LastNow);
        log[nameof(Base.session_uuid)] = curr.ID;
        log[nameof(SessionStart.first_session_today)] = prev.FirstStart < curr.Today;
        log[nameof(SessionStart.session_started)] = UnixSeconds(curr.FirstStart);
        if (prev != default)
        {
            // A process that was killed never closed its session. Its last sign of life has to do.
            var ended = prev.Closed > 0 ? prev.ClosedAt : prev.LastNow;
            log[nameof(SessionStart.last_session_ended)] = UnixSeconds(prev.ClosedAt);
            log[nameof(SessionStart.last_session_started)] = UnixSeconds(prev.FirstStart);
            log[nameof(SessionStart.sec_since_last_session)] = (curr.FirstStart - ended).TotalSeconds.Rounded();
        }

        return ApplyCustomDimensions(log);
    }

    public static HashMap<string, object?> MakeSessionClose(in Session curr, in Session prev)
    {
        var log = MakeBaseLog("c", curr.ClosedAt);
        log[nameof(Base.session_uuid)] = curr.ID;
        log[nameof(SessionClose.closed_at)] = Text(curr.ClosedAt);
        log[nameof(SessionClose.last_session_started)] = UnixSeconds(prev.FirstStart);
        log[nameof(SessionClose.last_session_ended)] = UnixSeconds(prev.ClosedAt);
        log[nameof(SessionClose.total_session_sec)] = curr.CalcDuration(curr.ClosedAt).Seconds.Rounded();
        return ApplyCustomDimensions(log);
    }

    public static long UnixSeconds(DateTime time) => time.ToUnixSeconds().Rounded();

    private static string Text(DateTime time) => time.ToString("yyyy-MM-dd HH:mm:ss", Strings.InvariantFormatter);

    private static HashMap<string, object?> ApplyCustomDimensions(HashMap<string, object?> log)
    {
        log[nameof(Extras.custom_dimensions)] = s_Dimensions.MakeUntrackedMap();
        return log;
    }
}
