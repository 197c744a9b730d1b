namespace Torvane;

/// <summary>
/// The event scheduler: decides which event is current, and holds its one quest and the reward that waits to be
/// announced.
/// </summary>
public sealed partial class EventManager : Singleton<EventManager>
{
    internal const string DailyItemKey = "DailyEventKey";
    internal const string DailyFinishedKey = "HasFinishedDailyEvent";

    private const string DailyEndKey = "CustomizationEndTime";
    private const string UnannouncedRewardKey = "UnannouncedReward";
    private const int DailyChangeHour = 11;

    private EventQuestBase? eventQuest;
    private EventQuestHandlerBase? eventQuestHandler;
    private EventType currentEventType;

    /// <summary>The end of the current daily period, on the local clock.</summary>
    public DateTime DailyEventEndTime => DateTime.FromBinary(SaveDataHelper.Instance.GetLong(DailyEndKey, 0));

    /// <summary>Whether the server's time and the quest handler, which every event needs, are there.</summary>
    public bool CanChooseEvent => ServerTimeHelper.Instance.IsServerTimeSynced && eventQuestHandler is not null;

    private static int? UnannouncedReward => SaveDataHelper.Instance.HasKey(UnannouncedRewardKey)
        ? SaveDataHelper.Instance.GetInt(UnannouncedRewardKey)
        : null;

    public void SetUpEventHandler(EventQuestHandlerBase handler)
    {
        eventQuestHandler = handler;
        CheckEvent();
    }

    /// <summary>Chooses the current event and quest.</summary>
    public void CheckEvent()
    {
        currentEventType = EventType.None;
        if (!CanChooseEvent) return;
        var eventId = -1;
        if (IsSpecialEvent(ref eventId)) StartSpecialEvent(eventId);
        else StartDailyEvent();

        // A run that an earlier start kept may finish its quest only now, long after the menu's first frame.
        var waiting = UnannouncedReward;
        UnrecordedRun.CountTowardsQuest(this);
        if (UnannouncedReward != waiting && UIManager.instance.Exists()) UIManager.instance.AnnounceQuestReward();
    }

    /// <summary>Counts the run that has just ended towards the current quest, and collects a quest that is done.</summary>
    public void CheckEventQuest() => CheckEventQuest(
        GameManager.Instance.CurrentGameType,
        ScoreManager.Instance.LastSessionScore,
        UIManager.instance?.isReviveChanceUsed == true);

    /// <summary>Counts a run towards the current quest, and collects a quest that is done.</summary>
    public void CheckEventQuest(GameType type, int score, bool usedRevive)
    {
        if (eventQuest?.CheckQuest(type, score, usedRevive) == true) CollectEventQuest();
    }

    /// <summary>Marks the current quest as done, and moves on to the reward's next quest or to the reward.</summary>
    public void CollectEventQuest()
    {
        if (currentEventType == EventType.Daily)
        {
            SaveDataHelper.Instance.SetInt(DailyFinishedKey, 1);
            AwardChallengeItem();
        }
        else if (currentEventType == EventType.Special && eventQuest is not null)
        {
            SaveDataHelper.Instance.SetInt(SpecialEventQuestString(eventQuest.GetQuestPkId()), 1);
            if (eventQuest.GetItems() is { } reward && !IsRewardComplete(reward.FlightPkId, out var next))
            {
                eventQuestHandler?.StartSpecialEvent(next, reward.FlightPkId);
            }
            else
            {
                AwardChallengeItem();
            }
        }
    }

    public EventType GetCurrentEventType() => currentEventType;

    public void SetCurrentEventType(EventType type) => currentEventType = type;

    public void SetEventQuest(EventQuestBase? quest) => eventQuest = quest;

    public Items? GetCurrentChallengeItem() => eventQuest?.GetItems();

    public int GetCurrentQuestPkId() => eventQuest?.GetQuestPkId() ?? -1;

    public int GetCurrentQuestProgress() =>
        Math.Min(eventQuest?.GetCurrentProgress() ?? 0, GetCurrentQuestTotalProgress());

