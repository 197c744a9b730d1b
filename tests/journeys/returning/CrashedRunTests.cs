using Brimdash.Journeys.Tests.Meta;

namespace Brimdash.Journeys.Tests.Returning;

/// <summary>
/// A run that crashes with a revive on offer is over only once the player gives the offer up, by the restart after it
/// has gone unused or by closing its video early; after a revive it goes on. The player may leave the game before
/// that, and the next start must have the run once: its best score, its game and its step towards the daily quest,
/// "Beat 300 in 3 infinite runs".
/// </summary>
public class CrashedRunTests
{
    /// <summary>The shipped length of the revive offer's countdown.</summary>
    private const int CountdownSeconds = 4;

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

    /// <summary>
    /// The player is away for longer than the whole countdown, comes back to an offer that is still open, takes it,
    /// and crashes for good.
    /// </summary>
    [Fact]
    public void A_revived_run_counts_as_one()
    {
        using var me = new Installation().Having(level: 2);
        int score;
        using (var game = me.Start())
        {
            Crash(game);
            var back = game.Do("blur", $"wait {3 * CountdownSeconds}", "focus", "wait 0.2");
            Assert.Contains("Revive", back.Buttons);
            Assert.DoesNotContain("Restart", back.Buttons);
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

    /// <summary>After a revive the run goes on, and its win is its only record.</summary>
    [Fact]
    public void A_level_revived_and_then_won_is_one_game_won()
    {
        using var me = new Installation().Having(level: 2);
        int score;
        using (var game = me.Start())
        {
            game.Do("menu");
            CrashLevel(game);
            game.Do("tap Revive");
            Assert.Equal("Game", game.WatchVideo().State);
            var won = game.Do("run well", "wait 0.5");
            Assert.Equal("GameComplete", won.State);
            if (won.AnnouncesAd) game.SitOutInterstitial();
            score = game.AwaitButton("Next").Score;
            game.Do("tap Next");
            game.AwaitButton("Play");
        }

        using (var game = me.Start())
        {
            Assert.Equal(3, game.Do("menu", "wait 1").Level);
        }

        Assert.Equal((1, 0, 1, score), Records(me));
    }

    /// <summary>An offer given up ends the run, which the next start must not record again.</summary>
    [Theory]
    [InlineData("restart after the countdown")]
    [InlineData("close the video early")]
    public void A_level_given_up_on_its_offer_is_one_game_failed(string givingUp)
    {
        using var me = new Installation().Having(level: 2);
        int score;
        using (var game = me.Start())
        {
            game.Do("menu");
            score = CrashLevel(game);
            if (givingUp == "close the video early")
            {
                game.Do("tap Revive", "wait 3", "tap Close");
            }
            else
            {
                game.AwaitButton("Restart");
                if (game.Do("wait 0.5").AnnouncesAd) game.SitOutInterstitial();
                game.Do("tap Restart");
            }

            Assert.Equal("Menu", game.AwaitButton("Play").State);
        }

        using (var game = me.Start())
        {
            Assert.Equal(2, game.Do("menu", "wait 1").Level);
        }

        Assert.Equal((1, 1, 1, score), Records(me));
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

    /// <summary>Plays the level from the menu straight into a crash, and gives the score on the revive offer.</summary>
    private static int CrashLevel(RunningGame game)
    {
        game.Do("tap Play", "run straight");
        var offer = game.AwaitButton("Revive");
        Assert.DoesNotContain("Restart", offer.Buttons);
        Assert.True(offer.Score > 0);
        return offer.Score;
    }

    /// <summary>The games played, the levels failed, and the count and the sum of the scores recorded.</summary>
    private static (int Games, int Fails, int Scores, int Total) Records(Installation me) =>
        (me.Saved("TP"), me.Saved("LFC"), me.Saved("SC"), me.Saved("TS"));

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
