namespace Qelt;

/// <summary>
/// The library's anchor in the scenes. It makes itself when a scene first becomes active, relays the engine's
/// callbacks to plain classes, and owns the global routine runner.
/// </summary>
public sealed partial class ActiveScene : QomponentSingleton<ActiveScene>
{
    private const int EXECUTION_ORDER = -1337;

    private bool m_WasDisabled;

    /// <summary>How long after the host's first frame the runner takes over.</summary>
    public TimeInterval m_DelayStartRoutineRunner = TimeInterval.Frame;

    // For a host that a scene places itself. Each follows the static hook of the same name, while its gate is on.
    public SceneEvent m_OnActiveSceneChanged = new();
    public SceneEvent m_OnSceneUnloaded = new();
    public VoidEvent m_OnFixedStep = new();
    public VoidEvent m_OnFrame = new();
    public VoidEvent m_OnLateFrame = new();

    protected override int Order => EXECUTION_ORDER;

    /// <summary>Hides the engine's way of starting a routine, which the runner would know nothing about.</summary>
    public new Routine? Run(IEnumerator<Wait> steps)
    {
        Qonsole.Error("Do not start routines on the scene host itself. Use ActiveScene.Routines instead.", this);
        return (s_Routiner as RoutineRunner as Component)?.Run(steps);
    }

    public override void OnEdited() => IsValidWhileDisabled = false;

    protected override void OnWake() => Object.Add(new Relay(this));

    protected override void OnEnabled()
    {
        if (TryInitialize(this) && m_WasDisabled) SetupRoutineRunner();
    }

    protected override void OnFirstFrame()
    {
        var delay = m_DelayStartRoutineRunner <= TimeInterval.Frame ? TimeInterval.Frame : m_DelayStartRoutineRunner;
        base.Run(new DelayedRoutine(SetupRoutineRunner, delay));
    }

    protected override void OnDisabled()
    {
        m_WasDisabled = Current == this;
        base.OnDisabled();
        if (m_WasDisabled && s_Routiner is RoutineRunner) s_Routiner = null;
    }

    private void SetupRoutineRunner()
    {
        if (Current != this) return;
        var runner = Object.Get<RoutineRunner>() ?? Object.Add<RoutineRunner>();
        var waiting = s_Routiner as RoutineRunnerBuffer;

        // The adopted routines take their first steps at once, and may start others.
        s_Routiner = runner;
        if (waiting is not null) runner.AdoptAndRun(waiting);
    }

    /// <summary>Takes the engine's per-frame callbacks for the host, whose static hooks bear their names.</summary>
    private sealed class Relay(ActiveScene host) : Component
    {
        protected override int Order => EXECUTION_ORDER;

        protected override void OnPhysicsStep() => Pass(OnFixedStep, host.m_OnFixedStep);

        protected override void OnFrame() => Pass(ActiveScene.OnFrame, host.m_OnFrame);

        protected override void OnLateFrame() => Pass(ActiveScene.OnLateFrame, host.m_OnLateFrame);

        private void Pass(Action? hook, VoidEvent own)
        {
            if (!host.IsRunning) return;
            hook?.Invoke();
            own.Invoke();
        }
    }
}
