namespace Brimdash.Game.Meta.Skins;

/// <summary>
/// Finds where a part comes to rest when it is pressed onto a figure, so that an eye needs no depth worked out.
/// </summary>
internal static class Sticking
{
    private const float FarOutside = 4;

    /// <summary>The part's place and bearing within its group.</summary>
    /// <exception cref="FormatException">There is nothing there to stick to.</exception>
    public static Matrix4x4 Place(SkinPart part, Matrix4x4 group, IEnumerable<Mesh> figure)
    {
        var outward = part.Stick switch
        {
            StickSide.Front => Axis.Forward,
            StickSide.Back => -Axis.Forward,
            StickSide.Top => Axis.Up,
            _ => Axis.Right,
        };
        var along = Vector3.Abs(outward);
        var start = part.At * (Vector3.One - along) + outward * FarOutside;
        var inward = Vector3.TransformNormal(-outward, group);
        var (distance, figureNormal) = Cast(Vector3.Transform(start, group), inward, figure)
            ?? throw new FormatException($"the part at {part.At} has nothing to stick to");

        var normal = Vector3.Normalize(Vector3.TransformNormal(figureNormal, Matrix4x4.Transpose(group)));
        var position = start - outward * distance + normal * Vector3.Dot(part.At, along);
        return Matrix4x4.CreateWorld(position, -normal, part.Stick == StickSide.Top ? -Axis.Forward : Axis.Up);
    }

    private static (float Distance, Vector3 Normal)? Cast(Vector3 origin, Vector3 direction, IEnumerable<Mesh> figure)
    {
        (float Distance, Vector3 Normal)? nearest = null;
        foreach (var mesh in figure)
        {
            var miss = Vector3.Cross(mesh.Bounds.Centre - origin, Vector3.Normalize(direction)).Length();
            if (miss > mesh.Bounds.Size.Length() / 2) continue;
            var vertices = mesh.Vertices;
            for (var corners = mesh.Indices; !corners.IsEmpty; corners = corners[3..])
            {
                var hit = Cast(origin, direction, vertices[corners[0]], vertices[corners[1]], vertices[corners[2]]);
                if (hit?.Distance < (nearest?.Distance ?? float.MaxValue)) nearest = hit;
            }
        }

        return nearest;
    }

    private static (float Distance, Vector3 Normal)? Cast(
        Vector3 origin, Vector3 direction, in Vertex a, in Vertex b, in Vertex c)
    {
        // A little slack keeps a ray from slipping between two triangles along their shared edge.
        const float Slack = 1e-3f;
        var (toB, toC, toOrigin) = (b.Position - a.Position, c.Position - a.Position, origin - a.Position);
        var (p, q) = (Vector3.Cross(direction, toC), Vector3.Cross(toOrigin, toB));
        var facing = Vector3.Dot(toB, p);
        var (u, v) = (Vector3.Dot(toOrigin, p) / facing, Vector3.Dot(direction, q) / facing);
        return facing > 1e-9f && u >= -Slack && v >= -Slack && u + v <= 1 + Slack
            ? (Vector3.Dot(toC, q) / facing, a.Normal * (1 - u - v) + b.Normal * u + c.Normal * v)
            : null;
    }
}
