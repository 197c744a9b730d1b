namespace Brimdash.Game.Services.Analytics;

// The events of a run.
public partial class LoggingZvrHelper
{
    private const int NoQuest = -1;

    private static readonly int[] Milestones = [20, 40, 60, 100, 140];

    public static void Log_GameStart() => Send("Game_Start", Basic(
        ("level_id", LevelManager.Instance.CurrentDifficultyLevelIndex),
        ("game_mode", GameManager.Instance.CurrentGameType),
        ("skin_id", "0")));

    public static void Log_GameComplete(int time_sec, int victory, int gemCount, int gateCount) => GameComplete(
        time_sec,
        victory,
        gemCount,
        gateCount,
        ScoreManager.Instance.Score,
        GameManager.Instance.CurrentGameType == GameType.Infinite ? EventManager.Instance.GetCurrentQuestPkId() : NoQuest,
        GameManager.Instance.SessionCount,
        RandomSeedManager.Instance.CurrentSeed,
        RunMoment.Now)
        .Send();

    /// <summary>
    /// The game-complete event of a run, made with the counts as they stand now, and sent when the caller says so: a
    /// run recorded at a later start is reported once its record is kept, with what its own start and end knew of it.
    /// </summary>
    /// <param name="questId">The quest that the run was played for, or -1. It is sent only in infinite mode.</param>
    /// <param name="end">The moment at which the run ended.</param>
    public static Report GameComplete(
        int time_sec,
        int victory,
        int gemCount,
        int gateCount,
        int pointCount,
        int questId,
        int sessionCount,
        long seed,
        RunMoment end)
    {
        var mode = GameManager.Instance.CurrentGameType;

        // Every record from here on carries the dimension, so it is today's, whichever day the run ended on.
        SetDimension(CustomDimension.DayOfPlaying, Instance.DayOfPlaying);
        var attributes = Basic(
            ("level_id", LevelManager.Instance.CurrentDifficultyLevelIndex),
            ("game_mode", mode),
            ("time_sec", time_sec),
            ("victory", victory),
            ("gem_count", gemCount),
            ("gate_count", gateCount),
            ("point_count", pointCount),
            ("revive_count", UIManager.instance is { isReviveChanceUsed: true } ? 1 : 0),
            ("day_of_playing", end.DayOfPlaying),
            ("ad_ready", end.IsAdReady ? "ready" : "no fill"),
            ("seed_id", seed),
            ("quest_ID", mode == GameType.Infinite ? questId : NoQuest));
        attributes["session_count"] = Text(sessionCount);
        return new Report("Game_Complete", attributes, LevelManager.Instance.TotalGameCount);
    }

    /// <summary>Reports a run of the special event that is on, with the player's totals for that event.</summary>
    public static void Event_Tracking() =>
        EventTracking(ScoreManager.Instance.Score, TimeTool.CalculateEventProgressTime()).Send();

    /// <summary>
    /// The tracking event of a run of the special event that is on, made now and sent when the caller says. Its
    /// totals are counted as it is made.
    /// </summary>
    /// <param name="eventDays">The days since the special quest last made progress, as counted at the run's end.</param>
    public static Report EventTracking(int score, int eventDays)
    {
        var events = EventManager.Instance;
        var questId = events.GetCurrentQuestPkId();
        var name = events.GetEventName(events.GetCurrentSpecialEvent());
        var progress = events.GetCurrentQuestProgress();
        return new Report("Event_Tracking", Only(
            ("event_name", name),
            ("step", progress == 0 ? "Start" : $"Step{progress}Unlock0"),
            ("state", progress < events.GetCurrentQuestTotalProgress() ? "progress" : "finished"),
            ("total_game_count", AddToCounter("GameCountTelemetry" + name, 1)),
            ("total_score_count", AddToCounter("ScoreTelemetry" + name, score)),
            ("time_days", eventDays),
            ("quest_ID", events.GetPkIdSpecialEventQuest(questId))));
    }

    private static void LogMilestone(int games)
    {
        if (!Milestones.Contains(games)) return;
        Attempt(
            () => MobileSuiteHelper.Instance.LogEvent($"game_completed_{games}"),
            "MobileSuite show game_completed_#  error ");
        Attempt(
            () => AttributionHelper.Instance.LogEvent($"{games} game complete"),
            "Attribution show game_completed_#  error ");

        static void Attempt(Action log, string failure)
        {
            try
            {
                log();
            }
            catch (Exception exception)
            {
                TvDebug.LogError(failure + exception);
            }
        }
    }

    /// <summary>An analytics event that has been made and waits to be sent.</summary>
    public sealed class Report
    {
        private readonly string name;
        private readonly Dictionary<string, string> attributes;
        private readonly int? games;

        internal Report(string name, Dictionary<string, string> attributes, int? games = null)
        {
            this.name = name;
            this.attributes = attributes;
            this.games = games;
        }

        /// <summary>Sends it, after the milestone of its count of games if that is one.</summary>
        public void Send()
        {
            if (games is { } count) LogMilestone(count);
            LoggingZvrHelper.Send(name, attributes);
        }

        /// <summary>
        /// Sends it and has the analytics client write it to its files at once, for a report that no later start
        /// would make again: it then reaches the studio even if the game is ended without notice right after.
        /// </summary>
        public void SendAndKeep()
        {
            Send();
            CindralCloudHelper.Instance.KeepLoggedOnDisk();
        }
    }

    /// <summary>
    /// What the reports of a run say of the moment at which it ended, rather than of the one in which they are made:
    /// the day of playing, whether a rewarded video was ready, and the days since the special quest last made progress.
    /// </summary>
    public readonly record struct RunMoment(int DayOfPlaying, bool IsAdReady, int EventDays)
    {
        public static RunMoment Now => new(
            Instance.DayOfPlaying,
            AdsHelper.Instance.IsRewardedVideoAvailable(),
            TimeTool.CalculateEventProgressTime());
    }
}
