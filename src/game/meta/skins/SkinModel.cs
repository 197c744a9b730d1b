namespace Brimdash.Game.Meta.Skins;

/// <summary>
/// A skin made ready for the scene: its jointed figure with shadow and animator, and its preview picture.
/// </summary>
public sealed class SkinModel
{
    public const string Folder = "Skins";

    private const string MotionsFolder = "Skin Motions";

    /// <summary>The one that is worn and a few that were just on show. All forty would take ten megabytes.</summary>
    private const int MostSculpted = 4;

    /// <summary>The skins that have their meshes at hand, the most recently used last.</summary>
    private static readonly OrderedDictionary<SkinModel, IReadOnlyList<Limb>> Sculpted = [];

    private static readonly Material Toy = new() { Gloss = 0.42f };
    private static readonly Material Glass = new() { Gloss = 1, Blending = Blending.Transparent };
    private static readonly Color ShadowColor = Color.Parse("#1B124A88");

    private static readonly Texture ShadowBlot = new(64, 64, (u, v) =>
        Color.White.WithAlpha(Fade(Blend.Saturate((1 - new Vector2(2 * u - 1, 2 * v - 1).Length()) / 0.6f))));

    private readonly string path;
    private readonly SkinDesign design;
    private readonly MotionSet motion;
    private readonly Joint[] joints;

    /// <summary>Reads the skin's files. Its meshes wait until the first copy is made.</summary>
    /// <exception cref="ContentException">A file is missing or broken.</exception>
    public SkinModel(string name)
    {
        path = $"{Folder}/{name}";
        design = Content.Require<SkinDesign>(path);
        motion = Content.Require<MotionSet>($"{MotionsFolder}/{design.Motion}");
        joints =
        [
            .. motion.Joints
                .Select(joint => joint with { Pivot = design.Pivots.GetValueOrDefault(joint.Name, joint.Pivot) })
                .SelectMany(joint => joint.BothSides()),
        ];
        Template = new Template(name, Build);
        Preview = new Portrait(Template, copy => PreviewFraming.ViewOf(copy, design.PreviewAngle ?? motion.PreviewAngle));
    }

    public Template Template { get; }

    public Portrait Preview { get; }

    private static float Fade(float amount) => amount * amount * (3 - 2 * amount);

    private IReadOnlyList<Limb> TakeLimbs()
    {
        if (!Sculpted.Remove(this, out var limbs)) limbs = Sculpt();
        if (Sculpted.Count == MostSculpted) Sculpted.RemoveAt(0);
        return Sculpted[this] = limbs;
    }

    private IReadOnlyList<Limb> Sculpt()
    {
        try
        {
            var limbs = Sculptor.Sculpt(design);
            var named = limbs.Select(limb => limb.Joint).Concat(design.Pivots.Keys);
            var unknown = named.Except(joints.Select(joint => joint.Name)).FirstOrDefault();
            return unknown is null ? limbs : throw new FormatException($"{design.Motion} has no joint '{unknown}'");
        }
        catch (FormatException exception)
        {
            throw new ContentException($"content/{path}.json is broken at $.parts: {exception.Message}");
        }
    }

    private void Build(SceneObject root)
    {
        var nodes = new Dictionary<string, (SceneObject Object, Vector3 Pivot)>();
        foreach (var joint in joints)
        {
            var parent = joint.Parent is null ? (Object: root, Pivot: Vector3.Zero) : nodes[joint.Parent];
            var node = new SceneObject(joint.Name) { Transform = { LocalPosition = joint.Pivot - parent.Pivot } };
            parent.Object.With(node);
            nodes[joint.Name] = (node, joint.Pivot);
        }

        // The limbs share their overrides, so that a colour added to the first of them flashes the whole figure.
        var overrides = new Overrides();
        var limbs = TakeLimbs();
        foreach (var limb in limbs)
        {
            var (node, pivot) = nodes[limb.Joint];
            var renderer = ModelRenderer.Create("Limb", limb.Mesh, limb.IsGlass ? Glass : Toy, -pivot);
            renderer.Overrides = overrides;
            node.With(renderer);
        }

        root.With(Shadow(limbs));
        root.Add(new Animator(motion.Clips))
            .While("isDead", "death")
            .While("isRunning", "run")
            .While("isWalking", "walk");
    }

    private static Sprite Shadow(IReadOnlyList<Limb> limbs)
    {
        var body = limbs.Where(limb => limb.Joint is "body" or "ball").Select(limb => limb.Mesh.Bounds).FirstOrDefault();
        var size = new Vector2(body.Size.X, body.Size.Z) * 0.7f + new Vector2(0.7f);

        // It floats a little, or the pipe's curve would cut off its sides.
        var place = new Vector3(0, 0.05f, body.Centre.Z);
        var shadow = Sprite.Create("groundShadow", ShadowBlot, size, ShadowColor, place);
        shadow.Transform.LocalAngles = new Vector3(90, 0, 0);
        return shadow;
    }
}
