using System.Globalization;

namespace Brimdash.Game.Meta.Credits;

/// <summary>
/// Fetches the studio's gifts to this device, once a start, grants each as it arrives and announces it with an alert.
/// The studio counts a credit as claimed once it has sent it, so the grant is written before the alert goes up: a game
/// that is killed with the alert on screen must not lose it. For the same reason nothing is fetched while the grant
/// could not be kept; the fetch waits for a write that goes through, and for the game to be in front, where the answer
/// will be read.
/// </summary>
public sealed class RedeemCreditManager : Singleton<RedeemCreditManager>
{
    /// <summary>
    /// Whether a credit that arrives now would outlast the process: both the save, which keeps gems and skins, and the
    /// preferences, which keep the no-ads purchase and the opt-out, can be written, and the game is not quitting, which
    /// would leave the answer unread.
    /// </summary>
    private static bool CanKeepCredits => !App.IsQuitting && SaveDataHelper.Instance.CanWrite && Preferences.CanSave;

    protected override void Initialize()
    {
        base.Initialize();
        if (CanKeepCredits)
        {
            Fetch();
            return;
        }

        TvDebug.Log("Redeem credit waits until a save reaches the storage.");
        EventCenter.RegisterEvent<OnSaveFinishEvent>(OnSaveFinished);
        App.FocusChanged += OnFocusChanged;
    }

    private static void Fetch() => RedeemCreditHelper.Instance.GetRedeemCredit(OnRedeemFinished);

    private void OnSaveFinished(OnSaveFinishEvent _) => FetchIfInFront();

    /// <summary>
    /// The write made as the game went away may be the last to come before it is ended, so the game's coming back acts
    /// on one that went through then.
    /// </summary>
    private void OnFocusChanged(bool _) => FetchIfInFront();

    /// <summary>
    /// A game that is away, or has been asked to close, may be ended before it reads the answer, and a gift's alert
    /// would stop a run, so one that waited is asked for with the game in front and no run on.
    /// </summary>
    private void FetchIfInFront()
    {
        if (App.IsPaused || App.WantsToQuit || GameManager.Instance.CurrentGameState == GameState.Game) return;
        if (!CanKeepCredits) return;
        EventCenter.UnregisterEvent<OnSaveFinishEvent>(OnSaveFinished);
        App.FocusChanged -= OnFocusChanged;
        Fetch();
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
        (string Title, string Message, RedeemCreditEvent? Closing) alert;
        switch (credit.creditType)
        {
            case CreditType.OptOut:
                PrivacyHelper.Instance.IsOptOut = true;
                alert = ("thank_you", "optedOut", null);
                break;
            case CreditType.Diamond:
                GameCurrencyManager.Instance.Earn(amount);
                alert = ("thank_you", "redeemDiamond", credit);
                break;
            case CreditType.NoAds:
                IapManager.Instance.IsPremium = true;
                alert = ("noMoreAdTitle", "noMoreAdMessage", credit);
                break;
            case CreditType.Model:
                ItemManager.Instance.UnlockItem(int.Parse(metaData, CultureInfo.InvariantCulture), true);
                alert = ("redeemModelTitle", "redeemModelMessage", credit);
                break;
            case CreditType.Skin:
                UnlockSkins(metaData);
                alert = ("redeemModelTitle", "redeemModelMessage", credit);
                break;
            default:
                return;
        }

        SaveDataHelper.Instance.SaveImmediate();
        ShowAlertView(alert.Title, alert.Message, alert.Closing);
    }

    /// <summary>
    /// Unlocks the skins among ids that are joined by hyphens, and skips every other piece. It asks the table, as the
    /// store's shelves may still be loading.
    /// </summary>
    private static void UnlockSkins(string? ids)
    {
        foreach (var piece in ids?.Split('-') ?? [])
        {
            if (!int.TryParse(piece, CultureInfo.InvariantCulture, out var id)) continue;
            var row = ItemsTable.Instance.DataMap.GetValueOrDefault(id);
            if (row?.itemType == ItemType.Customization) ItemManager.Instance.UnlockItem(id, true);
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
