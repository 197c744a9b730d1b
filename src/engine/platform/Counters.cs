namespace Brimdash.Engine.Platform;

/// <summary>The figures that the engine can give about itself, by category and name.</summary>
public static class Counters
{
    private const double SecondsBetweenCostlyReadings = 1;

    /// <summary>What reads the counter, or null when there is no such counter. Memory is in bytes.</summary>
    public static Func<long>? Find(string category, string name) => (category, name) switch
    {
        ("Memory", "System Used Memory") => Seldom(() => Environment.WorkingSet),

        // The collector reports nothing as committed before its first run.
        ("Memory", "GC Reserved Memory") =>
            Seldom(() => Math.Max(GC.GetGCMemoryInfo().TotalCommittedBytes, GC.GetTotalMemory(false))),
        ("Timing", "Frame Microseconds") => () => (long)(Time.RealDelta * 1e6),
        _ => null,
    };

    /// <summary>For figures whose reading allocates, which an ordinary frame must not.</summary>
    private static Func<long> Seldom(Func<long> read)
    {
        var (value, staleAt) = (0L, double.MinValue);
        return () =>
        {
            if (Time.RealElapsed < staleAt) return value;
            staleAt = Time.RealElapsed + SecondsBetweenCostlyReadings;
            return value = read();
        };
    }
}
