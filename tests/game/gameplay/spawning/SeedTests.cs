namespace Brimdash.Game.Tests.Runs.Spawning;

public class SeedTests
{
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
            RandomSeedManager.Instance.SetSeed(777);

            RandomSeedManager.Instance.SeedLevel(usingSeed: true, replay);

            Assert.Equal(seed, RandomSeedManager.Instance.CurrentSeed);
        });
}
