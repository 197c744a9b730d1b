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

    /// <summary>
    /// Keeps the run under way, which has just crashed, with the quest that it is played for and what its report
    /// names of this start: the session and the level's seed.
    /// </summary>
    public static void Keep()
    {
        var run = ScoreManager.Instance.CurrentRun;
        var events = EventManager.Instance;
        Store.SetString(RunKey, Join(
            (int)run.Type, run.Score, run.Seconds, run.Gems, run.Gates,
            (int)events.GetCurrentEventType(), events.GetCurrentQuestPkId(), QuestItem(events),
            GameManager.Instance.SessionCount, RandomSeedManager.Instance.CurrentSeed));
    }

    /// <summary>The run has been recorded as it ended, or goes on after a revive.</summary>
    public static void Forget()
    {
        if (Store.HasKey(RunKey)) Store.DeleteKey(RunKey);
    }

    /// <summary>
    /// Records a run that an earlier start kept, as its failing would have, in the same order. Its step towards a
    /// quest waits until the event scheduler has chosen the current quest again.
    /// </summary>
    public static void Settle()
    {
        if (!Store.HasKey(RunKey)) return;
        var facts = Split(Store.GetString(RunKey));
        Store.DeleteKey(RunKey);

        // A run kept before its session and seed were kept too is reported with this start's.
        if (facts.Length == 8) facts = [.. facts, GameManager.Instance.SessionCount, RandomSeedManager.Instance.CurrentSeed];
        if (facts is not [var type, var score, var seconds, var gems, var gates, var eventType, var quest, var item,
                var session, var seed]
            || !Enum.IsDefined((GameType)type) || score is < 0 or > int.MaxValue)
        {
            return;
        }

        // The records read the run's type where they are told it at the end of a run, and there the level manager,
        // which is made first, counts the game before the score manager reports it.
        var game = GameManager.Instance;
        var typeNow = game.CurrentGameType;
        game.CurrentGameType = (GameType)type;
        LevelManager.Instance.OnLevelFail();
        ScoreManager.Instance.RecordFail(
            new EndedRun((GameType)type, (int)score, (int)seconds, (int)gems, (int)gates), isReported: false);
        var report = LoggingZvrHelper.GameComplete(
            (int)seconds, victory: 0, (int)gems, (int)gates, (int)score, (int)quest, (int)session, seed);
        game.CurrentGameType = typeNow;

        if ((GameType)type == GameType.Infinite && quest != NoQuest)
        {
            Store.SetString(QuestKey, Join(eventType, quest, item, score));
        }

        SendOnceKept(report);
    }

    /// <summary>
    /// Counts a run that was settled at start-up towards the quest that it was played for, if that is still the
    /// current one, and tracks it as a run of its special event. Called once the scheduler has chosen.
    /// </summary>
    public static void CountTowardsQuest(EventManager events)
    {
        if (!Store.HasKey(QuestKey)) return;
        var facts = Split(Store.GetString(QuestKey));
        Store.DeleteKey(QuestKey);
        if (facts is not [var eventType, var quest, var item, var score and >= 0 and <= int.MaxValue]
            || (eventType, quest, item) != ((int)events.GetCurrentEventType(), events.GetCurrentQuestPkId(), QuestItem(events)))
        {
            return;
        }

        // At a run's end the event is tracked before the run counts towards its quest.
        var tracking = eventType == (int)EventType.Special ? LoggingZvrHelper.EventTracking((int)score) : null;
        events.CheckEventQuest(GameType.Infinite, (int)score, usedRevive: false);
        if (tracking is not null) SendOnceKept(tracking);
    }

    /// <summary>
    /// Sends a settled run's report once what the settling changed is in the file. A start that cannot write it finds
    /// the run kept again at the next start and settles it again, so it must not have reported it: the report waits
    /// for a write that goes through, and is lost only with the process, which then has kept nothing either.
    /// </summary>
    private static void SendOnceKept(LoggingZvrHelper.Report report)
    {
        Store.SaveImmediate();
        if (Store.CanWrite)
        {
            report.Send();
            return;
        }

        EventCenter.EventCallbackWithData<OnSaveFinishEvent> onSaved = null!;
        onSaved = _ =>
        {
            if (!Store.CanWrite) return;
            EventCenter.UnregisterEvent(onSaved);
            report.Send();
        };
        EventCenter.RegisterEvent(onSaved);
    }

    private static int QuestItem(EventManager events) => events.GetCurrentChallengeItem()?.FlightPkId ?? NoQuest;

    private static string Join(params ReadOnlySpan<long> numbers)
    {
        var texts = new string[numbers.Length];
        for (var i = 0; i < numbers.Length; i++) texts[i] = numbers[i].ToString(CultureInfo.InvariantCulture);
        return string.Join(';', texts);
    }

    /// <summary>The numbers, or nothing when any piece is not one: the save can be edited by hand.</summary>
    private static long[] Split(string text)
    {
        var pieces = text.Split(';');
        var numbers = new long[pieces.Length];
        for (var i = 0; i < pieces.Length; i++)
        {
            if (!long.TryParse(pieces[i], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out numbers[i]))
            {
                return [];
            }
        }

        return numbers;
    }
}
