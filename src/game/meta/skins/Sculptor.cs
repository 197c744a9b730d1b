/*
 * Flattens a design's tree of parts into meshes and joins them by joint and by glass or not.
 * Sculpt hands each top-level part to AddCopies, which expands repeats and mirrors and calls Add
 * for each copy. Add either goes back to AddCopies with a group's members or builds one shape.
 * Placement, colour and joint travel down in a Group, while finished shapes gather in one list
 * that later stuck parts are cast against, so the order of parts matters.
 */
namespace Brimdash.Game.Meta.Skins;

/// <summary>The mesh of all that moves with one joint and is of one stuff, in the figure's own space.</summary>
internal readonly record struct Limb(string Joint, bool IsGlass, Mesh Mesh);

/// <summary>Works through a design's parts, groups, mirrors and repeats, and gives one mesh for each limb.</summary>
internal sealed class Sculptor
{
    private const string PiecesFolder = "Skin Pieces";
    private const string Palette = "Skin Palette";
    private const int DeepestGroup = 12;

    private static readonly Matrix4x4 Flip = Matrix4x4.CreateScale(-1, 1, 1);

    private readonly SkinDesign design;
    private readonly List<Limb> shapes = [];

    private Sculptor(SkinDesign design) => this.design = design;

    /// <exception cref="FormatException">A part cannot be built.</exception>
    public static IReadOnlyList<Limb> Sculpt(SkinDesign design)
    {
        var sculptor = new Sculptor(design);
        foreach (var part in design.Parts) sculptor.AddCopies(part, new Group(Matrix4x4.Identity, "white", "body"));
        return
        [
            .. sculptor.shapes.GroupBy(
                shape => (shape.Joint, shape.IsGlass),
                (limb, shapes) => new Limb(limb.Joint, limb.IsGlass, Mesh.Join(shapes.Select(shape => shape.Mesh)))),
        ];
    }

    private static Matrix4x4 Rotation(Vector3 angles) => Matrix4x4.CreateFromQuaternion(Euler.ToRotation(angles));

    private void AddCopies(SkinPart part, Group outer)
    {
        // Each level of copies adds one to the depth, so a piece that uses itself ends in this
        // exception instead of endless recursion.
        if (outer.Depth > DeepestGroup) throw new FormatException($"the piece '{part.Use}' holds itself");
        var repeat = part.Repeat ?? new PartRepeat(1);
        for (var i = 0; i < repeat.Count; i++)
        {
            // Copy 0 stays in place. With a step of 0.1 along x, copy 2 is moved by 0.2, after its
            // turn about the group's origin.
            var shift = Rotation(repeat.Turn * i) * Matrix4x4.CreateTranslation(repeat.Step * i);
            var color = repeat.Colors.Count > 0 ? repeat.Colors[i % repeat.Colors.Count] : part.Color ?? outer.Color;
            var copy = new Group(shift * outer.Placement, color, part.Joint ?? outer.Joint, outer.Depth + 1);
            Add(part, copy);
            // The flip comes after the shift and before the outer placement, so the twin mirrors
            // the repeated copy across the group's own x = 0.
            if (part.Mirror) Add(part, copy with { Placement = shift * Flip * outer.Placement });
        }
    }

    private void Add(SkinPart part, Group group)
    {
        // Sticking sees the shapes added so far, so a part must come after whatever it rests on.
        var place = part.Stick == StickSide.None
            ? Matrix4x4.CreateTranslation(part.At)
            : Sticking.Place(part, group.Placement, shapes.Select(shape => shape.Mesh));
        var placement = Rotation(part.Turn) * place * group.Placement;
        if (part.Shape == PartShape.Group)
        {
            var members = part.Use is null ? part.Parts : Content.Require<List<SkinPart>>($"{PiecesFolder}/{part.Use}");
            var inner = group with { Placement = Matrix4x4.CreateScale(part.Size) * placement };
            foreach (var member in members) AddCopies(member, inner);
            return;
        }

        var color = ColorNamed(group.Color);
        // An odd number of flips makes the determinant negative. Two nested mirrors cancel out,
        // and the part keeps its joint.
        var isMirrored = placement.GetDeterminant() < 0;
        var joint = isMirrored ? Joint.Opposite(group.Joint) : group.Joint;
        shapes.Add(new Limb(joint, IsGlass: color.A < 1, PartShapes.Build(part, color, placement)));
    }

    /// <summary>
    /// The design's own colours win over the shared palette, and a name found in neither is parsed
    /// as a colour value.
    /// </summary>
    private Color ColorNamed(string name) =>
        design.Colors.TryGetValue(name, out var color)
        || Content.Require<Dictionary<string, Color>>(Palette).TryGetValue(name, out color)
            ? color
            : Color.Parse(name);

    private readonly record struct Group(Matrix4x4 Placement, string Color, string Joint, int Depth = 0);
}
