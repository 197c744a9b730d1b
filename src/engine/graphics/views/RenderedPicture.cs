using Brimdash.Engine.UI;
using SkiaSharp;

namespace Brimdash.Engine.Graphics;

/// <summary>
/// A picture on the canvas that comes from the 3D renderer. Under a host without one it shows nothing.
/// </summary>
public abstract class RenderedPicture : PictureSource
{
    private static readonly SKPaint Paint = new();
    private static (Color Tint, SKColorFilter? Filter) lastTint = (Color.White, null);

    private protected virtual SKSamplingOptions Sampling => new(SKFilterMode.Linear);

    public sealed override void Draw(SKCanvas canvas, SKRect area, Color tint)
    {
        if (ImageFor((int)MathF.Ceiling(canvas.TotalMatrix.MapRect(area).Height)) is not { } image) return;
        Paint.ColorF = new SKColorF(1, 1, 1, tint.A);
        Paint.ColorFilter = FilterFor(tint.WithAlpha(1));
        canvas.DrawImage(image, area, Sampling, Paint);
    }

    /// <summary>The image to show at that height on the screen.</summary>
    private protected abstract SKImage? ImageFor(int pixelHeight);

    private static SKColorFilter? FilterFor(Color tint)
    {
        if (tint == Color.White) return null;
        if (tint != lastTint.Tint)
        {
            lastTint.Filter?.Dispose();
            var color = (SKColor)new SKColorF(tint.R, tint.G, tint.B);
            lastTint = (tint, SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate));
        }

        return lastTint.Filter;
    }
}
