using SkiaSharp;

namespace Brimdash.Engine.UI;

/// <summary>Something that a picture can show: an icon, an image, a render target.</summary>
public abstract class PictureSource
{
    /// <summary>Its natural size, of which the canvas uses the proportions.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>Draws it stretched over <paramref name="area"/>, multiplied by the tint, alpha included.</summary>
    public abstract void Draw(SKCanvas canvas, SKRect area, Color tint);
}
