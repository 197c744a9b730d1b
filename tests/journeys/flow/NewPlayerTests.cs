/*
 * Plays a new player's first session from end to end, headless and in a real window, and then
 * starts again on the same installation. PlayFirstSession wins level 1, crashes in level 2, and
 * compares what the next start shows with the last sight of the session before.
 */
namespace Brimdash.Journeys.Tests.Flow;

public class NewPlayerTests
{
    [Fact]
    public void A_new_player_wins_a_level_crashes_in_the_next_and_finds_the_progress_at_the_next_start() => PlayFirstSession();

    [Fact]
    public void The_same_first_session_plays_in_the_real_window() => PlayFirstSession("--window");

    private static void PlayFirstSession(params string[] options)
    {
        using var me = new Installation();
        Sight left;
        using (var game = me.Start(options))
        {
            Assert.Contains("Play", game.Do("wait 1").Buttons);
            // Three seconds without a touch leave the score at 0, as the run waits for the finger.
            var waiting = game.Do("tap Play", "wait 3");
            Assert.Equal(("Game", 0), (waiting.State, waiting.Score));
            Assert.Contains("Level 1", waiting.Texts);
            Assert.Contains("Hold to run, slide to steer", waiting.Texts);

            var finished = game.Do("run well");
            Assert.Equal(("GameComplete", 2), (finished.State, finished.Level));
            var results = game.SitOutInterstitial();
            Assert.Contains($"{results.Score}", results.Texts);
            // The reward of 50 is already in Gems, but the shown total lags behind: with 50 gems
            // it reads 0 until Next is tapped and the gems have flown over.
            Assert.Contains($"{results.Gems - 50}", results.Texts);
            Assert.Contains($"{results.Gems}", game.Do("tap Next", "wait 1.3").Texts);

            Assert.Contains("Level 2", game.AwaitButton("Play").Texts);
            var collecting = game.Do("tap Play", "run well 8");
            Assert.True(collecting.Gems > results.Gems && collecting.LastRun!.Fevers > 0);
            Assert.Contains($"{collecting.Gems}", collecting.Texts);

            game.Do("run straight");
            game.AwaitButton("Restart");
            left = game.Do("tap Restart", "wait 1");
            Assert.Contains("Play", left.Buttons);
            Assert.Empty(left.Errors.Concat(left.Exceptions));
        }

        // The first game has been disposed of by now, so level, gems and best score can come only
        // from what it saved.
        using var again = me.Start();
        var back = again.Do("menu");
        Assert.Equal((2, left.Gems), (back.Level, back.Gems));
        Assert.Contains(left.Texts.Single(text => text.StartsWith("Best ", StringComparison.Ordinal)), back.Texts);
    }
}
