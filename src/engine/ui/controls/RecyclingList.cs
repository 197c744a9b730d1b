namespace Brimdash.Engine.UI;

/// <summary>A cell of a <see cref="RecyclingList"/>, which shows one row after another.</summary>
public interface IListCell
{
    void UpdateItemData(object data);

    /// <summary>The cell has no row to show.</summary>
    void Hide();
}

/// <summary>A vertical list of equal rows that makes only as many cells as it can show at once.</summary>
public sealed class RecyclingList : ScrollView
{
    private const int NoRow = -1;
    private const int Stale = -2;

    private readonly List<object> rows = [];
    private readonly List<(Box Box, IListCell Cell, int Row)> cells = [];

    public required Template CellTemplate { get; init; }

    public required float RowHeight { get; init; }

    public float Gap { get; init; }

    public IReadOnlyList<object> Rows => rows;

    /// <summary>Shows these rows instead, from the top.</summary>
    public void Replace(IEnumerable<object> newRows)
    {
        rows.Clear();
        Distance = 0;
        Append(newRows);
    }

    public void Append(IEnumerable<object> newRows)
    {
        rows.AddRange(newRows);
        Content.Tall(Math.Max(rows.Count * (RowHeight + Gap) - Gap, 0));
        for (var i = 0; i < cells.Count; i++) cells[i] = cells[i] with { Row = Stale };
        if (IsRunning) ShowRows();
    }

    protected internal override void OnFirstFrame() => ShowRows();

    protected internal override void OnLateFrame()
    {
        base.OnLateFrame();
        ShowRows();
    }

    private void ShowRows()
    {
        var pitch = RowHeight + Gap;
        var needed = Math.Min((int)MathF.Ceiling(Box.ActualSize.Y / pitch) + 1, rows.Count);
        while (cells.Count < needed)
        {
            var made = CellTemplate.Copy(Content);
            cells.Add((Box.Of(made), made.Require<IListCell>(), Stale));
        }

        // A row always takes the same cell, so scrolling by one row refills one cell.
        var first = Math.Max((int)(Distance / pitch), 0);
        for (var row = first; row < first + cells.Count; row++) Fill(row % cells.Count, row < rows.Count ? row : NoRow);
    }

    private void Fill(int slot, int row)
    {
        var (box, cell, shown) = cells[slot];
        if (shown == row) return;
        cells[slot] = (box, cell, row);
        if (row == NoRow)
        {
            cell.Hide();
            return;
        }

        box.Tall(RowHeight).Top(row * (RowHeight + Gap)).Object.Active = true;
        cell.UpdateItemData(rows[row]);
    }
}
