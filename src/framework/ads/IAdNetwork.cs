namespace Brimdash.Framework.Ads;

/// <summary>An adapter to one ad SDK. It reports back, on the main thread, to <see cref="AdsHelper"/>.</summary>
public interface IAdNetwork
{
    string GetNetworkName();

    void CreateBannerAd(AdsHelper.BannerPosition position);

    void DestroyBannerAd();

    void SetBannerAdVisible(bool isVisible);

    bool IsInterstitialAvailable();

    void ShowInterstitialAd();

    bool IsRewardedVideoAvailable();

    void ShowRewardedVideoAd();

    void OptIn();

    void OptOut();
}
