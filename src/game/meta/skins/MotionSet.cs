namespace Brimdash.Game.Meta.Skins;

/// <summary>A skeleton and its idle, walk, run and death clips, shared by the skins that move alike.</summary>
public sealed record MotionSet
{
    /// <summary>Parents before their children.</summary>
    public required IReadOnlyList<Joint> Joints { get; init; }

    /// <summary>The first is the idle one.</summary>
    public required IReadOnlyList<Clip> Clips { get; init; }

    /// <summary>Degrees by which previews are taken from the side.</summary>
    public float PreviewAngle { get; init; }
}

/// <summary>A point of a figure that parts turn about. One named "…R" has a mirrored twin named "…L".</summary>
public sealed record Joint(string Name, Vector3 Pivot, string? Parent = null)
{
    /// <summary>The name of a joint's twin on the other side, or its own when it lies in the middle.</summary>
    public static string Opposite(string name) => name switch
    {
        [.. var stem, 'R'] => stem + 'L',
        [.. var stem, 'L'] => stem + 'R',
        _ => name,
    };

    /// <summary>Itself, and its twin if it has one.</summary>
    public IEnumerable<Joint> BothSides() => Opposite(Name) == Name
        ? [this]
        : [this, new Joint(Opposite(Name), Pivot with { X = -Pivot.X }, Parent is null ? null : Opposite(Parent))];
}
