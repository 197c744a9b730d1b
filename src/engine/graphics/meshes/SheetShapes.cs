namespace Brimdash.Engine.Graphics;

/// <summary>Shapes that are made of sheets.</summary>
public static class SheetShapes
{
    /// <summary>A rectangle in the x-y plane, which faces a camera that looks along z.</summary>
    public static MeshBuilder Quad(this MeshBuilder builder, Vector2 size) => builder.Grid(1, 1, (column, row) =>
        (new Vector3((column - 0.5f) * size.X, (row - 0.5f) * size.Y, 0), -Axis.Forward));

    /// <summary>
    /// A smooth surface over u and v from 0 to 1, which are also its texture coordinates. Its front is the side from
    /// which u runs to the right and v upwards.
    /// </summary>
    public static MeshBuilder Surface(this MeshBuilder builder, int columns, int rows, Func<float, float, Vector3> at) =>
        builder.Grid(columns, rows, (column, row) =>
        {
            const float Nudge = 0.002f;
            var (u, v) = ((float)column / columns, (float)row / rows);
            var right = at(Math.Min(u + Nudge, 1), v) - at(Math.Max(u - Nudge, 0), v);
            var up = at(u, Math.Min(v + Nudge, 1)) - at(u, Math.Max(v - Nudge, 0));
            return (at(u, v), Vector3.Cross(up, right));
        });

    /// <summary>A box centred on the origin, whose edges and corners are rounded by a radius.</summary>
    public static MeshBuilder RoundedBox(this MeshBuilder builder, Vector3 size, float rounding)
    {
        var radius = Math.Clamp(rounding, 0, Math.Min(size.X, Math.Min(size.Y, size.Z)) / 2);
        var core = size / 2 - new Vector3(radius);

        // A sphere is cut into its eight octants, and each is moved to its corner of the core.
        var steps = Math.Max(2, builder.Segments / 4);
        var quarter = steps + 1;
        return builder.Grid(4 * quarter, 2 * quarter + 1, (column, row) =>
        {
            var (corner, ring) = (column / quarter % 4, Math.Clamp(row - 1, 0, 2 * quarter - 1));
            var (x, z) = float.SinCosPi((corner + (float)(column % quarter) / steps) / 2);
            var (y, across) = float.SinCosPi((ring / quarter - 1 + (float)(ring % quarter) / steps) / 2);
            var normal = new Vector3(x * across, y, z * across);
            var octant = new Vector3(corner < 2 ? 1 : -1, ring < quarter ? -1 : 1, corner is 0 or 3 ? 1 : -1);
            var closesFace = row == 0 || row == 2 * quarter + 1;
            return (core * (closesFace ? normal : octant) + normal * radius, normal);
        });
    }

    /// <summary>
    /// An outline in the x-y plane, stuffed like a cushion: a fin, a wing, a star. All of the outline must be in
    /// sight of the mean of its points.
    /// </summary>
    public static MeshBuilder Cushion(this MeshBuilder builder, IReadOnlyList<Vector2> outline, float thickness)
    {
        var count = outline.Count;
        var centre = outline.Aggregate(Vector2.Add) / count;
        var rows = 2 * Math.Max(2, builder.Segments / 6);
        return builder.Grid(count, rows, (column, row) =>
        {
            var spoke = outline[column % count] - centre;
            var along = outline[(column + 1) % count] - outline[(column + count - 1) % count];
            var outward = new Vector2(along.Y, -along.X);
            var slope = outward / Vector2.Dot(outward, spoke);
            var (sin, cos) = float.SinCosPi((float)row / rows - 0.5f);
            var position = new Vector3(centre + spoke * cos, sin * thickness / 2);
            return (position, new Vector3(slope * cos, 2 * sin / thickness));
        });
    }
}
