namespace Brimdash.Game.Gameplay.Premade;

/// <summary>The fragments that levels are combined from, numbered from 0.</summary>
public sealed class PremadeLevelFragTable()
    : PremadeTable<PremadeLevelFragTable, int, PremadeLevelFragData>("PremadeLevelFrag")
{
    protected override void Read(FlightTableData table)
    {
        foreach (var id in Enumerable.Range(0, table.Count))
        {
            TryAdd(
                () => (id, new PremadeLevelFragData(id, table.GetRowData($"{id}"))),
                _ => $"PremadeLevelFragTable.Initialize: Can not find the key! key={id}");
        }
    }
}

/// <summary>One fragment: a list of keys of reusable commands.</summary>
public sealed class PremadeLevelFragData(int id, FlightRowData row)
{
    public readonly int id = id;
    public readonly IReadOnlyList<string> value = PremadeLevelData.PiecesOf(row);
}
