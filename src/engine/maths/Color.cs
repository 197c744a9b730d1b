/*
 * Holds a colour as four floats and converts it to and from hexadecimal text. Both Parse and the
 * constructor from a vector rely on the channel order R, G, B, A.
 */
using System.Globalization;

namespace Brimdash.Engine.Maths;

/// <summary>A colour with straight alpha, each channel from 0 to 1. Content files write it as "#RRGGBB[AA]".</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public Color(Vector4 channels) : this(channels.X, channels.Y, channels.Z, channels.W) { }

    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Transparent => new(0, 0, 0, 0);

    public static Color operator *(Color a, Color b) => new(a.ToVector() * b.ToVector());

    public static Color Parse(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"'{text}' is not a colour.");

    /// <summary>Reads "#RGB", "#RGBA", "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        // Failure leaves White in the result, even when some digits were read.
        color = White;
        if (text is not ['#', .. var digits] || digits.Length is not (3 or 4 or 6 or 8)) return false;
        var width = digits.Length <= 4 ? 1 : 2;
        // Starting from one makes text without alpha digits opaque.
        var channels = Vector4.One;
        for (var i = 0; i * width < digits.Length; i++)
        {
            if (!byte.TryParse(digits.Slice(i * width, width), NumberStyles.AllowHexSpecifier, null, out var value))
            {
                return false;
            }

            // Dividing a single digit by 15 equals doubling it: "8" gives 8/15, as "88" gives
            // 136/255.
            channels[i] = value / (width == 1 ? 15f : 255f);
        }

        color = new Color(channels);
        return true;
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector() => new(R, G, B, A);

    public override string ToString() => $"#{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}{Byte(A):X2}";

    /// <summary>
    /// Channels beyond 0 to 1 are clamped here, so 1.5 is written as FF.
    /// </summary>
    private static int Byte(float channel) => (int)MathF.Round(Blend.Saturate(channel) * 255);
}
