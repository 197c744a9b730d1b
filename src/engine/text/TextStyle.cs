namespace Brimdash.Engine.Text;

public enum TextAlign
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Centre,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>Everything but the text and its room that decides a layout.</summary>
internal readonly record struct TextStyle(
    Font Font,
    float Size,
    TextAlign Align = TextAlign.TopLeft,
    bool Wraps = false,
    bool Shrinks = false,
    bool ReadsTags = true,
    bool IsHeavy = false);

/// <summary>Alignments as numbers.</summary>
internal static class TextAlignments
{
    /// <summary>How much of the spare room lies to the left of the text, and how much above it.</summary>
    public static Vector2 ToFractions(this TextAlign align) => new Vector2((int)align % 3, (int)align / 3) / 2;
}
