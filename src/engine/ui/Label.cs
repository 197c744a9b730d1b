using System.Globalization;
using SkiaSharp;

namespace Brimdash.Engine.UI;

/// <summary>A copy of a label's text, drawn behind it.</summary>
public sealed record TextShadow(Vector2 Offset, Color Color);

/// <summary>A rim around a label's letters, which keeps them legible on any background.</summary>
public sealed record TextOutline(float Width, Color Color);

/// <summary>Text in a box. It is laid out when it is first drawn after a change, and never without a window.</summary>
public sealed class Label : Visual
{
    private string? text = "";
    private long? number;
    private TextLayout? layout;
    private (string Text, TextStyle Style, Vector2 Room) laidOut;

    /// <summary>May hold <c>&lt;#RRGGBB&gt;</c> or <c>&lt;color=#RRGGBB&gt;</c>, closed by <c>&lt;/color&gt;</c>.</summary>
    public string Text
    {
        get => text ??= number!.Value.ToString(CultureInfo.InvariantCulture);
        set => (text, number) = (value ?? "", null);
    }

    /// <summary>The text as it reads: in reading order and without tags.</summary>
    public string PlainText => ReadsTags ? Markup.Parse(Reading).Text : Reading;

    /// <summary>Null follows <see cref="Font.Default"/>.</summary>
    public Font? Font { get; set; }

    public float FontSize { get; set; } = 48;

    public TextAlign Align { get; set; } = TextAlign.Centre;

    public bool Wraps { get; set; } = true;

    /// <summary>Whether text too large for the box is made smaller.</summary>
    public bool Shrinks { get; set; } = true;

    /// <summary>Switch this off for text that a player wrote.</summary>
    public bool ReadsTags { get; set; } = true;

    /// <summary>Whether it is drawn heavier than the font's own bold.</summary>
    public bool IsHeavy { get; set; }

    public TextShadow? Shadow { get; set; }

    public TextOutline? Outline { get; set; }

    /// <summary>Above 0, a row narrows the label's box to its text, or to this width at most.</summary>
    public float HugsUpTo { get; set; }

    /// <summary>For a label whose text is not kept in reading order: gives the text in that order.</summary>
    public Func<string, string>? ToReadingOrder
    {
        get;
        set => (field, layout) = (value, null);
    }

    internal bool ShowsCaret { get; set; }

    private string Reading => ToReadingOrder?.Invoke(Text) ?? Text;

    private TextStyle Style => new(Font ?? Font.Default, FontSize, Align, Wraps, Shrinks, ReadsTags, IsHeavy);

    /// <summary>Shows a whole number. Unlike setting the text, this can be done in every frame without garbage.</summary>
    public void SetNumber(long value)
    {
        if (number != value) (text, number) = (null, value);
    }

    internal void Hug()
    {
        if (HugsUpTo <= 0) return;
        var width = !Canvas.HasBeenDrawn ? FontSize
            : number is { } value ? Digits.Of(Style).Width(value) * FontSize
            : LayOut(Box.ActualSize with { X = HugsUpTo }).Size.X;
        Box.Wide(Math.Min(width, HugsUpTo));
    }

    protected internal override void Draw(SKCanvas canvas, Vector2 size, Color shade)
    {
        if (Alpha <= 0 || (text is "" && !ShowsCaret)) return;
        shade = shade.WithAlpha(shade.A * Alpha);
        var stroke = 2 * (Outline?.Width ?? 0);
        if (Shadow is { } shadow) DrawText(canvas, size, shadow.Offset, shadow.Color, shade, isShadow: true, stroke);
        if (Outline is { } outline) DrawText(canvas, size, Vector2.Zero, outline.Color, shade, isShadow: true, stroke);
        DrawText(canvas, size, Vector2.Zero, Color.WithAlpha(1), shade, isShadow: false);
    }

    protected internal override void OnDestroyed()
    {
        layout?.Dispose();
        layout = null;
    }

    private void DrawText(
        SKCanvas canvas, Vector2 size, Vector2 offset, Color color, Color shade, bool isShadow, float stroke = 0)
    {
        if (number is { } value)
        {
            var digits = Digits.Of(Style);
            var width = digits.Width(value);
            var fontSize = Shrinks ? Math.Min(FontSize, Math.Min(size.X / width, size.Y)) : FontSize;
            var corner = offset + (size - new Vector2(width, 1) * fontSize) * Align.ToFractions();
            digits.Draw(canvas, value, corner, fontSize, color * shade, stroke);
            return;
        }

        var lines = LayOut(HugsUpTo > 0 ? size with { X = HugsUpTo } : size);
        var origin = offset + (size - lines.Size) * Align.ToFractions();
        lines.Draw(canvas, origin, color, shade, ignoreTags: isShadow, stroke);
        if (!ShowsCaret || isShadow) return;
        var caret = origin + lines.End;
        canvas.DrawRect(caret.X + 2, caret.Y, lines.FontSize / 14, lines.FontSize, Paints.Fill(color * shade));
    }

    private TextLayout LayOut(Vector2 room)
    {
        var wanted = (Text, Style, room);
        if (layout is not null && laidOut == wanted) return layout;
        layout?.Dispose();
        laidOut = wanted;
        return layout = new TextLayout(Reading, Style, room);
    }
}
