using System.Text.Json.Serialization;

namespace Qelt;

/// <summary>
/// Runs the samplers that its settings asset lists, and keeps named timers. Both serve only diagnostics.
/// </summary>
public sealed partial class RuntimeSamplers : AssetSingleton<RuntimeSamplers>
{
    private const double MEBIBYTE = 1 << 20;

    private static readonly HashMap<string, CoarseSampler> s_Samplers = new();
    private static readonly List<CoarseSampler> s_RunningSamplers = [];

    [JsonInclude] private DurationPolicy m_DefaultDurationPolicy = DurationPolicy.Default;
    [JsonInclude] private CoarseSampler? m_RAMSampler = CoarseSampler.SystemRAM;
    [JsonInclude] private CoarseSampler? m_ManagedRAMSampler = CoarseSampler.ManagedRAM;
    [JsonInclude] private List<CoarseSampler?> m_AdditionalSamplers = [];

    private IEnumerable<CoarseSampler> AllSamplers =>
        m_AdditionalSamplers.Prepend(m_ManagedRAMSampler).Prepend(m_RAMSampler).Where(IsSamplerValid)!;

    /// <summary>The last batch's value. Each of these is false until there has been a batch.</summary>
    public static bool SampleSystemRAM(out float mebibytes) => Mebibytes(Current?.m_RAMSampler, out mebibytes);

    public static bool SampleSystemRAM(out long bytes) => Bytes(Current?.m_RAMSampler, out bytes);

    public static bool SampleManagedRAM(out float mebibytes) => Mebibytes(Current?.m_ManagedRAMSampler, out mebibytes);

    public static bool SampleManagedRAM(out long bytes) => Bytes(Current?.m_ManagedRAMSampler, out bytes);

    public static bool SampleOther(string stat, out double sample)
    {
        var isKnown = s_Samplers.Find(stat, out var sampler);
        sample = sampler?.LastSample ?? 0;
        return isKnown && sampler!.HasSamples;
    }

    /// <summary>Draws a line of figures for each ready sampler, up from the bottom of the screen.</summary>
    public static void DebugDrawOnGUI()
    {
        var line = 1;
        foreach (var sampler in Current?.AllSamplers ?? []) line = DoGUILine(sampler, line);
    }

    protected override void OnEnabled()
    {
        // The registries are static, so an asset that lost to the current one must keep its hands off them.
        base.OnEnabled();
        if (Current != this) return;
        Unsubscribe();
        App.FocusChanged += OnTaskInOut;
        if (SetupSamplers()) ActiveScene.OnLateFrame += UpdateSamplers;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        if (ActiveScene.IsQuitting) return;
        if (Current is null) Unsubscribe();
        foreach (var sampler in AllSamplers) sampler.Dispose();
    }

    private static bool IsSamplerValid(CoarseSampler? sampler) => sampler is { IsValid: true };

    private static void Unsubscribe()
    {
        App.FocusChanged -= OnTaskInOut;
        ActiveScene.OnLateFrame -= UpdateSamplers;
    }

    private static bool Mebibytes(CoarseSampler? sampler, out float mebibytes)
    {
        mebibytes = (float)((sampler?.LastSample ?? 0) / MEBIBYTE);
        return sampler is { HasSamples: true };
    }

    private static bool Bytes(CoarseSampler? sampler, out long bytes)
    {
        bytes = sampler?.LastSample.Rounded() ?? 0;
        return sampler is { HasSamples: true };
    }

    private static void UpdateSamplers()
    {
        for (var i = s_RunningSamplers.Count - 1; i >= 0; i--)
        {
            var sampler = s_RunningSamplers[i];
            if (sampler.Rest?.MoveNext() != true && !sampler.MoveNext()) s_RunningSamplers.RemoveAt(i);
        }
    }

    /// <summary>Gives the number of the next line.</summary>
    private static int DoGUILine(CoarseSampler sampler, int line)
    {
        const float MARGIN = 5, PITCH = 24, HEIGHT = 22, WIDTH_FILL = 0.85f;

        if (!sampler.IsReady) return line;
        sampler.Report(out var max, out var min, out var mean, out var stdev, MEBIBYTE);
        var text = FormattableString.Invariant(
            $"{sampler.Stat}: max={max:F1}, min={min:F1}, mean={mean:F1}, stdev={stdev:F1}");
        var corner = new Vector2(MARGIN, Screen.Height - MARGIN);
        if (line == 1) Overlay.Matrix = Matrix3x2.CreateScale(MeGUI.CalcContentScale(text, null, WIDTH_FILL), corner);
        var area = new Rect(MARGIN, corner.Y - PITCH * line, Screen.Width - 2 * MARGIN, HEIGHT);
        MeGUI.DrawLabel(area, text, MeGUI.TextStyle);
        return line + 1;
    }

    /// <summary>Of samplers with the same name only the first runs. Says whether any does.</summary>
    private bool SetupSamplers()
    {
        s_Samplers.Clear();
        s_RunningSamplers.Clear();
        foreach (var sampler in AllSamplers)
        {
            if (s_Samplers.Map(sampler.Stat, sampler) && sampler.Setup()) s_RunningSamplers.Add(sampler);
        }

        return s_RunningSamplers.Count > 0;
    }
}
