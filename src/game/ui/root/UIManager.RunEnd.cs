using Brimdash.Game.UI.Root;

namespace UI;

// The win, the commercial break, and the end of every run: the rate-me prompt when it is due, then the reload.
public sealed partial class UIManager
{
    private const float WinAdTransitionSeconds = 1.5f;
    private const string RateMeAttemptKey = "Rate_Me_Attempt";

    private SceneObject winScreen = null!;
    private bool isRunEnding;

    /// <summary>Installed by the win screen when it wakes, and run once any commercial break has begun.</summary>
    public Action? onTriggerWinScreen { get; set; }

    public required Template winScreenRemade { get; init; }

    /// <summary>Shows the win effects, and is off at all other times.</summary>
    public required SceneObject effectCamera { get; init; }

    public required IReadOnlyList<ParticleEmitter> fireWorks { get; init; }

    /// <summary>Ends the run, once however often it is called. The flag has no effect.</summary>
    public void OnGameReSet(bool flag)
    {
        if (isRunEnding) return;
        isRunEnding = true;
        reviveUI.Hide();
        if (!RateMeManager.Instance.CanShowRateMe())
        {
            ResetScene();
            return;
        }

        RateMeManager.Instance.ShowRateMe(ResetScene);
        var attempts = Preferences.GetInt(RateMeAttemptKey);
        LoggingZvrHelper.Log_RateUs(attempts, "none");
        Preferences.Set(RateMeAttemptKey, attempts + 1);
        Preferences.Save();
    }

    /// <summary>Announces an interstitial and then asks for it, if one is due.</summary>
    private static IEnumerator<Wait> CommercialBreak(string placement, float transitionSeconds)
    {
        if (!AdsManager.Instance.IsInterstitialDue || AdTransitionUI.Instance is not { } transition) yield break;
        transition.Object.BringToFront();
        transition.toggleCanvas(true);
        transition.PlayAdTranstitionAnimation();
        yield return Wait.Seconds(transitionSeconds);
        AdsManager.Instance.ShowInterstitialAd(placement, null, null);
        transition.toggleCanvas(false);
    }

    private void OnGameComplete()
    {
        thisAnimator.SetNumber(CanvasAnimation.MenuState, CanvasAnimation.Won);
        gemCount?.Active = false;
        ClearRunScreens();
        Run(WinSequence());
    }

    private IEnumerator<Wait> WinSequence()
    {
        winScreen.Active = true;
        effectCamera.Active = true;
        PlayFireWorks();
        yield return Wait.For(CommercialBreak("level complete", WinAdTransitionSeconds));
        yield return Wait.Frame;
        onTriggerWinScreen?.Invoke();
    }

    private void PlayFireWorks()
    {
        foreach (var effect in fireWorks) effect.Play();
    }

    /// <summary>
    /// The score, the level, the counters and the run's part in the event quest were saved when the state changed, so
    /// that a game killed on the screens of the run's end keeps them.
    /// </summary>
    private void ResetScene()
    {
        EventCenter.UnregisterEvent<RedeemCreditEvent>(OnRedeemFinished);
        RateMeManager.Instance.UpdateRateMeCount();
        SceneDirector.Load(Object.Scene.Name);
    }
}
