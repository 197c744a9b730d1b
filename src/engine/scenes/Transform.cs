namespace Brimdash.Engine.Scenes;

/// <summary>
/// Where a scene object is. The world is left-handed: x right, y up, z forward. Angles are degrees, applied about
/// z, then x, then y.
/// </summary>
public sealed class Transform
{
    private Vector3 localPosition;
    private Vector3 localScale = Vector3.One;
    private Vector3 localAngles;
    private Quaternion localRotation = Quaternion.Identity;
    private Matrix4x4 toWorld;
    private bool isStale = true;

    internal Transform(SceneObject owner) => Object = owner;

    public SceneObject Object { get; }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Turn(value, Euler.FromRotation(value));
    }

    /// <summary>Reads back exactly what was set, so one axis can be changed without disturbing the others.</summary>
    public Vector3 LocalAngles
    {
        get => localAngles;
        set => Turn(Euler.ToRotation(value), value);
    }

    public Vector3 Position
    {
        get => Parent is null ? localPosition : ToWorld.Translation;
        set => LocalPosition = Parent is { } parent && Matrix4x4.Invert(parent.ToWorld, out var toParent)
            ? Vector3.Transform(value, toParent)
            : value;
    }

    public Quaternion Rotation
    {
        get => Parent is { } parent ? parent.Rotation * localRotation : localRotation;
        set => LocalRotation = Parent is { } parent ? Quaternion.Conjugate(parent.Rotation) * value : value;
    }

    public Vector3 Angles
    {
        get => Parent is null ? localAngles : Euler.FromRotation(Rotation);
        set
        {
            if (Parent is null) LocalAngles = value;
            else Rotation = Euler.ToRotation(value);
        }
    }

    /// <summary>Takes local points to world points.</summary>
    public Matrix4x4 ToWorld
    {
        get
        {
            if (!isStale) return toWorld;
            toWorld = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
            toWorld.Translation = localPosition;
            if (Parent is { } parent) toWorld *= parent.ToWorld;
            isStale = false;
            return toWorld;
        }
    }

    private Transform? Parent => Object.Parent?.Transform;

    internal void Invalidate()
    {
        // Whatever is below a stale transform is stale already.
        if (isStale) return;
        isStale = true;
        var children = Object.Children;
        for (var i = 0; i < children.Count; i++) children[i].Transform.Invalidate();
    }

    private void Turn(Quaternion rotation, Vector3 angles)
    {
        (localRotation, localAngles) = (rotation, angles);
        Invalidate();
    }
}
