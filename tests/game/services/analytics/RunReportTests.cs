using System.Globalization;
using System.Text.Json;
using Brimdash.Game.Gameplay.Progress;
using Brimdash.Game.Meta.Events;
using Brimdash.Game.Tests.Meta;
using Torvane;
using Wexmoor.Template.Scripts.Managers.GameSystem;

namespace Brimdash.Game.Tests.Services.Analytics;

/// <summary>
/// A run's reports tell the moment at which it ended: its day of playing, whether a rewarded video was ready, and the
/// days since its special quest last made progress, whether it is reported as it ends or kept and recorded at a later
/// start. A start offline has no video. The records made after a report carry the day of the start that makes them.
/// </summary>
public class RunReportTests
{
    private const string Level = "level";
    private const string Infinite = "infinite";
    private const int NotSpecial = -1;
    private const int Live = 0;

    private static EventManager Events => EventManager.Instance;

    [Theory]

    // The run: its mode, the day of playing and the video at its end, and the hours since its special quest last made
    // progress. The start that records it, if it is kept: its day and video. Then what its reports tell.
    [InlineData(Level, 4, false, NotSpecial, Live, false, "4", "no fill", null, "4")]
    [InlineData(Infinite, 3, true, 49, Live, false, "3", "ready", "3", "3")]
    [InlineData(Infinite, 4, true, 24, 5, false, "4", "ready", "2", "5")]
    [InlineData(Level, 2, false, NotSpecial, 3, true, "2", "no fill", null, "3")]
    public void A_run_is_reported_with_the_day_and_the_video_of_its_end(
        string mode,
        int day,
        bool hasVideo,
        int progressHours,
        int recordedOn,
        bool hasVideoThen,
        string dayOfPlaying,
        string adReady,
        string? timeDays,
        string dayAfter)
    {
        using var folder = new TempFolder();
        var firstDay = ServicesRig.Online with { DataFolder = folder.Path };
        Sandbox.Run(firstDay, engine => engine.StartPlugins());

        var type = mode == Level ? GameType.Level : GameType.Infinite;
        var isSpecial = progressHours != NotSpecial;
        List<string> completes = [];
        List<string> trackings = [];
        Sandbox.Run(On(firstDay, day, hasVideo), engine =>
        {
            Start(engine, isSpecial);
            if (isSpecial) NoteQuestProgress(TimeSpan.FromHours(progressHours));
            GameManager.Instance.CurrentGameType = type;
            GameManager.Instance.CurrentGameState = GameState.Menu;
            GameManager.Instance.CurrentGameState = GameState.Game;
            ScoreManager.Instance.Score = 300;
            if (recordedOn == Live)
            {
                GameManager.Instance.CurrentGameState = type == GameType.Level ? GameState.GameComplete : GameState.GameFail;
                Events.CheckEventQuest();
            }
            else
            {
                UnrecordedRun.Keep();
            }

            engine.Frames(3);
            completes.AddRange(engine.Events("Game_Complete"));
            trackings.AddRange(engine.Events("Event_Tracking"));
        });

        if (recordedOn != Live)
        {
            Assert.Empty(completes);
            Sandbox.Run(On(firstDay, recordedOn, hasVideoThen), engine =>
            {
                engine.StartPluginsAndClient();
                new SceneObject("Plugins").Add<Plugins>();
                UnrecordedRun.Settle();
                if (isSpecial) Shop.StartSpecialEvent(engine);
                engine.Frames(3);
                completes.AddRange(engine.Events("Game_Complete"));
                trackings.AddRange(engine.Events("Event_Tracking"));
            });
        }

        var complete = Fields(Assert.Single(completes));
        Assert.Equal((dayOfPlaying, adReady), (complete["day_of_playing"], complete["ad_ready"]));
        Assert.Equal(timeDays, trackings.Select(tracking => Fields(tracking)["time_days"]).SingleOrDefault());

        // Those of the reporting start that come after the report, down to its exit.
        var records = ServicesRig.RecordsOnDisk(folder.Path);
        var session = records.Single(record => Name(record) == "Game_Complete").GetProperty("session_uuid").GetString();
        string[] after = [.. isSpecial ? ["Event_Tracking"] : Array.Empty<string>(), "App_Exit"];
        var later = records.Where(record => record.GetProperty("session_uuid").GetString() == session)
            .SkipWhile(record => Name(record) != "Game_Complete").Skip(1).ToList();
        Assert.Equal(after, later.Select(Name).Where(after.Contains));
        Assert.All(later, record => Assert.Equal(dayAfter, Dimension(record, "DayOfPlaying")));
    }

