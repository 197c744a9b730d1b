using System.Globalization;

namespace Brimdash.Engine.Text;

/// <summary>A line of a text, without the spaces at its end. Its width is in ems.</summary>
internal readonly record struct TextLine(int Start, int End, float Width);

/// <summary>Breaks a text into lines, given each character's advance in ems.</summary>
internal static class LineBreaker
{
    private const string NeverFirst = "、。，．！？：；）」』】〉》ー々・…ぁぃぅぇぉっゃゅょァィゥェォッャュョ,.!?:;)%";
    private const string NeverLast = "（「『【〈《(";
    private const string ThaiSyllableStarts = "เแโใไ";
    private const string ThaiSyllableEnds = "ะำๆ";

    /// <param name="splitsWords">Whether a word had to be split because it is wider than a line.</param>
    public static List<TextLine> Break(string text, float[] advances, float width, out bool splitsWords)
    {
        var lines = new List<TextLine>();
        var (start, chance, syllable, used) = (0, 0, 0, 0f);
        splitsWords = false;
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == '\n')
            {
                EndLine(i, i + 1);
                used = 0;
                continue;
            }

            if (i > start && MayBreakBefore(text, i)) chance = i;
            if (i > start && StartsThaiSyllable(text, i)) syllable = i;
            used += advances[i];
            if (used <= width || text[i] == ' ' || i == start || (chance <= start && Continues(text[i]))) continue;
            splitsWords |= chance <= start;
            var end = chance > start ? chance : syllable > start ? syllable : i;
            EndLine(end, end);
            used = Sum(start, i + 1);
        }

        EndLine(text.Length, text.Length);
        return lines;

        void EndLine(int end, int next)
        {
            while (end > start && text[end - 1] == '\r') end--;
            while (end > start && text[end - 1] == ' ' && next < text.Length) end--;
            lines.Add(new TextLine(start, end, Sum(start, end)));
            start = next;
        }

        float Sum(int from, int to) => advances[from..to].Sum();
    }

    /// <summary>Whether the character belongs to the one before it.</summary>
    public static bool Continues(char c) => char.IsLowSurrogate(c) || char.GetUnicodeCategory(c)
        is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.Format;

    private static bool MayBreakBefore(string text, int index)
    {
        var (before, after) = (text[index - 1], text[index]);
        if (after == ' ' || Continues(after) || NeverFirst.Contains(after) || NeverLast.Contains(before)) return false;

        // Thai has no spaces between words, so its translators mark their edges with a space of no width.
        return before is ' ' or '\u200B' || (before == '-' && char.IsLetter(after))
            || IsIdeographic(before) || IsIdeographic(after);
    }

    /// <summary>The least bad place to split a Thai word or an unmarked phrase.</summary>
    private static bool StartsThaiSyllable(string text, int index) =>
        ThaiSyllableStarts.Contains(text[index]) || (ThaiSyllableEnds.Contains(text[index - 1]) && text[index] != 'ๆ');

    private static bool IsIdeographic(char c) => c is (>= '\u2E80' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFF60');
}
