using System.Text.Json.Serialization;

namespace Qelt;

/// <summary>
/// A gated event whose listeners run after a delay, on a component or on the global runner. One invocation can be
/// pending at a time, and it can be cancelled.
/// </summary>
public class DelayedEvent : VoidEvent
{
    private const bool DEFAULT_SCALED_TIME = false;

    protected EngineObject? m_Context;
    [JsonInclude] protected bool m_RunInGlobalContext;
    [JsonInclude] private bool m_ScaledTime = DEFAULT_SCALED_TIME;
    [JsonInclude] private TimeInterval m_Delay = TimeInterval.Frame;

    /// <summary>While pending: the key on the global runner, or a component and the routine on it.</summary>
    [NonSerialized] private object? m_InvokeHandle;

    /// <summary>The object that an invocation belongs to.</summary>
    [JsonIgnore]
    public EngineObject? Context { get => m_Context; set => m_Context = value; }

    [JsonIgnore]
    public bool RunsGlobally { get => m_RunInGlobalContext; init => m_RunInGlobalContext = value; }

    [JsonIgnore]
    public bool UsesScaledTime { get => m_ScaledTime; init => m_ScaledTime = value; }

    /// <summary>With less than a frame the listeners run inside the call.</summary>
    [JsonIgnore]
    public TimeInterval Delay { get => m_Delay; init => m_Delay = value; }

    /// <summary>
    /// Whether an invocation waits for its delay. One whose routine was stopped before it was due, with its object or
    /// its runner, is over.
    /// </summary>
    private bool IsPending => m_InvokeHandle switch
    {
        null or EngineObject { IsDestroyed: true } => false,
        (Component, Routine routine) => routine.IsRunning,

        // While the host sets its runner up again, the old one may still be counting the delay down.
        _ => ActiveScene.Routines is RoutineRunnerBuffer || ActiveScene.Routines.IsRunning(m_InvokeHandle),
    };

    /// <summary>Invokes it where its context says: on that component, or globally for a settings asset.</summary>
    public bool TryInvoke() => Begin(() => m_RunInGlobalContext || (m_Context is SettingsAsset && m_Context.Exists())
        ? StartGlobally(m_Context)
        : m_Context is Component component && StartOn(component));

    public bool TryInvokeOn(Component? component) =>
        Begin(() => component is ActiveScene { IsRunning: true } ? StartGlobally(null) : StartOn(component));

    public bool TryInvokeOnActiveScene() => Begin(() => StartGlobally(m_Context));

    /// <summary>Under a context object, this halts everything that the global runner has under that object.</summary>
    public bool TryCancelInvoke()
    {
        var handle = IsPending ? m_InvokeHandle : null;
        m_InvokeHandle = null;
        switch (handle)
        {
            case null:
                return false;
            case EngineObject or string:
                ActiveScene.Routines.Halt(handle);
                return true;
            case (Component component, Routine routine):
                routine.Stop();
                return component.IsRunning;
            default:
                throw new UnanticipatedException(
                    $"m_InvokeHandle is not null, but is also ??? ~ type={handle.GetType().FullName}");
        }
    }

    /// <summary>Invokes it if its gate is on, and closes the gate. False when it was due and could not start.</summary>
    internal bool TrySpend()
    {
        if (IsEnabled && !TryInvoke()) return false;
        IsEnabled = false;
        return true;
    }

    private bool Begin(Func<bool> startDelay)
    {
        if (!IsEnabled || IsPending) return false;
        if (m_Delay >= TimeInterval.Frame) return startDelay();
        InvokePayload();
        return true;
    }

    private bool StartOn(Component? component)
    {
        if (component is not { IsRunning: true }) return false;
        m_InvokeHandle = (component, component.Run(InvokeRoutine()));
        return true;
    }

    private bool StartGlobally(EngineObject? key)
    {
        if (key.Exists()) m_InvokeHandle = ActiveScene.Routines.Run(InvokeRoutine(), key) ? key : null;
        else m_InvokeHandle = ActiveScene.Routines.Run(InvokeRoutine(), out var guidKey) ? guidKey : null;
        return m_InvokeHandle is not null;
    }

    private IEnumerator<Wait> InvokeRoutine() =>
        m_ScaledTime ? ScaledInvokeRoutine(m_Delay.FSeconds) : new DelayedRoutine(InvokePayload, m_Delay);

    private IEnumerator<Wait> ScaledInvokeRoutine(float seconds)
    {
        yield return Wait.Seconds(seconds);
        InvokePayload();
    }

    private void InvokePayload()
    {
        try
        {
            CallListeners();
        }
        catch (Exception ex)
        {
            Qonsole.NFE(ex, m_Context);
        }

        m_InvokeHandle = null;
    }
}
