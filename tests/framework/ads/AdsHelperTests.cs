/*
 * Tests how AdsHelper pairs ad requests with the network's replies. Each test installs a
 * FakeNetwork, asks for ads through the helper, then plays the network's part by calling the
 * helper's On... methods itself. The fake writes the calls it receives, the posted ad events and
 * the callbacks into one story, so a single comparison checks both content and order.
 */
namespace Brimdash.Framework.Tests.Ads;

public class AdsHelperTests
{
    private static AdsHelper Ads => AdsHelper.Instance;

    [Fact]
    public void WithoutAFillTheCallerGoesOnAtOnce() => Sandbox.Run(_ =>
    {
        var network = FakeNetwork.Install();
        network.HasAds = false;

        Ads.ShowInterstitialAd("death", () => network.Note("closed"));
        Ads.ShowRewardedVideoAd("revive", earned => network.Note($"earned {earned}"));

        // The caller is released before the no-fill event is posted, and the fake is never asked
        // to show anything.
        Assert.Equal(["closed", "no fill death", "earned False", "no fill revive"], network.TakeStory());
    });

    [Fact]
    public void ASecondRequestJoinsARunningShowUntilThatIsStale() => Sandbox.Run(engine =>
    {
        var network = FakeNetwork.Install();
        Ads.ShowInterstitialAd("a", () => network.Note("a closed"));
        // At 9.9 seconds the first show still counts as running.
        engine.Seconds(9.9);
        Ads.ShowInterstitialAd("b", () => network.Note("b closed"));
        Ads.OnInterstitialSuccess(0, "partner");
        // The second request starts no new show but takes over the running one: its callback
        // replaces that of "a", and the success is reported under "b".
        Assert.Equal(["Attempt a fake none", "interstitial", "b closed", "Success b partner none"], network.TakeStory());

        Ads.ShowInterstitialAd("c", null);
        // After 10 seconds the show of "c" is stale, so "d" makes a new attempt instead of joining
        // it.
        engine.Seconds(10);
        network.TakeStory();
        Ads.ShowInterstitialAd("d", () => network.Note("d closed"));
        Ads.OnInterstitialFailed(0, "broken", "");
        // A failed show still calls the closing callback, since the game must go on. The event
        // gives No_Internet rather than the "broken" passed in.
        Assert.Equal(["Attempt d fake none", "interstitial", "d closed", "Fail d fake No_Internet"], network.TakeStory());
        Assert.False(Ads.IsShowingInterstitial);
    });

    [Fact]
    public void ARewardIsPaidOnceAndOnlyForItsOwnVideo() => Sandbox.Run(_ =>
    {
        var network = FakeNetwork.Install();
        Ads.ShowRewardedVideoAd("a", earned => network.Note($"earned {earned}"), () => network.Note("paid a"));
        Ads.OnRewardedVideoRewarded();
        // Marks the moment between the reward and the closing, proving that payment does not wait
        // for the video to close.
        network.Note("still up");
        Ads.OnRewardedVideoRewarded();
        Ads.OnRewardedVideoClosed(0, "");
        Ads.OnRewardedVideoFailed(0, "late", "");
        Ads.OnRewardedVideoRewarded();
        // The second reward call and the one after closing pay nothing. The late failure is posted
        // as an event but does not call back again, as the show had already ended.
        Assert.Equal(
            [
                "Attempt a fake none", "video", "paid a", "still up", "earned True", "Success a fake none",
                "Fail a fake late",
            ],
            network.TakeStory());

        Ads.ShowRewardedVideoAd("b", earned => network.Note($"earned {earned}"), () => network.Note("paid b"));
        Ads.OnRewardedVideoClosed(0, "");
        Ads.OnRewardedVideoRewarded();
        // Closing without a reward counts as a cancelled failure, and a reward that comes
        // afterwards is not paid.
        Assert.Equal(["Attempt b fake none", "video", "earned False", "Fail b fake User_Cancelled"], network.TakeStory());
    });

