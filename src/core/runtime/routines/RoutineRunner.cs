namespace Qelt;

/// <summary>
/// Runs routines under keys and keeps the books on them. While disabled it queues requests, and once the
/// application is quitting it refuses them.
/// </summary>
public sealed class RoutineRunner : Qomponent, IRoutineRunner
{
    private readonly HashMap<object, List<SelfCleaningRoutine>> m_ActiveMap = new()
    {
        KeyComparator = EngineSavvyComparator<EngineObject>.Default,
    };

    private readonly RoutineRunnerBuffer m_BufferWhileDisabled = new();
    private int m_RoutineWarnThreshold = 16;
    private bool m_QueueRoutinesWhileDisabled = true;
    private int m_NextRoutineID;
    private int m_ActiveRoutineCount;

    /// <summary>The spare list, for the next key that is new to the map.</summary>
    private List<SelfCleaningRoutine> m_NextList = [];

    public int ActiveRoutineCount => m_ActiveRoutineCount;

    public int QueuedRoutineCount => m_BufferWhileDisabled.Count;

    /// <summary>Warns when this many run at once. 0 or less never does.</summary>
    public int ActiveRoutineWarnThreshold
    {
        get => m_RoutineWarnThreshold;
        set
        {
            m_RoutineWarnThreshold = value;
            CheckThreshold();
        }
    }

    public bool QueueRoutinesWhileDisabled
    {
        get => m_QueueRoutinesWhileDisabled;
        set => m_QueueRoutinesWhileDisabled = value;
    }

    internal int KeyCount => m_ActiveMap.Count;

    private bool IsStarting => !ActiveScene.IsQuitting && base.IsRunning;

    private bool IsQueueing => !ActiveScene.IsQuitting && !base.IsRunning && m_QueueRoutinesWhileDisabled;

    public new bool IsRunning(object? key) =>
        IsStarting ? key is not null && m_ActiveMap.ContainsKey(key) : IsQueueing && m_BufferWhileDisabled.IsRunning(key);

    public new bool Run(IEnumerator<Wait> routine) => Request(routine, this);

    public bool Run(IEnumerator<Wait> routine, EngineObject key) => Request(routine, key);

    public bool Run(IEnumerator<Wait> routine, string key) => Request(routine, key);

    public bool Run(IEnumerator<Wait> routine, out string guidKey) =>
        Request(routine, guidKey = IsStarting || IsQueueing ? Strings.MakeGUID() : "");

    public bool Halt(object? key) =>
        IsStarting ? key is not null && StopAllUnder(key) : IsQueueing && m_BufferWhileDisabled.Halt(key);

    /// <summary>Stops every routine on this component, also those that were started around the runner.</summary>
    public void HaltAll()
    {
        if (IsQueueing) m_BufferWhileDisabled.HaltAll();
        if (!IsStarting) return;
        foreach (var routine in m_ActiveMap.Values.SelectMany(list => list).ToArray()) routine.Stop();
        StopRoutines();
    }

    /// <summary>Starts a buffer's routines in order, or queues them. When it refuses, the buffer keeps them.</summary>
    public bool AdoptAndRun(RoutineRunnerBuffer buffer)
    {
        if (IsQueueing) m_BufferWhileDisabled.Adopt(buffer);
        if (!IsStarting) return IsQueueing || buffer.Count == 0;

        var pairs = buffer.ToArray();
        buffer.HaltAll();
        foreach (var (routine, key) in pairs)
        {
            if (key is not null) Request(routine, key == buffer ? this : key);
        }

        return true;
    }

    /// <summary>Takes an ended routine off the books, and says whether it was on them.</summary>
    internal bool Release(SelfCleaningRoutine routine)
    {
        if (ListUnder(routine.Key) is not { } list || list.RemoveAll(other => other.ID == routine.ID) == 0) return false;
        m_ActiveRoutineCount--;
        if (list.Count > 0 || m_ActiveMap.Unmap(routine.Key)) return true;

        using var walk = m_ActiveMap.GetEnumerator();
        while (walk.MoveNext())
        {
            if (walk.CurrentValue == list) walk.UnmapCurrent();
        }

        return true;
    }

    internal bool StopAllUnder(object key)
    {
        if (ListUnder(key) is not { } list) return false;
        foreach (var routine in list.ToArray()) routine.Stop();
        return true;
    }

    protected override void OnEnabled() => AdoptAndRun(m_BufferWhileDisabled);

    protected override void OnDisabled()
    {
        m_ActiveMap.Clear();
        m_ActiveRoutineCount = 0;
    }

    /// <summary>To the map a destroyed key is None, so only a walk still finds its entry.</summary>
    private List<SelfCleaningRoutine>? ListUnder(object key) => key is EngineObject { IsDestroyed: true }
        ? m_ActiveMap.FirstOrDefault(entry => entry.Key == key).Value
        : m_ActiveMap[key];

    private bool Request(IEnumerator<Wait>? routine, object key) => routine is not null
        && (IsStarting ? StartRoutine(routine, key) : IsQueueing && m_BufferWhileDisabled.Enqueue(routine, key));

    private bool StartRoutine(IEnumerator<Wait> routine, object key)
    {
        if (key is EngineObject { IsDestroyed: true }) return false;
        if (m_ActiveMap.Map(key, m_NextList, out var list) is not { } isNewKey)
        {
            Qonsole.Error($"Failed to start routine for \"{key}\"; HashMap state error.");
            return false;
        }

        if (isNewKey) m_NextList = [];

        // It goes on the books before it starts, because it may end in its first step.
        var wrapper = new SelfCleaningRoutine(this, routine, key, m_NextRoutineID++, key as EngineObject ?? this);
        list.Add(wrapper);
        m_ActiveRoutineCount++;
        CheckThreshold();
        wrapper.Start();
        return true;
    }

    private void CheckThreshold()
    {
        if (m_RoutineWarnThreshold <= 0 || m_ActiveRoutineCount < m_RoutineWarnThreshold) return;
        Qonsole.Warn($"Too many concurrent routines running on this object! n={m_ActiveRoutineCount}", this);
    }
}
