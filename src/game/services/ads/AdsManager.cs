namespace Brimdash.Game.Services.Ads;

/// <summary>The game's ad policy: how often an interstitial may show, and who is spared ads altogether.</summary>
public sealed class AdsManager : Singleton<AdsManager>
{
    /// <summary>How many requests the cooldown refuses before it lets one through anyway.</summary>
    private int interstitalInterval = 2;

    /// <summary>Real seconds after an interstitial has closed.</summary>
    private float interstitalCooldown = 20;

    private int interstitialCounter;

    /// <summary>When the last interstitial closed, in real seconds since start-up.</summary>
    private double interstitialTimer;

    /// <summary>Whether a request made now would show an interstitial, so that one is worth announcing.</summary>
    public bool IsInterstitialDue => !IsPremium && Facade.IsInterstitialAvailable() && !IsInterstitialOnCooldown();

    private static bool IsPremium => IapManager.Instance.IsPremium;

    private static AdsHelper Facade => AdsHelper.Instance;

    /// <summary>A request that the cooldown refuses returns false and runs neither callback.</summary>
    public bool ShowInterstitialAd(string source, Action? successCallback, Action? failedCallback)
    {
        if (IsPremium)
        {
            successCallback?.Invoke();
            return true;
        }

        if (!Facade.IsInterstitialAvailable())
        {
            failedCallback?.Invoke();
            return false;
        }

        interstitialCounter++;
        if (IsInterstitialOnCooldown()) return false;

        interstitialCounter = 0;
        Facade.ShowInterstitialAd(source, () =>
        {
            interstitialTimer = Time.RealElapsed;
            successCallback?.Invoke();
        });
        return true;
    }

    public bool IsInterstitialOnCooldown() => interstitialCounter <= interstitalInterval
        && (float)(Time.RealElapsed - interstitialTimer) < interstitalCooldown;

    /// <summary>
    /// Calls back with whether the reward was earned, once the video has closed; pays a reward that is kept as soon as
    /// it is earned. Without a video, it first tells the player so.
    /// </summary>
    public bool ShowRewardedVideoAd(string source, Action<bool>? callback, Action? earned = null)
    {
        if (Facade.IsRewardedVideoAvailable())
        {
            Facade.ShowRewardedVideoAd(source, rewarded => callback?.Invoke(rewarded), earned);
            return true;
        }

        UIManager.instance.ShowAlertView("NoAdsTitle", "NoAdsMessage", "Accept", OnAccept, null, null);
        return false;

        void OnAccept()
        {
            TvDebug.Log("accept");
            callback?.Invoke(false);
        }
    }

    public void TryShowBanner(bool onTop)
    {
        if (IsPremium) return;
        Facade.ShowBannerAd("main Scene", onTop ? AdsHelper.BannerPosition.Top : AdsHelper.BannerPosition.Bottom);
    }

    public void ChangeBannerAdPosition(bool onTop)
    {
        if (Facade.IsShowingBanner) TryShowBanner(onTop);
    }

    public void SetBannerAdVisible(bool isVisiable)
    {
        if (!IsPremium) Facade.SetBannerAdVisible(isVisiable);
    }

    protected override void Initialize()
    {
        interstitalInterval = RemoteValues.Setting("interstitialInterval", interstitalInterval);
        interstitalCooldown = RemoteValues.Setting("interstitialCooldown", interstitalCooldown);

        // Both limits start out spent, so that the first request is let through.
        interstitialCounter = interstitalInterval;
        interstitialTimer = Time.RealElapsed - interstitalCooldown;
    }
}
