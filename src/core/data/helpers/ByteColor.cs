namespace Qelt;

/// <summary>A colour in 32 bits, red in the lowest byte and alpha in the highest.</summary>
public readonly record struct ByteColor(byte R, byte G, byte B, byte A = 255)
{
    public static implicit operator Color(ByteColor c) => new(new Vector4(c.R, c.G, c.B, c.A) / 255);
}