    /// <summary>
    /// Earlier versions kept a run without its session and seed and the moment of its end, or without the moment
    /// only. Its reports tell what it kept and, for the rest, the values of the start that records it: here its third
    /// day, offline, in session 9 with seed 5, and a day and six hours after the special quest last made progress.
    /// </summary>
    [Theory]
    [InlineData("", "9", "5")]
    [InlineData(";4;77", "4", "77")]
    public void A_run_kept_by_an_earlier_version_is_reported_with_this_starts_values_for_what_it_lacks(
        string sessionAndSeed, string session, string seed)
    {
        using var folder = new TempFolder();
        var firstDay = ServicesRig.Online with { DataFolder = folder.Path };
        Sandbox.Run(firstDay, engine => engine.StartPlugins());

        List<string> completes = [];
        List<string> trackings = [];
        Sandbox.Run(On(firstDay, 3, isOnline: false), engine =>
        {
            engine.StartPlugins();
            GameManager.Instance.SessionCount = 9;
            RandomSeedManager.Instance.SetSeed(5);
            NoteQuestProgress(TimeSpan.FromHours(30));

            // An infinite run for the winter event's first quest, whose reward is the second skin.
            SaveDataHelper.Instance.SetString(
                "UnrecordedRun", $"{(int)GameType.Infinite};250;30;2;5;{(int)EventType.Special};0;2{sessionAndSeed}");
            UnrecordedRun.Settle();
            Shop.StartSpecialEvent(engine);
            engine.Frames(3);
            completes.AddRange(engine.Events("Game_Complete"));
            trackings.AddRange(engine.Events("Event_Tracking"));
        });

        var complete = Fields(Assert.Single(completes));
        string[] names =
        [
            "game_mode", "time_sec", "gem_count", "gate_count", "point_count", "session_count", "seed_id",
            "day_of_playing", "ad_ready",
        ];
        Assert.Equal(["Infinite", "30", "2", "5", "250", session, seed, "3", "no fill"], names.Select(name => complete[name]));
        var tracking = Fields(Assert.Single(trackings));
        Assert.Equal(("1", "250", "2"), (tracking["total_game_count"], tracking["total_score_count"], tracking["time_days"]));
    }

    /// <summary>
    /// A start of day <paramref name="day"/> of the installation that <paramref name="firstDay"/> began, online or
    /// offline.
    /// </summary>
    private static TestSetup On(TestSetup firstDay, int day, bool isOnline) =>
        firstDay with { Now = firstDay.Now.AddDays(day - 1), Server = isOnline ? firstDay.Server : null };

    private static void Start(TestEngine engine, bool isSpecial)
    {
        engine.StartPluginsAndClient();
        new SceneObject("Plugins").Add<Plugins>();
        if (isSpecial) Shop.StartSpecialEvent(engine);
    }

    private static void NoteQuestProgress(TimeSpan ago) => Preferences.Set(
        "SpecialQuestTimeKey",
        (Time.LocalNow - ago).ToString("MM-dd-yyyy HH_mm_ss", CultureInfo.InvariantCulture));

    /// <summary>The attributes of a logged event by name.</summary>
    private static Dictionary<string, string> Fields(string logged) =>
        logged.Split(", ").Select(pair => pair.Split(": ", 2)).ToDictionary(pair => pair[0], pair => pair[1]);

    private static string? Name(JsonElement record) =>
        record.TryGetProperty("name", out var name) ? name.GetString() : null;

    private static string? Dimension(JsonElement record, string name) =>
        record.TryGetProperty("custom_dimensions", out var dimensions) && dimensions.TryGetProperty(name, out var value)
            ? value.GetString()
            : null;
}
