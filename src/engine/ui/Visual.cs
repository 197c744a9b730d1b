using SkiaSharp;

namespace Brimdash.Engine.UI;

/// <summary>A widget that is seen. It is drawn over its parent and its earlier siblings, while it is enabled.</summary>
public abstract class Visual : Widget
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Draws it from (0, 0) to <paramref name="size"/>, under the shade of its groups and controls.</summary>
    protected internal abstract void Draw(SKCanvas canvas, Vector2 size, Color shade);
}
