/*
 * Checks what the spawner lays on the track, where it lays it, and what it takes back. Start or
 * Begin publishes made-up difficulty settings, fixes the seed and starts the run. Settings lets a
 * single kind of thing spawn, so its place can be worked out by hand. Draws repeats the seeded
 * sequence on a separate generator, which lets a test name the exact draw behind a position. The
 * later tests move the runner on to check fever, pooling, the gate budget and the pipe.
 */
using Brimdash.Game.Gameplay.Crystals;
using Brimdash.Game.Gameplay.Pooling;
using Brimdash.Game.Gameplay.Track;
using Brimdash.Game.Tests.UI;
using static Brimdash.Game.Tests.Runs.RunRig;

namespace Brimdash.Game.Tests.Runs.Spawning;

public class SpawningTests
{
    private const int Seed = 5;

    // Every choice draws four chances and an index. In level mode the runner then draws its speed.
    [Theory]
    [InlineData("static", false, 5 + 2 + 1)]
    [InlineData("static", true, 4 + 2)]
    [InlineData("moving", false, 5 + 3 + 1)]
    [InlineData("gates", false, 5 + 5 + 3 + 1)]
    [InlineData("crystals", false, 5 + 5 + 3 + 1)]
    public void The_start_of_a_run_makes_a_fixed_number_of_draws(string only, bool isInfinite, int count) => Sandbox.Run(engine =>
    {
        Start(engine, Settings(only), isInfinite);

        // If exactly count numbers have been used, the next one is number count + 1 of a fresh
        // sequence. One draw more or less shifts it, and the values no longer match.
        Assert.Equal(Draws(count + 1)[^1], RandomSeedManager.Instance.NextFloat);
    });

    [Fact]
    public void A_random_gate_draws_its_place_and_then_its_distance() => Sandbox.Run(engine =>
    {
        Start(engine, Settings("static"));

        var (gate, draws) = (Assert.Single(Gates), Draws(7));
        Assert.Equal(draws[5], gate.currentTrackPercent);
        // The start offset is 14 and the middle of the 0 to 20 range is 10. The draw adds between
        // -1 and 1, so a draw of 0.75 puts the gate at 24.5.
        Assert.Equal(14 + 10 + (2 * draws[6] - 1), gate.Transform.Position.Z, 0.001f);
    });

    [Theory]
    [InlineData("gates", 3, new[] { 34f, 45, 56 })]
    [InlineData("gates", 1, new[] { 34f })]
    [InlineData("crystals", 3, new[] { 36.5f, 50, 63.5f })]
    [InlineData("crystals", 1, new[] { 36.5f })]
    public void A_pattern_follows_its_curve_from_the_start_however_short_it_is(string only, int count, float[] distances) =>
        Sandbox.Run(engine =>
        {
            // The curve begins before the row does, so that only its value at the start gives the first place.
            Start(engine, Settings(only, count, Curve.Straight((-1, -1), (1, 1))));

            // Settings lets only one kind spawn, so one of the two lists is empty and the other
            // keeps its order.
            var placed = Gates.Select(gate => (Place: gate.currentTrackPercent, gate.Transform.Position.Z))
                .Concat(OnTrack<CrystalController>().Select(gem => (Place: gem.PositionPercent, gem.Transform.Position.Z)));
            var isMirrored = Draws(10)[^1] > 0.5f;
            // The tenth draw decides on mirroring. Three things stand at 0, 0.5 and 1, or at 1,
            // 0.5 and 0 when mirrored. With the 1 added, gates are expected at 35, 46 and 57,
            // which is steps of 11 beyond 14 + 10.
            Assert.Equal(distances.Select((z, i) => (isMirrored ? 1 - i / 2f : i / 2f, z + 1)), placed);
        });

    [Fact]
    public void A_completed_crystal_pattern_starts_fever_and_no_second_is_laid_until_it_has_gone() => Sandbox.Run(engine =>
    {
        // A flat curve at 0.5 puts the crystals in the middle, mirrored or not, where the runner
        // meets them without steering.
        Start(engine, Settings("crystals", shape: Curve.Straight((0, 0.5f))));
        // The listeners have to be in place before the run moves, or the start of fever would be
        // missed.
        var (starts, ends) = (Heard<FeverStartEvent>(), Heard<FeverEndEvent>());
        Finger.ReportPress(Screen.Size / 2);

        engine.RunTo(60);
        // The crystals were laid at 37.5, 51 and 64.5. At 60 the first has gone and the last is
        // still ahead, so fever cannot have started, and nothing from a second pattern may be on
        // the list.
        Assert.Equal([51, 64.5f], OnTrack<CrystalController>().Select(crystal => crystal.Transform.Position.Z));
        Assert.Empty(starts);
        engine.Until(() => ends.Count > 0);

        Assert.Equal(DifficultyManager.CurrentDifficultySettings.CrystalsPatterns.FeverModeDuration, ends[0] - starts[0], 0.05);
    });

    [Fact]
    public void A_skipped_crystal_pattern_goes_back_to_the_pool_and_a_crystal_beyond_the_cut_off_counts_for_nothing() =>
        Sandbox.Run(engine =>
        {
            Start(engine, Settings("crystals", shape: Curve.Straight((0, 0.5f))));
            Finger.ReportPress(Screen.Size / 2);

            engine.RunTo(LevelManager.Instance.SpawnerOffThreshold + 1);

            // The static count must agree with the crystals really on the track, so one that was
            // dropped may not linger in it.
            Assert.Equal(OnTrack<CrystalController>().Count, CrystalController.crystalsCount);
            Assert.InRange(OnTrack<CrystalsPatternController>().Count, 0, 1);
        });

