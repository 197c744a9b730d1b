using Brimdash.Game.Tests.Services;

namespace Brimdash.Game.Tests.Runs.Progress;

public class ProgressTests
{
    [Theory]
    [InlineData(GameType.Level, 4, 2, 4, 2)]
    [InlineData(GameType.Level, 4, 3, 3, 0)]
    [InlineData(GameType.Level, 1, 3, 1, 0)]
    [InlineData(GameType.Infinite, 4, 3, 4, 0)]
    public void Three_fails_in_a_level_make_it_easier(GameType type, int level, int fails, int difficulty, int failsLeft)
    {
        var isInfinite = type == GameType.Infinite;
        Sandbox.Run(engine =>
        {
            engine.StartFramework();
            SaveDataHelper.Instance.SetInt("CL", level);
            var levels = LevelManager.Instance;
            GameManager.Instance.CurrentGameType = isInfinite ? GameType.Infinite : GameType.Level;

            for (var i = 0; i < fails; i++) Play(GameState.GameFail);

            Assert.Equal(
                (level, difficulty, failsLeft, fails),
                (levels.CurrentLevelIndex, levels.CurrentDifficultyLevelIndex, levels.LevelFailsCount, levels.TotalGameCount));
            Assert.Equal(difficulty / 60f, levels.CurrentLevelToMaxSettingsSpreadRate);
        });
    }

    [Theory]
    [InlineData(1, 6)]
    [InlineData(0, 4)]
    public void A_lowered_difficulty_outlasts_a_restart_only_when_levels_are_not_seeded(int usingSeed, int difficulty) =>
        Sandbox.Run(_ =>
        {
            ServicesRig.Configure("EnableFeatures", "usingSeed", usingSeed);
            ServicesRig.Configure("GameConfig", "defaultLevelLength", 70);
            ServicesRig.Configure("GameConfig", "additionalLevelLength", 50);
            SaveDataHelper.Instance.SetInt("CL", 6);
            SaveDataHelper.Instance.SetInt("CDL", 4);

            Assert.Equal(70 + 50 * difficulty, LevelManager.Instance.CurrentLevelLength);
        });

    [Fact]
    public void A_score_carries_over_a_win_is_reset_by_a_fail_and_announces_each_record_once() => Sandbox.Run(engine =>
    {
        engine.StartFramework();
        var scores = ScoreManager.Instance;
        List<string> records = [];
        PubSub.RegisterListener<HighscoreBeatEvent>(beaten => records.Add($"best {beaten.highscore}"), false);
        PubSub.RegisterListener<AverageScoreBeatEvent>(beaten => records.Add($"average {beaten.averageScore}"), false);

        Play(GameState.GameComplete, 400);
        scores.Score = 1;
        Assert.Equal((400, 400), (scores.Score, scores.Highscore));
        Assert.Empty(records);

        Play(GameState.GameFail, 650);
        Assert.Equal((0, 650, 650), (scores.Score, scores.LastSessionScore, scores.Highscore));

        records.Clear();
        Play(GameState.GameFail, 500, 600, 640, 700, 800);
        Assert.Equal(["average 525", "best 650"], records);
        Assert.Equal((1850, 3), (SaveDataHelper.Instance.GetInt("TS", 0), SaveDataHelper.Instance.GetInt("SC", 0)));
    });

