using System.Text;

namespace Brimdash.Engine.Text;

/// <summary>A text without its tags, and the colour that they gave each of its characters, if they gave any.</summary>
internal readonly record struct Markup(string Text, Color?[]? Colors = null)
{
    /// <summary>Bold and italic tags are dropped, as all text is bold. Anything else in angle brackets is text.</summary>
    public static Markup Parse(string source)
    {
        if (!source.Contains('<')) return new Markup(source);
        var (text, colors, open) = (new StringBuilder(), new List<Color?>(), new Stack<Color>());
        for (var i = 0; i < source.Length; i++)
        {
            if (source[i] == '<' && source.IndexOf('>', i) is > 0 and var end && Apply(source[(i + 1)..end], open))
            {
                i = end;
                continue;
            }

            text.Append(source[i]);
            colors.Add(open.TryPeek(out var color) ? color : null);
        }

        return new Markup(text.ToString(), [.. colors]);
    }

    private static bool Apply(string tag, Stack<Color> open)
    {
        if (tag == "/color") open.TryPop(out _);
        else if (Color.TryParse(tag.Replace("color=", ""), out var color)) open.Push(color);
        else return tag is "b" or "/b" or "i" or "/i";
        return true;
    }
}
