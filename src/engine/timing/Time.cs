namespace Brimdash.Engine.Timing;

/// <summary>Frame time, scaled time and the calendar, all read from one clock.</summary>
public static class Time
{
    /// <summary>The length of a physics step, in seconds.</summary>
    public const float Step = 1f / 60;

    /// <summary>Absorbs the rounding in a sum of frame times.</summary>
    internal const double Tolerance = 1e-5;

    private const float LongestFrame = 0.1f;
    private const float SnapToStepWithin = 0.06f;
    private const float Smoothing = 0.2f;

    private static long startedAt;
    private static double lastFrameAt;
    private static double unstepped;

    public static TimeProvider Clock { get; private set; } = TimeProvider.System;

    /// <summary>How fast scaled time runs. 0 stops physics steps and scaled waits, but not frames.</summary>
    public static float Scale { get; set => field = Math.Max(value, 0); } = 1;

    /// <summary>The number of frames begun so far.</summary>
    public static int Frame { get; private set; }

    /// <summary>This frame's length in scaled seconds; 0 while the application is paused.</summary>
    public static float Delta { get; private set; }

    /// <summary>This frame's length whatever the scale. A long stall is clamped.</summary>
    public static float RealDelta { get; private set; } = Step;

    /// <summary><see cref="RealDelta"/> averaged over the last few frames.</summary>
    public static float SmoothedDelta { get; private set; } = Step;

    /// <summary>Scaled seconds since start-up.</summary>
    public static double Elapsed { get; private set; }

    /// <summary>Real seconds since start-up.</summary>
    public static double RealElapsed => Clock.GetElapsedTime(startedAt).TotalSeconds;

    public static DateTime UtcNow => Clock.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => ToLocal(UtcNow);

    /// <summary>Converts by the clock's time zone, whatever kind the value claims to be.</summary>
    public static DateTime ToLocal(DateTime utc) => DateTime.SpecifyKind(
        TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(utc, DateTimeKind.Utc), Clock.LocalTimeZone),
        DateTimeKind.Unspecified);

    public static DateTime ToUtc(DateTime local)
    {
        var plain = DateTime.SpecifyKind(local, DateTimeKind.Unspecified);
        var ticks = plain.Ticks - Clock.LocalTimeZone.GetUtcOffset(plain).Ticks;
        return new DateTime(Math.Clamp(ticks, 0, DateTime.MaxValue.Ticks), DateTimeKind.Utc);
    }

    internal static void Start(TimeProvider clock)
    {
        Clock = clock;
        startedAt = clock.GetTimestamp();
    }

    internal static void BeginFrame(bool isPaused)
    {
        var now = RealElapsed;
        var length = Math.Min((float)(now - lastFrameAt), LongestFrame);
        lastFrameAt = now;

        // Steering reads a per-frame movement once per step: any ratio but one to one drops or doubles input.
        RealDelta = Math.Abs(length / Step - 1) <= SnapToStepWithin ? Step : length;
        SmoothedDelta += (RealDelta - SmoothedDelta) * Smoothing;
        Delta = isPaused ? 0 : RealDelta * Scale;
        Elapsed += Delta;
        unstepped += Delta;
        Frame++;
    }

    /// <summary>Takes one physics step out of the time that has passed, if a step is due.</summary>
    internal static bool TakeStep()
    {
        // Rounding to the nearest step keeps a slightly early frame from going without one.
        if (Delta == 0 || unstepped < Step / 2) return false;
        unstepped -= Step;
        return true;
    }
}
