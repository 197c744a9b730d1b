using Brimdash.Game.Gameplay.Progress;
using Brimdash.Game.Meta.Catalogue;
using Brimdash.Game.Meta.Events;
using Brimdash.Game.Tests.Services;
using Torvane;
using Wexmoor.Template.Scripts.Managers.GameSystem;
using static Brimdash.Game.Meta.Catalogue.CategoryType;

namespace Brimdash.Game.Tests.Meta;

/// <summary>The tests' clock starts on a Tuesday at 9:00, within the daily period that began on Monday.</summary>
public class EventTests
{
    private static EventManager Events => EventManager.Instance;

    private static int? Offered => Events.GetCurrentEventType() == EventType.None
        ? null
        : Events.GetCurrentChallengeItem()?.FlightPkId;

    [Fact]
    public void There_is_no_event_until_the_server_has_told_the_time() => Sandbox.Run(engine =>
    {
        Shop.Stock(engine, Shop.Skin(1));
        Events.SetUpEventHandler(new Game.Meta.Events.EventHandler());
        Assert.Equal((null, DateTime.MinValue), (Offered, Events.DailyEventEndTime));
    });

    [Fact]
    public void The_daily_skin_changes_at_eleven_local_time_by_weekday_and_challenge_order() => Sandbox.Run(
        new TestSetup { Zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(1), null, null) },
        engine =>
        {
            Start(
                engine, Shop.Skin(1, changes: "challengeUnlockOrder=9"), Shop.Skin(2), Shop.Skin(3), Shop.Skin(4, People));
            ItemManager.Instance.UnlockItem(3, true);
            Assert.Equal(new DateTime(2026, 3, 10, 11, 0, 0), Events.DailyEventEndTime);
            Run(500);

            // Still Monday's; then Tuesday's person, Wednesday's next ball, Thursday's person for want of an animal,
            // and on Friday the first ball again.
            foreach (var (hours, skin, progress) in new[] { (0.9, 2, 1), (0.2, 4, 0), (24, 1, 0), (24, 4, 0), (24, 2, 0) })
            {
                engine.Clock.Advance(TimeSpan.FromHours(hours));
                Events.CheckEvent();
                Assert.Equal((skin, progress), (Offered!.Value, Events.GetCurrentQuestProgress()));
            }
        });

    [Theory]
    [InlineData(0, "2,100", new[] { 100, 101 }, 1, false)]
    [InlineData(0, "2,100", new[] { 101, 101 }, 0, true)]
    [InlineData(1, "250", new[] { 100, 101 }, 201, false)]
    [InlineData(1, "250", new[] { 100, 150 }, 0, true)]
    [InlineData(2, "2,100", new[] { 101, 50 }, 1, false)]
    [InlineData(0, "2", new[] { 500, 500 }, 0, false)]
    [InlineData(7, "1,1", new[] { 500 }, 0, false)]
    public void Runs_count_by_the_kind_of_quest(
        int kind, string values, int[] scores, int progress, bool isWon) => Sandbox.Run(engine =>
    {
        Shop.Table("DailyChallengeQuest", $"0;itemCategory=0;questId={kind};questValue={values}");
        Start(engine, Shop.Skin(1), Shop.Skin(2));
        Run(9000, GameType.Level);

        foreach (var score in scores) Run(score);

        Assert.Equal((progress, isWon), (Events.GetCurrentQuestProgress(), ItemManager.Instance.IsItemUnlocked(1)));
        Assert.Equal(isWon, Events.GetUnlockItem() is not null);
        Events.CheckEvent();
        Assert.Equal(isWon ? null : 1, Offered);
    });

    /// <summary>
    /// A crash that a closed game left unrecorded is settled before the server has told the time, so its step waits
    /// for the quest, and goes to it only if it is still the one the run was played for.
    /// </summary>
    [Fact]
    public void A_run_recorded_at_the_next_start_counts_once_and_only_towards_its_own_quest() => Sandbox.Run(engine =>
    {
        Shop.Table(
            "DailyChallengeQuest",
            "0;itemCategory=0;questId=1;questValue=5000",
            "1;itemCategory=1;questId=1;questValue=5000");
        Start(engine, Shop.Skin(1), Shop.Skin(2, People));
        List<(int?, int)> seen = [];
        foreach (var hours in new[] { 0, 2.5 })
        {
            Crash(400);
            engine.Clock.Advance(TimeSpan.FromHours(hours));
            UnrecordedRun.Settle();
            Events.CheckEvent();
            Events.CheckEvent();
            seen.Add((Offered, Events.GetCurrentQuestProgress()));
        }

        // Monday's ball, then after eleven Tuesday's person, which the run of Monday's period leaves alone.
        Assert.Equal([(1, 400), (2, 0)], seen);
        Assert.Equal(2, LevelManager.Instance.TotalGameCount);

        static void Crash(int score)
        {
            GameManager.Instance.CurrentGameType = GameType.Infinite;
            GameManager.Instance.CurrentGameState = GameState.Game;
            ScoreManager.Instance.Score = score;
            UnrecordedRun.Keep();
        }
    });

    /// <summary>
    /// A run of a special event that is recorded at a later start is tracked as a run of its event, as its end would
    /// have tracked it: before it counts towards the quest, and with the days since the quest's last progress counted
    /// at its end. A start that cannot keep the record tracks nothing, since the next start records the run again.
    /// </summary>
    [Fact]
    public void A_special_event_run_recorded_at_a_later_start_is_tracked_once_as_at_its_end()
    {
        using var folder = new TempFolder();
        var setup = ServicesRig.Online with { DataFolder = folder.Path };
        KeepSpecialRun(setup, lastProgress: "03-09-2026 09_00_00");

        // Folders where the new copies of the save and the preferences belong stop their writes, as a read-only
        // folder would, once a write has gone through.
        string[] blockers =
            [folder[SaveDataHelper.FileName + SafeFile.Unfinished], folder[Preferences.FileName + SafeFile.Unfinished]];
        List<string> tracked = [];
        List<int> progress = [];
        foreach (var isBlocked in new[] { true, true, false })
        {
            Sandbox.Run(setup with { Now = setup.Now.AddDays(2) }, engine =>
            {
                engine.StartPlugins();
                if (isBlocked) Array.ForEach(blockers, blocker => Directory.CreateDirectory(blocker));
                UnrecordedRun.Settle();
                Shop.StartSpecialEvent(engine);
                Events.CheckEvent();
                var start = isBlocked ? "blocked" : "written";
                tracked.AddRange(engine.Events("Event_Tracking").Select(line => $"{start}: {line}"));
                progress.Add(Events.GetCurrentQuestProgress());
            });
            if (isBlocked) Array.ForEach(blockers, blocker => Directory.Delete(blocker));
        }

        var only = Assert.Single(tracked);
        Assert.StartsWith("written: ", only);
        Assert.Contains("step: Start, state: progress, total_game_count: 1, total_score_count: 4, time_days: 2,", only);
        Assert.Equal([4, 4, 4], progress);

        // A run settled by an older version, which kept no days, is tracked with this start's.
        Sandbox.Run(setup with { Now = setup.Now.AddDays(2) }, engine =>
        {
            engine.StartPlugins();
            Shop.StartSpecialEvent(engine);
            var item = Events.GetCurrentChallengeItem()!.FlightPkId;
            SaveDataHelper.Instance.SetString("UnrecordedQuestRun", $"2;{Events.GetCurrentQuestPkId()};{item};3");
            Events.CheckEvent();
            Assert.Contains(
                "step: Step4Unlock0, state: progress, total_game_count: 2, total_score_count: 7, time_days: 1,",
                Assert.Single(engine.Events("Event_Tracking")));
            Assert.Equal(7, Events.GetCurrentQuestProgress());
        });
    }

    /// <summary>
    /// Storage that recovers and then fails again within one start holds each of a kept run's reports until a write
    /// goes through after it was made: the run's game-complete goes at the first recovery, and its tracking, which
    /// waits for the scheduler and so for the server's time, at the second. Each is sent once.
    /// </summary>
    [Fact]
    public void A_kept_runs_reports_each_wait_for_a_recovery_of_their_own_when_the_storage_fails_twice()
    {
        using var folder = new TempFolder();
        var setup = ServicesRig.Online with { DataFolder = folder.Path };
        KeepSpecialRun(setup);

        var blocker = folder[SaveDataHelper.FileName + SafeFile.Unfinished];
        List<string> sent = [];
        Sandbox.Run(setup, engine =>
        {
            engine.StartPlugins();
            Directory.CreateDirectory(blocker);
            UnrecordedRun.Settle();
            Note("blocked");
            Recover("written");
            Directory.CreateDirectory(blocker);
            Shop.StartSpecialEvent(engine);
            Note("blocked again, with the time");
            Recover("written again");

            void Recover(string moment)
            {
                Directory.Delete(blocker);
                SaveDataHelper.Instance.SetInt("any", sent.Count);
                Note(moment);
            }

            void Note(string moment)
            {
                engine.Frames(3);
                sent.Add($"{moment}: {engine.Events("Game_Complete").Length}, {engine.Events("Event_Tracking").Length}");
            }
        });

        Assert.Equal(
            ["blocked: 0, 0", "written: 1, 0", "blocked again, with the time: 1, 0", "written again: 1, 1"], sent);
    }

    /// <summary>
    /// A reward waits in the save until it has been announced, however many starts that takes, also when a kept run
    /// wins it at a start that has no screens yet.
    /// </summary>
    [Fact]
    public void A_won_reward_is_kept_across_starts_until_it_is_announced()
    {
        using var folder = new TempFolder();
        var setup = new TestSetup { DataFolder = folder.Path };
        Sandbox.Run(setup, engine =>
        {
            Shop.Table("DailyChallengeQuest", "0;itemCategory=0;questId=1;questValue=500");
            Start(engine, Shop.Skin(1));
            Run(300);
            GameManager.Instance.CurrentGameState = GameState.Game;
            ScoreManager.Instance.Score = 300;
            UnrecordedRun.Keep();
            engine.Frames(2);
        });

        List<int?> seen = [];
        foreach (var isAnnounced in new[] { false, true, false })
        {
            Sandbox.Run(setup, engine =>
            {
                Shop.Table("DailyChallengeQuest", "0;itemCategory=0;questId=1;questValue=500");
                UnrecordedRun.Settle();
                seen.Add(Events.GetUnlockItem()?.FlightPkId);
                Start(engine, Shop.Skin(1));
                seen.Add(Events.GetUnlockItem()?.FlightPkId);
                if (isAnnounced) Events.ResetUnLockItem();
                engine.Frames(2);
            });
        }

        // Nothing to give while the catalogue is loading; then the reward until its popup has been made.
        Assert.Equal([null, 1, null, 1, null, null], seen);
    }

    [Fact]
    public void A_special_event_plays_its_quests_in_order_and_then_gives_way_to_the_daily_one() => Sandbox.Run(engine =>
    {
        Shop.Table("SpecialEvent", "0;startTime=2026-3-1-0;endTime=2026-4-1-0");
        Shop.Table(
            "SpecialEventQuest",
            "0;rewardId=2;questId=1;questValue=9",
            "1;rewardId=3;questId=1;questValue=9",
            "2;rewardId=2;questId=1;questValue=9");
        Start(engine, Shop.Skin(1), Shop.Skin(2), Shop.Skin(3));

        Run(10);
        Assert.Equal((2, 2, null), (Offered, Events.GetCurrentQuestPkId(), Events.GetUnlockItem()));
        Run(10);
        Assert.Equal(2, Events.GetUnlockItem()!.FlightPkId);
        Assert.True(ItemManager.Instance.IsItemUnlocked(2));
        Events.CheckEvent();
        Assert.Equal((EventType.Special, 3), (Events.GetCurrentEventType(), Offered));
        Run(10);
        Events.CheckEvent();
        Assert.Equal((EventType.Daily, 1), (Events.GetCurrentEventType(), Offered));

        engine.Clock.Advance(TimeSpan.FromHours(36));
        Assert.Equal(2, TimeTool.CalculateEventProgressTime());
        Events.OnResetSpecialReward(2);
        Events.CheckEvent();
        Assert.Equal((2, 0), (Offered, Events.GetCurrentQuestPkId()));
    });

    [Fact]
    public void Holes_in_the_tables_stop_neither_the_choice_nor_the_end_of_a_run() => Sandbox.Run(engine =>
    {
        Shop.Table("SpecialEvent", "0;startTime=2026-3-1-0;endTime=2026-4-1-0");
        Shop.Table("SpecialEventQuest");
        Shop.Table("DailyChallengeQuest");
        Start(engine, Shop.Skin(1));
        Run(10);
        Assert.Equal(EventType.None, Events.GetCurrentEventType());

        // A reward that has a row, but no asset.
        Shop.Table("Items", Shop.Skin(1), Shop.Skin(2));
        Shop.Table("SpecialEventQuest", "0;rewardId=2;questId=1;questValue=9");
        Events.CheckEvent();
        Run(10);
        Assert.Null(Events.GetUnlockItem());
        Assert.True(Events.IsSpecialQuestFinished(0));
    });

    /// <summary>
    /// A start that crashes an infinite run of the special event at 4 points and keeps it, as an open revive offer
    /// does, when its quest last made progress at that moment, if at all.
    /// </summary>
    private static void KeepSpecialRun(TestSetup setup, string? lastProgress = null) => Sandbox.Run(setup, engine =>
    {
        Shop.StartSpecialEvent(engine);
        if (lastProgress is not null) Preferences.Set("SpecialQuestTimeKey", lastProgress);
        GameManager.Instance.CurrentGameType = GameType.Infinite;
        GameManager.Instance.CurrentGameState = GameState.Game;
        ScoreManager.Instance.Score = 4;
        UnrecordedRun.Keep();
        engine.Frames(2);
    });

    private static void Start(TestEngine engine, params string[] skins)
    {
        Shop.Stock(engine, skins);
        Shop.SyncTime(engine);
        Events.SetUpEventHandler(new Game.Meta.Events.EventHandler());
    }

    private static void Run(int score, GameType type = GameType.Infinite)
    {
        var scores = ScoreManager.Instance;
        GameManager.Instance.CurrentGameType = type;
        GameManager.Instance.CurrentGameState = GameState.Game;
        scores.Score = score;
        GameManager.Instance.CurrentGameState = GameState.GameFail;
        Events.CheckEventQuest();
    }
}
