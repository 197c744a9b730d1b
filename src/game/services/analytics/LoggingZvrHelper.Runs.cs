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
        RandomSeedManager.Instance.CurrentSeed)
        .Send();

    /// <summary>
    /// The game-complete event of a run, made with the counts as they stand now, and sent when the caller says so: a
    /// run recorded at a later start is reported once its record is kept, with what its own start knew of it.
    /// </summary>
    /// <param name="questId">The quest that the run was played for, or -1. It is sent only in infinite mode.</param>
    public static Report GameComplete(
        int time_sec, int victory, int gemCount, int gateCount, int pointCount, int questId, int sessionCount, long seed)
    {
        var mode = GameManager.Instance.CurrentGameType;
        var day = Instance.DayOfPlaying;
        SetDimension(CustomDimension.DayOfPlaying, day);
        var attributes = Basic(
            ("level_id", LevelManager.Instance.CurrentDifficultyLevelIndex),
            ("game_mode", mode),
            ("time_sec", time_sec),
            ("victory", victory),
            ("gem_count", gemCount),
            ("gate_count", gateCount),
            ("point_count", pointCount),
            ("revive_count", UIManager.instance is { isReviveChanceUsed: true } ? 1 : 0),
            ("day_of_playing", day),
            ("ad_ready", AdsHelper.Instance.IsRewardedVideoAvailable() ? "ready" : "no fill"),
            ("seed_id", seed),
            ("quest_ID", mode == GameType.Infinite ? questId : NoQuest));
        attributes["session_count"] = Text(sessionCount);
        return new Report("Game_Complete", attributes, LevelManager.Instance.TotalGameCount);
    }

    /// <summary>Reports a run of the special event that is on, with the player's totals for that event.</summary>
    public static void Event_Tracking() => EventTracking(ScoreManager.Instance.Score).Send();

    /// <summary>
    /// The tracking event of a run of the special event that is on, made now and sent when the caller says. Its
    /// totals are counted as it is made.
    /// </summary>
    public static Report EventTracking(int score)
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
            ("time_days", TimeTool.CalculateEventProgressTime()),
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
    }
}
