/*
 * Takes the game through its videos and interstitials and checks what they change: the state of
 * the run, the gems and the buttons on offer. WinThroughAds wins a level and tells whether an
 * interstitial came on the way, which the cooldown and offline tests build on. Kills stand in for
 * a player who leaves before a video is closed, and a later start on the same installation shows
 * what was kept.
 */
namespace Brimdash.Journeys.Tests.Services;

public class AdTests
{
    [Fact]
    public void A_video_revives_the_runner_once_a_run()
    {
        using var installation = new Installation();
        using var game = installation.Start();
        game.Do("menu", "tap Play", "run straight");
        game.AwaitButton("Revive");
        game.Do("tap Revive");
        Assert.Equal("Game", game.WatchVideo().State);

        // The revived run crashes again, and this time it has to fail without a second offer.
        var second = game.Do("run straight", "wait 1");
        Assert.Equal("GameFail", second.State);
        Assert.DoesNotContain("Revive", second.Buttons);
        Assert.Empty(game.AwaitButton("Play").Errors);
    }

    [Fact]
    public void An_offer_that_runs_out_leads_to_an_interstitial_and_then_to_the_restart()
    {
        using var installation = new Installation();
        using var game = installation.Start();
        // No ad may be announced in the first 3.5 seconds after the crash, and one has to be
        // within the next 2.
        Assert.False(game.Do("menu", "tap Play", "run straight", "wait 3.5").AnnouncesAd);
        game.Await(sight => sight.AnnouncesAd, seconds: 2);
        Assert.Equal("Game", game.SitOutInterstitial().State);

        game.Do("tap Restart");
        Assert.Equal(1, game.AwaitButton("Play").Level);
    }

    [Fact]
    public void A_win_is_doubled_by_a_whole_video_and_not_by_one_closed_early()
    {
        using var installation = new Installation();
        using var game = installation.Start();
        game.WinThroughAds();
        // The win itself gives 50 gems. Tapping Double adds nothing yet; the other 50 come with
        // the video.
        Assert.Equal(50, game.Do("tap Double").Gems);
        Assert.Equal(100, game.WatchVideo().Gems);

        game.WinThroughAds();
        // Three seconds are too few to earn the reward. The gems are read while the video plays,
        // since the second win has already added its own.
        var undoubled = game.Do("tap Double", "wait 3").Gems;
        game.Do("tap Close");
        Assert.Equal(undoubled, game.AwaitButton("Play").Gems);
    }

    /// <summary>A video that has earned its reward waits for the player to close it, and the game may be killed then.</summary>
    [Fact]
    public void A_reward_that_a_video_has_earned_is_kept_when_the_game_is_killed_before_it_closes()
    {
        using var me = new Installation();
        using (var game = me.Start())
        {
            game.WinThroughAds();
            // After 5.5 seconds the reward is earned and "Collect" waits to be tapped. The kill
            // comes before that, yet the next start has to show 50 + 50 = 100 gems.
            Assert.Contains("Collect", game.Do("tap Double", "wait 5.5").Buttons);
            game.Kill();
        }

        using (var game = me.Start())
        {
            Assert.Equal(100, game.Do("menu").Gems);
            Assert.Contains("Collect", game.Do("tap Store", "tap Watch", "wait 5.5").Buttons);
            game.Kill();
        }

        using var last = me.Start();
        // A store video is worth 40 gems, so the killed one makes 140. The last is closed in the
        // usual way and makes 180, not 220, so that its reward is paid only once.
        Assert.Equal(140, last.Do("menu").Gems);
        Assert.Equal(180, last.Do("tap Store", "tap Watch", "wait 5.5", "tap Close", "wait 2").Gems);
    }

    [Fact]
    public void After_the_first_interstitial_none_comes_until_the_cooldown_has_passed()
    {
        using var installation = new Installation();
        using var game = installation.Start();
        Assert.True(game.WinThroughAds());
        Assert.False(game.WinThroughAds());

        // The shipped cooldown is 90 s, and the third request is let through only once it has passed.
        game.Do("menu", "wait 90");
        Assert.True(game.WinThroughAds());
    }

    [Fact]
    public void Offline_there_are_no_ads_and_no_dead_ends()
    {
        using var installation = new Installation();
        using var game = installation.Start("--server", "none");
        Assert.False(game.Do("menu", "wait 1").ShowsAd);
        Assert.Contains("Purchase failed", game.Do("tap No ads", "wait 0.5").Texts);

        var crash = game.Do("tap Accept", "tap Play", "run straight", "wait 1");
        // With no video to offer, the run fails within a second and the menu comes back without a
        // tap.
        Assert.Equal("GameFail", crash.State);
        game.AwaitButton("Play");

        Assert.False(game.WinThroughAds());
        Assert.Contains("No video right now", game.Do("tap Double", "wait 0.5").Texts);
        game.Do("back");
        var menu = game.AwaitButton("Play");
        // The crash left the player on level 1, and the one win gives level 2 and 50 gems, to
        // which the failed doubling adds nothing.
        Assert.Equal((2, 50), (menu.Level, menu.Gems));
    }
}
