/*
 * Passes the facade's requests to the static ad SDK and turns the SDK's notices into calls on the
 * facade. Init must run first: it subscribes to the notices, installs the adapter in the facade
 * and starts each ad unit. From then on OnNotice sorts what comes back, and it asks for a new
 * interstitial whenever one has closed or failed to show.
 */
using Brimdash.Phone.Ads;

namespace Brimdash.Game.Services.Ads;

/// <summary>Joins the ad facade to the ad-mediation SDK: requests go one way, and the SDK's notices the other.</summary>
public class AdMediationAdapterBase : IAdNetwork
{
    public const string NetworkName = "AdMediation";

    /// <summary>
    /// The SDK's notices carry no value, so these fixed ones are reported: one for banners, the
    /// other for interstitials and videos alike.
    /// </summary>
    private const float BannerValue = 1;
    private const float FullScreenValue = 3.5f;

    private static readonly string[] AdUnits = ["rewardedvideo", "interstitial", "banner"];

    private static AdsHelper Facade => AdsHelper.Instance;

    public virtual void Initialize() { }

    /// <summary>
    /// Meant to run once, since each call subscribes both handlers again. Without a key it stops
    /// before touching the SDK or the facade.
    /// </summary>
    public virtual void Init()
    {
        var key = GlobalContext.Environment.CurrentPlatform.adMediationKey;
        if (string.IsNullOrEmpty(key))
        {
            TvDebug.LogError("AdMediationAdapter: Can not find the adMediation key!");
            return;
        }

        // Subscribed before the units start, so that no notice raised during the start is missed.
        AdMediationSdk.Noticed += OnNotice;

        // Installing the adapter passes on the player's consent, which the SDK must have before it starts.
        Facade.AdNetwork = this;
        foreach (var unit in AdUnits) AdMediationSdk.Start(key, unit);
        // An interstitial is loaded ahead of need, because showing one only presents what is
        // already there.
        AdMediationSdk.RequestInterstitial();
        App.FocusChanged += OnApplicationFocus;
        if (GlobalContext.Environment.IsDebugBuild) AdMediationSdk.ReportSetup();
    }

    /// <summary>
    /// Coming back to the game asks for an interstitial and ends the pause; losing focus only notes
    /// the pause.
    /// </summary>
    public virtual void OnApplicationFocus(bool isFocus)
    {
        if (isFocus) AdMediationSdk.RequestInterstitial();
        AdMediationSdk.NotePause(!isFocus);
    }

    public virtual void OptIn() => AdMediationSdk.NoteConsent(true);

    public virtual void OptOut() => AdMediationSdk.NoteConsent(false);

    /// <summary>
    /// A position other than top or bottom requests nothing.
    /// </summary>
    public virtual void CreateBannerAd(AdsHelper.BannerPosition position)
    {
        if (position == AdsHelper.BannerPosition.Top) AdMediationSdk.RequestBanner(BannerEdge.Top);
        else if (position == AdsHelper.BannerPosition.Bottom) AdMediationSdk.RequestBanner(BannerEdge.Bottom);
    }

    public virtual void DestroyBannerAd() => AdMediationSdk.RemoveBanner();

    public virtual void SetBannerAdVisible(bool isVisible) => AdMediationSdk.SwitchBanner(isVisible);

    /// <summary>
    /// Asking has a side effect: with none loaded and the network reachable, it requests one. The
    /// answer is what is loaded right now, so a caller told false may be told true later.
    /// </summary>
    public virtual bool IsInterstitialAvailable()
    {
        if (!AdMediationSdk.HasInterstitial && Network.IsReachable) AdMediationSdk.RequestInterstitial();
        return AdMediationSdk.HasInterstitial;
    }

    public virtual void ShowInterstitialAd() => AdMediationSdk.PresentInterstitial();

    /// <summary>
    /// Unlike the interstitial check, this one requests nothing.
    /// </summary>
    public virtual bool IsRewardedVideoAvailable() => AdMediationSdk.HasVideo;

    public virtual void ShowRewardedVideoAd() => AdMediationSdk.PresentVideo();

    public virtual string GetNetworkName() => NetworkName;

    public virtual void OnBannerSuccess(float value, string? networkName) => Facade.OnBannerSuccess(value, networkName);

    public virtual void OnBannerFailed(float value, string error, string? networkName) =>
        Facade.OnBannerFailed(value, error, networkName);

    public virtual void OnInterstitialSuccess(float value, string? networkName) =>
        Facade.OnInterstitialSuccess(value, networkName);

    public virtual void OnInterstitialFailed(float value, string error, string? networkName) =>
        Facade.OnInterstitialFailed(value, error, networkName);

    public virtual void OnRewardedVideoRewarded() => Facade.OnRewardedVideoRewarded();

    public virtual void OnRewardedVideoClosed(float value, string? networkName) =>
        Facade.OnRewardedVideoClosed(value, networkName);

    public virtual void OnRewardedVideoFailed(float value, string error, string? networkName) =>
        Facade.OnRewardedVideoFailed(value, error, networkName);

    /// <summary>
    /// Network names are passed on as null, because a notice holds only its kind and an error text.
    /// </summary>
    private void OnNotice(AdNotice notice, string error)
    {
        switch (notice)
        {
            // The guard must stay ahead of the plain case below, which catches loaded banners that
            // are no longer wanted.
            case AdNotice.BannerLoaded when Facade.IsShowingBanner:
                OnBannerSuccess(BannerValue, null);
                break;
            case AdNotice.BannerLoaded:
                // The game hid the banner while it was loading, and a loaded banner shows itself.
                Facade.SetBannerAdVisible(false);
                break;
            case AdNotice.BannerNotLoaded:
                OnBannerFailed(BannerValue, error, null);
                break;
            // The result is reported before the next request, so the facade settles the finished
            // ad first. Closing follows the same order.
            case AdNotice.InterstitialNotShown:
                OnInterstitialFailed(FullScreenValue, error, null);
                AdMediationSdk.RequestInterstitial();
                break;
            case AdNotice.InterstitialClosed:
                OnInterstitialSuccess(FullScreenValue, null);
                AdMediationSdk.RequestInterstitial();
                break;
            // The reward and the closing are separate notices. This one only reports the reward;
            // the video's end is reported by the next case.
            case AdNotice.VideoEarnedReward:
                OnRewardedVideoRewarded();
                break;
            case AdNotice.VideoClosed:
                OnRewardedVideoClosed(FullScreenValue, null);
                break;
            case AdNotice.VideoNotShown:
                OnRewardedVideoFailed(FullScreenValue, error, null);
                break;
        }
    }
}
