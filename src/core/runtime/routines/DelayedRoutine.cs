/*
 * Counts down one frame per MoveNext until a step finds no time left, then runs the action at most
 * once and ends; the state lives in the struct itself, so a copy counts down and fires on its own.
 */
using System.Collections;

namespace Qelt;

/// <summary>A routine that counts a delay down and then runs one action, if its condition holds by then.</summary>
public struct DelayedRoutine(Action payload, TimeInterval delay, Func<bool>? condition = null) : IEnumerator<Wait>
{
    private readonly Func<bool>? m_Condition = condition;
    private Action? m_Payload = payload;
    private TimeInterval m_Countdown = delay;

    /// <summary>Runs the action on the next frame.</summary>
    public DelayedRoutine(Action payload, Func<bool>? condition = null)
        : this(payload, TimeInterval.Epsilon, condition) { }

    public DelayedRoutine(Action payload, int frameDelay, Func<bool>? condition = null)
        : this(payload, TimeInterval.OfFrames(frameDelay), condition) { }

    public readonly Wait Current => Wait.Frame;

    readonly object? IEnumerator.Current => null;

    public bool MoveNext()
    {
        if (m_Payload is not { } action) return false;
        if (m_Countdown.Ticks > 0)
        {
            m_Countdown.DecrementFrame();
            return true;
        }

        // Cleared before the call, so a later step ends at once, even if the condition or the
        // action threw.
        m_Payload = null;
        try
        {
            // The condition is asked only here, and a false answer drops the action for good.
            if (m_Condition?.Invoke() ?? true) action();
        }
        catch (Exception ex)
        {
            Qonsole.NFE(ex);
        }

        return false;
    }

    public readonly void Reset() => throw new InvalidOperationException("A delayed routine runs only once.");

    public readonly void Dispose() { }
}
