/*
 * Draws an SKImage stretched over the given area with linear filtering, and reports its pixel
 * dimensions as the natural size.
 */
using SkiaSharp;

namespace Brimdash.Engine.UI;

/// <summary>A picture made of pixels.</summary>
public sealed class PixelImage(SKImage image) : PictureSource
{
    public override Vector2 Size { get; } = new(image.Width, image.Height);

    public override void Draw(SKCanvas canvas, SKRect area, Color tint) =>
        canvas.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Linear), Paints.Tint(tint));
}
