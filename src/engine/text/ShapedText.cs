using System.Text;

namespace Brimdash.Engine.Text;

/// <summary>A text in reading order, with the face and the direction of each of its characters.</summary>
internal sealed class ShapedText
{
    private readonly string text;
    private readonly Face[] faces;
    private readonly bool[]? fromRight;

    public ShapedText(string text, Font font)
    {
        this.text = text;
        fromRight = Bidi.Resolve(text);
        faces = new Face[text.Length];
        for (var i = 0; i < text.Length; i++)
        {
            var codePoint = Rune.TryGetRuneAt(text, i, out var rune) && !Rune.IsControl(rune) ? rune.Value : ' ';
            var staysWithPrevious = i > 0 && LineBreaker.Continues(text[i]);
            faces[i] = staysWithPrevious ? faces[i - 1] : font.FaceFor(codePoint);
        }
    }

    public bool ReadsFromRight => fromRight is not null;

    /// <summary>How far each character moves the pen, in ems. A cluster's advance goes to its first character.</summary>
    public float[] MeasureAdvances()
    {
        var advances = new float[text.Length];
        foreach (var glyph in Runs(0, text.Length).SelectMany(run => run.Glyphs)) advances[glyph.Cluster] += glyph.Advance;
        return advances;
    }

    /// <summary>The shaped runs of a part of the text, from left to right.</summary>
    public List<(Face Face, Glyph[] Glyphs)> Runs(int start, int end)
    {
        var runs = new List<(Face, Glyph[])>();
        var insertAt = 0;
        while (start < end)
        {
            var next = start + 1;
            while (next < end && faces[next] == faces[start] && IsFromRight(next) == IsFromRight(start)) next++;
            var run = (faces[start], faces[start].Shape(text, start, next - start, IsFromRight(start)));

            // Runs that read from the right go in front; those of an island follow one another there.
            if (IsFromRight(start)) insertAt = 0;
            runs.Insert(IsFromRight(start) ? 0 : insertAt++, run);
            start = next;
        }

        return runs;
    }

    private bool IsFromRight(int index) => fromRight?[index] == true;
}
