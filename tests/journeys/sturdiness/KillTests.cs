using System.Diagnostics;

namespace Brimdash.Journeys.Tests.Sturdiness;

/// <summary>The game is killed without warning at random moments, from its start-up on.</summary>
public class KillTests
{
    private static readonly string[] Round =
        ["menu", "see", "tap Play", "run well 60", "see", "wait 1", "blur", "focus", "see"];

    [Fact]
    public void The_next_start_always_loads_and_is_never_behind_the_last_finished_level()
    {
        var dice = new Random(Soak.Seed);
        for (var installations = Soak.Size(1, 20); installations > 0; installations--)
        {
            using var me = new Installation();
            var seen = (Level: 1, Gems: 0);
            for (var kills = 0; kills < 10; kills++, me.Clock += TimeSpan.FromHours(7))
            {
                using var game = me.Start();
                foreach (var sight in PlayUntilKilled(game, dice))
                {
                    AssertSound(sight, game);
                    seen = (sight.Level, sight.Gems);
                }
            }

            using var last = me.Start();
            AssertSound(last.Do("menu"), last);
            last.ProvePlayable();
            Assert.Empty(Directory.GetFiles(me.DataFolder, "*.damaged", SearchOption.AllDirectories));

            // Nothing is bought here, so the gems may no more go back than the level.
            void AssertSound(Sight sight, RunningGame game)
            {
                Assert.Empty(sight.Errors.Concat(sight.Exceptions));
                Assert.True(
                    sight.Level >= seen.Level && sight.Gems >= seen.Gems,
                    $"Level {sight.Level} with {sight.Gems} gems, after {seen}.\n{game.Log}");
            }
        }
    }

    /// <summary>Gives everything that the game showed before it died. It is never idle when the blow falls.</summary>
    private static List<Sight> PlayUntilKilled(RunningGame game, Random dice)
    {
        game.Send([.. Enumerable.Repeat(Round, 20).SelectMany(round => round)]);
        var sights = new List<Sight>();
        var sinceLaunch = Stopwatch.StartNew();
        for (var count = dice.Next(6); count > 0; count--)
        {
            sights.Add(game.NextSight() ?? throw new PilotException(game.Log));
        }

        // Measured against the start-up, so that the moments are spread alike on a fast machine and a slow one.
        var span = sights.Count == 0 ? TimeSpan.FromSeconds(1) : sinceLaunch.Elapsed / 10;
        Thread.Sleep(span * dice.NextDouble());
        game.Kill();
        while (game.NextSight() is { } sight) sights.Add(sight);
        return sights;
    }
}
