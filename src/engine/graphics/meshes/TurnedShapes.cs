namespace Brimdash.Engine.Graphics;

/// <summary>Shapes that are turned about the y axis, each centred on the origin.</summary>
public static class TurnedShapes
{
    /// <summary>
    /// Turns an outline of (radius, height) points, listed from the bottom up, about the y axis. A point given twice
    /// makes a sharp edge. The angles count from z towards x.
    /// </summary>
    public static MeshBuilder Lathe(
        this MeshBuilder builder, IReadOnlyList<Vector2> outline, float fromAngle = 0, float toAngle = 360)
    {
        var columns = builder.StepsOver(toAngle - fromAngle);
        return builder.Grid(columns, outline.Count - 1, (column, row) =>
        {
            var point = outline[row];
            var along = Unit(point - outline[Math.Max(row - 1, 0)])
                + Unit(outline[Math.Min(row + 1, outline.Count - 1)] - point);
            var outward = Heading(float.Lerp(fromAngle, toAngle, (float)column / columns));
            return (outward * point.X + Axis.Up * point.Y, outward * along.Y - Axis.Up * along.X);
        });
    }

    /// <summary>
    /// An ellipsoid, or the patch of one between two longitudes (from z towards x) and two latitudes (-90 to 90).
    /// </summary>
    public static MeshBuilder Ellipsoid(
        this MeshBuilder builder, Vector3 size, Vector2? longitudes = null, Vector2? latitudes = null)
    {
        var (around, up) = (longitudes ?? new Vector2(0, 360), latitudes ?? new Vector2(-90, 90));
        var (columns, rows) = (builder.StepsOver(around.Y - around.X), builder.StepsOver(up.Y - up.X));
        return builder.Grid(columns, rows, (column, row) =>
        {
            var (sin, cos) = float.SinCosPi(float.Lerp(up.X, up.Y, (float)row / rows) / 180);
            var unit = Heading(float.Lerp(around.X, around.Y, (float)column / columns)) * cos + Axis.Up * sin;
            return (unit * size / 2, unit / size);
        });
    }

    /// <summary>An upright capsule; the height includes its round ends.</summary>
    public static MeshBuilder Capsule(this MeshBuilder builder, float radius, float height) =>
        builder.Cylinder(radius, radius, Math.Max(height, 2 * radius), rounding: radius);

    /// <summary>An upright cylinder with closed ends, or a cone when the radii differ.</summary>
    public static MeshBuilder Cylinder(
        this MeshBuilder builder, float bottomRadius, float topRadius, float height, float rounding = 0)
    {
        var steps = rounding > 0 ? Math.Max(2, builder.Segments / 5) : 1;
        var wall = float.Atan2Pi(bottomRadius - topRadius, height) * 180;
        List<Vector2> outline = [new(0, -height / 2)];
        AddCorner(bottomRadius, -1, -90, wall);
        AddCorner(topRadius, 1, wall, 90);
        outline.Add(new Vector2(0, height / 2));
        return builder.Lathe(outline);

        void AddCorner(float radius, int end, float fromAngle, float toAngle)
        {
            var bend = Math.Min(rounding, Math.Min(radius, height / 2));
            var centre = new Vector2(radius - bend, end * (height / 2 - bend));

            // The doubled points keep the flat faces flat, where blended normals would make them look swollen.
            for (var step = -1; step <= steps + 1; step++)
            {
                var (sin, cos) = float.SinCosPi(Blend.Between(fromAngle, toAngle, (float)step / steps) / 180);
                var isDoubled = step < 0 || step > steps;
                if (!isDoubled || (bend > 0 && bend < radius)) outline.Add(centre + new Vector2(cos, sin) * bend);
            }
        }
    }

    /// <summary>A faceted gem: two pyramids that meet at a girdle, which lies that far up its height.</summary>
    public static MeshBuilder Gem(
        this MeshBuilder builder, float radius, float height, int sides = 6, float girdle = 0.6f)
    {
        var (tip, waist) = (Axis.Up * height / 2, Axis.Up * height * (girdle - 0.5f));
        for (var side = 0; side < sides; side++)
        {
            var from = waist + Heading(360f * side / sides) * radius;
            var to = waist + Heading(360f * (side + 1) / sides) * radius;
            builder.Triangle(tip, from, to).Triangle(-tip, to, from);
        }

        return builder;
    }

    internal static int StepsOver(this MeshBuilder builder, float degrees) =>
        Math.Max(1, (int)MathF.Ceiling(builder.Segments * Math.Abs(degrees) / 360));

    private static Vector3 Heading(float degrees) => new(float.SinPi(degrees / 180), 0, float.CosPi(degrees / 180));

    private static Vector2 Unit(Vector2 step) => step.LengthSquared() > 1e-12f ? Vector2.Normalize(step) : Vector2.Zero;
}
