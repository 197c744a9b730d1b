using Brimdash.Game.Gameplay.Track;

namespace Brimdash.Game.Gameplay.Gates;

/// <summary>The shapes of a gate. They are white or black, and take their colours from tints and emissions.</summary>
internal static class GateMeshes
{
    /// <summary>From the middle of the arch to the middle of a leg.</summary>
    public const float HalfWidth = 1.05f;

    private const float LegHeight = 1.1f;
    private const float WallHeight = 0.72f;
    private const int BowSteps = 16;

    /// <summary>The arch's coloured band and its glow.</summary>
    public static Mesh Frame => field ??= Band(new MeshBuilder(), Arch(), 0, Color.White,
        [(-0.3f, 0), (-0.15f, 0.3f), (-0.12f, 1), (0.13f, 1), (0.16f, 0.4f), (0.4f, 0)]).Build();

    /// <summary>The bright line along the band, far enough in front of it to be drawn later.</summary>
    public static Mesh Line => field ??= Band(new MeshBuilder(), Arch(), -0.08f, Color.Black, [(-0.06f, 1), (0.06f, 1)]).Build();

    /// <summary>The new-style gate: an angular portal with a faint pane.</summary>
    public static Mesh Portal => field ??= BuildPortal();

    /// <summary>A wall from rim to rim, around the pipe's axis. Its opening is a gap in <see cref="WallTexture"/>.</summary>
    public static Mesh Wall => field ??= new MeshBuilder().At(-Pipe.Middle)
        .Surface(32, 1, (u, v) => Pipe.PointAt(Pipe.AngleAcross(u), v * WallHeight)).Build();

    /// <summary>Dim and see-through at the foot, bright along the top, and empty between the legs of an arch.</summary>
    public static Texture WallTexture => field ??= new Texture(256, 16, (u, v) =>
    {
        var isOpening = Math.Abs(Pipe.AngleAcross(u)) < HalfAngleAt(v * WallHeight) + 1.4f;
        var (shade, alpha) = v > 0.85f ? (1, 1) : (float.Lerp(0.9f, 0.97f, v), float.Lerp(0.92f, 0.76f, v));
        return new Color(shade, shade, shade, isOpening ? 0 : alpha);
    });

    /// <summary>A thin ring, for the wave that a pass sends out.</summary>
    public static Texture WaveTexture => field ??= new Texture(64, 64, (u, v) =>
        Color.White.WithAlpha(1 - Math.Abs(new Vector2(2 * u - 1, 2 * v - 1).Length() - 0.84f) / 0.14f));

    /// <summary>The angle round the pipe from the middle of an arch to a leg, at a height above the pipe.</summary>
    public static float HalfAngleAt(float height) => float.AsinPi(HalfWidth / (Pipe.Radius - height)) * 180;

    private static Vector2[] Arch() =>
    [
        new(-HalfWidth, 0),
        .. Enumerable.Range(0, BowSteps + 1)
            .Select(step => float.SinCosPi((float)step / BowSteps))
            .Select(bow => new Vector2(-bow.CosPi * HalfWidth, LegHeight + bow.SinPi * HalfWidth)),
        new(HalfWidth, 0),
    ];

    private static Mesh BuildPortal()
    {
        Vector2[] outline =
            [new(-HalfWidth, 0), new(-HalfWidth, 1.5f), new(-0.5f, 2.2f), new(0.5f, 2.2f), new(HalfWidth, 1.5f), new(HalfWidth, 0)];
        var builder = new MeshBuilder();
        Band(builder, outline, 0, Color.Parse("#FFC93C"), [(-0.7f, 0), (-0.13f, 0.3f), (-0.12f, 1), (0.14f, 1), (0.15f, 0.4f), (0.4f, 0)]);
        Band(builder, outline, -0.02f, Color.White, [(-0.04f, 1), (0.04f, 1)]);
        return builder.Build();
    }

    /// <summary>A flat band along a path, whose opacity across it is given by distance outwards from the path.</summary>
    private static MeshBuilder Band(
        MeshBuilder builder, Vector2[] path, float z, Color color, (float Outwards, float Alpha)[] profile)
    {
        return builder.Grid(path.Length - 1, profile.Length - 1, (column, row) =>
        {
            builder.Paint(color.WithAlpha(profile[row].Alpha));
            return (new Vector3(path[column] + Mitre(column) * profile[row].Outwards, z), -Axis.Forward);
        });

        Vector2 Mitre(int corner)
        {
            var (before, after) = (Outwards(Math.Max(corner - 1, 0)), Outwards(Math.Min(corner, path.Length - 2)));
            return (before + after) / (1 + Vector2.Dot(before, after));
        }

        Vector2 Outwards(int segment)
        {
            var along = Vector2.Normalize(path[segment + 1] - path[segment]);
            return new Vector2(-along.Y, along.X);
        }
    }
}
