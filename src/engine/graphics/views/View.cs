namespace Brimdash.Engine.Graphics;

/// <summary>A point of view, with its lens.</summary>
public readonly struct View
{
    private readonly Vector2 halfExtent;
    private readonly float far;

    public View(Vector3 position, Quaternion rotation, float fieldOfView, float aspect, float near, float far)
    {
        Position = position;
        Right = Vector3.Transform(Axis.Right, rotation);
        Up = Vector3.Transform(Axis.Up, rotation);
        Forward = Vector3.Transform(Axis.Forward, rotation);
        var angle = float.DegreesToRadians(Math.Clamp(fieldOfView, 1, 179));
        (halfExtent, this.far) = (new Vector2(aspect, 1) * MathF.Tan(angle / 2), far);
        ToClip = Matrix4x4.CreateLookToLeftHanded(position, Forward, Up)
            * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(angle, aspect, near, far);
    }

    public Vector3 Position { get; }

    public Vector3 Right { get; }

    public Vector3 Up { get; }

    public Vector3 Forward { get; }

    /// <summary>Takes world points to clip space, with depth from 0 to 1.</summary>
    public Matrix4x4 ToClip { get; }

    /// <summary>Where a point in front of it shows, in fractions of the picture from the top left.</summary>
    public Vector2 Project(Vector3 point)
    {
        var clip = Vector4.Transform(point, ToClip);
        return new Vector2(0.5f + clip.X / clip.W / 2, 0.5f - clip.Y / clip.W / 2);
    }

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Position, Forward);

    /// <summary>False only when no part of the ball can be in the picture.</summary>
    public bool MaySee(Vector3 centre, float radius)
    {
        var (offset, depth) = (centre - Position, DepthOf(centre));
        var aside = Vector2.Abs(new Vector2(Vector3.Dot(offset, Right), Vector3.Dot(offset, Up)));
        var reach = halfExtent * depth + Vector2.SquareRoot(Vector2.One + halfExtent * halfExtent) * radius;
        return depth > -radius && depth < far + radius && aside.X <= reach.X && aside.Y <= reach.Y;
    }
}
