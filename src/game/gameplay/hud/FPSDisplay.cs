using System.Globalization;

namespace Brimdash.Game.Gameplay.Hud;

/// <summary>Writes the smoothed frame time in the screen's top left corner.</summary>
public sealed class FPSDisplay : Component
{
    private float deltaTime;

    public Color textColor { get; init; } = Color.White;

    protected override void OnFrame() => deltaTime += (Time.RealDelta - deltaTime) * 0.1f;

    protected override void OnDrawOverlay()
    {
        var height = Screen.Height * 2 / 100;
        var text = string.Format(CultureInfo.InvariantCulture, "{0:0.0} ms ({1:0.} fps)", deltaTime * 1000, 1 / deltaTime);
        Overlay.Text(new Rect(0, 0, Screen.Width, height), text, height, textColor);
    }
}
