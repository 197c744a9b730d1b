using System.Globalization;

namespace Brimdash.Game.Meta.Credits;

/// <summary>
/// Fetches the studio's gifts to this device, once a start, and announces each with an alert. Gems and skins are
/// granted by the UI root when the alert closes.
/// </summary>
public sealed class RedeemCreditManager : Singleton<RedeemCreditManager>
{
    protected override void Initialize()
    {
        base.Initialize();
        RedeemCreditHelper.Instance.GetRedeemCredit(OnRedeemFinished);
    }

    private static CreditType TypeOf(string type) => type switch
    {
        "optOut" => CreditType.OptOut,
        "diamond" => CreditType.Diamond,
        "Skin" => CreditType.Skin,
        "noAds" => CreditType.NoAds,
        "model" => CreditType.Model,
        _ => CreditType.None,
    };

    private static void OnRedeemFinished(string type, int amount, string metaData)
    {
        var credit = new RedeemCreditEvent(TypeOf(type), amount, metaData);
        switch (credit.creditType)
        {
            case CreditType.OptOut:
                PrivacyHelper.Instance.IsOptOut = true;
                ShowAlertView("thank_you", "optedOut", null);
                break;
            case CreditType.Diamond:
                ShowAlertView("thank_you", "redeemDiamond", credit);
                break;
            case CreditType.NoAds:
                IapManager.Instance.IsPremium = true;
                ShowAlertView("noMoreAdTitle", "noMoreAdMessage", credit);
                break;
            case CreditType.Model:
                ItemManager.Instance.UnlockItem(int.Parse(metaData, CultureInfo.InvariantCulture), true);
                goto case CreditType.Skin;
            case CreditType.Skin:
                ShowAlertView("redeemModelTitle", "redeemModelMessage", credit);
                break;
        }
    }

    private static void ShowAlertView(string titleKey, string messageKey, RedeemCreditEvent? data)
    {
        TvDebug.Log("Redeem Alert: TitleKey=" + titleKey + ",MessageKey=" + messageKey);
        UIManager.instance.ShowAlertView(titleKey, messageKey, "OK", Post, "cancel", Post);

        void Post()
        {
            if (data is not null) EventCenter.PostEvent(data);
        }
    }
}