    [Fact]
    public void ACallbackMayAskForTheNextAd() => Sandbox.Run(_ =>
    {
        var network = FakeNetwork.Install();
        // The request for "b" is made while "a" is still being closed. If the helper cleared its
        // state after running the callback, it would wipe out "b" and the second success would
        // reach nobody.
        Ads.ShowInterstitialAd("a", () => Ads.ShowInterstitialAd("b", () => network.Note("b closed")));
        Ads.OnInterstitialSuccess(0, "");
        Ads.OnInterstitialSuccess(0, "");
        Assert.Contains("b closed", network.TakeStory());
    });

    [Fact]
    public void ABannerLoadsOnceAndAgainAfterAFailure() => Sandbox.Run(_ =>
    {
        var network = FakeNetwork.Install();
        Ads.ShowBannerAd("menu", AdsHelper.BannerPosition.Bottom);
        Ads.ShowBannerAd("menu", AdsHelper.BannerPosition.Bottom);
        Ads.OnBannerFailed(0, "broken", "");
        Ads.SetBannerAdVisible(true);
        Ads.OnBannerSuccess(0, "");
        Ads.SetBannerAdVisible(true);
        Assert.True(Ads.IsShowingBanner);
        Ads.DestroyBannerAd();
        Ads.SetBannerAdVisible(true);

        // The first call loads, the second does not, and making the banner visible after the
        // failure loads it again. Once it has loaded or been destroyed, making it visible loads
        // nothing.
        Assert.Equal(["load Bottom", "load Bottom", "Success menu fake none", "destroy"], network.TakeStory());
        Assert.False(Ads.IsShowingBanner);
    });

    [Fact]
    public void AnOptOutReachesTheAdapterInForceAndLaterOnes() => Sandbox.Run(_ =>
    {
        var (replaced, current) = (FakeNetwork.Install(), FakeNetwork.Install());
        PrivacyHelper.Instance.IsOptOut = true;
        // Tuple elements are evaluated left to right, so the third network is installed after the
        // opt-out and must learn of it on arrival. The replaced one keeps the opt-in it was given
        // earlier.
        Assert.Equal((false, true, true), (replaced.IsOptedOut, current.IsOptedOut, FakeNetwork.Install().IsOptedOut));
    });

    /// <summary>Writes what it is asked, and the ad events, into one story.</summary>
    private sealed class FakeNetwork : IAdNetwork
    {
        private List<string> story = [];

        public bool HasAds { get; set; } = true;

        /// <summary>
        /// Null until the helper passes on a choice, so false means that OptIn was really called.
        /// </summary>
        public bool? IsOptedOut { get; private set; }

        public static FakeNetwork Install()
        {
            var network = new FakeNetwork();
            Ads.AdNetwork = network;
            EventCenter.RegisterEvent<OnAdsEvent>(ad => network.Note($"{ad.state} {ad.source} {ad.network} {ad.error}"));
            EventCenter.RegisterEvent<OnAdsNoFillEvent>(ad => network.Note($"no fill {ad.source}"));
            return network;
        }

        public void Note(string line) => story.Add(line);

        /// <summary>
        /// Swaps in an empty list, so each assertion sees the lines written since the last take.
        /// </summary>
        public List<string> TakeStory() => Interlocked.Exchange(ref story, []);

        /// <summary>
        /// Reported in ad events when a callback gives an empty network name; "partner" above
        /// overrides it.
        /// </summary>
        public string GetNetworkName() => "fake";

        public void CreateBannerAd(AdsHelper.BannerPosition position) => Note($"load {position}");

        public void DestroyBannerAd() => Note("destroy");

        public void SetBannerAdVisible(bool isVisible) { }

        public bool IsInterstitialAvailable() => HasAds;

        public void ShowInterstitialAd() => Note("interstitial");

        public bool IsRewardedVideoAvailable() => HasAds;

        public void ShowRewardedVideoAd() => Note("video");

        public void OptIn() => IsOptedOut = false;

        public void OptOut() => IsOptedOut = true;
    }
}
