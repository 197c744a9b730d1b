namespace Qelt;

/// <summary>
/// Draws a small graph of the frame rate, the memory or a custom value. A tap on it shows the spread too.
/// </summary>
public sealed class PerfGUI : Qomponent
{
    private readonly Histogram m_Graph = new();

    /// <summary>The screen that the placement is measured on.</summary>
    public Vector2 m_ReferenceScreenSize = new(362, 643);

    public int m_MaxSampleCount = 40;
    public int m_InitialCeiling = 75;
    public int m_InitialFloor = 15;
    public TimeInterval m_SamplePeriod = TimeInterval.OfSeconds(0.75);

    private Histogram.Draw m_DrawOptions = Histogram.Draw.Default;
    private Rect m_Placement = new(8, 8, 180, 60);
    private ByteColor m_Background = Colors.Background;
    private ByteColor m_Line = Colors.Success;
    private TimeInterval m_AutosizeInterval = TimeInterval.OfSeconds(1.6);
    private SampleType m_SampleType = SampleType.FPS;
    private TimeInterval m_CountdownAutosize;
    private Func<float>? m_CustomSampleGetter;

    public enum SampleType
    {
        FPS,
        RAM,
        Custom,
    }

    public Histogram.Draw DrawOptions { get => m_DrawOptions; set => m_DrawOptions = value; }

    public Rect Placement { get => m_Placement; set => m_Placement = value; }

    public ByteColor Background { get => m_Background; set => m_Background = value; }

    public ByteColor Line { get => m_Line; set => m_Line = value; }

    /// <summary>How often the range is fitted to the samples. Zero never does.</summary>
    public TimeInterval AutosizeInterval { get => m_AutosizeInterval; set => m_AutosizeInterval = value; }

    public SampleType Type { get => m_SampleType; set => m_SampleType = value; }

    public Histogram Graph => m_Graph;

    /// <summary>Switches to a custom value. Null makes that value 0 again, and leaves the type alone.</summary>
    public void SetCustomSampler(Func<float>? sampler)
    {
        m_CustomSampleGetter = sampler;
        if (sampler is not null) Type = SampleType.Custom;
    }

    public float GetSample() => Type switch
    {
        SampleType.RAM => RuntimeSamplers.SampleSystemRAM(out float mebibytes) ? mebibytes : m_Graph.LastSample,
        SampleType.Custom => m_CustomSampleGetter?.Invoke() ?? 0,
        _ => Time.RealDelta > 0 ? 1 / Time.RealDelta : m_Graph.LastSample,
    };

    /// <summary>Applies the settings to the graph, or switches itself off when they cannot draw one.</summary>
    public void OnEdited()
    {
        if (!CheckCanDraw())
        {
            Qonsole.Log("skipping FPS histogram due to configuration!", this);
            Enabled = false;
            return;
        }

        m_Graph.MaxSampleCount = m_MaxSampleCount;
        m_Graph.Ceiling = m_InitialCeiling;
        m_Graph.Floor = m_InitialFloor;
        m_Graph.SamplePeriod = m_SamplePeriod;
        m_CountdownAutosize = AutosizeInterval;
    }

    protected override void OnEnabled() => OnEdited();

    protected override void OnFrame()
    {
        m_Graph.SampleValue(GetSample());
        if (AutosizeInterval.Ticks <= 0) return;
        m_CountdownAutosize.DecrementFrame();
        if (m_CountdownAutosize.Ticks > 0) return;
        m_CountdownAutosize = AutosizeInterval;
        m_Graph.RecalulateHeight(skipFirst: 1);
    }

    protected override void OnDrawOverlay()
    {
        MeGUI.NormalizeGUIScale(m_ReferenceScreenSize, out _);
        if (MeGUI.IsTapped(Placement)) DrawOptions ^= Histogram.Draw.StdDev;
        m_Graph.DrawOnGUI(Placement, Line, Background, DrawOptions);
    }

    private bool CheckCanDraw() => DrawOptions != Histogram.Draw.None
        && m_MaxSampleCount > 0
        && m_SamplePeriod.Ticks > 0
        && !Line.IsClear()
        && !Placement.ApproximatelyZero();
}
