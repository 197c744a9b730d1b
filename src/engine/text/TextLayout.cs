using SkiaSharp;

namespace Brimdash.Engine.Text;

/// <summary>A text broken into lines and fitted into some room, ready to be drawn again and again.</summary>
internal sealed class TextLayout : IDisposable
{
    /// <summary>How far below the top of a line its baseline lies, in ems: capitals sit in the middle.</summary>
    public const float Baseline = 0.85f;

    private const float LinePitch = 1.24f;
    private const float ShrinkStep = 0.95f;
    private const float SmallestShrink = 0.3f;

    private readonly List<(SKTextBlob Blob, Color? Color)> pieces = [];

    public TextLayout(string source, TextStyle style, Vector2 room)
    {
        var markup = style.ReadsTags ? Markup.Parse(source) : new Markup(source);
        var shaped = new ShapedText(markup.Text, style.Font);
        var advances = shaped.MeasureAdvances();
        List<TextLine> lines;
        for (FontSize = style.Size; ; FontSize *= ShrinkStep)
        {
            var width = style.Wraps ? room.X / FontSize : float.MaxValue;
            lines = LineBreaker.Break(markup.Text, advances, width, out var splitsWords);
            Size = new Vector2(lines.Max(line => line.Width), 1 + (lines.Count - 1) * LinePitch) * FontSize;
            var fits = !splitsWords && Size.X <= room.X + 0.5f && Size.Y <= room.Y + 0.5f;
            if (fits || !style.Shrinks || FontSize <= style.Size * SmallestShrink) break;
        }

        LineCount = lines.Count;
        var gather = style.Align.ToFractions().X;

        // The lines of a paragraph that reads from the right start at its right edge.
        if (shaped.ReadsFromRight && gather == 0) gather = 1;
        for (var i = 0; i < lines.Count; i++)
        {
            var (width, top) = (lines[i].Width * FontSize, i * LinePitch * FontSize);
            var pen = new Vector2((Size.X - width) * gather, top + Baseline * FontSize);
            End = new Vector2(shaped.ReadsFromRight ? pen.X : pen.X + width, top);
            foreach (var (face, glyphs) in shaped.Runs(lines[i].Start, lines[i].End))
            {
                // The other scripts' bold faces are as dark as a thickened Latin already, and their dense signs would clog.
                var thickens = style.IsHeavy && face == style.Font.FaceFor('a');
                AddRun(face.At(FontSize, thickens), glyphs, markup.Colors, ref pen);
            }
        }
    }

    /// <summary>The size it is set in, after any shrinking.</summary>
    public float FontSize { get; }

    public Vector2 Size { get; }

    public int LineCount { get; }

    /// <summary>The top of the place where the next character would go.</summary>
    public Vector2 End { get; }

    /// <summary>Fills the letters or, given a stroke above 0, traces their edges with a line that wide.</summary>
    public void Draw(SKCanvas canvas, Vector2 corner, Color color, Color shade, bool ignoreTags = false, float stroke = 0)
    {
        foreach (var (blob, tagged) in pieces)
        {
            var ink = (ignoreTags ? color : tagged ?? color) * shade;
            canvas.DrawText(blob, corner.X, corner.Y, stroke > 0 ? Paints.Stroke(ink, stroke) : Paints.Fill(ink));
        }
    }

    public void Dispose() => pieces.ForEach(piece => piece.Blob.Dispose());

    private void AddRun(SKFont font, Glyph[] glyphs, Color?[]? colors, ref Vector2 pen)
    {
        using var builder = new SKTextBlobBuilder();
        var (ids, places) = (new List<ushort>(), new List<SKPoint>());
        for (var i = 0; i < glyphs.Length; i++)
        {
            // A character that no font has leaves a gap rather than a box.
            if (glyphs[i].Id != 0)
            {
                var place = pen + glyphs[i].Offset * FontSize;
                ids.Add(glyphs[i].Id);
                places.Add(new SKPoint(place.X, place.Y));
            }

            pen.X += glyphs[i].Advance * FontSize;
            var color = colors?[glyphs[i].Cluster];
            if (ids.Count == 0 || (i + 1 < glyphs.Length && colors?[glyphs[i + 1].Cluster] == color)) continue;
            builder.AddPositionedRun([.. ids], font, [.. places]);
            if (builder.Build() is { } blob) pieces.Add((blob, color));
            ids.Clear();
            places.Clear();
        }
    }
}
