namespace Brimdash.Game.UI.Animation;

/// <summary>Changes a flying icon's size and scale into those of its target, at the pace of the flight.</summary>
internal sealed class IconMorph
{
    private readonly Box icon;
    private readonly Vector2 WidthHeightDelta;
    private readonly bool isSizeMatch;
    private readonly bool isScaleMatch;
    private readonly Vector2 localTargetScale = Vector2.One;
    private readonly Vector2 localScaleDelta;

    private IconMorph(Box start, Box target, Box icon, float slowness)
    {
        this.icon = icon;
        WidthHeightDelta = (target.ActualSize - start.ActualSize) / slowness;
        isSizeMatch = WidthHeightDelta == Vector2.Zero;
        isScaleMatch = Vector2.DistanceSquared(target.ScreenScale, start.ScreenScale) < 1e-10f;
        if (isSizeMatch) return;

        icon.Size = start.ActualSize;
        if (isScaleMatch) return;
        var canvasScale = icon.ScreenScale / Scale;
        (Scale, localTargetScale) = (start.ScreenScale / canvasScale, target.ScreenScale / canvasScale);
        localScaleDelta = (localTargetScale - Scale) / slowness;
    }

    private Vector2 Scale
    {
        get => icon.Transform.LocalScale.AsVector2();
        set => icon.Transform.LocalScale = new Vector3(value, 1);
    }

    /// <summary>The icon starts as large as <paramref name="start"/>, unless that is as large as the target.</summary>
    public static IconMorph Between(Box start, Box target, Box icon, float slowness) => new(start, target, icon, slowness);

    /// <summary>The icon starts as its template made it.</summary>
    public static IconMorph Towards(Box target, Box icon, float slowness) => new(icon, target, icon, slowness);

    public void Advance(float pace)
    {
        if (isSizeMatch) return;
        icon.Size += pace * WidthHeightDelta;
        Scale += pace * localScaleDelta;
    }

    public void Finish()
    {
        if (!isScaleMatch) Scale = localTargetScale;
    }
}
