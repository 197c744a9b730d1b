namespace Brimdash.Game.Meta.Events;

/// <summary>One step towards a reward of a special event. Making one makes the special event current.</summary>
public sealed class SpecialEventQuest : RunQuest
{
    public SpecialEventQuest(int questPkId, int itemPkId) : base(questPkId, itemPkId)
    {
        EventManager.Instance.SetCurrentEventType(EventType.Special);
        eventEnum = EventManager.Instance.GetPkIdSpecialEventQuest(questPkId);
    }

    /// <summary>The kinds of special quest, which are those of the daily quests.</summary>
    public enum SpecialEventEnum
    {
        CompleteGameWithScore = DailyEventQuest.DailyEventEnum.CompleteGameWithScore,
        ReachTotalScore = DailyEventQuest.DailyEventEnum.ReachTotalScore,
        GameScoreBeforeRevive = DailyEventQuest.DailyEventEnum.GameScoreBeforeRevive,
    }

    protected override string ProgressKey => SpecialProgressKey;

    protected override void OnProgress() => TimeTool.NoteProgress();
}
