using Brimdash.Game.UI.Root;

namespace UI;

// What the services need of the screen: alerts, support, the no-ads button and redeemed credits.
public sealed partial class UIManager
{
    private const float HelpGuardSeconds = 4;

    private bool enableParvox;
    private bool helpIsOpening;
    private Routine? disable_routine;

    /// <summary>Shows the phone's alert with texts from the string table. Without a cancel key it has one button.</summary>
    public void ShowAlertView(
        string titleKey,
        string messageKey,
        string acceptButtonKey,
        Action? acceptCallback,
        string? cancelButtonKey,
        Action? cancelCallback) => AlertViewHelper.Instance.ShowAlertView(
            LocalizationHelperBase.GetText(titleKey),
            LocalizationHelperBase.GetText(messageKey),
            LocalizationHelperBase.GetText(acceptButtonKey),
            acceptCallback,
            cancelButtonKey is null ? "" : LocalizationHelperBase.GetText(cancelButtonKey),
            cancelCallback);

    public void OnCustomerSupportButtonClick()
    {
        if (enableParvox) OpenSupportChat();
        else WriteToSupport();
    }

    public void OnBuyNoAdsButtonClick() => IapManager.Instance.StartBuyNoAds();

    public void OnRestorePurchasesButtonClick() => IapManager.Instance.StartRestoreNoAds();

    public void OnNoAdsBuy() => newNoAdsButton.Active = false;

    private static void WriteToSupport()
    {
        try
        {
            MailPlugin.Send("Brimdash Android Support", ScreenSettings.Current.SupportAddress);
        }
        catch (Exception exception)
        {
            Log.Error("MailPlugin Error : " + exception);
        }
    }

    private void OpenSupportChat()
    {
        if (helpIsOpening) return;
        helpIsOpening = true;
        disable_routine?.Stop();
        disable_routine = After(HelpGuardSeconds, AllowAgain);
        ParvoxPlugin.OpenParvox(AllowAgain);

        void AllowAgain() => helpIsOpening = false;
    }

    /// <summary>Gems and skins were granted when their credit arrived; what is left is the screen's part.</summary>
    private void OnRedeemFinished(RedeemCreditEvent credit)
    {
        if (credit.creditType == CreditType.NoAds) OnNoAdsBuy();
    }
}
