namespace Brimdash.Engine.Graphics;

/// <summary>Something that cameras see while it is enabled.</summary>
public abstract class Renderer(Material material) : Component
{
    private static readonly List<Renderer> Running = [];

    public Material Material { get; set; } = material;

    public Overrides Overrides { get; set; } = new();

    internal static IReadOnlyList<Renderer> All => Running;

    /// <summary>Adds what it looks like from the list's point of view.</summary>
    internal abstract void Submit(DrawList list);

    protected internal override void OnEnabled() => Running.Add(this);

    protected internal override void OnDisabled() => Running.Remove(this);
}
