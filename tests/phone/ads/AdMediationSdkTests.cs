/*
 * Drives the advertising SDK and judges it by the notices it raises and by what stands on the
 * canvas. StartSdk starts three ad units, gives them frames to load and only then subscribes, so a
 * test's list begins with its own actions. Each test then requests or presents an ad, moves the
 * engine on and checks the outcome.
 */
using Brimdash.Phone.Ads;
using static Brimdash.Phone.Ads.AdNotice;

namespace Brimdash.Phone.Tests.Ads;

public class AdMediationSdkTests
{
    [Fact]
    public void An_interstitial_pauses_the_game_and_cannot_be_closed_for_two_real_seconds() =>
        Sandbox.Run(PhoneRig.Online, engine =>
        {
            var notices = StartSdk(engine);
            // With game time stopped, the close button can appear later only if its delay is
            // counted in real time.
            Time.Scale = 0;
            AdMediationSdk.PresentInterstitial();
            engine.Seconds(1.8);
            engine.Press(Key.Back);
            Assert.True(App.IsPaused);
            Assert.Empty(CanvasQuery.Find("Close"));

            // 1.8 s and 0.3 s make 2.1 s, just past the two seconds during which Back did nothing.
            engine.Seconds(0.3);
            engine.Tap("Close");
            engine.Frames();
            Assert.False(App.IsPaused);
            Assert.Equal([InterstitialOpened, InterstitialClosed], notices);
            Assert.False(AdMediationSdk.HasInterstitial);
        });

    /// <summary>
    /// The two times lie on either side of the video's end, and the reward must come before the
    /// closing notice.
    /// </summary>
    [Theory]
    [InlineData(4.8, false)]
    [InlineData(5.1, true)]
    public void A_video_rewards_only_when_watched_to_its_end(double seconds, bool isRewarded) =>
        Sandbox.Run(PhoneRig.Online, engine =>
        {
            var notices = StartSdk(engine);
            AdMediationSdk.PresentVideo();
            engine.Seconds(seconds);
            Assert.False(AdMediationSdk.HasVideo);
            engine.Tap("Close");
            engine.Seconds(2);

            Assert.Equal(isRewarded ? [VideoOpened, VideoEarnedReward, VideoClosed] : [VideoOpened, VideoClosed], notices);
            // Nothing here asks for another video, so the SDK must have loaded the next one
            // itself.
            Assert.True(AdMediationSdk.HasVideo);
        });

    [Fact]
    public void Offline_nothing_is_ready_and_every_request_is_answered() => Sandbox.Run(engine =>
    {
        var notices = StartSdk(engine);
        AdMediationSdk.RequestBanner(BannerEdge.Bottom);
        AdMediationSdk.PresentInterstitial();
        AdMediationSdk.PresentVideo();
        engine.Frames(2);

        Assert.Equal([BannerNotLoaded, InterstitialNotShown, VideoNotShown], notices);
        Assert.Empty(CanvasQuery.Texts());
    });

    [Fact]
    public void A_banner_removed_while_it_loads_never_appears() => Sandbox.Run(PhoneRig.Online, engine =>
    {
        StartSdk(engine);
        AdMediationSdk.RequestBanner(BannerEdge.Bottom);
        AdMediationSdk.RemoveBanner();
        // The same two frames are enough for the banner below to appear, so its absence here is
        // due to the removal.
        engine.Frames(2);
        Assert.False(PhoneRig.Shows("Banner"));

        AdMediationSdk.RequestBanner(BannerEdge.Bottom);
        engine.Frames(2);
        Assert.Equal(new Rect(0, 895, 540, 65), Box.Of(SceneObject.Find("Banner")!.Children[0]).ScreenRect);
    });

    private static List<AdNotice> StartSdk(TestEngine engine)
    {
        foreach (var unit in new[] { "banner", "interstitial", "rewardedvideo" }) AdMediationSdk.Start("key", unit);
        AdMediationSdk.RequestInterstitial();
        engine.Frames(3);
        List<AdNotice> notices = [];
        AdMediationSdk.Noticed += (notice, _) => notices.Add(notice);
        return notices;
    }
}
