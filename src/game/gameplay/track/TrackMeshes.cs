namespace Brimdash.Game.Gameplay.Track;

/// <summary>The shapes of one piece of pipe. Its shading is painted on, which costs a software renderer nothing.</summary>
internal static class TrackMeshes
{
    public const float PieceLength = 24;

    private const float BandLength = 2;
    private const int Strips = 12;

    /// <summary>The surface lies a little low, so that flat shadows and trails clear its curve.</summary>
    private const float Depth = -0.05f;

    /// <summary>Grey, to be tinted with the road's colour.</summary>
    public static Mesh Road => field ??= Tiles((strip, band) =>
    {
        var across = (strip + 0.5f) / Strips;
        var light = 1 - 0.95f * MathF.Pow(across - 0.44f, 2) - (across > 0.5f ? 0.03f : 0);
        var shade = light * (band % 2 == 0 ? 1 : 0.935f);
        return new Color(shade, shade, float.Lerp(shade, 1, 0.12f));
    }).Build();

    public static Mesh Rims =>
        field ??= Lines(new MeshBuilder(), Color.White, [-Pipe.RimAngle, Pipe.RimAngle], 1.3f).Build();

    /// <summary>The new-style track: dark panels between lines of light.</summary>
    public static Mesh NightRoad => field ??= BuildNightRoad();

    private static float Length => PieceLength + TrackSpawner.Overlap;

    private static Mesh BuildNightRoad()
    {
        var (dark, lighter, neon) = (Color.Parse("#161A45"), Color.Parse("#1F2560"), Color.Parse("#3F8CFF"));
        var builder = Tiles((strip, band) => (strip / 2 + (band + 1) / 2) % 2 == 0 ? dark : lighter);
        Lines(builder, neon, [-52, -26, 0, 26, 52], 0.3f);
        Lines(builder, Color.Parse("#7DF3FF"), [-Pipe.RimAngle, Pipe.RimAngle], 1.3f);
        for (var z = BandLength / 2; z < PieceLength; z += 4 * BandLength)
        {
            builder.Paint(neon).Surface(2 * Strips, 1, (u, v) =>
                Pipe.PointAt(Pipe.AngleAcross(u), Depth + 0.04f, z + 0.12f * v));
        }

        return builder.Build();
    }

    /// <summary>A piece begins and ends in the middle of a band, so the overlap of two pieces has one colour.</summary>
    private static MeshBuilder Tiles(Func<int, int, Color> colorOf)
    {
        var builder = new MeshBuilder();
        foreach (var band in Enumerable.Range(0, (int)(PieceLength / BandLength) + 1))
        {
            var (from, to) = (Math.Max((band - 0.5f) * BandLength, 0), Math.Min((band + 0.5f) * BandLength, Length));
            foreach (var strip in Enumerable.Range(0, Strips))
            {
                builder.Paint(colorOf(strip, band)).Surface(1, 1, (u, v) =>
                    Pipe.PointAt(Pipe.AngleAcross((strip + u) / Strips), Depth, float.Lerp(from, to, v)));
            }
        }

        return builder;
    }

    private static MeshBuilder Lines(MeshBuilder builder, Color color, float[] angles, float halfWidth)
    {
        foreach (var angle in angles)
        {
            builder.Paint(color).Surface(1, 2, (u, v) =>
                Pipe.PointAt(angle + (2 * u - 1) * halfWidth, Depth + 0.03f, v * Length));
        }

        return builder;
    }
}
