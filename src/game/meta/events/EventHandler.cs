/*
 * Turns the scheduler's request for an event into a quest object and hands it back through
 * SetEventQuest. A daily request resumes the skin that the save already names for this period, or
 * picks a new one: a category by weekday, then its next locked skin, then the quest row for that
 * category. A special request needs no choice, since the caller gives both ids. Building a quest
 * also sets the current event type, so build one only when it is about to be handed over.
 */
namespace Brimdash.Game.Meta.Events;

/// <summary>Starts the game's quests, and picks the skin that each daily quest offers.</summary>
public sealed class EventHandler : EventQuestHandlerBase
{
    private static readonly CategoryType[] FallbackOrder =
    [
        CategoryType.Ball, CategoryType.People, CategoryType.Animal, CategoryType.Dinosour, CategoryType.Vehicle,
        CategoryType.None, CategoryType.ProfilePicture,
    ];

    private static EventManager Events => EventManager.Instance;

    private static ItemManager Catalogue => ItemManager.Instance;

    public override void StartDailyEvent<T>(T value)
    {
        if (value is not DayOfWeek day) return;
        // The scheduler deletes DailyItemKey when a new period starts, so a key that is present
        // means this period's skin is already chosen. Resuming can pass on null, which clears the
        // quest and leaves the event type at the None that CheckEvent set.
        if (SaveDataHelper.Instance.HasKey(EventManager.DailyItemKey)) Events.SetEventQuest(ResumeDailyQuest());
        else if (BeginDailyQuest(day) is { } quest) Events.SetEventQuest(quest);
    }

    public override void StartSpecialEvent<T>(T value1, T value2)
    {
        if (value1 is int questPkId && value2 is int itemPkId)
        {
            Events.SetEventQuest(new SpecialEventQuest(questPkId, itemPkId));
        }
    }

    private static DailyEventQuest? ResumeDailyQuest()
    {
        if (SaveDataHelper.Instance.GetInt(EventManager.DailyFinishedKey, 0) != 0) return null;
        var pkId = SaveDataHelper.Instance.GetInt(EventManager.DailyItemKey, 0);
        if (!Catalogue.IsItemUnlocked(pkId)) return QuestFor(Catalogue.GetItem(pkId));
        // The skin is unlocked although the period was not marked finished, so mark it now; later
        // checks then stop at the flag.
        SaveDataHelper.Instance.SetInt(EventManager.DailyFinishedKey, 1);
        return null;
    }

    private static DailyEventQuest? BeginDailyQuest(DayOfWeek day)
    {
        var category = ChooseCategory(GetDayOfWeekCategory(day));
        if (category == CategoryType.None) return null;

        var lastKey = $"LastCustomizationKey{(int)category}";
        var item = NextLockedItem(category, SaveDataHelper.Instance.GetInt(lastKey, -1));
        if (QuestFor(item) is not { } quest) return null;
        // Written only once a quest exists, so a pick that fails leaves the period open for
        // another try at the next check. Daily quests share one progress key, which must be
        // emptied here or the new quest would start with the last one's count.
        SaveDataHelper.Instance.SetInt(lastKey, item.FlightPkId);
        SaveDataHelper.Instance.SetInt(EventManager.DailyItemKey, item.FlightPkId);
        quest.ResetDailyProgress();
        return quest;
    }

    /// <summary>There is no quest for an item that the catalogue lacks, or whose category has no quest row.</summary>
    private static DailyEventQuest? QuestFor(Items? item) =>
        item is not null && Events.GetCategoryDailyQuestPkId(item.Category) is >= 0 and var questPkId
            ? new DailyEventQuest(questPkId, item.FlightPkId)
            : null;

    /// <summary>
    /// The day is the one on which the period began, not today's date: at 9:00 on a Tuesday the
    /// period that ends at 11:00 began on Monday, so the category is Ball.
    /// </summary>
    private static CategoryType GetDayOfWeekCategory(DayOfWeek day) => day switch
    {
        DayOfWeek.Sunday or DayOfWeek.Thursday => CategoryType.Animal,
        DayOfWeek.Tuesday or DayOfWeek.Saturday => CategoryType.People,
        _ => CategoryType.Ball,
    };

    /// <summary>The wanted category if it has a locked skin, else the next commoner one that has, else any.</summary>
    private static CategoryType ChooseCategory(CategoryType wanted)
    {
        var open = Catalogue.Skins.Where(IsLocked).Select(item => item.Category).ToHashSet();
        // Steps down by enum value and ends at Ball, so categories above the wanted one are left
        // to FallbackOrder.
        for (var category = wanted; category >= CategoryType.Ball; category--)
        {
            if (open.Contains(category)) return category;
        }

        return open.Contains(CategoryType.None)
            ? CategoryType.None
            : FallbackOrder.FirstOrDefault(open.Contains, CategoryType.None);
    }

    /// <summary>The locked skin that follows the last one offered, in challenge order and wrapping round.</summary>
    private static Items NextLockedItem(CategoryType category, int lastPkId)
    {
        var source = Catalogue.Skins
            .Where(item => item.Category == category)
            .OrderBy(item => Catalogue.GetPkIdChallengeUnlockOrder(item.FlightPkId))
            .ToList();
        // With ids 4, 9, 7 in challenge order and 9 offered last, next is 2 and the search runs 7,
        // 4, 9, 7. An id that is not found gives -1 + 1 = 0, the start of the list. First would
        // throw if nothing were locked, so the category must come from ChooseCategory.
        var next = source.FindIndex(item => item.FlightPkId == lastPkId) + 1;
        return source.Skip(next).Concat(source).First(IsLocked);
    }

    private static bool IsLocked(Items item) => !Catalogue.IsItemUnlocked(item.FlightPkId);
}
