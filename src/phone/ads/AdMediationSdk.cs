namespace Brimdash.Phone.Ads;

/// <summary>
/// The ad-mediation SDK. Its ads are plainly marked samples, but it behaves as a network does: loads take a frame,
/// nothing is ready offline, and outcomes are notices on the main thread.
/// </summary>
public static class AdMediationSdk
{
    private const string BannerUnit = "banner";
    private const string InterstitialUnit = "interstitial";
    private const string VideoUnit = "rewardedvideo";
    private const string NoAd = "No ad is ready.";

    private static readonly Journal Journal = new("ads");
    private static readonly HashSet<string> StartedUnits = [];

    private static bool isUnsupported;
    private static bool isInterstitialLoaded;
    private static bool isPresenting;
    private static BannerEdge? wantedBanner;
    private static SceneObject? banner;

    /// <summary>Raised with the notice and, for a failure, what went wrong.</summary>
    public static event Action<AdNotice, string>? Noticed;

    public static bool HasInterstitial => isInterstitialLoaded && !isPresenting && Serves(InterstitialUnit);

    /// <summary>Videos need no request: there is always a next one.</summary>
    public static bool HasVideo => !isPresenting && Serves(VideoUnit);

    /// <summary>Starts one kind of ad: "banner", "interstitial" or "rewardedvideo".</summary>
    public static void Start(string appKey, string unit)
    {
        ArgumentException.ThrowIfNullOrEmpty(appKey);
        StartedUnits.Add(unit);
        Journal.Note($"start {unit}");
    }

    /// <summary>From now on there are no ads, whatever is started.</summary>
    public static void MarkUnsupported() => isUnsupported = true;

    public static void NoteConsent(bool isGiven) => Journal.Note(isGiven ? "consent given" : "consent withheld");

    public static void NotePause(bool isPaused) => Journal.Note(isPaused ? "paused" : "resumed");

    public static void ReportSetup() => Log.Info($"Ad units started: {string.Join(", ", StartedUnits)}.");

    public static void RequestInterstitial() => MainThread.Post(() =>
    {
        if (isInterstitialLoaded) return;
        isInterstitialLoaded = Serves(InterstitialUnit);
        if (isInterstitialLoaded) Notify(AdNotice.InterstitialLoaded);
        else Notify(AdNotice.InterstitialNotLoaded, NoAd);
    });

    public static void PresentInterstitial()
    {
        if (!HasInterstitial)
        {
            Notify(AdNotice.InterstitialNotShown, NoAd);
            return;
        }

        (isInterstitialLoaded, isPresenting) = (false, true);
        Surface.Open(new InterstitialAd(), () => EndPresenting(AdNotice.InterstitialClosed));
        Notify(AdNotice.InterstitialOpened);
    }

    public static void PresentVideo()
    {
        if (!HasVideo)
        {
            Notify(AdNotice.VideoNotShown, NoAd);
            return;
        }

        isPresenting = true;
        var video = new RewardedVideo(onWatched: () => Notify(AdNotice.VideoEarnedReward));
        Surface.Open(video, () => EndPresenting(AdNotice.VideoClosed));
        Notify(AdNotice.VideoOpened);
    }

    /// <summary>Loads a banner in place of any other. It shows itself once it has loaded.</summary>
    public static void RequestBanner(BannerEdge edge)
    {
        RemoveBanner();
        wantedBanner = edge;
        MainThread.Post(LoadBanner);
    }

    public static void SwitchBanner(bool isVisible)
    {
        if (banner.Exists()) banner.Active = isVisible;
    }

    /// <summary>Drops the banner, also one that is still loading.</summary>
    public static void RemoveBanner()
    {
        banner?.DestroyNow();
        (banner, wantedBanner) = (null, null);
    }

    private static void LoadBanner()
    {
        if (wantedBanner is not { } edge) return;
        wantedBanner = null;
        if (Serves(BannerUnit)) banner = BannerStrip.Create(edge);

        // Told at once, so that a banner that is no longer wanted is hidden before it is ever drawn.
        if (banner is null) Announce(AdNotice.BannerNotLoaded, NoAd);
        else Announce(AdNotice.BannerLoaded, "");
    }

    private static bool Serves(string unit) => !isUnsupported && StartedUnits.Contains(unit) && Network.IsReachable;

    private static void EndPresenting(AdNotice closed)
    {
        isPresenting = false;
        Notify(closed);
    }

    private static void Notify(AdNotice notice, string error = "") => MainThread.Post(() => Announce(notice, error));

    private static void Announce(AdNotice notice, string error)
    {
        Journal.Note(notice.ToString());
        Noticed?.Invoke(notice, error);
    }
}
