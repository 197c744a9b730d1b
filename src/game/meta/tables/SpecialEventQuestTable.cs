namespace Brimdash.Game.Meta.Tables;

/// <summary>The quests of the special events. A quest whose reward is not available enters neither map.</summary>
public sealed class SpecialEventQuestTable : RemoteTable<SpecialEventQuestTable, SpecialEventQuestData>
{
    /// <summary>The ids of the quest rows that lead to each reward item.</summary>
    public readonly Dictionary<int, List<int>> RewardMap = [];

    /// <summary>The distinct reward items of each event.</summary>
    public readonly Dictionary<int, List<int>> EventRewardMap = [];

    protected override string RemoteName => "SpecialEventQuest";

    protected override void Initialize()
    {
        // Tables hear of a download in the order of their creation, and this one reads the items while it parses.
        _ = ItemsTable.Instance;
        base.Initialize();
    }

    protected override SpecialEventQuestData ReadRow(int id, FlightRowData row) => new(id, row);

    protected override void Index(SpecialEventQuestData row)
    {
        if (!ItemsTable.Instance.IsItemAvailable(row.rewardId)) return;
        RewardMap.ListAt(row.rewardId).Add(row.id);
        var rewards = EventRewardMap.ListAt(row.eventId);
        if (!rewards.Contains(row.rewardId)) rewards.Add(row.rewardId);
    }

    protected override void ClearIndexes()
    {
        RewardMap.Clear();
        EventRewardMap.Clear();
    }
}

/// <summary>One step towards a reward of a special event.</summary>
public sealed class SpecialEventQuestData(int id, FlightRowData row) : QuestData(id, row)
{
    public readonly int rewardId = row.Int("rewardId");
    public readonly int eventId = row.Int("eventId");
}
