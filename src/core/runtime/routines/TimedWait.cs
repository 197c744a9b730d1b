using System.Collections;

namespace Qelt;

/// <summary>
/// A wait of some seconds, counted from its first step. Unlike the engine's own it can be stepped by hand, and once
/// it is over, or cut short, it can be used again.
/// </summary>
internal sealed class TimedWait(float seconds, bool isScaled) : IEnumerator<Wait>
{
    private double? m_EndsAt;

    public Wait Current => Wait.Frame;

    object? IEnumerator.Current => null;

    public bool MoveNext()
    {
        var now = isScaled ? Time.Elapsed : Time.RealElapsed;
        m_EndsAt ??= now + seconds;
        if (now < m_EndsAt) return true;
        Reset();
        return false;
    }

    public void Reset() => m_EndsAt = null;

    public void Dispose() => Reset();
}
