/*
 * Defines fixed colours and the operations that derive new ones, leaving the colour passed in
 * unchanged. New alpha and brightness levels go through Channel, which holds them within a byte,
 * so large or negative results saturate rather than wrap. Brightness here means the largest of the
 * three colour channels, not perceived luminance.
 */
namespace Qelt;

/// <summary>The debug tools' palette, and arithmetic on its colours.</summary>
public static class Colors
{
    public static readonly ByteColor None = new(0, 0, 0, 0);
    /// <summary>
    /// Fully transparent like None, yet not equal to it, because record equality compares the other
    /// channels too. IsClear accepts both.
    /// </summary>
    public static readonly ByteColor Clear = new(255, 255, 255, 0);
    public static readonly ByteColor Black = new(0, 0, 0);
    public static readonly ByteColor White = new(255, 255, 255);
    public static readonly ByteColor Gray = new(136, 136, 136);
    public static readonly ByteColor Red = new(255, 0, 0);
    public static readonly ByteColor Green = new(0, 255, 0);
    public static readonly ByteColor Blue = new(0, 0, 255);
    public static readonly ByteColor Yellow = new(255, 255, 0);
    public static readonly ByteColor Magenta = new(255, 0, 255);
    public static readonly ByteColor Cyan = new(0, 255, 255);
    public static readonly ByteColor Orange = new(255, 136, 0);

    public static readonly ByteColor Bright = new(255, 249, 249);
    public static readonly ByteColor Medium = new(211, 216, 216);
    public static readonly ByteColor Dim = new(170, 156, 156);
    public static readonly ByteColor Boring = new(92, 92, 92);
    public static readonly ByteColor Dark = new(18, 16, 16);
    public static readonly ByteColor Background = new(44, 42, 42, 219);
    public static readonly ByteColor Attention = new(202, 38, 34);
    public static readonly ByteColor Pending = new(131, 66, 131, 153);
    public static readonly ByteColor Success = new(84, 170, 84);
    public static readonly ByteColor Info = new(44, 143, 171, 153);

    public static readonly ByteColor Keyword = new(86, 154, 209);
    public static readonly ByteColor Type = new(134, 198, 145);
    public static readonly ByteColor Reference = new(78, 201, 177);
    public static readonly ByteColor Literal = new(255, 131, 78);
    public static readonly ByteColor ValueType = new(181, 206, 168);
    public static readonly ByteColor Comment = new(87, 166, 74);

    /// <summary>
    /// The alpha taken off by one wash: 255 becomes 215, and 30 stops at 0.
    /// </summary>
    private const int WASH = 40;

    public static bool IsClear(this ByteColor c) => c.A == 0;

    /// <summary>The same colour with an alpha from 0 to 1.</summary>
    public static ByteColor Alpha(this ByteColor c, float percent) => c with { A = Channel(percent * 255) };

    /// <summary>A little more transparent.</summary>
    public static ByteColor AlphaWash(this ByteColor c) => c with { A = Channel(c.A - WASH) };

    /// <summary>The brightest channel, from 0 to 1.</summary>
    public static float Value(this ByteColor c) => Math.Max(c.R, Math.Max(c.G, c.B)) / 255f;

    /// <summary>
    /// Orange at 0.5 becomes (127, 68, 0). Black has no brightness to divide by, so it gets the
    /// factor 0 and stays black whatever the new value.
    /// </summary>
    public static ByteColor WithValue(this ByteColor c, float newValue) =>
        c.MultValue(c.Value() is > 0 and var value ? newValue / value : 0);

    /// <summary>
    /// Each channel saturates alone, so large factors shift the hue: doubling Orange takes green to
    /// 272, cut to 255, which gives Yellow.
    /// </summary>
    public static ByteColor MultValue(this ByteColor c, float factor) =>
        new(Channel(c.R * factor), Channel(c.G * factor), Channel(c.B * factor), c.A);

    /// <summary>
    /// The cast drops the fraction, so an alpha of 0.5 gives 127.5 and is stored as 127.
    /// </summary>
    private static byte Channel(float level) => (byte)Math.Clamp(level, 0, 255);
}
