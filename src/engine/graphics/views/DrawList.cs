namespace Brimdash.Engine.Graphics;

/// <summary>One mesh to draw, with its material's values as overridden.</summary>
public readonly record struct DrawItem(
    Mesh Mesh, Matrix4x4 ToWorld, Material Material, Color Color, Color Glow, Vector2 TextureOffset);

/// <summary>
/// What one point of view sees, in drawing order: the opaque from near to far, then the blended from far to near.
/// A host keeps one and fills it again for each view.
/// </summary>
public sealed class DrawList
{
    private readonly List<DrawItem> items = [];
    private readonly List<Rank> ranks = [];

    public View View { get; private set; }

    /// <summary>Whether the scene's fog applies, as it does in the world.</summary>
    public bool IsFogged { get; private set; }

    public int Count => ranks.Count;

    public DrawItem this[int place] => items[ranks[place].Index];

    public void Fill(Camera camera, float aspect)
    {
        Begin(camera.ViewFor(aspect), Fog.IsOn && (camera.Sees & Layers.World) != 0);
        for (var i = 0; i < Renderer.All.Count; i++)
        {
            var renderer = Renderer.All[i];
            if ((Layer.Of(renderer.Object) & camera.Sees) != 0) renderer.Submit(this);
        }

        ranks.Sort(Rank.Compare);
    }

    /// <summary>Fills it with every renderer of one model, which need not be switched on.</summary>
    public void Fill(SceneObject model, View view)
    {
        Begin(view, isFogged: false);
        foreach (var renderer in model.AllBelow<Renderer>()) renderer.Submit(this);
        ranks.Sort(Rank.Compare);
    }

    internal void Add(Mesh mesh, in Matrix4x4 toWorld, Material material, Overrides overrides)
    {
        var color = overrides.Color ?? material.Color;
        var isBlended = material.Blending != Blending.Opaque;
        if (mesh.Indices.IsEmpty || (isBlended && color.A <= 0)) return;

        var centre = Vector3.Transform(mesh.Bounds.Centre, toWorld);
        var size = mesh.Bounds.Size;
        var extent = Vector4.Abs(toWorld.X) * size.X + Vector4.Abs(toWorld.Y) * size.Y + Vector4.Abs(toWorld.Z) * size.Z;
        if (!View.MaySee(centre, extent.Length() / 2)) return;

        // Beyond the fog's end there is nothing left to see.
        var depth = View.DepthOf(centre);
        var nearest = depth - Vector3.Dot(extent.AsVector3(), Vector3.Abs(View.Forward)) / 2;
        if (IsFogged && material.TakesFog && nearest > Fog.End) return;

        var glow = (overrides.Emission ?? material.Emission).ToVector()
            + (overrides.AddedColor ?? material.AddedColor).ToVector();
        ranks.Add(new Rank(isBlended, material.Order, isBlended ? -depth : depth, items.Count));
        items.Add(new DrawItem(
            mesh, toWorld, material, color, new Color(glow), overrides.TextureOffset ?? material.TextureOffset));
    }

    private void Begin(View view, bool isFogged)
    {
        (View, IsFogged) = (view, isFogged);
        items.Clear();
        ranks.Clear();
    }

    private readonly record struct Rank(bool IsBlended, int Order, float Distance, int Index)
    {
        public static int Compare(Rank a, Rank b) =>
            a.IsBlended != b.IsBlended ? a.IsBlended.CompareTo(b.IsBlended)
            : a.Order != b.Order ? a.Order.CompareTo(b.Order)
            : a.Distance != b.Distance ? a.Distance.CompareTo(b.Distance)
            : a.Index.CompareTo(b.Index);
    }
}