    /// <summary>
    /// A new best goes to the board again at each start until a post of it gets through, and only once a start. The
    /// answer to an older, lower post leaves a newer best waiting; a profile change that gets through posts it.
    /// </summary>
    [Fact]
    public void A_best_that_no_post_reached_goes_again_at_each_start_until_one_does()
    {
        using var folder = new TempFolder();
        string[] refused = ["300", "500"];
        using var server = new ScriptedServer(call =>
            refused.Contains(call["score"]) && call["name"] != "Ada" ? Answer.Failure : "status=ok");
        var setup = new TestSetup { DataFolder = folder.Path, Server = server.Origin };
        var seen = 0;

        Assert.Equal(["300"], Posts(engine =>
        {
            Start(engine);
            Play(GameState.GameFail, 300);
            engine.Frames(3);
        }));
        Assert.Equal(["300"], Posts(engine =>
        {
            Start(engine);
            engine.Frames(3);
        }));

        refused = ["500"];
        Assert.Equal(["300"], Posts(engine =>
        {
            Start(engine);
            engine.Frames(3);
            Play(GameState.GameFail, 200);
            engine.Frames(3);
        }));
        Assert.Empty(Posts(engine =>
        {
            Start(engine);
            engine.Frames(3);
        }));

        // The answer to 400 comes back after 500 has been made.
        Assert.Equal(["400", "500"], Posts(engine =>
        {
            Start(engine);
            Play(GameState.GameFail, 400);
            Play(GameState.GameFail, 500);
            engine.Frames(3);
        }));
        Assert.Equal(["500"], Posts(engine =>
        {
            Start(engine);
            engine.Frames(3);
        }));

        Assert.Equal(["500", "500"], Posts(engine =>
        {
            Start(engine);
            engine.Frames(3);
            EditProfileManager.Instance.SaveData("Ada", 61);
            ScoreManager.Instance.OnProfileChanged();
            engine.Frames(3);
        }));
        Assert.Empty(Posts(engine =>
        {
            Start(engine);
            engine.Frames(3);
        }));

        List<string> Posts(Action<TestEngine> start)
        {
            Sandbox.Run(setup, start);
            var posts = server.CallsTo("/leaderboard/upload").Skip(seen).Select(call => call["score"]).ToList();
            seen += posts.Count;
            return posts;
        }

        static void Start(TestEngine engine)
        {
            engine.StartFramework();
            _ = ScoreManager.Instance;
        }
    }

    /// <summary>
    /// A crash with an open revive offer is kept until the run fails or goes on, and a start that finds it kept records
    /// it once, as the fail would have: in level mode as a fail of the level too.
    /// </summary>
    [Theory]
    [InlineData(GameType.Level, 2)]
    [InlineData(GameType.Infinite, 0)]
    public void A_crash_that_was_left_unrecorded_is_recorded_once_as_a_fail(GameType type, int fails) =>
        Sandbox.Run(engine =>
        {
            engine.StartFramework();
            var (store, scores) = (SaveDataHelper.Instance, ScoreManager.Instance);
            GameManager.Instance.CurrentGameType = type;

            // Failed after all, and then revived: neither leaves anything to record.
            Crash(120);
            GameManager.Instance.CurrentGameState = GameState.GameFail;
            Crash(200);
            UnrecordedRun.Forget();
            UnrecordedRun.Settle();
            Assert.Equal((120, 1), (scores.Highscore, LevelManager.Instance.TotalGameCount));

            Crash(477);
            GameManager.Instance.CurrentGameType = GameType.Level;
            UnrecordedRun.Settle();
            UnrecordedRun.Settle();

            Assert.Equal((477, 0, 477), (scores.Highscore, scores.Score, scores.LastSessionScore));
            Assert.Equal((2, 597), (store.GetInt("SC"), store.GetInt("TS")));
            Assert.Equal((2, fails), (LevelManager.Instance.TotalGameCount, LevelManager.Instance.LevelFailsCount));
            Assert.Equal(GameType.Level, GameManager.Instance.CurrentGameType);

            // A kept run that has been spoilt by hand is dropped; those kept without their session and seed, or
            // without the moment of their end, as they once were, are recorded.
            store.SetString("UnrecordedRun", "1;477;x");
            UnrecordedRun.Settle();
            Assert.Equal((2, false), (store.GetInt("SC"), store.HasKey("UnrecordedRun")));
            store.SetString("UnrecordedRun", "1;250;30;2;5;0;-1;-1");
            UnrecordedRun.Settle();
            store.SetString("UnrecordedRun", "1;100;30;2;5;0;-1;-1;4;77");
            UnrecordedRun.Settle();
            Assert.Equal((4, 947), (store.GetInt("SC"), store.GetInt("TS")));

            void Crash(int score)
            {
                GameManager.Instance.CurrentGameType = type;
                Play(GameState.Game, score);
                UnrecordedRun.Keep();
            }
        });

