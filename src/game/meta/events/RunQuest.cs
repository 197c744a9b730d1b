/*
 * Adds qualifying runs to a counter in the save and reports when it reaches the goal in the
 * quest's table row. Subclasses supply the save key and set eventEnum, which selects the counting
 * rule. The row is looked up through the current event type, so a quest reads its own values only
 * while its type is current.
 */
using Kind = Brimdash.Game.Meta.Events.DailyEventQuest.DailyEventEnum;

namespace Brimdash.Game.Meta.Events;

/// <summary>The counting that daily and special quests share. Only runs in infinite mode count.</summary>
public abstract class RunQuest(int questId, int itemPkId) : EventQuestBase(questId, itemPkId)
{
    protected abstract string ProgressKey { get; }

    private IReadOnlyList<int> Values => EventManager.Instance.GetPkIdQuestValue(questPkId);

    public override bool CheckQuest(GameType type, int score, bool usedRevive)
    {
        if (type != GameType.Infinite || Values is not [var goal, ..]) return false;
        if (ProgressOf(score, usedRevive) is { } gain)
        {
            SaveDataHelper.Instance.SetInt(ProgressKey, GetCurrentProgress() + gain);
            OnProgress();
        }

        // Compared even when this run added nothing, so a stored count that already meets the goal
        // still completes the quest.
        isComplete = GetCurrentProgress() >= goal;
        return isComplete;
    }

    public override int GetCurrentProgress() => SaveDataHelper.Instance.GetInt(ProgressKey, 0);

    public override int GetTotalProgress() => Values is [var goal, ..] ? goal : 0;

    /// <summary>
    /// Runs inside the base constructor, before a subclass has set eventEnum, so it must not depend
    /// on that field.
    /// </summary>
    protected override IReadOnlyList<Items> GetItemList() => ItemManager.Instance.Skins;

    protected virtual void OnProgress() { }

    /// <summary>What a run adds, or null when it does not count.</summary>
    private int? ProgressOf(int score, bool usedRevive)
    {
        // With values [3, 500], a score of 500 is not high enough but 501 is, and the third such
        // run meets the goal.
        var isHighEnough = Values is [_, var threshold, ..] && score > threshold;
        return (Kind)eventEnum switch
        {
            Kind.CompleteGameWithScore when isHighEnough => 1,
            Kind.ReachTotalScore => score,
            Kind.GameScoreBeforeRevive when isHighEnough && !usedRevive => 1,
            _ => null,
        };
    }
}
