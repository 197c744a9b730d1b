using System.Collections;

namespace Qelt;

/// <summary>
/// A duration, counted in ticks of 100 ns or in whole frames. The two convert at the frame length of the moment.
/// Handed to a routine as a nested step, it counts itself down frame by frame.
/// </summary>
public partial struct TimeInterval(long ticks, bool areFrames) : IEnumerator<Wait>
{
    // From the second on these lie one unit in the last place above the nearest double. Stored values rely on that.
    public const double TICKS2US = 0.1;
    public const double TICKS2MS = 0.0001;
    public const double TICKS2SEC = 1.0000000000000001e-7;
    public const double TICKS2MIN = 1.666666666666667e-9;
    public const double TICKS2HR = 2.7777777777777783e-11;
    public const double TICKS2DAY = 1.1574074074074076e-12;
    public const double TICKS2WK = 1.6534391534391537e-13;

    internal const double TICKS_PER_FRAME_60FPS = 166666.66666666666;

    private const DateTimeKind ASSUME_DATETIME_KIND = DateTimeKind.Utc;

    public static readonly TimeInterval Zero = OfTicks(0);
    public static readonly TimeInterval MinValue = OfTicks(long.MinValue);
    public static readonly TimeInterval MaxValue = OfTicks(long.MaxValue);
    public static readonly TimeInterval One = OfTicks(1);
    public static readonly TimeInterval Epsilon = OfTicks(1000);
    public static readonly TimeInterval Frame = OfFrames(1);
    public static readonly TimeInterval Micro = OfTicks(TimeSpan.TicksPerMicrosecond);
    public static readonly TimeInterval Milli = OfTicks(TimeSpan.TicksPerMillisecond);
    public static readonly TimeInterval Second = OfTicks(TimeSpan.TicksPerSecond);
    public static readonly TimeInterval Minute = OfTicks(TimeSpan.TicksPerMinute);
    public static readonly TimeInterval Hour = OfTicks(TimeSpan.TicksPerHour);
    public static readonly TimeInterval Day = OfTicks(TimeSpan.TicksPerDay);
    public static readonly TimeInterval Week = OfTicks(7 * TimeSpan.TicksPerDay);
    public static readonly TimeInterval Epoch = new(DateTimes.Epoch);

    /// <summary>The raw count: frames when <see cref="TicksAreFrames"/>.</summary>
    public long Ticks = ticks;

    private bool m_AsFrames = areFrames;

    public TimeInterval(TimeSpan span) : this(span.Ticks, areFrames: false) { }

    /// <summary>The time from the start of year 1 to that instant.</summary>
    public TimeInterval(DateTime date)
        : this((date.Kind == ASSUME_DATETIME_KIND ? date : DateTimes.ToUtc(date)).Ticks, areFrames: false) { }

    /// <summary>The length at which frames and ticks convert.</summary>
    public static double SmoothTicksLastFrame =>
        ActiveScene.IsPlaying ? Time.SmoothedDelta / TICKS2SEC : TICKS_PER_FRAME_60FPS;

    public static double TicksLastFrame => ActiveScene.IsPlaying ? Time.RealDelta / TICKS2SEC : TICKS_PER_FRAME_60FPS;

    public readonly bool TicksAreFrames => m_AsFrames;

    public readonly double Micros => SystemTicks * TICKS2US;

    public readonly double Millis => SystemTicks * TICKS2MS;

    public double Seconds
    {
        readonly get => SystemTicks * TICKS2SEC;
        set => this = OfSeconds(value);
    }

    public readonly float FSeconds => (float)Seconds;

    public readonly double Minutes => SystemTicks * TICKS2MIN;

    public readonly double Hours => SystemTicks * TICKS2HR;

    public readonly double Days => SystemTicks * TICKS2DAY;

    /// <summary>Whole frames, rounded towards zero.</summary>
    public readonly int Frames => m_AsFrames ? (int)Ticks : (int)(Ticks / SmoothTicksLastFrame);

