/*
 * Plays levels offline and judges them by the summary that each run leaves in LastRun. One test
 * carries a single installation's progress through sixty levels and two starts, counting how often
 * running straight fails. The other compares the course of one level before and after a restart.
 */
namespace Brimdash.Journeys.Tests.Run;

public class HowItPlaysTests
{
    [Fact]
    public void Sixty_levels_can_be_won_by_steering_and_hardly_any_without()
    {
        using var me = new Installation();
        var (crashes, runs) = (0, new Dictionary<int, RunSummary>());

        // Two sittings, so that the second has to take up where the first left off.
        foreach (var firstLevel in (int[])[1, 31])
        {
            using var game = me.Start("--server", "none");
            for (var level = firstLevel; level < firstLevel + 30; level++)
            {
                // The level moves on only with a win, so this catches progress that was lost or
                // counted twice, also at level 31, where a new start has to read it from the save.
                Assert.Equal(level, game.Do("menu").Level);
                var sight = game.Do("tap Play", "run straight");
                // A straight run that wins is not played again and its summary stands for the
                // level.
                if (sight.State != "GameComplete")
                {
                    crashes++;
                    sight = game.Do("menu", "tap Play", "run well");
                }

                Assert.True(sight.State == "GameComplete", $"Level {level} ended at: {sight.LastRun!.Course[^1]}");
                Assert.Empty(sight.Exceptions);
                runs[level] = sight.LastRun!;
            }
        }

        // One crash at most is counted a level, so 50 to 60 means that no more than ten levels can
        // be won without steering.
        Assert.InRange(crashes, 50, 60);
        Assert.InRange(runs.Values.Count(run => run.Fevers > 0), 30, 60);
        Assert.InRange(runs[1].Seconds, 13, 17);
        Assert.InRange(runs[50].Seconds, 52, 68);
    }

    [Fact]
    public void A_generated_level_is_laid_out_the_same_way_after_a_reload_and_after_a_restart()
    {
        using var me = new Installation().Having(level: 24);
        IReadOnlyList<string> afterReload;
        using (var game = me.Start("--server", "none"))
        {
            game.Do("menu", "tap Play", "run well");
            afterReload = Course(game);
        }

        using var again = me.Start("--server", "none");
        Assert.Equal(afterReload, Course(again));
        Assert.Contains(afterReload, mark => mark.StartsWith("Pattern Gate", StringComparison.Ordinal));

        // Fifteen seconds end short of the goal, so the level isn't won and the next start lays
        // out the same one.
        static IReadOnlyList<string> Course(RunningGame game) => game.Do("menu", "tap Play", "run well 15").LastRun!.Course;
    }
}
