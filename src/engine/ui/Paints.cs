/*
 * Sets up Skia paints for the drawing code and converts colours and matrices for it. Each paint
 * method overwrites what varies on one static paint and returns that same object. Tints also draw
 * on a cache of filters keyed by packed colour.
 */
using SkiaSharp;

namespace Brimdash.Engine.UI;

/// <summary>The few paints that all drawing shares, so that a frame makes none. Each is good until its next use.</summary>
public static class Paints
{
    private const int MostTints = 256;

    private static readonly SKPaint Filling = new();
    private static readonly SKPaint Shading = new() { IsDither = true };
    private static readonly SKPaint Tinting = new();
    private static readonly Dictionary<uint, SKColorFilter> Tints = [];

    private static readonly SKPaint Stroking = new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    public static SKPaint Fill(Color color, bool smoothEdges = true)
    {
        (Filling.Color, Filling.IsAntialias) = (color.ToSkia(), smoothEdges);
        return Filling;
    }

    /// <summary>
    /// A width of 0 gives Skia's hairline, one pixel wide at any scale.
    /// </summary>
    public static SKPaint Stroke(Color color, float width)
    {
        (Stroking.Color, Stroking.StrokeWidth) = (color.ToSkia(), width);
        return Stroking;
    }

    public static SKPaint Shaded(SKShader shader, float alpha, bool smoothEdges)
    {
        (Shading.Shader, Shading.IsAntialias) = (shader, smoothEdges);
        Shading.Color = Color.White.WithAlpha(alpha).ToSkia();
        return Shading;
    }

    /// <summary>Multiplies an image by the colour.</summary>
    public static SKPaint Tint(Color color)
    {
        // Opacity goes on the paint and not into the filter, so a fading tint reuses one cached
        // filter.
        var opaque = color.WithAlpha(1).ToSkia();
        Tinting.Color = Color.White.WithAlpha(color.A).ToSkia();
        Tinting.ColorFilter = opaque == SKColors.White ? null : FilterFor(opaque);
        return Tinting;
    }

    public static SKColor ToSkia(this Color color) => new(Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A));

    /// <summary>
    /// Matrix3x2 multiplies row vectors and Skia column vectors, so the terms go in transposed.
    /// </summary>
    internal static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    internal static Matrix3x2 ToMatrix(this SKMatrix m) => new(m.ScaleX, m.SkewY, m.SkewX, m.ScaleY, m.TransX, m.TransY);

    /// <summary>
    /// Adding a half makes the cast round to nearest: 0.5 gives 128, not 127.
    /// </summary>
    private static byte Byte(float channel) => (byte)(Blend.Saturate(channel) * 255 + 0.5f);

    private static SKColorFilter FilterFor(SKColor color)
    {
        if (Tints.TryGetValue((uint)color, out var known)) return known;
        // A full cache is emptied whole, and colours still in use are made again on their next
        // lookup.
        if (Tints.Count == MostTints) Tints.Clear();
        return Tints[(uint)color] = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
    }
}
