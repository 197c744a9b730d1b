using Brimdash.Journeys.Tests.Meta;

namespace Brimdash.Journeys.Tests.Returning;

/// <summary>
/// A run that crashes with a revive on offer is over only once the offer has gone unused and the player restarts. The
/// player may leave the game before that, and the next start must have the run once: its best score, its game and its
/// step towards the daily quest, "Beat 300 in 3 infinite runs".
/// </summary>
public class CrashedRunTests
{
    [Theory]
    [InlineData("quit")]
    [InlineData("blur, kill")]
    public void An_infinite_run_left_on_its_spent_offer_is_kept(string leaving)
    {
        using var me = new Installation().Having(level: 2);
        int score;
        using (var game = me.Start())
        {
            score = Crash(game);
            game.AwaitButton("Restart");
            if (game.Do("wait 0.5").AnnouncesAd) game.SitOutInterstitial();
            var spent = game.See();
            Assert.Equal("Game", spent.State);
            Assert.Contains("Restart", spent.Buttons);
            if (leaving == "blur, kill")
            {
                game.Do("blur", "wait 1");
                game.Kill();
            }
        }

        AssertKeptOnce(me, score);
    }

    [Fact]
    public void A_run_left_while_its_offer_is_open_or_its_revive_video_plays_is_kept()
    {
        using var me = new Installation().Having(level: 2);
        int first;
        using (var game = me.Start())
        {
            first = Crash(game);
            game.Do("blur", "wait 1");
            game.Kill();
        }

        AssertKeptOnce(me, first);

        int second;
        using (var game = me.Start())
        {
            second = Crash(game);
            game.Do("tap Revive", "wait 2");
            game.Kill();
        }

        AssertKeptOnce(me, Math.Max(first, second), games: 2);
    }

    /// <summary>The player comes back to an offer that is still open, takes it, and crashes for good.</summary>
    [Fact]
    public void A_revived_run_counts_as_one()
    {
        using var me = new Installation().Having(level: 2);
        int score;
        using (var game = me.Start())
        {
            Crash(game);
            Assert.Contains("Revive", game.Do("blur", "wait 2", "focus", "wait 0.2").Buttons);
            game.Do("tap Revive");
            Assert.Equal("Game", game.WatchVideo().State);
            // No second offer: the game-over screen shows the score of the whole run.
            var end = game.Do("run straight", "wait 0.5");
            Assert.Equal("GameFail", end.State);
            score = int.Parse(end.Texts.SkipWhile(text => text != "Game over").ElementAt(1));
            game.AwaitButton("Play");
        }

        AssertKeptOnce(me, score);
    }

    /// <summary>Starts an infinite run from the daily quest's banner and crashes it with the revive on offer.</summary>
    internal static int Crash(RunningGame game)
    {
        game.Do("menu", "tap Infinite");
        Assert.Equal("Infinite", game.WatchVideo().Type);
        game.Do("run well 35", "run straight");
        var offer = game.AwaitButton("Revive");
        Assert.Contains("Keep going?", offer.Texts);
        Assert.True(offer.Score > 300, $"The run reached only {offer.Score}.");
        return offer.Score;
    }

    private static void AssertKeptOnce(Installation me, int best, int games = 1)
    {
        using (var game = me.Start())
        {
            var menu = game.Do("menu", "wait 1");
            Assert.Contains($"Best {best}", menu.Texts);
            Assert.Contains($"{games}/3", game.Do("tap Store", "tap Skin 89", "wait 0.5").Texts);
            Assert.Empty(menu.Errors);
        }

        Assert.Equal((games, games), (me.Saved("TP"), me.Saved("SC")));
    }
}
