namespace Brimdash.Engine.Graphics;

/// <summary>Shapes that follow a path.</summary>
public static class SweptShapes
{
    /// <summary>A ring in the x-y plane, or an open-ended arc of one. The angles count from x towards y.</summary>
    public static MeshBuilder Torus(
        this MeshBuilder builder, float radius, float tubeRadius, float fromAngle = 0, float toAngle = 360)
    {
        var (columns, rows) = (builder.StepsOver(1.5f * (toAngle - fromAngle)), Math.Max(5, builder.Segments / 2));
        return builder.Grid(columns, rows, (column, row) =>
        {
            var (y, x) = float.SinCosPi(float.Lerp(fromAngle, toAngle, (float)column / columns) / 180);
            var (sin, cos) = float.SinCosPi(2f * row / rows);
            var normal = new Vector3(x * cos, y * cos, sin);
            return (new Vector3(x, y, 0) * radius + normal * tubeRadius, normal);
        });
    }

    /// <summary>A tube with round ends through at least two points, each with the tube's radius there.</summary>
    public static MeshBuilder Tube(this MeshBuilder builder, IReadOnlyList<(Vector3 Centre, float Radius)> path)
    {
        var rings = new List<Ring>();
        var capSteps = Math.Max(2, builder.Segments / 5);
        var side = Vector3.Normalize(new Vector3(0.9f, 0.13f, 0.41f));
        for (var i = 0; i < path.Count; i++)
        {
            var (before, after) = (path[Math.Max(i - 1, 0)], path[Math.Min(i + 1, path.Count - 1)]);
            var ahead = Vector3.Normalize(after.Centre - before.Centre);

            // Carrying the side along from ring to ring keeps the tube from twisting.
            side = Vector3.Normalize(side - ahead * Vector3.Dot(side, ahead));
            var taper = (before.Radius - after.Radius) / Vector3.Distance(before.Centre, after.Centre);
            var ring = new Ring(path[i].Centre, path[i].Radius, ahead, side, MathF.Asin(Math.Clamp(taper, -0.9f, 0.9f)));
            for (var step = i == 0 ? -capSteps : 0; step <= (i == path.Count - 1 ? capSteps : 0); step++)
            {
                var pole = MathF.CopySign(MathF.PI / 2, step);
                rings.Add(ring with { Tilt = float.Lerp(ring.Tilt, pole, (float)Math.Abs(step) / capSteps) });
            }
        }

        return builder.Grid(builder.Segments, rings.Count - 1, (column, row) =>
        {
            var ring = rings[row];
            var (sin, cos) = float.SinCosPi(2f * column / builder.Segments);
            var outward = ring.Side * cos + Vector3.Cross(ring.Ahead, ring.Side) * sin;
            var normal = outward * MathF.Cos(ring.Tilt) + ring.Ahead * MathF.Sin(ring.Tilt);
            return (ring.Centre + normal * ring.Radius, normal);
        });
    }

    private readonly record struct Ring(Vector3 Centre, float Radius, Vector3 Ahead, Vector3 Side, float Tilt);
}