    readonly Wait IEnumerator<Wait>.Current => Wait.Frame;

    readonly object? IEnumerator.Current => null;

    private readonly long SystemTicks => m_AsFrames ? (SmoothTicksLastFrame * Ticks).Rounded() : Ticks;

    public static implicit operator long(TimeInterval interval) => interval.SystemTicks;

    public static TimeInterval operator /(TimeInterval interval, int divisor) => divisor switch
    {
        0 => MaxValue,

        // Dividing the smallest count by -1 would throw, where all other arithmetic wraps.
        -1 => new(-interval.Ticks, interval.m_AsFrames),
        _ => new(interval.Ticks / divisor, interval.m_AsFrames),
    };

    public static DateTime operator +(DateTime date, TimeInterval interval) => date.AddTicks(interval.SystemTicks);

    public static TimeInterval OfTicks(long ticks) => new(ticks, areFrames: false);

    public static TimeInterval OfFrames(int n) => new(n, areFrames: true);

    /// <summary>A whole number stays in frames; a fraction becomes ticks.</summary>
    public static TimeInterval OfFrames(float q) =>
        q.Approximately(q.Rounded()) ? OfFrames(q.Rounded()) : OfTicks((long)(SmoothTicksLastFrame * q));

    public static TimeInterval OfMicros(double us) => OfTicks((us * TimeSpan.TicksPerMicrosecond).Rounded());

    public static TimeInterval OfMillis(double ms) => OfTicks((ms / TICKS2MS).Rounded());

    public static TimeInterval OfSeconds(double s) => OfTicks((s / TICKS2SEC).Rounded());

    public static TimeInterval OfMinutes(double m) => OfTicks((m / TICKS2MIN).Rounded());

    public static TimeInterval OfHours(double h) => OfTicks((h / TICKS2HR).Rounded());

    public static TimeInterval OfDays(double d) => OfTicks((d / TICKS2DAY).Rounded());

    public readonly TimeInterval WithSystemTicks() => OfTicks(SystemTicks);

    public readonly TimeInterval WithFrameTicks() =>
        m_AsFrames ? this : new((Ticks / SmoothTicksLastFrame).Rounded(), areFrames: true);

    /// <summary>The one with the larger raw count, whatever either counts.</summary>
    public readonly TimeInterval AtLeast(TimeInterval min) => Ticks < min.Ticks ? min : this;

    /// <summary>Adds frames. A single one is as long as the last frame really was.</summary>
    public void IncrementFrame(int n = 1) =>
        Ticks += m_AsFrames ? n : (long)((n is 1 or -1 ? TicksLastFrame : SmoothTicksLastFrame) * n);

    public void DecrementFrame(int n = 1) => IncrementFrame(-n);

    /// <summary>Rounds this value to a multiple of the step and returns it. Negative ones go towards zero.</summary>
    public TimeInterval RoundToInterval(TimeInterval step)
    {
        var size = m_AsFrames ? step.WithFrameTicks().Ticks : step.SystemTicks;
        if (size < 0) size = -size;
        var remainder = size == 0 ? Ticks : Ticks % size;
        Ticks -= remainder;
        if (remainder > 0 && remainder >= size >> 1) Ticks += size;
        return this;
    }

    /// <summary>A reusable wait of this length for a routine to nest, or null when the next frame will do.</summary>
    public readonly IEnumerator<Wait>? Yield(bool scaledTime = false)
    {
        if (Ticks < 2) return null;
        return m_AsFrames ? new WaitForFrames((int)Ticks) : new TimedWait(FSeconds, scaledTime);
    }

    bool IEnumerator.MoveNext()
    {
        DecrementFrame();
        return Ticks > 0;
    }

    readonly void IEnumerator.Reset() => throw new NotSupportedException("((IEnumerator)TimeInterval).Reset()");

    readonly void IDisposable.Dispose() { }
}
