namespace Brimdash.Game.Meta.Tables;

/// <summary>The columns that daily and special quests share.</summary>
public abstract class QuestData(int id, FlightRowData row) : RemoteRow(id)
{
    /// <summary>The kind of quest.</summary>
    public readonly int questId = row.Int("questId");

    /// <summary>A note for designers. Players read the string table's text for the kind.</summary>
    public readonly string? questDescription = row.Text("QuestDescription");

    /// <summary>The goal, and then the score to beat for the kinds that have one.</summary>
    public readonly List<int> questValue = row.Ints("questValue");
}
