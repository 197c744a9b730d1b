using SkiaSharp;

namespace Brimdash.Engine.UI;

/// <summary>How a picture shows a part of itself.</summary>
public enum FillKind
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top: a ring when it has a thickness, else a slice.</summary>
    Radial,
}

/// <summary>A rounded rectangle, solid, shaded or outlined; or a <see cref="PictureSource"/> tinted by the colour.</summary>
public sealed class Picture : Visual
{
    /// <summary>The radius that makes a circle or a pill of any box.</summary>
    public const float Round = float.MaxValue;

    private (Color From, Color To, Vector2 Size, SKShader Shader)? gradient;
    private (Color From, Color To, SKRect Area, SKVertices Corners)? wash;

    public PictureSource? Source { get; set; }

    /// <summary>Whether it shows nothing, rather than a plain shape, while it has no source.</summary>
    public bool NeedsSource { get; set; }

    /// <summary>Whether the source is fitted into the box rather than stretched over it.</summary>
    public bool KeepsProportions { get; set; } = true;

    public float Radius { get; set; }

    /// <summary>Above 0, only an outline this thick is drawn, inside the box.</summary>
    public float Thickness { get; set; }

    /// <summary>Makes a gradient from the colour at the top to this one at the bottom.</summary>
    public Color? EndColor { get; set; }

    /// <summary>Whether the gradient runs from the middle outwards instead.</summary>
    public bool IsGlow { get; set; }

    public FillKind FillKind { get; set; }

    /// <summary>How much of it shows, from 0 to 1.</summary>
    public float Filled { get; set => field = float.IsNaN(value) ? 0 : Blend.Saturate(value); } = 1;

    /// <summary>Whether nothing shows through any part of its box.</summary>
    internal bool IsSolid =>
        this is { Source: null, NeedsSource: false, Radius: 0, Thickness: 0, Filled: 1, FillKind: not FillKind.Radial }
        && Alpha >= 1
        && EndColor is null or { A: >= 1 };

    protected internal override void Draw(SKCanvas canvas, Vector2 size, Color shade)
    {
        if (Filled <= 0 || size.X <= 0 || size.Y <= 0 || (Alpha <= 0 && EndColor is null)) return;
        if (Source is not null) DrawSource(canvas, Source, size, Color * shade);
        else if (NeedsSource) return;
        else if (FillKind == FillKind.Radial) DrawArc(canvas, SKRect.Create(size.X, size.Y), Color * shade);
        else DrawShape(canvas, size, shade);
    }

    private void DrawSource(SKCanvas canvas, PictureSource source, Vector2 size, Color tint)
    {
        var shown = KeepsProportions ? source.Size * Math.Min(size.X / source.Size.X, size.Y / source.Size.Y) : size;
        var area = SKRect.Create((size.X - shown.X) / 2, (size.Y - shown.Y) / 2, shown.X, shown.Y);
        if (Filled >= 1)
        {
            source.Draw(canvas, area, tint);
            return;
        }

        canvas.Save();
        if (FillKind == FillKind.Radial) ClipToSlice(canvas, area);
        else canvas.ClipRect(FilledPart(area));
        source.Draw(canvas, area, tint);
        canvas.Restore();
    }

    private void ClipToSlice(SKCanvas canvas, SKRect area)
    {
        using var slice = new SKPathBuilder();
        slice.MoveTo(area.MidX, area.MidY);
        slice.ArcTo(SKRect.Inflate(area, area.Width, area.Height), -90, 360 * Filled, false);
        using var path = slice.Detach();
        canvas.ClipPath(path);
    }

    private void DrawArc(SKCanvas canvas, SKRect area, Color color)
    {
        area.Inflate(-Thickness / 2, -Thickness / 2);
        var paint = Thickness > 0 ? Paints.Stroke(color, Thickness) : Paints.Fill(color);
        canvas.DrawArc(area, -90, 360 * Filled, useCenter: Thickness <= 0, paint);
    }

    private void DrawShape(SKCanvas canvas, Vector2 size, Color shade)
    {
        var area = FilledPart(SKRect.Create(size.X, size.Y));

        // A nearly empty bar shrinks to a dot, and so stays inside the round end of its track.
        var shortfall = Math.Min(Radius, Math.Min(size.X, size.Y) / 2) - Math.Min(area.Width, area.Height) / 2;
        if (shortfall > 0 && FillKind == FillKind.Horizontal) area.Inflate(0, -shortfall);
        area.Inflate(-Thickness / 2, -Thickness / 2);
        var radius = Math.Min(Radius - Thickness / 2, Math.Min(area.Width, area.Height) / 2);

        var isSmooth = radius > 0 || canvas.TotalMatrix.SkewX != 0;
        if (EndColor is { } bottom && !isSmooth && !IsGlow && Thickness <= 0)
        {
            canvas.DrawVertices(Wash(bottom, area), SKBlendMode.Modulate, Paints.Fill(shade, smoothEdges: false));
            return;
        }

        var paint = Thickness > 0 ? Paints.Stroke(Color * shade, Thickness)
            : EndColor is { } end ? Paints.Shaded(Gradient(end, size, shade), shade.A, isSmooth)
            : Paints.Fill(Color * shade, isSmooth);
        if (radius > 0) canvas.DrawRoundRect(area, radius, radius, paint);
        else canvas.DrawRect(area, paint);
    }

    private SKRect FilledPart(SKRect area) => FillKind == FillKind.Vertical
        ? area with { Top = area.Bottom - area.Height * Filled }
        : area with { Right = area.Left + area.Width * Filled };

    /// <summary>Coloured corners fill a whole screen in a third of the time that a gradient shader takes.</summary>
    private SKVertices Wash(Color end, SKRect area)
    {
        if (wash is { } known && (known.From, known.To, known.Area) == (Color, end, area)) return known.Corners;
        wash?.Corners.Dispose();
        var (top, bottom) = (Color.ToSkia(), end.ToSkia());
        SKPoint[] places =
            [new(area.Left, area.Top), new(area.Right, area.Top), new(area.Left, area.Bottom), new(area.Right, area.Bottom)];
        var corners = SKVertices.CreateCopy(SKVertexMode.TriangleStrip, places, [top, top, bottom, bottom]);
        wash = (Color, end, area, corners);
        return corners;
    }

    private SKShader Gradient(Color end, Vector2 size, Color shade)
    {
        var (from, to) = (Color * shade.WithAlpha(1), end * shade.WithAlpha(1));
        if (gradient is { } known && (known.From, known.To, known.Size) == (from, to, size)) return known.Shader;
        gradient?.Shader.Dispose();
        SKColor[] colors = [from.ToSkia(), to.ToSkia()];
        var middle = new SKPoint(size.X / 2, size.Y / 2);
        var shader = IsGlow
            ? SKShader.CreateRadialGradient(middle, Math.Min(middle.X, middle.Y), colors, SKShaderTileMode.Clamp)
            : SKShader.CreateLinearGradient(default, new SKPoint(0, size.Y), colors, SKShaderTileMode.Clamp);
        gradient = (from, to, size, shader);
        return shader;
    }
}
