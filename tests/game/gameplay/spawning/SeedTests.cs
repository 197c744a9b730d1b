/*
 * Guards the chain that makes a generated level repeatable: the generator's arithmetic, the choice
 * of a level's seed, and the layout that the spawner draws from it. The first test uses a
 * generator of its own, while the other two go through the shared managers in a sandbox.
 */
using Brimdash.Game.Gameplay.Crystals;
using Brimdash.Game.Gameplay.Gates;
using Brimdash.Game.Tests.UI;
using static Brimdash.Game.Tests.Runs.RunRig;

namespace Brimdash.Game.Tests.Runs.Spawning;

public class SeedTests
{
    /// <summary>
    /// The three results fit seed * 29773421 + 12345, so a seed of 0 gives 12345 and a negative
    /// seed may give a negative number.
    /// </summary>
    [Theory]
    [InlineData(1, 29785766)]
    [InlineData(0, 12345)]
    [InlineData(-1, -29761076)]
    public void The_generator_keeps_the_sequence_that_the_seed_table_was_chosen_for(long seed, long first)
    {
        var generator = new RandomSeedManager();
        generator.SetSeed(seed);

        Assert.Equal(first, generator.Next());
    }

    [Theory]
    [InlineData(10, false, 10010)]
    [InlineData(11, false, 11)]
    [InlineData(11, true, 777)]
    public void A_seed_comes_from_the_table_the_level_number_or_a_replay(int level, bool replay, long seed) =>
        Sandbox.Run(_ =>
        {
            LevelManager.Instance.DebugSetLevel(level);
            // This seed is set beforehand so that the replay has something to keep. Without a
            // replay, SeedLevel must replace it.
            RandomSeedManager.Instance.SetSeed(777);

            RandomSeedManager.Instance.SeedLevel(usingSeed: true, replay);

            Assert.Equal(seed, RandomSeedManager.Instance.CurrentSeed);
        });

    // The spawner and the runner both draw as a run starts, so a seed holds only if they hear it in the same order.
    [Fact]
    public void A_level_is_laid_out_the_same_way_in_the_first_main_scene_and_after_a_reload() => Sandbox.Run(engine =>
    {
        engine.StartGame(() => SaveDataHelper.Instance.SetInt("CL", 24));
        var first = Layout(engine);
        engine.Crash();
        engine.AwaitReload();

        Assert.Equal(first, Layout(engine));
        // This keeps the comparison from passing on two empty layouts, and makes sure that a
        // pattern was among the things compared.
        Assert.Contains(first, thing => thing.Name == "Pattern Gate");
        Assert.Equal(24, LevelManager.Instance.CurrentDifficultyLevelIndex);

        // Without the finger on the screen the run stands still, and the spawner fills the track ahead.
        static List<(string Name, float Place, float Z)> Layout(TestEngine engine)
        {
            engine.Tap("Play");
            engine.Seconds(0.5);
            // Gates come first and crystals after them, both in list order, so a change of order
            // fails the comparison just as a moved object does.
            return
            [
                .. Gates.Select(gate => (gate.Object.Name, gate.currentTrackPercent, gate.Transform.Position.Z)),
                .. OnTrack<CrystalController>()
                    .Select(gem => (gem.Object.Name, gem.PositionPercent, gem.Transform.Position.Z)),
            ];
        }
    });
}
