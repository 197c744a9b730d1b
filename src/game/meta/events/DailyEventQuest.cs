namespace Brimdash.Game.Meta.Events;

/// <summary>The quest of the day. Making one makes the daily event current; completing it unlocks its skin.</summary>
public sealed class DailyEventQuest : RunQuest
{
    public DailyEventQuest(int questId, int itemPkId) : base(questId, itemPkId)
    {
        EventManager.Instance.SetCurrentEventType(EventType.Daily);
        eventEnum = EventManager.Instance.GetPkIdDailyQuest(questId);
    }

    public enum DailyEventEnum
    {
        /// <summary>Beat a score in a number of runs.</summary>
        CompleteGameWithScore = 0,

        /// <summary>Reach a sum of scores.</summary>
        ReachTotalScore = 1,

        /// <summary>Beat a score in a number of runs, each without a revive.</summary>
        GameScoreBeforeRevive = 2,
    }

    protected override string ProgressKey => DailyProgressKey;

    public override bool CheckQuest(GameType type, int score, bool usedRevive)
    {
        if (!base.CheckQuest(type, score, usedRevive)) return false;
        if (challengeItem is not null) ItemManager.Instance.UnlockItem(challengeItem.FlightPkId, true);
        return true;
    }
}
