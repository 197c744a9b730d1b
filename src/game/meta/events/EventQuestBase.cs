namespace Torvane;

/// <summary>A goal that finished runs count towards, and the skin that it is played for.</summary>
public abstract class EventQuestBase
{
    protected const string DailyProgressKey = "DailyQuestProgressKey";

    protected readonly Items? challengeItem;
    protected readonly int questPkId;

    /// <summary>The kind of quest, or -1 when its row is missing.</summary>
    protected int eventEnum;
    protected bool isComplete;

    protected EventQuestBase(int questId, int itemPkId)
    {
        questPkId = questId;
        challengeItem = GetItemList().FirstOrDefault(item => item.FlightPkId == itemPkId);
    }

    protected string SpecialProgressKey => $"SpecialQuestProgressKey{questPkId}";

    /// <summary>Counts a run that has ended, and says whether the quest is done.</summary>
    public abstract bool CheckQuest(GameType type, int score, bool usedRevive);

    public abstract int GetCurrentProgress();

    public abstract int GetTotalProgress();

    public Items? GetItems() => challengeItem;

    public int GetQuestPkId() => questPkId;

    public void ResetDailyProgress() => SaveDataHelper.Instance.DeleteKey(DailyProgressKey);

    public void ResetSpecialProgress() => SaveDataHelper.Instance.DeleteKey(SpecialProgressKey);

    /// <summary>Where the challenge item is looked up. Called during construction.</summary>
    protected abstract IReadOnlyList<Items> GetItemList();
}
