namespace Brimdash.Game.Meta.Skins;

/// <summary>
/// A runner's figure, as a file under content/Skins describes it. It stands on y = 0 and faces +z; docs/skins.md
/// explains the format.
/// </summary>
public sealed record SkinDesign
{
    /// <summary>The <see cref="MotionSet"/> that gives it its joints and movements.</summary>
    public required string Motion { get; init; }

    /// <summary>The joints that turn about another point than the motion set's.</summary>
    public Dictionary<string, Vector3> Pivots { get; init; } = [];

    /// <summary>Colours by the names that its parts and the shared pieces use.</summary>
    public Dictionary<string, Color> Colors { get; init; } = [];

    /// <summary>Degrees by which its preview is taken from the side, when the motion set's do not suit it.</summary>
    public float? PreviewAngle { get; init; }

    public required IReadOnlyList<SkinPart> Parts { get; init; }
}
