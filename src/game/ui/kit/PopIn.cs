namespace Brimdash.Game.UI;

/// <summary>Scales its object in with a little bounce whenever it is shown, in real time.</summary>
public sealed class PopIn : Component
{
    private const float Seconds = 0.24f;

    private static readonly Curve Swell = Curve.Smooth((0, 0.7f), (0.6f, 1.04f), (1, 1));

    private float progress;
    private float? backdropAlpha;

    /// <summary>Fades in meanwhile.</summary>
    public Picture? Backdrop { get; init; }

    protected override void OnEnabled() => Show(0);

    protected override void OnLateFrame()
    {
        if (progress < 1) Show(Math.Min(progress + Time.RealDelta / Seconds, 1));
    }

    private void Show(float newProgress)
    {
        progress = newProgress;
        Transform.LocalScale = new Vector3(Swell.At(progress));
        if (Backdrop is null) return;
        backdropAlpha ??= Backdrop.Alpha;
        Backdrop.Alpha = Blend.Between(0, backdropAlpha.Value, progress * 2);
    }
}
