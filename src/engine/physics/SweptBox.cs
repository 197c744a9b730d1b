namespace Brimdash.Engine.Physics;

/// <summary>A box in the world, given by its centre and three half-edges.</summary>
internal readonly record struct SweptBox(Vector3 Center, Vector3 X, Vector3 Y, Vector3 Z)
{
    public static SweptBox Of(TriggerBox box, Matrix4x4 toWorld)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(box.Roll));
        return new SweptBox(
            Vector3.Transform(box.Center, toWorld),
            Vector3.TransformNormal(new Vector3(cos, sin, 0) * box.Size.X / 2, toWorld),
            Vector3.TransformNormal(new Vector3(-sin, cos, 0) * box.Size.Y / 2, toWorld),
            Vector3.TransformNormal(Vector3.UnitZ * box.Size.Z / 2, toWorld));
    }

    /// <summary>
    /// The part of the step, from 0 to 1, during which this box overlapped the other, given how far it travelled
    /// relative to the other to get where it is. Only face directions are tried, which is exact for boxes that
    /// share an axis, as everything on a track does.
    /// </summary>
    public (float From, float To)? Overlap(SweptBox other, Vector3 travel)
    {
        var (from, to) = (0f, 1f);
        var offsetAtStart = Center - travel - other.Center;
        foreach (var axis in (ReadOnlySpan<Vector3>)[Z, X, Y, other.X, other.Y, other.Z])
        {
            var reach = ReachAlong(axis) + other.ReachAlong(axis);
            var offset = Vector3.Dot(offsetAtStart, axis);
            var speed = Vector3.Dot(travel, axis);
            if (MathF.Abs(speed) < 1e-9f)
            {
                if (MathF.Abs(offset) > reach) return null;
                continue;
            }

            var (a, b) = ((-reach - offset) / speed, (reach - offset) / speed);
            (from, to) = (Math.Max(from, Math.Min(a, b)), Math.Min(to, Math.Max(a, b)));
            if (from > to) return null;
        }

        return (from, to);
    }

    private float ReachAlong(Vector3 axis) =>
        MathF.Abs(Vector3.Dot(X, axis)) + MathF.Abs(Vector3.Dot(Y, axis)) + MathF.Abs(Vector3.Dot(Z, axis));
}
