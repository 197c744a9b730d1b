namespace Brimdash.Game.Meta.Events;

/// <summary>The counting that daily and special quests share. Only runs in infinite mode count.</summary>
public abstract class RunQuest(int questId, int itemPkId) : EventQuestBase(questId, itemPkId)
{
    protected abstract string ProgressKey { get; }

    private IReadOnlyList<int> Values => EventManager.Instance.GetPkIdQuestValue(questPkId);

    public override bool CheckQuest()
    {
        if (Values is not [var goal, ..]) return false;
        isComplete = GetCurrentProgress() >= goal;
        return isComplete;
    }

    public override int GetCurrentProgress() => SaveDataHelper.Instance.GetInt(ProgressKey, 0);

    public override int GetTotalProgress() => Values is [var goal, ..] ? goal : 0;

    protected override IReadOnlyList<Items> GetItemList() => ItemManager.Instance.Skins;

    protected virtual void OnProgress() { }
}
