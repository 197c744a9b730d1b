/*
 * Checks when AdsManager lets an ad through and what its callers hear back. Each test starts the
 * plugins in an online sandbox, moves the engine's clock by seconds or frames, and taps the sample
 * ad's Close button. Results are read from return values, callbacks and the texts on the canvas,
 * so frames must pass after a tap before a callback is expected.
 */
namespace Brimdash.Game.Tests.Services.Ads;

public class AdsManagerTests
{
    /// <summary>
    /// With an interval of 2, the requests 5 and 10 seconds after a close are refused and the third
    /// passes by count at 15. In the second row only one request has been refused, so the one at
    /// 20.1 seconds passes by time. An interval of 0 refuses nothing.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { 0.0, 5, 5, 5, 1 }, new[] { true, false, false, true, false })]
    [InlineData(2, new[] { 0.0, 19.5, 0.6 }, new[] { true, false, true })]
    [InlineData(0, new[] { 0.0, 1, 1 }, new[] { true, true, true })]
    public void Interstitials_are_let_through_by_count_or_by_time_since_the_last_close(
        int interval, double[] waits, bool[] expected) => Sandbox.Run(ServicesRig.Online, engine =>
    {
        engine.StartPlugins();
        ServicesRig.Configure("GameConfig", "interstitialInterval", interval);
        ServicesRig.Configure("GameConfig", "interstitialCooldown", 20);
        var (shown, closed) = (new List<bool>(), 0);
        foreach (var wait in waits)
        {
            engine.Seconds(wait);
            shown.Add(AdsManager.Instance.ShowInterstitialAd("test", () => closed++, () => Assert.Fail("No ad.")));
            if (!shown[^1]) continue;

            // Longer than the cooldown, which must count from the close.
            engine.Seconds(30);
            engine.Tap("Close");
            engine.Frames(2);
        }

        Assert.Equal(expected, shown);
        Assert.Equal(expected.Count(isShown => isShown), closed);
    });

    [Fact]
    public void A_premium_player_gets_videos_and_no_other_ad() => Sandbox.Run(ServicesRig.Online, engine =>
    {
        engine.StartPlugins();
        var (ads, outcomes) = (AdsManager.Instance, new List<string>());
        Assert.True(ads.IsInterstitialDue);
        IapManager.Instance.IsPremium = true;

        Assert.False(ads.IsInterstitialDue);
        ads.TryShowBanner(onTop: false);
        // A premium player's interstitial still returns true and runs the close callback, so a
        // caller that waits for it goes on although nothing was drawn.
        Assert.True(ads.ShowInterstitialAd("test", () => outcomes.Add("skipped"), null));
        engine.Frames(3);
        Assert.Empty(CanvasQuery.Texts());

        ads.ShowRewardedVideoAd("test", rewarded => outcomes.Add($"rewarded {rewarded}"));
        engine.Seconds(5.1);
        engine.Tap("Close");
        engine.Frames();
        Assert.Equal(["skipped", "rewarded True"], outcomes);
    });

    [Fact]
    public void A_banner_hidden_while_it_loads_is_never_seen_or_reported() => Sandbox.Run(ServicesRig.Online, engine =>
    {
        engine.StartPlugins();
        var reports = 0;
        EventCenter.RegisterEvent<OnAdsEvent>(_ => reports++);
        AdsManager.Instance.TryShowBanner(onTop: false);
        AdsManager.Instance.SetBannerAdVisible(false);
        engine.Frames();
        Assert.Empty(CanvasQuery.Texts());
        Assert.Equal(0, reports);

        // No second TryShowBanner is made: the banner that loaded while hidden appears at once,
        // before another frame runs.
        AdsManager.Instance.SetBannerAdVisible(true);
        Assert.Contains("Sample ad", CanvasQuery.Texts());
    });
}
