namespace Brimdash.Engine.Scenes;

/// <summary>Behaviour attached to a scene object. The engine calls its virtual methods, each at its moment.</summary>
public abstract class Component : EngineObject
{
    private bool enabled = true;
    private bool isAwake;
    private bool isBeingDestroyed;

    public SceneObject Object { get; private set; } = null!;

    public Transform Transform => Object.Transform;

    /// <summary>A disabled component gets no frames or steps. Its routines and trigger contacts go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Object is not null) FollowObject();
        }
    }

    /// <summary>Whether it is enabled on a live object.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Components of a lower order get each per-frame callback earlier.</summary>
    protected internal virtual int Order => 0;

    internal bool HadFirstFrame { get; set; }

    internal bool IsListed { get; set; }

    /// <summary>Lets a recipe list a component where the object that carries it is meant.</summary>
    public static implicit operator SceneObject(Component component) => component.Object;

    /// <summary>Starts a routine, whose first step runs inside this call.</summary>
    public Routine Run(IEnumerator<Wait> steps) => RoutineScheduler.Start(this, steps);

    /// <summary>Runs an action after a delay in scaled time, unless the object is switched off first.</summary>
    public Routine After(float seconds, Action action)
    {
        return Run(Delay());

        IEnumerator<Wait> Delay()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    /// <summary>Stops every routine that this component started.</summary>
    public void StopRoutines() => RoutineScheduler.StopAll(this);

    public override void DestroyNow()
    {
        if (isBeingDestroyed) return;
        isBeingDestroyed = true;
        FollowObject();
        if (isAwake) Guard.Run(static self => self.OnDestroyed(), this);
        IsDestroyed = true;
        Object.Forget(this);
    }

    public override string ToString() => $"{GetType().Name} on {Object}";

    internal void AttachTo(SceneObject owner)
    {
        if (Object is not null) throw new InvalidOperationException($"{this} is already attached.");
        Object = owner;
        FollowObject();
    }

    internal void FollowObject()
    {
        if (Object.IsLive && !isAwake && !isBeingDestroyed)
        {
            isAwake = true;
            Guard.Run(static self => self.OnWake(), this);
        }

        var shouldRun = enabled && Object.IsLive && !isBeingDestroyed;
        if (shouldRun == IsRunning) return;
        IsRunning = shouldRun;
        Lifecycle.NoteSwitched(this);
        if (shouldRun) Guard.Run(static self => self.OnEnabled(), this);
        else Guard.Run(static self => self.OnDisabled(), this);
    }

    /// <summary>Once, inside the call that first makes its object live.</summary>
    protected internal virtual void OnWake() { }

    protected internal virtual void OnEnabled() { }

    /// <summary>Once, before its first physics step or frame, and before it is first drawn.</summary>
    protected internal virtual void OnFirstFrame() { }

    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnFrame() { }

    protected internal virtual void OnLateFrame() { }

    /// <summary>Once a frame, after the canvases: the moment to draw with <see cref="Overlay"/>.</summary>
    protected internal virtual void OnDrawOverlay() { }

    /// <summary>A trigger on this object began to touch one on <paramref name="other"/>.</summary>
    protected internal virtual void OnTriggerEntered(SceneObject other) { }

    protected internal virtual void OnTriggerLeft(SceneObject other) { }

    protected internal virtual void OnFocusChanged(bool hasFocus) { }

    protected internal virtual void OnPauseChanged(bool isPaused) { }

    protected internal virtual void OnQuit() { }

    protected internal virtual void OnDisabled() { }

    /// <summary>Only for a component that woke.</summary>
    protected internal virtual void OnDestroyed() { }
}
