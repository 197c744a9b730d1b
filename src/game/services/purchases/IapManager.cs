/*
 * Starts purchases and restores through IapHelper and acts on the results, which come back as
 * OnIapEvent. Initialize subscribes before it starts billing, so results raised meanwhile are
 * heard. Between request and result, iapAttemptId holds the product last attempted, and
 * isRestoringIap decides which failure message fits. Completed and Restored both lead to
 * OnNoAdsBuy, which stores the premium flag.
 */
namespace Brimdash.Game.Services.Purchases;

/// <summary>Sells and restores the one product, which removes the banner and interstitials for good.</summary>
public sealed class IapManager : Singleton<IapManager>
{
    private const string PremiumKey = "IsPremium";

    private bool isRestoringIap;
    private string iapAttemptId = "";

    public bool IsPremium
    {
        get => Preferences.GetInt(PremiumKey) == 1;
        set
        {
            // Saved at once, so that a purchase does not depend on a later save.
            Preferences.Set(PremiumKey, value ? 1 : 0);
            Preferences.Save();
        }
    }

    private static string NoAdsId => ServiceSettings.Current.NoAdsProductId;

    public void StartBuyNoAds()
    {
        LoggingZvrHelper.Log_IAP(NoAdsId, "No Ads", "0", "attempt", "3.49USD");
        LoggingZvrHelper.Log_InteractWithMenu("Button", "Buy No Ad", "none", 0, "attempt");
        // BuyProduct posts an Attempt event before it calls the plug-in, and OnIapResult takes
        // iapAttemptId from it.
        IapHelper.Instance.BuyProduct(NoAdsId, "noAdsButton");
    }

    public void StartRestoreNoAds()
    {
        LoggingZvrHelper.Log_InteractWithMenu("Button", "Restore", "none", 0, "attempt");
        if (Network.IsReachable) RestoreNoAds();
        else Inform("NoInternet", "InternetRequset");
    }

    public void RestoreNoAds()
    {
        // Raised before the request, so that a failure reported during the call is already shown
        // as a failed restore.
        isRestoringIap = true;
        IapHelper.Instance.Restore(NoAdsId, "restoreButton");
        // True means only that the store accepted the request. The flag then stays up until a
        // Restored or Failed event lowers it.
        if (IapHelper.Instance.IsRestoreSuccess) return;

        UIManager.instance.ShowAlertView(
            "RestoreFailedTitle", "RestoreFailedMessage", "how_can_help_button", OpenSupport, "common_later", null);
        isRestoringIap = false;

        static void OpenSupport() => UIManager.instance.OnCustomerSupportButtonClick();
    }

    public void OnIapResult(OnIapEvent data)
    {
        // A result that does not carry the product's id still counts if the last attempt was for
        // that product.
        var isNoAds = data.productId == NoAdsId || iapAttemptId == NoAdsId;
        switch (data.state)
        {
            case IapState.Attempt:
                iapAttemptId = data.productId;
                break;
            case IapState.Completed:
                AttributionHelper.Instance.Transaction(data);
                if (isNoAds) OnNoAdsBuy();
                TvDebug.Log("Buy IAP Success: productId=" + NoAdsId);
                break;
            case IapState.Restored:
                if (isNoAds) OnNoAdsRestored();
                isRestoringIap = false;
                break;
            case IapState.Failed:
                // The flag must be read before it is lowered below, or a failed restore would be
                // announced as a failed purchase.
                if (isRestoringIap) Inform("RestoreFailedTitle", "RestoreFailedMessage");
                else Inform("BuyFailedTitle", "BuyFailedMessage");
                isRestoringIap = false;
                break;
        }
    }

    /// <summary>
    /// Also runs on NoAdsBuyEvent, without a store result. Repeating it leaves the stored flag at
    /// 1.
    /// </summary>
    public void OnNoAdsBuy()
    {
        UIManager.instance.OnNoAdsBuy();

        // The ad policy leaves a premium player's banner alone, so it is hidden before the flag is set.
        AdsManager.Instance.SetBannerAdVisible(false);
        IsPremium = true;
        AdsHelper.Instance.DestroyBannerAd();
    }

    protected override void Initialize()
    {
        EventCenter.RegisterEvent<OnIapEvent>(OnIapResult);
        PubSub.RegisterListener<NoAdsBuyEvent>(OnNoAdsBuy, unregisterOnLevelUnload: true);
        IapHelper.Instance.Init(ServiceSettings.Current.LivesProductId, NoAdsId, "");
    }

    private void OnNoAdsRestored()
    {
        OnNoAdsBuy();
        Inform("RestoreSuccessTitle", "RestoreSuccessMessage");
        TvDebug.Log("IAP restore success: productId=" + NoAdsId);
    }

    private static void Inform(string titleKey, string messageKey) =>
        UIManager.instance.ShowAlertView(titleKey, messageKey, "OK", null, null, null);
}
