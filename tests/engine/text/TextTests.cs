/*
 * Checks text from line breaking to fitting: where lines may break, which way characters run,
 * which glyphs and fonts are picked, and how far a text shrinks. Breaking and direction are tested
 * on plain strings, the rest on shaped text in a sandbox.
 */
namespace Brimdash.Engine.Tests.Text;

public class TextTests
{
    [Theory]
    [InlineData("one two three", 8, "one two|three")]
    [InlineData("a\n\nb", 8, "a||b")]
    [InlineData("abcdefgh", 3, "abc|def|gh")]
    [InlineData("abe\u0301f", 3, "abe\u0301|f")]
    [InlineData("あいう。えお", 3, "あい|う。え|お")]
    [InlineData("กดเพื่อเล่น", 8, "กดเพื่อ|เล่น")]
    [InlineData("ดู\u200Bวิดีโอ", 8, "ดู\u200B|วิดีโอ")]
    public void LinesBreakWhereTheScriptAllows(string text, float width, string expected)
    {
        // Each UTF-16 unit is 1 wide, so widths count characters. Spaces and newlines at a break
        // belong to no line and vanish from the slices.
        var lines = LineBreaker.Break(text, [.. text.Select(_ => 1f)], width, out _);

        Assert.Equal(expected, string.Join('|', lines.Select(line => text[line.Start..line.End])));
    }

    [Theory]
    [InlineData("سل 12 م", "RRRLLRR")]
    [InlineData("م +3/8 5", "RRLLLLRL")]
    [InlineData("Go on م!", "LLLLLRRR")]
    public void NumbersAndLatinWordsAreIslandsInArabic(string text, string expected) =>
        Assert.Equal(expected, string.Concat(Bidi.Resolve(text)!.Select(fromRight => fromRight ? 'R' : 'L')));

    [Fact]
    public void ArabicIsJoinedAndRunsFromTheRightWithNumbersForwards() => Sandbox.Run(engine =>
    {
        var glyphs = new ShapedText("ببب 12", Font.Default).Runs(0, 6).SelectMany(run => run.Glyphs).ToList();

        // Glyphs come in order from left to right: the digits (4, 5), the space, then the letters
        // backwards. Distinct allows for a letter made of several glyphs.
        Assert.Equal([4, 5, 3, 2, 1, 0], glyphs.Select(glyph => glyph.Cluster).Distinct());
        var forms = glyphs.ToLookup(glyph => glyph.Cluster, glyph => glyph.Id);
        // The same letter needs one shape at the start of a word and another at its end.
        Assert.NotEqual(forms[0], forms[2]);
    });

    [Fact]
    public void EveryScriptFindsAFontEvenWhenItsFamilyIsMissing() => Sandbox.Run(engine =>
    {
        const string text = "Aế Я ไทย हिन्दी 日本 한글 עב";

        var runs = new ShapedText(text, new Font(["No Such Family"])).Runs(0, text.Length);

        // Glyph 0 is what a font gives for a character it lacks.
        Assert.DoesNotContain(runs.SelectMany(run => run.Glyphs), glyph => glyph.Id == 0);
    });

    [Fact]
    public void TextShrinksToFitRatherThanSplitAWord() => Sandbox.Run(engine =>
    {
        var style = new TextStyle(Font.Default, 60, Wraps: true, Shrinks: true);

        var word = new TextLayout("Geschwindigkeit", style, new Vector2(300, 200));
        var sentence = new TextLayout("Hold to run and slide to steer", style, new Vector2(300, 120));

        Assert.Equal(1, word.LineCount);
        // The lower bound catches a word shrunk further than the box asks for.
        Assert.InRange(word.Size.X, 270, 300.5);
        Assert.True(sentence is { LineCount: > 1, Size: { X: <= 300.5f, Y: <= 120.5f } });
        Assert.Equal(60, new TextLayout("Go", style, new Vector2(300, 60)).FontSize);
    });
}
