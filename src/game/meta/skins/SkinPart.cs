namespace Brimdash.Game.Meta.Skins;

public enum PartShape
{
    /// <summary>No shape of its own: it places the parts inside it, or those of a shared piece.</summary>
    Group,
    Ball,
    Box,
    Cylinder,
    Ring,
    Tube,
    Lathe,
    Cushion,
}

/// <summary>The side from which a part is pressed onto what was built before it.</summary>
public enum StickSide
{
    None,
    Front,
    Back,
    Top,
    Right,
}

/// <summary>Copies of a part, each turned about its group's origin and moved a step further than the last.</summary>
public sealed record PartRepeat(int Count, Vector3 Turn = default, Vector3 Step = default)
{
    /// <summary>Colours that the copies take in turn.</summary>
    public IReadOnlyList<string> Colors { get; init; } = [];
}

/// <summary>One shape of a figure, or a group of them. What it leaves unsaid, it takes from its group.</summary>
public sealed record SkinPart
{
    public PartShape Shape { get; init; }

    /// <summary>
    /// A name from the skin's colours or the shared palette, or "#RRGGBB". Less than full alpha makes glass.
    /// </summary>
    public string? Color { get; init; }

    public string? Joint { get; init; }

    public Vector3 At { get; init; }

    public Vector3 Turn { get; init; }

    /// <summary>Width, height and depth; for a group, a tube, a lathe or a cushion's outline, a scale.</summary>
    public Vector3 Size { get; init; } = Vector3.One;

    /// <summary>Whether it has a twin across x = 0, on the left joint where it is on a right one.</summary>
    public bool Mirror { get; init; }

    /// <summary>
    /// With this, <see cref="At"/> along that side's axis is the lift off the surface, and +z points out of it.
    /// </summary>
    public StickSide Stick { get; init; }

    public PartRepeat? Repeat { get; init; }

    /// <summary>The radius of a box's or a cylinder's edges; for a cushion, any amount rounds its corners.</summary>
    public float Round { get; init; }

    /// <summary>A cylinder's top as a fraction of its bottom; 0 makes a cone.</summary>
    public float Taper { get; init; } = 1;

    /// <summary>The angles between which a ball, a ring or a lathe runs.</summary>
    public Vector2 Arc { get; init; } = new(0, 360);

    /// <summary>The latitudes between which a ball runs.</summary>
    public Vector2 Band { get; init; } = new(-90, 90);

    /// <summary>A lathe's (radius, height) points, or a cushion's edge.</summary>
    public IReadOnlyList<Vector2> Outline { get; init; } = [];

    /// <summary>The points that a tube curves through: x, y, z and radius.</summary>
    public IReadOnlyList<float[]> Path { get; init; } = [];

    /// <summary>The name of a shared piece, whose parts this group holds.</summary>
    public string? Use { get; init; }

    public IReadOnlyList<SkinPart> Parts { get; init; } = [];
}
