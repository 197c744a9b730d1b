using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;

namespace Qelt;

/// <summary>Character sets, each sorted by code, and text for files and the network.</summary>
public static class Strings
{
    public static readonly char[] WHITESPACES = [.. "\t\n\r "];
    public static readonly char[] LOWERCASE = [.. "abcdefghijklmnopqrstuvwxyz"];
    public static readonly char[] UPPERCASE = [.. "ABCDEFGHIJKLMNOPQRSTUVWXYZ"];
    public static readonly char[] DIGITS = [.. "0123456789"];
    public static readonly char[] ALPHA = [.. UPPERCASE, .. LOWERCASE];
    public static readonly char[] ALPHANUM = [.. DIGITS, .. ALPHA];
    public static readonly char[] HEXADECIMAL = [.. DIGITS, .. "ABCDEFabcdef"];

    private static readonly IFormatProvider s_InvariantFormatter = CultureInfo.InvariantCulture;

    /// <summary>In the order of <see cref="DeviceLanguage"/>. The service knows Belarusian as "BY".</summary>
    private static readonly string[] s_LanguageCodes =
    [
        "AF", "AR", "EU", "BY", "BG", "CA", "ZH", "CS", "DA", "NL", "EN", "ET", "FO", "FI", "FR", "DE", "EL", "HE",
        "HU", "IS", "ID", "IT", "JA", "KO", "LV", "LT", "NB", "PL", "PT", "RO", "RU", "SH", "SK", "SL", "ES", "SV",
        "TH", "TR", "UK", "VI", "ZH-CN", "ZH-TW",
    ];

    public static IFormatProvider InvariantFormatter => s_InvariantFormatter;

    public static bool IsEmpty([NotNullWhen(false)] this string? str) => string.IsNullOrEmpty(str);

    public static string? NullCoerce(this string? str) => str.IsEmpty() ? null : str;

    public static string ToInvariant(this IConvertible value) => value.ToString(s_InvariantFormatter);

    public static string ToInvariant(this double value) => value.ToString("R", s_InvariantFormatter);

    public static byte[] ToBytes(this string? str, Encoding encoding) => str.IsEmpty() ? [] : encoding.GetBytes(str);

    /// <summary>32 random lower-case hexadecimal digits.</summary>
    public static string MakeGUID() => Guid.NewGuid().ToString("N");

    /// <summary>The language's upper-case code, or "" when it has none.</summary>
    public static string MakeISO6391(DeviceLanguage language) =>
        ((int)language).IsIndexTo(s_LanguageCodes) ? s_LanguageCodes[(int)language] : "";

    /// <summary>Whether every character is in the set. An empty text fits only an empty set.</summary>
    public static bool ContainsOnly(this string str, char[]? presortedChars)
    {
        if (str.Length == 0 || presortedChars.IsEmpty()) return str.Length == 0 && presortedChars.IsEmpty();
        return str.All(c => Array.BinarySearch(presortedChars, c) >= 0);
    }

    /// <summary>Drops each opening tag together with the first closing tag after it. The rest stays.</summary>
    [return: NotNullIfNotNull(nameof(text))]
    public static string? RemoveHypertextTags(this string? text)
    {
        if (text is not { Length: >= 3 }) return text;
        var plain = new StringBuilder(text.Length / 2);
        var from = 0;
        while (FindTag(text, from, closing: false) is var (open, inner)
            && FindTag(text, inner, closing: true) is var (close, after))
        {
            plain.Append(text, from, open - from).Append(text, inner, close - inner);
            from = after;
        }

        return plain.Append(text, from, text.Length - from).ToString();
    }

    private static (int Start, int End)? FindTag(string text, int from, bool closing)
    {
        for (var i = text.IndexOf('<', from); i >= 0 && i < text.Length - 1; i = text.IndexOf('<', i + 1))
        {
            if ((text[i + 1] == '/') == closing && text.IndexOf('>', i) is >= 0 and var last) return (i, last + 1);
        }

        return null;
    }
}
