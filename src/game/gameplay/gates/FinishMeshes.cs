using Brimdash.Game.Gameplay.Track;

namespace Brimdash.Game.Gameplay.Gates;

/// <summary>The shapes of a level's end: a chequered arch from rim to rim, the line under it, and the tape.</summary>
internal static class FinishMeshes
{
    private const float Square = 0.5f;
    private const int ArchColumns = 30;
    private const int ArchRows = 3;
    private const int LineRows = 2;

    public static Mesh Chequers => field ??= BuildChequers();

    /// <summary>The bands along the arch's edges.</summary>
    public static Mesh Trim => field ??= new MeshBuilder()
        .Surface(ArchColumns, 1, (u, v) => OverTheTop(u, -0.24f * v))
        .Surface(ArchColumns, 1, (u, v) => OverTheTop(u, ArchRows * Square + 0.24f * v))
        .Build();

    public static Mesh Tape => field ??= new MeshBuilder()
        .Surface(26, 1, (u, v) => Pipe.PointAt(Pipe.AngleAcross(u), 0.6f + 0.16f * v, z: 0.3f)).Build();

    /// <summary>A point of the arch: a fraction of the way from rim to rim, and outwards from the pipe's circle.</summary>
    private static Vector3 OverTheTop(float along, float outwards) =>
        Pipe.PointAt(float.Lerp(Pipe.RimAngle, 360 - Pipe.RimAngle, along), -outwards);

    private static Mesh BuildChequers()
    {
        var builder = new MeshBuilder();
        Chequer(builder, ArchColumns, ArchRows, (along, row) => OverTheTop(along, row * Square));
        Chequer(builder, 24, LineRows, (along, row) =>
            Pipe.PointAt(Pipe.AngleAcross(along), -0.015f, (row - 0.7f) * Square));
        return builder.Build();
    }

    private static void Chequer(MeshBuilder builder, int columns, int rows, Func<float, float, Vector3> pointAt)
    {
        foreach (var column in Enumerable.Range(0, columns))
        {
            foreach (var row in Enumerable.Range(0, rows))
            {
                builder.Paint((column + row) % 2 == 0 ? Color.White : Palette.Ink)
                    .Surface(1, 1, (u, v) => pointAt((column + u) / columns, row + v));
            }
        }
    }
}
