namespace Torvane;

// What the screens ask about the event tables. The tables come from a server, so a missing row is an ordinary answer.
public sealed partial class EventManager
{
    public bool IsSpecialEvent(ref int specialEventId)
    {
        if (SpecialEventTable.Instance.GetCurrentEvent() is not { } running) return false;
        specialEventId = running.id;
        return true;
    }

    /// <summary>The id of the special event that is running, or -1.</summary>
    public int GetCurrentSpecialEvent() => SpecialEventTable.Instance.GetCurrentEvent()?.id ?? -1;

    public string GetEventName(int eventId) => EventRow(eventId)?.eventName ?? "";

    public DateTime GetEventEndTime(int eventId) => EventRow(eventId)?.endTime ?? DateTime.MinValue;

    public DateTime GetSpecialEventEndDate(int eventId) => GetEventEndTime(eventId);

    /// <summary>The ids of an event's reward items, in the order in which they are played for.</summary>
    public IReadOnlyList<int> GetEventRewardList(int eventId) =>
        SpecialEventQuestTable.Instance.EventRewardMap.GetValueOrDefault(eventId) ?? [];

    /// <summary>The ids of the quest rows that lead to a reward item.</summary>
    public IReadOnlyList<int> SpecialEventRewardPkId(int rewardId) =>
        SpecialEventQuestTable.Instance.RewardMap.GetValueOrDefault(rewardId) ?? [];

    /// <summary>The id of a category's daily quest row, or -1.</summary>
    public int GetCategoryDailyQuestPkId(CategoryType category) =>
        DailyChallengeQuestTable.Instance.CategoryMap.GetValueOrDefault(category) is [var first, ..] ? first : -1;

    /// <summary>The kind of a quest of the current event type, or -1.</summary>
    public int GetPkIdQuest(int pkId) => currentEventType switch
    {
        EventType.Special => GetPkIdSpecialEventQuest(pkId),
        EventType.Daily => GetPkIdDailyQuest(pkId),
        _ => -1,
    };

    public int GetPkIdDailyQuest(int pkId) => DailyRow(pkId)?.questId ?? -1;

    public int GetPkIdSpecialEventQuest(int pkId) => SpecialRow(pkId)?.questId ?? -1;

    /// <summary>The values of a quest of the current event type: its goal, then its score to beat.</summary>
    public IReadOnlyList<int> GetPkIdQuestValue(int pkId) => currentEventType switch
    {
        EventType.Special => GetPkIdSpecialEventQuestValue(pkId),
        EventType.Daily => GetPkIdDailyQuestValue(pkId),
        _ => [],
    };

    public IReadOnlyList<int> GetPkIdSpecialEventQuestValue(int pkId) => SpecialRow(pkId)?.questValue ?? [];

    private static List<int> GetPkIdDailyQuestValue(int pkId) => DailyRow(pkId)?.questValue ?? [];

    private static SpecialEventData? EventRow(int id) => SpecialEventTable.Instance.DataMap.GetValueOrDefault(id);

    private static QuestData? DailyRow(int id) => DailyChallengeQuestTable.Instance.DataMap.GetValueOrDefault(id);

    private static QuestData? SpecialRow(int id) => SpecialEventQuestTable.Instance.DataMap.GetValueOrDefault(id);
}
