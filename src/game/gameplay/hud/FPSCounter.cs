using System.Globalization;

namespace Brimdash.Game.Gameplay.Hud;

/// <summary>Shows the frame rate on the label beside it, and how many times it has dipped below 30.</summary>
public sealed class FPSCounter : Component
{
    private const float fpsMeasurePeriod = 0.5f;
    private const string display = "{0} FPS => {1} peek";

    private int m_FpsAccumulator;
    private float m_FpsNextPeriod;
    private int peekCount;
    private int m_CurrentFps;
    private Label m_Text = null!;

    protected override void OnFirstFrame()
    {
        m_FpsNextPeriod = (float)Time.RealElapsed + fpsMeasurePeriod;
        m_Text = Object.Require<Label>();
    }

    protected override void OnFrame()
    {
        m_FpsAccumulator++;
        if (Time.RealElapsed <= m_FpsNextPeriod) return;
        m_CurrentFps = (int)(m_FpsAccumulator / fpsMeasurePeriod);
        m_FpsAccumulator = 0;
        m_FpsNextPeriod += fpsMeasurePeriod;
        if (m_CurrentFps < 30) peekCount++;
        m_Text.Text = string.Format(CultureInfo.InvariantCulture, display, m_CurrentFps, peekCount);
    }
}
