/*
 * Turns engine callbacks into lines of text that tests compare in order. Several witnesses may
 * share a list, told apart by their prefix, and the two hooks let a test act from inside a
 * callback.
 */
namespace Brimdash.Engine.Tests.Scenes;

/// <summary>Writes every callback it gets into a shared list.</summary>
internal sealed class Witness(List<string> seen, string prefix = "") : Component
{
    /// <summary>
    /// Runs after "wake" is written. Set it in the initializer, because joining an active object
    /// can wake the component straight away.
    /// </summary>
    public Action? Waking { get; set; }

    /// <summary>
    /// Runs after "frame" is written, so the line is there even when the hook throws.
    /// </summary>
    public Action? EachFrame { get; set; }

    protected internal override void OnWake()
    {
        seen.Add(prefix + "wake");
        Waking?.Invoke();
    }

    protected internal override void OnFrame()
    {
        seen.Add(prefix + "frame");
        EachFrame?.Invoke();
    }

    protected internal override void OnEnabled() => seen.Add(prefix + "enabled");

    protected internal override void OnFirstFrame() => seen.Add(prefix + "first");

    protected internal override void OnPhysicsStep() => seen.Add(prefix + "step");

    protected internal override void OnLateFrame() => seen.Add(prefix + "late");

    /// <summary>
    /// Names the other object, not the one this component sits on.
    /// </summary>
    protected internal override void OnTriggerEntered(SceneObject other) => seen.Add($"{prefix}entered {other.Name}");

    protected internal override void OnTriggerLeft(SceneObject other) => seen.Add($"{prefix}left {other.Name}");

    protected internal override void OnPauseChanged(bool isPaused) => seen.Add($"{prefix}paused {isPaused}");

    protected internal override void OnQuit() => seen.Add(prefix + "quit");

    protected internal override void OnDisabled() => seen.Add(prefix + "disabled");

    protected internal override void OnDestroyed() => seen.Add(prefix + "destroyed");
}
