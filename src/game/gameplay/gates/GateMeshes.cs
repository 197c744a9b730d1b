using Brimdash.Game.Gameplay.Track;

namespace Brimdash.Game.Gameplay.Gates;

/// <summary>The shapes of a gate. Their detail is in the <see cref="GateSheet"/>.</summary>
internal static class GateMeshes
{
    /// <summary>From the middle of the arch to the middle of a leg.</summary>
    public const float HalfWidth = 1.05f;

    /// <summary>From the middle of the arch's band to the edge of its glow.</summary>
    public const float GlowReach = 0.34f;

    public const float WallHeight = 0.75f;

    private const float LegHeight = 1.1f;
    private const int BowSteps = 12;

    /// <summary>The arch's band, to be tinted.</summary>
    public static Mesh Frame => field ??= Band(Arch(), GlowReach, z: 0, Color.White);

    /// <summary>The line along the band, which shows only its emission. It lies in front, to be drawn later.</summary>
    public static Mesh Line => field ??= Band(Arch(), halfWidth: 0.08f, z: -0.08f, Color.Black);

    /// <summary>The new-style gate: an angular portal.</summary>
    public static Mesh Portal => field ??= Band(AngularArch(), GlowReach, z: 0, Color.White);

    /// <summary>A wall from rim to rim, about the pipe's axis. It lies behind the arch, to be drawn earlier.</summary>
    public static Mesh Wall => field ??= new MeshBuilder().At(-Pipe.Middle)
        .Surface(20, 1, (u, v) => Pipe.PointAt(Pipe.AngleAcross(u), v * WallHeight, z: 0.12f)).Build();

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

    private static Vector2[] AngularArch() =>
    [
        new(-HalfWidth, 0), new(-HalfWidth, 1.5f), new(-0.5f, 2.2f),
        new(0.5f, 2.2f), new(HalfWidth, 1.5f), new(HalfWidth, 0),
    ];

    private static Mesh Band(Vector2[] path, float halfWidth, float z, Color color)
    {
        return new MeshBuilder().Paint(color).Grid(path.Length - 1, 1, (corner, edge) =>
            (new Vector3(path[corner] + Mitre(corner) * (2 * edge - 1) * halfWidth, z), -Axis.Forward)).Build();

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
