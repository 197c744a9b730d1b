using System.Globalization;

namespace Brimdash.Game.Gameplay.Progress;

/// <summary>
/// A run that has crashed but is not over yet: its revive offer is open, or the revive's video or the break after the
/// offer is on. It is recorded when it fails, and goes on after a revive. Until then it is kept in the save, so that a
/// game that is closed or killed in between records it at its next start, once.
/// </summary>
public static class UnrecordedRun
{
    private const string RunKey = "UnrecordedRun";
    private const string QuestKey = "UnrecordedQuestRun";
    private const int NoQuest = -1;

    private static SaveDataHelper Store => SaveDataHelper.Instance;

    /// <summary>Keeps the run under way, which has just crashed, with the quest that it is played for.</summary>
    public static void Keep()
    {
        var run = ScoreManager.Instance.CurrentRun;
        var events = EventManager.Instance;
        Store.SetString(RunKey, Join(
            (int)run.Type, run.Score, run.Seconds, run.Gems, run.Gates,
            (int)events.GetCurrentEventType(), events.GetCurrentQuestPkId(), QuestItem(events)));
    }

    /// <summary>The run has been recorded as it ended, or goes on after a revive.</summary>
    public static void Forget()
    {
        if (Store.HasKey(RunKey)) Store.DeleteKey(RunKey);
    }

    /// <summary>
    /// Records a run that an earlier start kept, as its failing would have. Its step towards a quest waits until the
    /// event scheduler has chosen the current quest again.
    /// </summary>
    public static void Settle()
    {
        if (!Store.HasKey(RunKey)) return;
        var facts = Split(Store.GetString(RunKey));
        Store.DeleteKey(RunKey);
        if (facts is not [var type, var score, var seconds, var gems, var gates, var eventType, var quest, var item]
            || !Enum.IsDefined((GameType)type) || score < 0)
        {
            return;
        }

        // The records read the run's type where they are told it at the end of a run.
        var game = GameManager.Instance;
        var typeNow = game.CurrentGameType;
        game.CurrentGameType = (GameType)type;
        ScoreManager.Instance.RecordFail(new EndedRun((GameType)type, score, seconds, gems, gates));
        LevelManager.Instance.OnLevelFail();
        game.CurrentGameType = typeNow;

        if ((GameType)type == GameType.Infinite && quest != NoQuest)
        {
            Store.SetString(QuestKey, Join(eventType, quest, item, score));
        }
    }

    /// <summary>
    /// Counts a run that was settled at start-up towards the quest that it was played for, if that is still the
    /// current one. Called once the scheduler has chosen.
    /// </summary>
    public static void CountTowardsQuest(EventManager events)
    {
        if (!Store.HasKey(QuestKey)) return;
        var facts = Split(Store.GetString(QuestKey));
        Store.DeleteKey(QuestKey);
        if (facts is [var eventType, var quest, var item, var score]
            && (eventType, quest, item) == ((int)events.GetCurrentEventType(), events.GetCurrentQuestPkId(), QuestItem(events)))
        {
            events.CheckEventQuest(GameType.Infinite, score, usedRevive: false);
        }
    }

    private static int QuestItem(EventManager events) => events.GetCurrentChallengeItem()?.FlightPkId ?? NoQuest;

    private static string Join(params ReadOnlySpan<int> numbers)
    {
        var texts = new string[numbers.Length];
        for (var i = 0; i < numbers.Length; i++) texts[i] = numbers[i].ToString(CultureInfo.InvariantCulture);
        return string.Join(';', texts);
    }

    /// <summary>The numbers, or nothing when any piece is not one: the save can be edited by hand.</summary>
    private static int[] Split(string text)
    {
        var pieces = text.Split(';');
        var numbers = new int[pieces.Length];
        for (var i = 0; i < pieces.Length; i++)
        {
            if (!int.TryParse(pieces[i], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out numbers[i]))
            {
                return [];
            }
        }

        return numbers;
    }
}
