namespace Brimdash.Game.Gameplay.Premade;

/// <summary>The reusable commands that key lists and fragments name.</summary>
public sealed class PremadeLevelSimplifyTable()
    : PremadeTable<PremadeLevelSimplifyTable, string, PremadeLevelSimplifyData>("PremadeLevelSimplify")
{
    protected override void Read(FlightTableData table)
    {
        foreach (var row in table)
        {
            TryAdd(
                () => (row.Key, new PremadeLevelSimplifyData(row.Key, row)),
                failure => $"PremadeLevelSimplifyTable.Initialize: Error={failure.Message}");
        }
    }
}

/// <summary>One reusable command. The first letters of its key give its kind.</summary>
public sealed class PremadeLevelSimplifyData(string key, FlightRowData row)
{
    public readonly string key = key;
    public readonly float speed = row.GetValue("speed", 0f);
    public readonly float distance = row.GetValue("distance", 10f);
    public readonly float horizontal = row.GetValue("horizontal", 0.5f);
}
