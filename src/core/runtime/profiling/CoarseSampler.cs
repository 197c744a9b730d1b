using System.Collections;
using System.Text.Json.Serialization;

namespace Qelt;

/// <summary>
/// Keeps statistics on one of the engine's counters, from a batch of a few frames now and then. Its steps switch the
/// recorder on and off, with a rest between them.
/// </summary>
public sealed class CoarseSampler(string category, string stat) : IEnumerator<Wait>
{
    private const int DEFAULT_BATCH_SIZE = 3;
    private const double DEFAULT_REST_SECONDS = 5.0;
    private const EnableLevel DEFAULT_ENABLE_LVL = EnableLevel.DebugBuild;

    public string Category = category;
    public string Stat = stat;
    public int BatchSize = DEFAULT_BATCH_SIZE;
    public TimeInterval RestInterval = TimeInterval.OfSeconds(DEFAULT_REST_SECONDS);
    public EnableLevel EnabledIn = DEFAULT_ENABLE_LVL;

    private CounterRecorder? m_Recorder;
    private double m_Sum;
    private double m_Last;

    /// <summary>The sum of the squared differences from the mean.</summary>
    private double m_Deviations;

    private double m_Max;
    private double m_Min;
    private long m_Count;
    private IEnumerator<Wait>? m_WaitForRest;

    /// <summary>The least developer-minded kind of build in which a sampler still runs.</summary>
    public enum EnableLevel
    {
        Disabled,
        Editor,
        DebugBuild,
        ReleaseBuild,
    }

    public static CoarseSampler SystemRAM => new("Memory", "System Used Memory");

    public static CoarseSampler ManagedRAM => new("Memory", "GC Reserved Memory");

    /// <summary>From set-up until disposal, or until a batch comes out as exactly 0.</summary>
    public bool IsReady => m_Min != 0 && m_Max != 0;

    public bool HasSamples => m_Count > 0;

    public double LastSample => m_Last;

    [JsonIgnore]
    public Wait Current => m_WaitForRest is null ? Wait.Frame : Wait.For(m_WaitForRest);

    object? IEnumerator.Current => m_WaitForRest;

    internal IEnumerator<Wait>? Rest => m_WaitForRest;

    internal bool IsValid => !Category.IsEmpty() && !Stat.IsEmpty() && BatchSize > 0;

    /// <summary>Starts recording afresh, unless the settings or the kind of build forbid it.</summary>
    public bool Setup()
    {
        if (!IsValid || EnabledIn < (App.IsDevelopmentBuild ? EnableLevel.DebugBuild : EnableLevel.ReleaseBuild))
        {
            return false;
        }

        Dispose();
        m_Recorder = new CounterRecorder(Category, Stat, BatchSize);
        (m_Max, m_Min) = (double.MinValue, double.MaxValue);
        m_WaitForRest = RestInterval.Yield(scaledTime: false);
        return MoveNext();
    }

    /// <summary>The statistics of the batches so far, each divided by <paramref name="div"/>.</summary>
    public void Report(out double max, out double min, out double mean, out double stdev, double div = 1)
    {
        mean = HasSamples ? m_Sum / m_Count / div : 0;
        stdev = HasSamples ? Math.Sqrt(m_Deviations / m_Count) / div : 0;
        (max, min) = m_Max > 0 ? (m_Max / div, m_Min / div) : (mean, mean);
    }

    public bool MoveNext()
    {
        if (!IsReady || m_Recorder is null) return false;
        if (!m_Recorder.IsRecording)
        {
            m_Recorder.IsRecording = true;
        }
        else if (m_Recorder.Samples.Length >= BatchSize)
        {
            m_Recorder.IsRecording = false;
            ProcessSamples(m_Recorder);
            m_Recorder.Clear();
            m_WaitForRest?.Reset();
        }

        return true;
    }

    public void Dispose()
    {
        m_Recorder?.Dispose();
        m_Recorder = null;
        m_Sum = m_Last = m_Deviations = m_Max = m_Min = m_Count = 0;
    }

    void IEnumerator.Reset() => throw new NotSupportedException("A sampler starts over with Setup.");

    private void ProcessSamples(CounterRecorder recorder)
    {
        double total = 0;
        foreach (var sample in recorder.Samples) total += sample;
        m_Last = BatchSize == 1 ? Math.Max(total, recorder.Now) : total / recorder.Samples.Length;
        m_Min = Math.Min(m_Min, m_Last);
        m_Max = Math.Max(m_Max, m_Last);

        // The mean moves with each value, so the distance from the old mean is multiplied by that from the new.
        var fromOldMean = HasSamples ? m_Last - m_Sum / m_Count : 0;
        m_Sum += m_Last;
        m_Count++;
        m_Deviations += Math.Abs(fromOldMean * (m_Last - m_Sum / m_Count));
    }
}
