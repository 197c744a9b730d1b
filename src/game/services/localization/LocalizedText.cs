using System.Globalization;
using System.Text.RegularExpressions;

namespace Brimdash.Game.Services.Localization;

/// <summary>
/// What the localising components put on a label. In a right-to-left language that is the table's text reversed, and
/// screens go on to fill in its placeholders; but a label can only join and wrap letters in the order they are read.
/// So the label is also told how to get from the one back to the other.
/// </summary>
/// <param name="Shown">What the label is given.</param>
/// <param name="Reading">The same in reading order.</param>
public sealed partial record LocalizedText(string Shown, string Reading)
{
    [GeneratedRegex(@"\{\d+\}")]
    private static partial Regex Placeholder { get; }

    /// <summary>The keys' texts in the current language, joined. A key that the table lacks stands for itself.</summary>
    public static LocalizedText Of(params IEnumerable<string> keys)
    {
        var service = LocalizationHelper.Instance;
        var (shown, reading) = ("", "");
        foreach (var key in keys.Where(key => !string.IsNullOrEmpty(key)))
        {
            var text = service.GetLanguageTable().GetValueOrDefault(key);
            shown += text is not null && service.IsReversingWord() ? Reverse(text) : text ?? key;
            reading += text ?? key;
        }

        return new LocalizedText(shown, reading);
    }

    public void ShowOn(Label label)
    {
        label.Text = Shown;
        label.ToReadingOrder = Shown == Reading ? null : ToReadingOrder;
    }

    /// <summary>What the localising components do when they wake: an empty text leaves the designed one.</summary>
    /// <returns>What the label was given, or the empty text.</returns>
    public string ShowOnUnlessEmpty(Label label)
    {
        if (Shown.Length > 0) ShowOn(label);
        return Shown;
    }

    /// <summary>Reverses a text but for its placeholders and the insides of its tags.</summary>
    private static string Reverse(string text)
    {
        var reversed = ReverseCharacters(text);
        if (reversed.Contains('{') && reversed.Contains('}'))
        {
            reversed = string.Concat(reversed.Select(c => c switch { '{' => '}', '}' => '{', _ => c }));
        }

        if (!reversed.Contains('<') || !reversed.Contains('>')) return reversed;
        var pieces = reversed.Split('>');
        return pieces[0] + string.Concat(pieces.Skip(1).Select(piece =>
            piece.Split('<') is [var tag, var rest] ? $"<{ReverseCharacters(tag)}>{rest}" : ""));
    }

    /// <summary>Keeps surrogate pairs whole, and combining marks on their letters.</summary>
    private static string ReverseCharacters(string text)
    {
        var characters = new Stack<string>();
        var walker = StringInfo.GetTextElementEnumerator(text);
        while (walker.MoveNext()) characters.Push(walker.GetTextElement());
        return string.Concat(characters);
    }

    /// <summary>Finds the shown text, whatever fills its placeholders, and leaves any other text as it is.</summary>
    private string ToReadingOrder(string text)
    {
        var placeholders = Placeholder.Matches(Shown).Select(match => match.Value).ToList();
        var pattern = string.Join("(.*)", Placeholder.Split(Shown).Select(Regex.Escape));
        return Regex.Replace(text, pattern, FillIn, RegexOptions.Singleline);

        string FillIn(Match found) => Placeholder.Replace(Reading, placeholder =>
            placeholders.IndexOf(placeholder.Value) is >= 0 and var index
                ? found.Groups[index + 1].Value
                : placeholder.Value);
    }
}
