namespace Brimdash.Engine.Platform;

/// <summary>
/// Keeps a counter's values from the last few frames, the oldest giving way. It records from the start, and stays
/// empty when there is no such counter.
/// </summary>
public sealed class CounterRecorder : IDisposable
{
    private static readonly List<CounterRecorder> Open = [];

    private readonly Func<long>? read;
    private readonly long[] ring;
    private long taken;

    public CounterRecorder(string category, string name, int capacity)
    {
        read = Counters.Find(category, name);
        ring = new long[capacity];
        Open.Add(this);
    }

    public bool IsRecording { get; set; } = true;

    /// <summary>One value for each recorded frame, in no particular order.</summary>
    public ReadOnlySpan<long> Samples => ring.AsSpan(0, (int)Math.Min(taken, ring.Length));

    /// <summary>The counter's value at this moment.</summary>
    public long Now => read?.Invoke() ?? 0;

    public void Clear() => taken = 0;

    public void Dispose()
    {
        IsRecording = false;
        Open.Remove(this);
    }

    internal static void SampleAll()
    {
        foreach (var recorder in Open)
        {
            if (recorder is not { IsRecording: true, read: { } read }) continue;
            recorder.ring[recorder.taken++ % recorder.ring.Length] = read();
        }
    }
}
