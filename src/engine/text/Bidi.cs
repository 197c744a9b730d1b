namespace Brimdash.Engine.Text;

/// <summary>
/// Which way each character runs. A text with any Arabic or Hebrew in it reads from the right, and its numbers and
/// other words are islands that read from the left; deeper nesting does not occur in a game's labels.
/// </summary>
internal static class Bidi
{
    /// <summary>For each character, whether it runs from right to left; null when the text reads from the left.</summary>
    public static bool[]? Resolve(string text)
    {
        if (!text.Any(IsRightToLeftLetter)) return null;
        var fromRight = Array.ConvertAll(text.ToCharArray(), c => IsRightToLeftLetter(c) || !char.IsLetterOrDigit(c));
        var (previous, isAfterWord) = (-1, false);
        for (var i = 0; i < text.Length; i++)
        {
            if (IsRightToLeftLetter(text[i]) || text[i] == '\n') (previous, isAfterWord) = (-1, false);
            if (fromRight[i]) continue;

            // "1,000", "3/8" and "Brimdash 2" are one island each; two numbers with a space between are two.
            var joins = previous >= 0 && (isAfterWord || (i - previous == 2 && ".,:/-+".Contains(text[i - 1])));
            if (joins) Array.Fill(fromRight, false, previous, i - previous);
            if (char.IsDigit(text[i]) && i > 0 && "+#$€£".Contains(text[i - 1])) fromRight[i - 1] = false;
            (previous, isAfterWord) = (i, isAfterWord || char.IsLetter(text[i]));
        }

        return fromRight;
    }

    private static bool IsRightToLeftLetter(char c) =>
        c is (>= '\u0590' and <= '\u08FF') or (>= '\uFB1D' and <= '\uFDFF') or (>= '\uFE70' and <= '\uFEFC')
        && !char.IsDigit(c);
}
