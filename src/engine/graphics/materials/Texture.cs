namespace Brimdash.Engine.Graphics;

/// <summary>A picture for a material, painted by code. Paint one once and share it.</summary>
public sealed class Texture
{
    private readonly byte[] pixels;

    /// <summary>
    /// Asks for the colour at the middle of each pixel, by u and v from 0 to 1, from the bottom left.
    /// </summary>
    public Texture(int width, int height, Func<float, float, Color> colorAt)
    {
        (Width, Height) = (width, height);
        pixels = new byte[width * height * 4];
        for (var i = 0; i < width * height; i++)
        {
            var color = colorAt((i % width + 0.5f) / width, (i / width + 0.5f) / height);
            var bytes = Vector4.Clamp(color.ToVector(), Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
            for (var channel = 0; channel < 4; channel++) pixels[i * 4 + channel] = (byte)bytes[channel];
        }
    }

    /// <summary>A white spot that fades towards its edge: a glow, or tinted dark a soft shadow.</summary>
    public static Texture SoftDot => field ??= Round(distance => 1 - distance * distance * (3 - 2 * distance));

    /// <summary>A white disc with a smooth edge.</summary>
    public static Texture Disc => field ??= Round(distance => (1 - distance) * 20);

    public int Width { get; }

    public int Height { get; }

    /// <summary>Whether it tiles, rather than carrying its edge colours on.</summary>
    public bool Repeats { get; init; }

    /// <summary>Red, green, blue and straight alpha, row by row from the bottom.</summary>
    public ReadOnlySpan<byte> Pixels => pixels;

    private static Texture Round(Func<float, float> alphaAt) => new(64, 64, (u, v) =>
        Color.White.WithAlpha(alphaAt(Blend.Saturate(new Vector2(2 * u - 1, 2 * v - 1).Length()))));
}
