/*
 * Measures and draws whole numbers from eleven one-character layouts, built once per font and
 * weight. Of finds or builds that cached set. Width and Draw both spell the number into a stack
 * buffer and add up the same layout widths, so Width times the font size is the length that Draw
 * covers.
 */
using System.Globalization;
using SkiaSharp;

namespace Brimdash.Engine.Text;

/// <summary>A font's digits, each laid out once, from which any whole number is drawn without garbage.</summary>
internal sealed class Digits
{
    private const string Signs = "0123456789-";
    private const float SetIn = 100;
    /// <summary>
    /// Fits long.MinValue: a minus and 19 digits.
    /// </summary>
    private const int LongestNumber = 20;

    private static readonly Dictionary<(Font Font, bool IsHeavy), Digits> Known = [];

    private readonly TextLayout[] signs;

    private Digits(Font font, bool isHeavy)
    {
        var style = new TextStyle(font, SetIn, IsHeavy: isHeavy);
        signs = [.. Signs.Select(sign => new TextLayout(sign.ToString(), style, Vector2.Zero))];
    }

    public static Digits Of(TextStyle style) => Known.TryGetValue((style.Font, style.IsHeavy), out var known)
        ? known
        : Known[(style.Font, style.IsHeavy)] = new Digits(style.Font, style.IsHeavy);

    /// <summary>In ems.</summary>
    public float Width(long number)
    {
        var width = 0f;
        foreach (var sign in Spell(number, stackalloc char[LongestNumber])) width += LayoutOf(sign).Size.X;
        return width / SetIn;
    }

    public void Draw(SKCanvas canvas, long number, Vector2 corner, float fontSize, Color color, float stroke = 0)
    {
        canvas.Save();
        canvas.Translate(corner.X, corner.Y);
        canvas.Scale(fontSize / SetIn);
        var pen = Vector2.Zero;
        foreach (var sign in Spell(number, stackalloc char[LongestNumber]))
        {
            // The canvas scale shrinks or grows the stroke too, so it is divided out first: at
            // size 50, a stroke of 4 is passed as 8 and drawn at half scale.
            LayoutOf(sign).Draw(canvas, pen, color, Color.White, stroke: stroke * SetIn / fontSize);
            pen.X += LayoutOf(sign).Size.X;
        }

        canvas.Restore();
    }

    private static Span<char> Spell(long number, Span<char> buffer)
    {
        // Another culture may write a different minus, which Signs lacks, and LayoutOf would then
        // index with -1.
        number.TryFormat(buffer, out var length, provider: CultureInfo.InvariantCulture);
        return buffer[..length];
    }

    private TextLayout LayoutOf(char sign) => signs[Signs.IndexOf(sign)];
}
