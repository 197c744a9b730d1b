namespace Brimdash.Engine.UI;

/// <summary>A grid of equal cells, centred across its box and filled row by row from the top.</summary>
public sealed class CellLayout : Layout
{
    public int Columns { get; set; } = 1;

    public Vector2 CellSize { get; set; }

    /// <summary>The space between two rows, where it differs from that between two columns.</summary>
    public float? RowGap { get; set; }

    protected override void Place(List<Box> children)
    {
        var pitch = CellSize + new Vector2(Gap, RowGap ?? Gap);
        for (var i = 0; i < children.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            children[i].Tie(Orientation.Horizontal, 0.5f, 0.5f, (column - (Columns - 1) / 2f) * pitch.X, CellSize.X);
            children[i].Tie(Orientation.Vertical, 0, 0, Padding + row * pitch.Y, CellSize.Y);
        }

        var rows = (children.Count + Columns - 1) / Columns;
        Fit(Orientation.Vertical, 2 * Padding + Math.Max(rows * pitch.Y - (RowGap ?? Gap), 0));
    }
}
