/*
 * Builds the mesh of one part by choosing a MeshBuilder call for its shape, once facet count,
 * colour and placement are set on the builder. SegmentsFor estimates the part's width and turns it
 * into that count. Tubes pass through CurveThrough first, and cushions with any rounding through
 * Rounded. A shape whose points fail their guard ends in a FormatException.
 */
namespace Brimdash.Game.Meta.Skins;

/// <summary>Turns one part into a mesh, with as many facets as its size calls for.</summary>
internal static class PartShapes
{
    private const int TubeStepsBetweenPoints = 3;

    /// <exception cref="FormatException">The part lacks the points that its shape needs.</exception>
    public static Mesh Build(SkinPart part, Color color, Matrix4x4 placement)
    {
        var size = part.Size;
        var builder = new MeshBuilder { Segments = SegmentsFor(part, placement) }.Paint(color).Place(placement);
        // Cylinders and rings are built round from their width, then stretched: a cylinder of size
        // (0.4, 1, 0.2) gets radius 0.2 and a z scale of 0.5.
        return (part.Shape switch
        {
            PartShape.Ball => builder.Ellipsoid(size, part.Arc, part.Band),
            PartShape.Box => builder.RoundedBox(size, part.Round),
            PartShape.Cylinder => Scaled(new Vector3(1, 1, size.Z / size.X))
                .Cylinder(size.X / 2, size.X / 2 * part.Taper, size.Y, part.Round),
            PartShape.Ring => Scaled(new Vector3(1, size.Y / size.X, 1))
                .Torus(size.X / 2, size.Z / 2, part.Arc.X, part.Arc.Y),
            PartShape.Tube when part.Path.Count >= 2 && part.Path.All(point => point.Length == 4) =>
                Scaled(size).Tube(CurveThrough([.. part.Path.Select(point => new Vector4(point))])),
            PartShape.Lathe when part.Outline.Count >= 2 => Scaled(size).Lathe(part.Outline, part.Arc.X, part.Arc.Y),
            PartShape.Cushion when part.Outline.Count >= 3 =>
                Scaled(size with { Z = 1 }).Cushion(part.Round > 0 ? Rounded(part.Outline) : part.Outline, size.Z),
            _ => throw new FormatException($"a {part.Shape} lacks points"),
        }).Build();

        // The scale stands on the left, so it acts in the part's own space before the placement
        // turns or moves it.
        MeshBuilder Scaled(Vector3 scale) => builder.Place(Matrix4x4.CreateScale(scale) * placement);
    }

    private static int SegmentsFor(SkinPart part, Matrix4x4 placement)
    {
        // This runs before Build checks the points, so an empty list must give 0 here; a bare Max
        // would throw something other than FormatException.
        var width = part.Shape switch
        {
            PartShape.Tube => 2 * part.Path.Select(point => point.LastOrDefault()).DefaultIfEmpty().Max(),
            PartShape.Lathe => 2 * part.Outline.Select(point => point.X).DefaultIfEmpty().Max() * part.Size.X,
            PartShape.Box => 2.4f * part.Round,
            PartShape.Cushion => 0.4f,
            PartShape.Cylinder or PartShape.Ring => part.Size.X,
            _ => 1.25f * Math.Max(part.Size.X, Math.Max(part.Size.Y, part.Size.Z)),
        };
        // A ball of size 0.2 at scale 1 has width 0.25, and 4 + 3.75 is cut to 7, which gives 14
        // segments.
        return Math.Clamp(2 * (int)(4 + 15 * width * placement.X.Length()), 8, 32);
    }

    /// <summary>A Catmull-Rom curve through the points, of which the fourth number is the radius.</summary>
    private static List<(Vector3, float)> CurveThrough(Vector4[] points)
    {
        var steps = points.Length > 2 ? TubeStepsBetweenPoints : 1;
        var curve = new List<(Vector3, float)>();
        for (var i = 0; i <= (points.Length - 1) * steps; i++)
        {
            // At t = 0 the formula below gives b, so the curve meets each given point. Four points
            // make 3 * 3 + 1 = 10, the last of them exactly on the end.
            var (span, t) = (i / steps, (float)(i % steps) / steps);
            var (a, b, c, d) = (At(span - 1), At(span), At(span + 1), At(span + 2));
            var point = b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
            curve.Add((point.AsVector3(), point.W));
        }

        return curve;

        Vector4 At(int index) => points[Math.Clamp(index, 0, points.Length - 1)];
    }

    /// <summary>Replaces each corner with a short curve.</summary>
    private static List<Vector2> Rounded(IReadOnlyList<Vector2> outline) =>
    [
        .. outline.SelectMany((corner, i) =>
        {
            // The curve takes a quarter of the edge on each side, which leaves the middle half
            // straight. Four points replace each corner, so a square ends with 16.
            var before = Vector2.Lerp(corner, outline[(i + outline.Count - 1) % outline.Count], 0.25f);
            var after = Vector2.Lerp(corner, outline[(i + 1) % outline.Count], 0.25f);
            return Enumerable.Range(0, 4).Select(step => step / 3f)
                .Select(t => Vector2.Lerp(Vector2.Lerp(before, corner, t), Vector2.Lerp(corner, after, t), t));
        }),
    ];
}