    /// <summary>
    /// The start that records a kept run reports it as its fail would have: after the game is counted, as the 20th
    /// and a milestone, with the session, seed, day and video of its own end, although it is recorded offline two days
    /// later. It reports it only once the record is in the file, since a start that cannot write it leaves the run to
    /// be recorded again by the next.
    /// </summary>
    [Fact]
    public void A_kept_run_is_reported_as_at_its_end_once_its_record_is_in_the_file()
    {
        using var folder = new TempFolder();
        var setup = ServicesRig.Online with { DataFolder = folder.Path };

        // A folder where the save's new copy belongs stops its writes, even the superuser's, and leaves it readable.
        var blocker = folder[SaveDataHelper.FileName + SafeFile.Unfinished];
        Sandbox.Run(setup, engine =>
        {
            engine.StartPlugins();
            SaveDataHelper.Instance.SetInt("TP", 19);
            GameManager.Instance.SessionCount = 4;
            RandomSeedManager.Instance.SetSeed(77);
            Play(GameState.Game, 300);
            UnrecordedRun.Keep();
            engine.Frames(3);
        });

        List<string> counts = [];
        List<string> reports = [];
        List<string> milestones = [];
        foreach (var start in new[] { "blocked", "blocked, then written", "written" })
        {
            Sandbox.Run(setup with { Server = null, Now = setup.Now.AddDays(2) }, engine =>
            {
                // The storage fails after a write has gone through, so only a write of the record itself can tell.
                engine.StartPlugins();
                GameManager.Instance.SessionCount = 9;
                engine.Frames(3);
                if (start.StartsWith("blocked", StringComparison.Ordinal)) Directory.CreateDirectory(blocker);
                RandomSeedManager.Instance.SetSeed(5);
                UnrecordedRun.Settle();
                SaveDataHelper.Instance.SetInt("any", -1);
                engine.Frames(3);
                counts.Add($"{start}: {engine.Events("Game_Complete").Length}");
                if (start != "blocked, then written") return;

                Directory.Delete(blocker);
                for (var write = 0; write < 2; write++)
                {
                    SaveDataHelper.Instance.SetInt("any", write);
                    engine.Frames(3);
                }

                reports.AddRange(engine.Events("Game_Complete"));
                milestones.AddRange(engine.Journal("mobile-suite").Where(line => line.Contains("game_completed")));
            });
        }

        Assert.Equal(["blocked: 0", "blocked, then written: 0", "written: 0"], counts);
        var report = Assert.Single(reports);
        Assert.Contains("game_count: 20, session_count: 4,", report);
        Assert.Contains("victory: 0, gem_count: 0, gate_count: 0, point_count: 300,", report);
        Assert.Contains("day_of_playing: 1, ad_ready: ready, seed_id: 77, quest_ID: -1", report);
        Assert.Equal(["event game_completed_20"], milestones);
    }

    /// <summary>
    /// A kept run's report that waits for the storage may be let go by the write that a game makes as it goes away or
    /// quits. The analytics client and the phone's journals, which hear that writes are due before the save store does,
    /// must find it logged by then, or they keep what they hold without it, and a quit's queue takes nothing after.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_report_let_go_as_the_game_leaves_is_logged_before_writes_are_due(bool isQuit)
    {
        using var folder = new TempFolder();
        var setup = ServicesRig.Online with { DataFolder = folder.Path };
        var blocker = folder[SaveDataHelper.FileName + SafeFile.Unfinished];
        KeepRun(setup);

        List<int> reportsWhenWritesWereDue = [];
        Sandbox.Run(setup, engine =>
        {
            App.WritesDue += () => reportsWhenWritesWereDue.Add(engine.Events("Game_Complete").Length);
            engine.StartPlugins();
            Directory.CreateDirectory(blocker);
            UnrecordedRun.Settle();
            engine.Frames(3);
            Directory.Delete(blocker);
            if (isQuit) return;
            using (App.Cover()) engine.Frames();
            Assert.Equal([1], reportsWhenWritesWereDue);
        });

        Assert.Equal(1, reportsWhenWritesWereDue[0]);
    }

