namespace Qelt;

/// <summary>A ring of one value's recent means, one for each period, which it can draw as a line graph.</summary>
public sealed partial class Histogram(TimeInterval samplePeriod, int maxSamples)
{
    private const int EXPECTED_VALUES_PER_PERIOD = 128;

    private readonly List<float> m_SampleBucket = new(EXPECTED_VALUES_PER_PERIOD);
    private TimeInterval m_Period = samplePeriod.AtLeast(TimeInterval.Frame);
    private float m_Ceiling = 1;
    private float m_Floor;
    private float m_MinStdDev;
    private float m_MaxStdDev;
    private Sample[] m_Samples = new Sample[maxSamples];

    /// <summary>When the current period began, in ticks since start-up. Null before the first value.</summary>
    private long? m_LastSampledAt;

    private int m_Next;
    private int m_Length;

    public Histogram() : this(TimeInterval.Second / 2, 60) { }

    public float LastSample { get; private set; }

    /// <summary>Resizing keeps the newest samples, in order.</summary>
    public int MaxSampleCount
    {
        get => m_Samples.Length;
        set
        {
            if (value == m_Samples.Length) return;
            var resized = new Sample[value];
            var kept = m_Length.AtMost(value);
            for (var age = 0; age < kept; age++) resized[kept - 1 - age] = OfAge(age);
            (m_Samples, m_Length, m_Next) = (resized, kept, kept % value);
        }
    }

    /// <summary>Its raw count is taken as ticks.</summary>
    public TimeInterval SamplePeriod { get => m_Period; set => m_Period = value; }

    /// <summary>Set below the floor, it takes the floor along.</summary>
    public float Ceiling
    {
        get => m_Ceiling;
        set
        {
            if (value < m_Floor) m_Floor = value - (m_Ceiling - m_Floor).Abs();
            m_Ceiling = value;
        }
    }

    /// <summary>Set above the ceiling, it takes the ceiling along.</summary>
    public float Floor
    {
        get => m_Floor;
        set
        {
            if (value > m_Ceiling) m_Ceiling = value + (m_Ceiling - m_Floor).Abs();
            m_Floor = value;
        }
    }

    /// <summary>Gathers a value. The first one after a period is over closes that period and opens the next.</summary>
    public void SampleValue(float value)
    {
        if (m_LastSampledAt is null) LastSample = value;
        if (ShouldAggregate())
        {
            m_Samples[m_Next] = Sample.Collect(m_SampleBucket);
            m_SampleBucket.Clear();
            LastSample = m_Samples[m_Next].Mean;
            m_Next = (m_Next + 1) % m_Samples.Length;
            m_Length = (m_Length + 1).AtMost(m_Samples.Length);
        }

        m_SampleBucket.Add(value);
    }

    /// <summary>Fits the range to the samples, leaving out the oldest <paramref name="skipFirst"/>.</summary>
    public void RecalulateHeight(int skipFirst)
    {
        (m_MinStdDev, m_MaxStdDev) = (m_Ceiling, 1);
        var n = m_Length - skipFirst;
        if (n <= 0) return;

        float lo = float.MaxValue, hi = float.MinValue, mean = 0, spread = 0;
        for (var age = 0; age < n; age++)
        {
            var sample = OfAge(age);
            (lo, hi) = (lo.AtMost(sample.Mean), hi.AtLeast(sample.Mean));
            (m_MinStdDev, m_MaxStdDev) = (m_MinStdDev.AtMost(sample.StdDev), m_MaxStdDev.AtLeast(sample.StdDev));
            mean += sample.Mean;
            spread += sample.StdDev;
        }

        FitRange(lo, hi, mean / n, spread / n);
    }

    /// <summary>The newest sample has age 0.</summary>
    internal Sample OfAge(int age) => m_Samples[(m_Next - 1 - age).WrapIndex(m_Samples.Length)];

    private bool ShouldAggregate()
    {
        var now = TimeInterval.OfSeconds(Time.RealElapsed).Ticks;
        var isOver = now - m_LastSampledAt >= m_Period.Ticks;
        if (isOver || m_LastSampledAt is null) m_LastSampledAt = now;
        return isOver;
    }

    private void FitRange(float lo, float hi, float mean, float spread)
    {
        // In a noisy series a few outliers would flatten everything else.
        if (spread > 2) (lo, hi) = (lo.AtLeast(mean - 3 * spread), hi.AtMost(mean + 3 * spread));

        if (hi - lo < 1.5f)
        {
            (m_Floor, m_Ceiling) = (mean - 1, mean + 1);
        }
        else if (lo < m_Floor || hi > m_Ceiling || m_Floor < lo - spread || hi + spread < m_Ceiling)
        {
            (m_Floor, m_Ceiling) = (mean - 0.6f * (hi - lo), mean + 0.6f * (hi - lo));
        }

        if (LastSample < m_Floor) m_Floor = LastSample - (spread + 1);
        else if (LastSample > m_Ceiling) m_Ceiling = LastSample + spread + 1;
    }

    /// <summary>The mean and the spread of one period's values.</summary>
    public readonly record struct Sample(float Mean, float StdDev)
    {
        public static Sample Collect(List<float> bucket)
        {
            var mean = bucket.Sum() / bucket.Count;
            float squares = 0;
            foreach (var value in bucket) squares += (value - mean) * (value - mean);
            return new Sample(mean, squares.ApproximatelyZero() ? 0 : MathF.Sqrt(squares / bucket.Count));
        }
    }
}
