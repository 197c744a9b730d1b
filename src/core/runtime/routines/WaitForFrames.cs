using System.Collections;

namespace Qelt;

/// <summary>A wait of some frames for a routine to nest. Once it is over, or cut short, it can be used again.</summary>
public sealed class WaitForFrames(int nFrames) : IEnumerator<Wait>
{
    private readonly int m_Start = nFrames;
    private int m_Remaining = nFrames;

    public Wait Current => Wait.Frame;

    object? IEnumerator.Current => null;

    public bool MoveNext()
    {
        if (m_Remaining-- > 0) return true;
        Reset();
        return false;
    }

    public void Reset() => m_Remaining = m_Start;

    public void Dispose() => Reset();
}
