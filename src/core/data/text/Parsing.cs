using System.Globalization;

namespace Qelt;

/// <summary>Reads numbers the same way in every culture.</summary>
public static class Parsing
{
    public static readonly ByteColor DefaultColor32 = Colors.Magenta;

    /// <summary>Allows white space, signs, parentheses, separators and an exponent.</summary>
    public static bool TryParseInt32(string? text, out int value) =>
        int.TryParse(text, NumberStyles.Any, Strings.InvariantFormatter, out value);

    /// <summary>Allows white space, but no prefix.</summary>
    public static bool TryParseHex(string? text, out long value) =>
        long.TryParse(text, NumberStyles.HexNumber, Strings.InvariantFormatter, out value);
}
