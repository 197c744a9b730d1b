namespace Brimdash.Engine.UI;

/// <summary>Places the active children of its object, afresh before every frame is drawn.</summary>
public abstract class Layout : Widget
{
    private static readonly List<Layout> Running = [];

    private readonly List<Box> members = [];

    /// <summary>The space between two children.</summary>
    public float Gap { get; set; }

    /// <summary>The space before the first child and after the last.</summary>
    public float Padding { get; set; }

    /// <summary>Whether its own box takes the length of its children.</summary>
    public bool FitsChildren { get; set; }

    /// <summary>Places the children now, for a caller that cannot wait for the end of the frame.</summary>
    public void Arrange()
    {
        members.Clear();
        for (var i = 0; i < Object.Children.Count; i++)
        {
            var child = Object.Children[i];
            if (!child.Active || Box.Of(child).IsUnarranged) continue;
            if (child.Get<Layout>() is { FitsChildren: true, Enabled: true } inner) inner.Arrange();
            child.Get<Label>()?.Hug();
            members.Add(Box.Of(child));
        }

        Place(members);
    }

    internal static void ArrangeAll()
    {
        for (var i = 0; i < Running.Count; i++) Running[i].Arrange();
    }

    protected internal override void OnEnabled() => Running.Add(this);

    protected internal override void OnDisabled() => Running.Remove(this);

    protected abstract void Place(List<Box> children);

    protected void Fit(Orientation axis, float length)
    {
        if (FitsChildren) _ = axis == Orientation.Horizontal ? Box.Wide(length) : Box.Tall(length);
    }
}
