using SkiaSharp;

namespace Brimdash.Engine.UI;

/// <summary>One shape of an icon.</summary>
/// <param name="Path">SVG path data in a square of 100 units. Where it overlaps itself it leaves a hole.</param>
/// <param name="Color">White unless given, so that a picture's tint colours it.</param>
/// <param name="Stroke">Above 0, the path is drawn as a line this wide, with round ends.</param>
/// <param name="Rounding">Above 0, the filled shape grows by this much, which rounds its corners.</param>
/// <param name="Erases">Whether it cuts its shape out of the layers before it.</param>
public sealed record IconLayer(
    string Path, Color? Color = null, float Stroke = 0, float Rounding = 0, bool Erases = false);

/// <summary>
/// A square picture made of paths. It is turned into pixels once for each size it is shown at, since copying those
/// costs a fraction of filling the paths in every frame. Content files write it as <c>{ "layers": [...] }</c>.
/// </summary>
public sealed class VectorIcon(IconLayer[] layers) : PictureSource
{
    private const float Units = 100;
    private const int MostPixels = 1024;

    private readonly Dictionary<int, PixelImage> renderings = [];

    public IconLayer[] Layers { get; } = layers;

    public override Vector2 Size => new(Units);

    public override void Draw(SKCanvas canvas, SKRect area, Color tint)
    {
        var toDevice = canvas.TotalMatrix;
        var wanted = Math.Max(area.Width, area.Height) * new Vector2(toDevice.ScaleX, toDevice.SkewY).Length();

        // Sizes come in steps, so that an icon that swells does not make a rendering in every frame.
        var step = wanted <= 64 ? 8 : wanted <= 256 ? 32 : 128;
        var pixels = Math.Clamp((int)MathF.Ceiling(wanted / step) * step, step, MostPixels);
        if (!renderings.TryGetValue(pixels, out var image)) renderings[pixels] = image = Render(pixels);
        image.Draw(canvas, area, tint);
    }

    private PixelImage Render(int pixels)
    {
        using var surface = SKSurface.Create(new SKImageInfo(pixels, pixels, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var paint = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        surface.Canvas.Scale(pixels / Units);
        foreach (var layer in Layers)
        {
            using var path = SKPath.ParseSvgPathData(layer.Path)
                ?? throw new ContentException($"An icon's path cannot be read: {layer.Path}");
            path.FillType = SKPathFillType.EvenOdd;
            paint.Color = (layer.Color ?? Color.White).ToSkia();
            paint.BlendMode = layer.Erases ? SKBlendMode.DstOut : SKBlendMode.SrcOver;
            paint.StrokeWidth = layer.Stroke > 0 ? layer.Stroke : layer.Rounding * 2;
            paint.Style = layer.Stroke > 0 ? SKPaintStyle.Stroke
                : layer.Rounding > 0 ? SKPaintStyle.StrokeAndFill
                : SKPaintStyle.Fill;
            surface.Canvas.DrawPath(path, paint);
        }

        return new PixelImage(surface.Snapshot());
    }
}