    [Fact]
    public void The_budget_limits_the_gates_ahead_and_the_last_stretch_stays_empty() => Sandbox.Run(engine =>
    {
        Start(engine, Settings("static"));
        engine.Seconds(1);
        Assert.Equal(PoolingManager.Instance.startSpawnedGatesCount + 1, Gates.Count);

        DebugManager.Instance.IsCheatMode = true;
        Finger.ReportPress(Screen.Size / 2);
        var cutOff = LevelManager.Instance.SpawnerOffThreshold;
        engine.RunTo(cutOff - 30);

        // Gates are at most 10 + 1 apart. A last gate more than 11 before the cut-off would mean
        // that the spawner had stopped too early.
        Assert.InRange(Gates[^1].Transform.Position.Z, cutOff - 11, cutOff);
    });

    [Fact]
    public void The_pipe_reaches_from_behind_the_camera_to_the_fog_from_the_menu_to_beyond_the_finish() =>
        Sandbox.Run(engine =>
        {
            // The menu has to be checked before the run begins, so this test calls StartGame and
            // Begin itself instead of Start.
            engine.StartGame(() => SaveDataHelper.Instance.SetInt("CL", 11));
            AssertPipeInView();
            Begin(Settings("static"));
            DebugManager.Instance.IsCheatMode = true;
            Finger.ReportPress(Screen.Size / 2);

            while (FlowRig.State == GameState.Game)
            {
                engine.Frames(5);
                AssertPipeInView();
            }

            // The loop ends on any change of state, and this rules out that a crash ended it.
            Assert.Equal(GameState.GameComplete, FlowRig.State);
            engine.Seconds(2);
            AssertPipeInView();

            static void AssertPipeInView()
            {
                var starts = SceneDirector.AllObjects()
                    .Where(thing => thing.IsLive && thing.Get<TrackPieceController>() is not null)
                    .Select(piece => piece.Transform.Position.Z).Order().ToList();
                var camera = Camera.Main!.Transform.Position.Z;
                // The first piece must start behind the camera and the end of the last must lie
                // beyond the fog. The check below then shows that neighbours are exactly one
                // length apart, without gaps or overlaps.
                Assert.True(starts[0] < camera && starts[^1] + TrackPieceController.TrackPieceLength > camera + Fog.End);
                Assert.All(starts.Zip(starts.Skip(1)), pair =>
                    Assert.Equal(TrackPieceController.TrackPieceLength, pair.Second - pair.First, 0.01f));
            }
        });

    /// <summary>Starts a generated level, and returns before the spawner's second step.</summary>
    private static void Start(TestEngine engine, DifficultySettings settings, bool isInfinite = false)
    {
        engine.StartGame(() => SaveDataHelper.Instance.SetInt("CL", 11));
        Begin(settings, isInfinite);
    }

    /// <summary>Starts the run from the menu.</summary>
    private static void Begin(DifficultySettings settings, bool isInfinite = false)
    {
        PubSub.Publish(new DifficultyChangeEvent(settings));
        RandomSeedManager.Instance.SetSeed(Seed);
        GameManager.Instance.CurrentGameType = isInfinite ? GameType.Infinite : GameType.Level;
        // The change of state sets the run going, so it comes last, once the settings, the seed
        // and the game type are in place.
        GameManager.Instance.CurrentGameState = GameState.Game;
    }

    private static float[] Draws(int count)
    {
        // A separate generator is used so that looking up the expected numbers does not advance
        // the shared one that the run draws from.
        var generator = new RandomSeedManager();
        generator.SetSeed(Seed);
        return [.. Enumerable.Range(0, count).Select(_ => generator.NextFloat)];
    }

    /// <summary>Settings under which only one kind of thing is spawned.</summary>
    private static DifficultySettings Settings(string only, int count = 3, Curve? shape = null)
    {
        // The flat curve picks the middle of the range, 10, and RandomRange moves it by up to 1
        // either way.
        var jittered = new ValueRangeDistribution
        {
            ValueRange = new(0, 20),
            ValueDistribution = Curve.Straight((0, 0.5f)),
            RandomRange = 1,
        };
        var pattern = new CrystalsPatternSettings
        {
            PatternSettings = new() { GatesCountRange = new(count), GatesDistribution = shape ?? Curve.Ramp },
            SpawnChanceDistribution = Always(1),
            AdditionalDistanceDistribution = Always(1),
            CanUseMirror = true,
        };
        return new DifficultySettings
        {
            LevelSettings = new(LevelStartSpawnOffset: 14, DifficultyDecreaseFailsThreshold: 3),
            PlayerSettings = new() { ForwardSpeedDistribution = Always(10) },
            StaticGateSettings = new() { DistanceDistribution = jittered, SpawnChanceDistribution = Chance("static") },
            MovingGateSettings = new()
            {
                DistanceDistribution = jittered,
                SpawnChanceDistribution = Chance("moving"),
                MoveSpeedDistribution = Always(1),
            },
            GatesPatterns = new()
            {
                DistanceDistribution = Always(10),
                SpawnChanceDistribution = Chance("gates"),
                PatternsSettings = [pattern],
            },
            CrystalsPatterns = new()
            {
                DistanceDistribution = Always(10),
                SpawnChanceDistribution = Chance("crystals"),
                PatternsSettings = [pattern],
                FeverModeDuration = 3,
            },
        };

        // The named kind gets a chance of 1 and the others 0, so a misspelt name would spawn
        // nothing.
        ValueRangeDistribution Chance(string kind) => Always(kind == only ? 1 : 0);

        static ValueRangeDistribution Always(float value) => new() { ValueRange = new(value) };
    }
}