    public int GetCurrentQuestTotalProgress() => eventQuest?.GetTotalProgress() ?? 0;

    public IReadOnlyList<int>? GetCurrentQuestDescriptionValue() =>
        eventQuest is null ? null : GetPkIdQuestValue(eventQuest.GetQuestPkId());

    /// <summary>The reward that was won and has not been announced yet, or null while the catalogue cannot list it.</summary>
    public Items? GetUnlockItem() => UnannouncedReward is { } pkId ? ItemManager.Instance.GetItem(pkId) : null;

    public void ResetUnLockItem() => SaveDataHelper.Instance.DeleteKey(UnannouncedRewardKey);

    /// <summary>The save key that holds 1 once that special quest is done.</summary>
    public string SpecialEventQuestString(int questPkid) => $"HasFinishedSpecialEventQuest{questPkid}";

    public bool IsSpecialQuestFinished(int questPkid) =>
        SaveDataHelper.Instance.GetInt(SpecialEventQuestString(questPkid), 0) == 1;

    /// <summary>For the debug menu: takes a reward back and reopens its quests.</summary>
    public void OnResetSpecialReward(int rewardId)
    {
        foreach (var quest in SpecialEventRewardPkId(rewardId))
        {
            SaveDataHelper.Instance.SetInt(SpecialEventQuestString(quest), 0);
        }

        ItemManager.Instance.UnlockItem(rewardId, false);
    }

    public void OnDebugResetSpecialProgress() => eventQuest?.ResetSpecialProgress();

    public void OnDebugResetDailyProgress() => eventQuest?.ResetDailyProgress();

    private static DateTime GetEndTime(DateTime start) =>
        start.Date.AddDays(start.Hour >= DailyChangeHour ? 1 : 0).AddHours(DailyChangeHour);

    private void StartDailyEvent()
    {
        var now = ServerTimeHelper.Instance.LocalDateTime;
        if (now > DailyEventEndTime)
        {
            SaveDataHelper.Instance.SetLong(DailyEndKey, GetEndTime(now).Ticks);
            SaveDataHelper.Instance.DeleteKey(DailyItemKey);
            SaveDataHelper.Instance.SetInt(DailyFinishedKey, 0);
        }

        eventQuestHandler?.StartDailyEvent(DailyEventEndTime.AddDays(-1).DayOfWeek);
    }

    private void StartSpecialEvent(int eventId)
    {
        if (HasSpecialEventCompleted(GetEventRewardList(eventId), out var questPkId, out var rewardId)) StartDailyEvent();
        else eventQuestHandler?.StartSpecialEvent(questPkId, rewardId);
    }

    private bool HasSpecialEventCompleted(IReadOnlyList<int> rewardList, out int startPkId, out int questRewardId)
    {
        foreach (var rewardId in rewardList)
        {
            questRewardId = rewardId;
            if (!IsRewardComplete(rewardId, out startPkId)) return false;
        }

        (startPkId, questRewardId) = (-1, 0);
        return true;
    }

    /// <summary>Whether the reward is won; if it is not, <paramref name="questPkId"/> is its next quest.</summary>
    private bool IsRewardComplete(int rewardId, out int questPkId)
    {
        questPkId = ItemManager.Instance.IsItemUnlocked(rewardId)
            ? -1
            : SpecialEventRewardPkId(rewardId).FirstOrDefault(quest => !IsSpecialQuestFinished(quest), -1);
        return questPkId == -1;
    }

    private void AwardChallengeItem()
    {
        var reward = GetCurrentChallengeItem();
        eventQuest = null;
        if (reward is null) return;

        // The quest cannot be played again, so the skin must not depend on its announcement ever being seen; and the
        // announcement waits in the save, so that a game left before it comes makes it at the next start.
        ItemManager.Instance.UnlockItem(reward.FlightPkId, true);
        SaveDataHelper.Instance.SetInt(UnannouncedRewardKey, reward.FlightPkId);
    }
}
