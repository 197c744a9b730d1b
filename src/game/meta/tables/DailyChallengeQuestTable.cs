namespace Brimdash.Game.Meta.Tables;

/// <summary>The daily quests, by the category of the skin that they offer.</summary>
public sealed class DailyChallengeQuestTable : RemoteTable<DailyChallengeQuestTable, DailyChallengeQuestData>
{
    /// <summary>The row ids of each category, in row order.</summary>
    public readonly Dictionary<CategoryType, List<int>> CategoryMap = [];

    protected override string RemoteName => "DailyChallengeQuest";

    protected override DailyChallengeQuestData ReadRow(int id, FlightRowData row) => new(id, row);

    protected override void Index(DailyChallengeQuestData row) => CategoryMap.ListAt(row.itemCategory).Add(row.id);

    protected override void ClearIndexes() => CategoryMap.Clear();
}

/// <summary>One daily quest.</summary>
public sealed class DailyChallengeQuestData(int id, FlightRowData row) : QuestData(id, row)
{
    public readonly CategoryType itemCategory = (CategoryType)row.Int("itemCategory");
}
