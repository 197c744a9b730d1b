namespace Qelt;

// Order converts between frames and ticks. Equality does not: a frame never equals a number of ticks.
public partial struct TimeInterval
    : IComparable<TimeInterval>, IEquatable<TimeInterval>, IComparable<TimeSpan>, IEquatable<TimeSpan>
{
    private const float FRAME_TOLERANCE = 0.01f;
    private const long FRAME_HASH_SALT = 33;

    public static bool operator <(TimeInterval a, TimeInterval b) => a.CompareTo(b) < 0;

    public static bool operator >(TimeInterval a, TimeInterval b) => a.CompareTo(b) > 0;

    public static bool operator <=(TimeInterval a, TimeInterval b) => a.CompareTo(b) <= 0;

    public static bool operator >=(TimeInterval a, TimeInterval b) => a.CompareTo(b) >= 0;

    public static bool operator ==(TimeInterval a, TimeInterval b) => a.Equals(b);

    public static bool operator !=(TimeInterval a, TimeInterval b) => !a.Equals(b);

    public readonly int CompareTo(TimeInterval other) =>
        m_AsFrames == other.m_AsFrames ? Ticks.CompareTo(other.Ticks) : SystemTicks.CompareTo(other.SystemTicks);

    public readonly int CompareTo(TimeSpan other) => SystemTicks.CompareTo(other.Ticks);

    public readonly bool Equals(TimeInterval other) => Ticks == other.Ticks && m_AsFrames == other.m_AsFrames;

    /// <summary>Frames equal a span that is within one per cent of their length.</summary>
    public readonly bool Equals(TimeSpan other) =>
        m_AsFrames ? SystemTicks.IsRelatively(other.Ticks, FRAME_TOLERANCE) : Ticks == other.Ticks;

    public override readonly bool Equals(object? obj) => obj is TimeInterval other && Equals(other);

    public override readonly int GetHashCode() => Hashing.HashInt64(m_AsFrames ? Ticks ^ FRAME_HASH_SALT : Ticks);
}
