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

    /// <summary>The reports of settled runs that wait for a write of the save that goes through.</summary>
    private static readonly List<LoggingZvrHelper.Report> Waiting = [];

    private static SaveDataHelper Store => SaveDataHelper.Instance;

    /// <summary>
    /// Keeps the run under way, which has just crashed, with the quest that it is played for and what its reports
    /// name of this start and this moment: the session, the level's seed, the day of playing, whether a video is ready,
    /// and the days since the special quest last made progress.
    /// </summary>
    public static void Keep()
    {
        var run = ScoreManager.Instance.CurrentRun;
        var events = EventManager.Instance;
        Store.SetString(RunKey, Join(
            [
                (int)run.Type, run.Score, run.Seconds, run.Gems, run.Gates,
                (int)events.GetCurrentEventType(), events.GetCurrentQuestPkId(), QuestItem(events),
                .. EndFacts(LoggingZvrHelper.RunMoment.Now),
            ]));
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

        // Older versions kept less: neither the session and seed, or not the moment. What is missing is this start's.
        if (facts.Length is 8 or 10)
        {
            facts = [.. facts, .. EndFacts(LoggingZvrHelper.RunMoment.Now)[(facts.Length - 8)..]];
        }

        if (facts is not [var type, var score, var seconds, var gems, var gates, var eventType, var quest, var item,
                var session, var seed, var day, var adReady, var eventDays]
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
        var end = new LoggingZvrHelper.RunMoment((int)day, adReady != 0, (int)eventDays);
        var report = LoggingZvrHelper.GameComplete(
            (int)seconds, victory: 0, (int)gems, (int)gates, (int)score, (int)quest, (int)session, seed, end);
        game.CurrentGameType = typeNow;

        if ((GameType)type == GameType.Infinite && quest != NoQuest)
        {
            Store.SetString(QuestKey, Join([eventType, quest, item, score, eventDays]));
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

        // One settled by an older version did not keep the days since the quest's progress.
        if (facts.Length == 4) facts = [.. facts, TimeTool.CalculateEventProgressTime()];
        if (facts is not [var eventType, var quest, var item, var score and >= 0 and <= int.MaxValue, var eventDays]
            || (eventType, quest, item) != ((int)events.GetCurrentEventType(), events.GetCurrentQuestPkId(), QuestItem(events)))
        {
            return;
        }

        // At a run's end the event is tracked before the run counts towards its quest.
        var tracking = eventType == (int)EventType.Special
            ? LoggingZvrHelper.EventTracking((int)score, (int)eventDays)
            : null;
        events.CheckEventQuest(GameType.Infinite, (int)score, usedRevive: false);
        if (tracking is not null) SendOnceKept(tracking);
    }

    /// <summary>
    /// Sends a settled run's report once what the settling changed is in the file, and has it written to the analytics
    /// client's files at once, so that from the moment the record is kept no kill can take the report: no later start
    /// would make it again. A start that cannot write the record finds the run kept again at the next start and
    /// settles it again, so it must not have reported it: the report waits for a write that goes through, and is lost
    /// only with the process, whose settling is then lost too. A pause or a quit makes that write before the analytics
    /// client and the phone's journals write what they hold, so that a report that it lets go is among what they keep:
    /// a quit closes the client's queue as it writes it.
    /// </summary>
    private static void SendOnceKept(LoggingZvrHelper.Report report)
    {
        Store.SaveImmediate();
        if (Store.CanWrite)
        {
            report.SendAndKeep();
            return;
        }

        if (Waiting.Count == 0)
        {
            EventCenter.RegisterEvent<OnSaveFinishEvent>(OnSaved);
            App.PauseChanged += OnPauseChanged;
            App.Quitting += OnQuitting;
        }

        Waiting.Add(report);
    }

    private static void OnSaved(OnSaveFinishEvent _)
    {
        if (!Store.CanWrite) return;
        EventCenter.UnregisterEvent<OnSaveFinishEvent>(OnSaved);
        App.PauseChanged -= OnPauseChanged;
        App.Quitting -= OnQuitting;
        List<LoggingZvrHelper.Report> reports = [.. Waiting];
        Waiting.Clear();
        foreach (var report in reports) report.SendAndKeep();
    }

    /// <summary>The save store writes as the game goes away too, but only after the others have.</summary>
    private static void OnPauseChanged(bool isPaused)
    {
        if (isPaused) Store.SaveImmediate();
    }

    private static void OnQuitting() => Store.SaveImmediate();

    /// <summary>What a kept run keeps of its start and its end, after its type, counts and quest.</summary>
    private static long[] EndFacts(LoggingZvrHelper.RunMoment moment) =>
    [
        GameManager.Instance.SessionCount, RandomSeedManager.Instance.CurrentSeed,
        moment.DayOfPlaying, moment.IsAdReady ? 1 : 0, moment.EventDays,
    ];

    private static int QuestItem(EventManager events) => events.GetCurrentChallengeItem()?.FlightPkId ?? NoQuest;

    private static string Join(ReadOnlySpan<long> numbers)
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
