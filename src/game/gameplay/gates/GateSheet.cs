using Brimdash.Game.Gameplay.Track;

namespace Brimdash.Game.Gameplay.Gates;

/// <summary>
/// One texture for every part of a gate, in strips. Gates are drawn part by part from far to near, and changing
/// texture between the parts took a software renderer a fifth of its frame.
/// </summary>
internal static class GateSheet
{
    private const int Strips = 4;
    private const int RowsPerStrip = 24;

    /// <summary>The opacity of a glowing band, by distance from its middle.</summary>
    private static readonly Curve Glow = Curve.Straight((0.12f, 1), (0.15f, 0.4f), (GateMeshes.GlowReach - 0.02f, 0));

    private static readonly Color Gold = Color.Parse("#FFC93C");

    /// <summary>The strips, from the bottom. The wall's comes first, since a gate sets its whole offset.</summary>
    public enum Strip
    {
        Wall,
        Frame,
        Line,
        Portal,
    }

    private static Texture Sheet => field ??= new Texture(256, Strips * RowsPerStrip, (u, v) =>
        ColorAt((Strip)(int)(v * Strips), u, v * Strips % 1));

    public static Material NewMaterial(Strip strip)
    {
        var material = Material.Flat(Sheet);
        (material.Tiling, material.TextureOffset) = (new Vector2(1, 1f / Strips), new Vector2(0, (float)strip / Strips));
        return material;
    }

    private static Color ColorAt(Strip strip, float u, float v)
    {
        var fromMiddle = Math.Abs(2 * v - 1);
        var metres = fromMiddle * GateMeshes.GlowReach;
        return strip switch
        {
            Strip.Wall => WallAt(u, v),
            Strip.Frame => Color.White.WithAlpha(Glow.At(metres)),
            Strip.Line => Color.White.WithAlpha((0.9f - fromMiddle) * 4),
            _ => metres < 0.04f ? Color.White : Gold.WithAlpha(Glow.At(metres)),
        };
    }

    /// <summary>See-through, with a solid top edge, and empty between the legs of an arch.</summary>
    private static Color WallAt(float u, float v)
    {
        // The opening's edge slants across the pixels, and would show as teeth if it were hard.
        var degreesPastLeg = Math.Abs(Pipe.AngleAcross(u)) - GateMeshes.HalfAngleAt(v * GateMeshes.WallHeight);
        var coverage = Blend.Saturate((degreesPastLeg - 0.7f) / 1.3f);

        // The last row stays clear, or it would bleed into the strip above.
        var isMargin = v > 1 - 1f / RowsPerStrip;
        var (shade, alpha) = v > 0.82f ? (1, 1) : (float.Lerp(0.9f, 0.97f, v), float.Lerp(0.92f, 0.76f, v));
        return new Color(shade, shade, shade, isMargin ? 0 : alpha * coverage);
    }
}
