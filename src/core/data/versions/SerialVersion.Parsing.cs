namespace Qelt;

// Finding the numbers in a version text, and the version in a system's description of itself.
public sealed partial class SerialVersion
{
    private const int LONGEST_OS_PIECE = 20;

    private static readonly char[] BASIC_CHARSET = [.. ".0123456789v"];
    private static readonly char[] TAG_DELIMS = [.. " -+/abf"];
    private static readonly char[] TRIM_CHARS = [.. "vV()-+"];

    /// <summary>
    /// The last thing in the description that looks like a version, or version 1. On Android, the API level.
    /// </summary>
    public static SerialVersion ExtractOSVersion(string? from)
    {
        var pieces = from?.Split(Strings.WHITESPACES, StringSplitOptions.RemoveEmptyEntries) ?? [];
        for (var i = pieces.Length - 1; i >= 0; i--)
        {
            if (pieces[i].Length <= LONGEST_OS_PIECE && OSVersionText(pieces, i) is { } text) return new(text);
        }

        return new([1]);
    }

    private static string? OSVersionText(string[] pieces, int i)
    {
        var isWindows = pieces[0].StartsWith("Win", StringComparison.Ordinal);
        var isMac = pieces[0].StartsWith("Mac", StringComparison.Ordinal);
        var piece = pieces[i];
        if (piece[0] == '(') return isWindows && piece.Length > 1 ? "Windows " + piece[1..^1] : null;
        if (!isWindows && !isMac && piece.StartsWith("API-", StringComparison.Ordinal))
        {
            return i == pieces.Length - 2 ? $"Android {piece} {pieces[^1]}" : piece;
        }

        if (!piece.ContainsOnly(BASIC_CHARSET)) return null;
        return isMac ? "MacOSX " + piece : piece;
    }

    private void Parse(string? version)
    {
        m_String = string.IsNullOrWhiteSpace(version) ? "" : version.Trim(TRIM_CHARS);
        m_TagIndex = -1;
        var start = m_String.IndexOfAny(Strings.DIGITS);
        if (start < 0)
        {
            m_Vers = m_String.Length == 0 ? [] : [1];
            return;
        }

        var end = m_String.IndexOfAny(TAG_DELIMS, start);
        if (end < 0 || end == m_String.Length - 1) end = m_String.Length;
        else m_TagIndex = end + 1;
        m_Vers = Array.ConvertAll(
            m_String[start..end].Split(SEPARATOR), part => Parsing.TryParseInt32(part, out var number) ? number : -1);
    }
}
