namespace Brimdash.Engine.UI;

/// <summary>
/// A row or a column. Children keep their size, and their placement across the line; those that have no size along
/// it share the room that is left.
/// </summary>
public sealed class LineLayout : Layout
{
    private readonly HashSet<Box> stretchy = [];

    public Orientation Orientation { get; set; }

    /// <summary>Where the children gather when there is room to spare: 0 at the start, 1 at the end.</summary>
    public float Gather { get; set; } = 0.5f;

    /// <summary>Whether the first child goes last, as in a phrase that reads from the right.</summary>
    public bool IsReversed { get; set; }

    protected override void Place(List<Box> children)
    {
        var i = (int)Orientation;
        var taken = 2 * Padding + Gap * Math.Max(children.Count - 1, 0);
        var sharers = 0;
        foreach (var child in children)
        {
            // Placing a child ties it down, so that it stretched is only seen the first time.
            if (child.AnchorFrom[i] != child.AnchorTo[i]) stretchy.Add(child);
            if (stretchy.Contains(child)) sharers++;
            else taken += child.Size[i];
        }

        Fit(Orientation, taken);
        var spare = Box.ActualSize[i] - taken;
        var along = Padding + (sharers == 0 ? spare * Gather : 0);
        foreach (var child in children)
        {
            var length = stretchy.Contains(child) ? Math.Max(spare / sharers, 0) : child.Size[i];
            child.Tie(Orientation, 0, 0, IsReversed ? Box.ActualSize[i] - along - length : along, length);
            along += length + Gap;
        }
    }
}
