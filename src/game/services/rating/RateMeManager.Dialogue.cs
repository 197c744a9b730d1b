namespace Brimdash.Game.Services.Rating;

// The dialogue: a yes leads to the store and a thank-you, a no to an offer of help. Each step is reported.
public sealed partial class RateMeManager
{
    private const string RateMe = "Rate Me";
    private const string HelpMe = "Help Me";
    private const float SecondsBeforeThanks = 1;

    private Action? popupCloseCallback;

    /// <summary>Opens the dialogue, and runs the callback when it has ended, whichever way it went.</summary>
    public void ShowRateMe(Action? callback)
    {
        popupCloseCallback = callback;
        PopupManager.Instance.rateMePopup.CreatePopup().InitAction(OnRateAccepted, OnRateRefused, End);
        Report("ShowRateMe", RateMe, "attempt");
    }

    private void OnRateAccepted()
    {
        Preferences.Set(RatedKey, 1);
        Links.Open(GlobalContext.Environment.CurrentPlatform.storeUrl ?? "");
        GlobalContext.Instance.After(SecondsBeforeThanks, ShowThankYou);
        Report("RateMeAccept", RateMe, "success");
    }

    private void ShowThankYou()
    {
        PopupManager.Instance.thankYouPopup.CreatePopup().InitAction(End, End, End);
        Report("ShowThankYou", "Thank you", "attempt");
    }

    private void OnRateRefused()
    {
        GlobalContext.Instance.Run(ShowHelpMe());
        Report("RateMeCancel", RateMe, "fail");
    }

    private IEnumerator<Wait> ShowHelpMe()
    {
        PopupManager.Instance.helpMePopup.CreatePopup().InitAction(OnHelpAccepted, OnHelpRefused, End);
        Report("ShowHelpMe", HelpMe, "attempt");
        yield break;
    }

    private void OnHelpAccepted()
    {
        UIManager.instance.OnCustomerSupportButtonClick();
        End();
        Report("HelpMeAccept", HelpMe, "success");
    }

    private void OnHelpRefused()
    {
        End();
        Report("HelpMeCancel", HelpMe, "fail");
    }

    private void End()
    {
        if (popupCloseCallback is null) Log.Info("RateMe No Callback");
        else popupCloseCallback();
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