    /// <summary>
    /// A kept run's report is in the analytics client's files by the time its record is in the save, offline or not:
    /// when it goes as the run is settled, and when it waits for the storage and is let go by an ordinary write, with no
    /// pause or quit after it. Killed in any frame from then on, the game has the report once at its next start: on
    /// disk already, or made again by that start where the record had not been kept yet.
    /// </summary>
    [Theory]
    [InlineData(true, true, 1)]
    [InlineData(true, false, 1)]
    [InlineData(false, true, 0)]
    public void A_kept_runs_report_is_on_disk_as_soon_as_its_record_is_kept_so_no_kill_loses_or_repeats_it(
        bool isBlocked, bool isOnline, int framesToKeep)
    {
        const int Frames = 3;
        using var folder = new TempFolder();
        using var killed = new TempFolder();
        var setup = ServicesRig.Online with { DataFolder = folder.Path };
        if (!isOnline) setup = setup with { Server = null };
        var blocker = folder[SaveDataHelper.FileName + SafeFile.Unfinished];
        var images = Enumerable.Range(0, Frames + 1).Select(frame => killed[$"{frame}"]).ToList();
        KeepRun(setup);

        List<int> reports = [];
        Sandbox.Run(setup, engine =>
        {
            engine.StartPluginsAndClient();
            if (isBlocked) Directory.CreateDirectory(blocker);
            UnrecordedRun.Settle();
            engine.Frames(3);
            reports.Add(engine.Events("Game_Complete").Length);
            if (isBlocked) Directory.Delete(blocker);
            SaveDataHelper.Instance.SetInt("any", 1);

            // Killed after as many frames: the folder as it is then is all that the next start gets.
            for (var frame = 0; frame <= Frames; frame++)
            {
                if (frame > 0) engine.Frames();
                CopyAll(App.DataFolder, images[frame]);
            }

            reports.Add(engine.Events("Game_Complete").Length);
        });
        Assert.Equal([isBlocked ? 0 : 1, 1], reports);

        List<(int, int)> kept = [];
        foreach (var image in images)
        {
            var atTheKill = GamesCompleted(image).Count;
            List<int> madeAgain = [];
            Sandbox.Run(setup with { DataFolder = image }, engine =>
            {
                engine.StartPluginsAndClient();
                UnrecordedRun.Settle();
                engine.Frames(3);
                madeAgain.Add(engine.Events("Game_Complete").Length);
            });
            kept.Add((atTheKill, madeAgain[0]));
            Assert.Equal(["300"], GamesCompleted(image));
        }

        Assert.Equal(
            Enumerable.Range(0, Frames + 1).Select(frame => frame < framesToKeep ? (0, 1) : (1, 0)),
            kept);

        // The points of each game-complete record in the client's files.
        static List<string?> GamesCompleted(string dataFolder) =>
        [
            .. ServicesRig.RecordsOnDisk(dataFolder)
                .Where(record => record.TryGetProperty("name", out var name) && name.GetString() == "Game_Complete")
                .Select(record => record.GetProperty("custom").GetProperty("point_count").GetString()),
        ];

        static void CopyAll(string from, string to)
        {
            foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
            {
                var copy = Path.Combine(to, Path.GetRelativePath(from, file));
                Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
                File.Copy(file, copy);
            }
        }
    }

    [Fact]
    public void The_wallet_announces_a_change_before_it_shows_and_never_goes_below_nothing() => Sandbox.Run(_ =>
    {
        SaveDataHelper.Instance.SetInt("CA", 20);
        var wallet = GameCurrencyManager.Instance;
        List<(int, int, int)> heard = [];
        PubSub.RegisterListener<CurrencyAmountChangeEvent>(
            change => heard.Add((change.Amount, change.DeltaAmount, wallet.CurrencyAmount)), false);

        wallet.CurrencyAmount = -5;

        Assert.Equal([(0, -20, 20)], heard);
        Assert.Equal((0, 0), (wallet.CurrencyAmount, SaveDataHelper.Instance.GetInt("CA", -1)));
    });

    [Fact]
    public void The_first_launch_is_over_at_the_third_start()
    {
        using var folder = new TempFolder();
        List<bool> answers = [];
        for (var start = 0; start < 3; start++)
        {
            Sandbox.Run(new TestSetup { DataFolder = folder.Path }, _ => answers.Add(GameManager.Instance.IsNotFirstLaunch));
        }

        Assert.Equal([false, false, true], answers);
    }

    /// <summary>A start that crashes a run at 300 points and keeps it, as an open revive offer does.</summary>
    private static void KeepRun(TestSetup setup) => Sandbox.Run(setup, engine =>
    {
        engine.StartPluginsAndClient();
        Play(GameState.Game, 300);
        UnrecordedRun.Keep();
        engine.Frames(3);
    });

    private static void Play(GameState outcome, params int[] scores)
    {
        GameManager.Instance.CurrentGameState = GameState.Menu;
        GameManager.Instance.CurrentGameState = GameState.Game;
        foreach (var score in scores) ScoreManager.Instance.Score = score;
        GameManager.Instance.CurrentGameState = outcome;
    }
}
