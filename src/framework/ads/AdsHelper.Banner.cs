/*
 * Keeps what the game wants of the banner apart from how far loading has got. Showing records the
 * wish and passes the visibility on, and the adapter is asked for a banner only when one is wanted
 * and visible and none is loading or loaded. The adapter then reports success or failure, which
 * settles the loading flags.
 */
namespace Brimdash.Framework.Ads;

// The banner: wanted, then being loaded, then loaded.
public sealed partial class AdsHelper
{
    private bool isShowingBanner;
    private bool isBannerVisible;
    private bool isCreatingBanner;
    private bool isBannerCreated;
    private BannerPosition bannerPosition;
    private string bannerSource = "";

    /// <summary>The edge of the screen that the banner lies along.</summary>
    public enum BannerPosition
    {
        Top = 0,
        Bottom = 1,
    }

    public bool IsShowingBanner => isShowingBanner && isBannerVisible;

    public void ShowBannerAd(string source, BannerPosition position)
    {
        (isShowingBanner, bannerSource, bannerPosition) = (true, source, position);
        SetBannerAdVisible(true);
    }

    /// <summary>Showing a banner that is wanted and not loaded loads it.</summary>
    public void SetBannerAdVisible(bool isVisible)
    {
        if (!CheckNetwork()) return;
        isBannerVisible = isVisible;
        adNetwork.SetBannerAdVisible(isVisible);
        if (!IsShowingBanner || isCreatingBanner || isBannerCreated) return;
        // Set before the call, so that an adapter that reports back at once can clear it.
        isCreatingBanner = true;
        adNetwork.CreateBannerAd(bannerPosition);
    }

    public void DestroyBannerAd()
    {
        if (!CheckNetwork()) return;
        isShowingBanner = isCreatingBanner = isBannerCreated = false;
        adNetwork.DestroyBannerAd();
    }

    public void OnBannerSuccess(float value, string? networkName)
    {
        (isCreatingBanner, isBannerCreated) = (false, true);
        Post(AdsType.Banner, AdsState.Success, bannerSource, value, networkName);
    }

    /// <summary>
    /// The wish is kept, so the next call that makes the banner visible asks for it again.
    /// </summary>
    public void OnBannerFailed(float value, string error, string? networkName) =>
        isCreatingBanner = isBannerCreated = false;
}
