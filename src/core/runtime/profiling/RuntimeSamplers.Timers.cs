namespace Qelt;

/// <summary>Whether a timer counts the time that the application spent without focus.</summary>
public enum DurationPolicy
{
    IgnoreMultitask,
    IncludeMultitask,
    Default = IgnoreMultitask,
}

// The named wall-clock timers. They work without the asset, but only the asset tells them about the focus.
public sealed partial class RuntimeSamplers
{
    private static readonly HashMap<string, MTTimer?> s_Timers = new();

    public static DurationPolicy DefaultDurationPolicy
    {
        get => Current?.m_DefaultDurationPolicy ?? DurationPolicy.Default;
        set => Current?.m_DefaultDurationPolicy = value;
    }

    /// <summary>Starts a timer unless there is one of that name.</summary>
    public static void CreateTimer(string identifier)
    {
        if (!s_Timers.ContainsKey(identifier)) StartTimer(identifier);
    }

    public static void StartTimer(string identifier) => (s_Timers[identifier] ??= new MTTimer()).Start();

    public static TimeInterval GetDuration(string identifier, DurationPolicy? policy = null) =>
        s_Timers[identifier]?.GetElapsed(policy ?? DefaultDurationPolicy) ?? TimeInterval.Zero;

    public static TimeInterval StopTimer(string identifier, DurationPolicy? policy = null)
    {
        s_Timers[identifier]?.Stop();
        return GetDuration(identifier, policy);
    }

    public static void ResumeTimer(string identifier) => s_Timers[identifier]?.Resume();

    public static bool IsTimerRunning(string identifier) => s_Timers[identifier] is { IsRunning: true };

    public static void DeleteTimer(string identifier) => s_Timers.Unmap(identifier);

    public static void ClearAllTimers() => s_Timers.Clear();

    private static void OnTaskInOut(bool gained)
    {
        var now = Time.UtcNow.Ticks;
        foreach (var timer in s_Timers.Values)
        {
            if (gained) timer!.OnTaskIn(now);
            else timer!.OnTaskOut(now);
        }
    }

    /// <summary>A timer that knows how much of its time passed without focus. All counts are UTC ticks.</summary>
    private sealed class MTTimer
    {
        private long m_Start;

        /// <summary>When it was stopped; 0 while it runs.</summary>
        private long m_Stopt;

        /// <summary>When the focus was lost; 0 while it is not.</summary>
        private long m_TasktOut;

        /// <summary>The time without focus so far.</summary>
        private long m_Taskt;

        public bool IsRunning => m_Stopt < m_Start;

        private static long Now => Time.UtcNow.Ticks;

        public void Start() => (m_Start, m_Stopt, m_Taskt) = (Now, 0, 0);

        public void Stop()
        {
            if (m_Start > 0) m_Stopt = Now;
        }

        public void Resume()
        {
            if (!IsRunning) (m_Start, m_Stopt) = (m_Start + Now - m_Stopt, 0);
        }

        public TimeInterval GetElapsed(DurationPolicy policy) => TimeInterval.OfTicks(
            (IsRunning ? Now : m_Stopt) - m_Start - (policy == DurationPolicy.IgnoreMultitask ? m_Taskt : 0));

        public void OnTaskOut(long now)
        {
            if (IsRunning) m_TasktOut = now;
        }

        public void OnTaskIn(long now)
        {
            if (m_TasktOut > 0) m_Taskt += now - m_TasktOut;
            m_TasktOut = 0;
        }
    }
}
