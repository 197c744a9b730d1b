namespace Brimdash.Game.Meta.Tables;

/// <summary>The items that come with reaching a level. The rows are expected in ascending order of level.</summary>
public sealed class ProgressionUnlockTable : RemoteTable<ProgressionUnlockTable, ProgressionUnlockData>
{
    /// <summary>The item id of each unlock level, in row order.</summary>
    public readonly OrderedDictionary<int, int> UnlockMap = [];

    protected override string RemoteName => "ProgressionUnlock";

    protected override bool HasDenseKeys => false;

    protected override ProgressionUnlockData ReadRow(int id, FlightRowData row) => new(id, row);

    protected override void Index(ProgressionUnlockData row) => UnlockMap[row.unlockLevel] = row.itemId;

    protected override void ClearIndexes() => UnlockMap.Clear();
}

/// <summary>One level unlock.</summary>
public sealed class ProgressionUnlockData(int id, FlightRowData row) : RemoteRow(id)
{
    public readonly int unlockLevel = row.Int("unlockLevel");
    public readonly int itemId = row.Int("itemId");
}
