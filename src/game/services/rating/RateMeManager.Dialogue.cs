namespace Brimdash.Game.Services.Rating;

// The dialogue: a yes leads to the store and a thank-you, a no to an offer of help. Each step is reported.
public sealed partial class RateMeManager
{
    private const string RateMe = "Rate Me";
    private const string HelpMe = "Help Me";
    private const float SecondsBeforeThanks = 1;

    /// <summary>
    /// Opens a dialogue, and runs the callback when that dialogue has ended, whichever way it went. Each dialogue keeps
    /// its own, so one opened over another, as the debug menu can, does not take away the callback that a run's end
    /// is waiting for.
    /// </summary>
    public void ShowRateMe(Action? callback)
    {
        var popupCloseCallback = callback ?? NoCallback;
        PopupManager.Instance.rateMePopup.CreatePopup().InitAction(
            () => OnRateAccepted(popupCloseCallback), () => OnRateRefused(popupCloseCallback), popupCloseCallback);
        Report("ShowRateMe", RateMe, "attempt");
    }

    private static void NoCallback() => Log.Info("RateMe No Callback");

    private static void OnRateAccepted(Action end)
    {
        Preferences.Set(RatedKey, 1);
        Links.Open(GlobalContext.Environment.CurrentPlatform.storeUrl ?? "");
        GlobalContext.Instance.After(SecondsBeforeThanks, () => ShowThankYou(end));
        Report("RateMeAccept", RateMe, "success");
    }

    private static void ShowThankYou(Action end)
    {
        PopupManager.Instance.thankYouPopup.CreatePopup().InitAction(end, end, end);
        Report("ShowThankYou", "Thank you", "attempt");
    }

    private static void OnRateRefused(Action end)
    {
        GlobalContext.Instance.Run(ShowHelpMe(end));
        Report("RateMeCancel", RateMe, "fail");
    }

    private static IEnumerator<Wait> ShowHelpMe(Action end)
    {
        PopupManager.Instance.helpMePopup.CreatePopup()
            .InitAction(() => OnHelpAccepted(end), () => OnHelpRefused(end), end);
        Report("ShowHelpMe", HelpMe, "attempt");
        yield break;
    }

    private static void OnHelpAccepted(Action end)
    {
        UIManager.instance.OnCustomerSupportButtonClick();
        end();
        Report("HelpMeAccept", HelpMe, "success");
    }

    private static void OnHelpRefused(Action end)
    {
        end();
        Report("HelpMeCancel", HelpMe, "fail");
    }

    private static void Report(string choice, string popup, string outcome) => EventCenter.PostEvent(
        new OnInteractPopupEvent
        {
            player_choice = choice,
            type = popup,
            reward = "none",
            source = "Game Complete",
            value = "0",
            state = outcome,
        });
}
