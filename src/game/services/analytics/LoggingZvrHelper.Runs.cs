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

    public static void Log_GameComplete(int time_sec, int victory, int gemCount, int gateCount)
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
            ("point_count", ScoreManager.Instance.Score),
            ("revive_count", UIManager.instance is { isReviveChanceUsed: true } ? 1 : 0),
            ("day_of_playing", day),
            ("ad_ready", AdsHelper.Instance.IsRewardedVideoAvailable() ? "ready" : "no fill"),
            ("seed_id", RandomSeedManager.Instance.CurrentSeed),
            ("quest_ID", mode == GameType.Infinite ? EventManager.Instance.GetCurrentQuestPkId() : NoQuest));
        LogMilestone(LevelManager.Instance.TotalGameCount);
        Send("Game_Complete", attributes);
    }

    /// <summary>Reports a run of the special event that is on, with the player's totals for that event.</summary>
    public static void Event_Tracking()
    {
        var events = EventManager.Instance;
        var questId = events.GetCurrentQuestPkId();
        var name = events.GetEventName(events.GetCurrentSpecialEvent());
        var progress = events.GetCurrentQuestProgress();
        Send("Event_Tracking", Only(
            ("event_name", name),
            ("step", progress == 0 ? "Start" : $"Step{progress}Unlock0"),
            ("state", progress < events.GetCurrentQuestTotalProgress() ? "progress" : "finished"),
            ("total_game_count", AddToCounter("GameCountTelemetry" + name, 1)),
            ("total_score_count", AddToCounter("ScoreTelemetry" + name, ScoreManager.Instance.Score)),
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
}
