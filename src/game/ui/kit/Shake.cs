namespace Brimdash.Game.UI;

/// <summary>Rocks its widget for a moment, as a shake of the head.</summary>
public sealed class Shake : Component
{
    private const float Seconds = 0.45f;
    private const float Swings = 3;
    private const float Degrees = 9;

    private float timeLeft;

    public void Play() => timeLeft = Seconds;

    protected override void OnLateFrame()
    {
        if (timeLeft <= 0) return;
        timeLeft = Math.Max(timeLeft - Time.RealDelta, 0);
        var strength = timeLeft / Seconds;
        Transform.LocalAngles = new Vector3(0, 0, Degrees * strength * MathF.Sin(strength * Swings * MathF.Tau));
    }
}
