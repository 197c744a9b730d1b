using Brimdash.Game.UI.Revive;
using Brimdash.Game.UI.Root;

namespace UI;

/// <summary>
/// The root of the main scene's canvas, and the one place that turns the game's states into screens. Every run ends
/// with a reload of the scene, so each run meets a fresh one. This file holds its waking; the others, one concern each.
/// </summary>
public sealed partial class UIManager : Component
{
    private const string NewCustomizationKey = "NCC";

    private Animator thisAnimator = null!;
    private Canvas canvasScaler = null!;

    /// <summary>The root that woke last. It is there before anything that the root creates wakes.</summary>
    public static UIManager instance { get; private set; } = null!;

    public required SceneObject newMainMenu { get; init; }

    /// <summary>The figure that stands behind the main menu.</summary>
    public required SceneObject player { get; init; }

    public required Label newLastScoreText { get; init; }

    public required Label newHighscoreText { get; init; }

    public required Label newCrrencyAmountText { get; init; }

    public required Label newLevelText { get; init; }

    public required SceneObject newNoAdsButton { get; init; }

    private static GameManager Game => GameManager.Instance;

    private static GameCurrencyManager Wallet => GameCurrencyManager.Instance;

    protected override void OnWake()
    {
        instance = this;

        // Before the start-up popups, some of which count the games played.
        UnrecordedRun.Settle();
        notificationInterval = FlowConfig.NotificationInterval;
        enableParvox = FlowConfig.UsesSupportChat;
        usingSeed = GameplaySwitches.UsingSeed;
        Screen.StaysAwake = true;
        thisAnimator = Object.Require<Animator>();
        canvasScaler = Object.Require<Canvas>();
        reviveUI.SetCallback(ShowRewardedVideo, () => Restart(false));
        PubSub.RegisterListener<GameStateChangeEvent>(OnGameStateChange, true);
        PubSub.RegisterListener<PlayerDeathEvent>(OnPlayerDeath, true);
        editProfilePopup ??= editProfileTemplate.CopyInactive(Object);
        EventCenter.RegisterEvent<RedeemCreditEvent>(OnRedeemFinished);

        HideMainMenu();
        newSettingMenu = newSettingScreenTemplate.Copy(Object);
        RunStartupChain();

        Screen.IsFullScreen = true;
        SetGameType(GameType.Level);
        PlayFireWorks();
        effectCamera.Active = false;
        _ = RedeemCreditManager.Instance;
    }

    protected override void OnFirstFrame()
    {
        Game.CurrentGameState = GameState.Menu;
        newHighscoreText.Text += ScoreManager.Instance.Highscore;
        newLastScoreText.Text += ScoreManager.Instance.Score;
        ShowLevel();

        // The menu's gem label is written here once, and by the menu at each change after.
        newCrrencyAmountText.SetNumber(Wallet.CurrencyAmount);
        if (SaveDataHelper.Instance.HasKey(NewCustomizationKey)) thisAnimator.Raise(CanvasAnimation.NotifyNewSkin);
        newNoAdsButton.Active = !IapManager.Instance.IsPremium;
        winScreen = winScreenRemade.CopyInactive(Object);
        AnnounceQuestReward();
    }

    // The scene can also be reloaded from elsewhere, and a listener left behind would pay each credit again.
    protected override void OnDestroyed() => EventCenter.UnregisterEvent<RedeemCreditEvent>(OnRedeemFinished);

    private void OnGameStateChange(GameStateChangeEvent change)
    {
        switch (change.GameState)
        {
            case GameState.Menu:
                AdsManager.Instance.TryShowBanner(false);
                break;
            case GameState.Game:
                OnGameStart();
                break;
            case GameState.GameComplete:
                EventManager.Instance.CheckEventQuest();
                OnGameComplete();
                break;
            case GameState.GameFail:
                EventManager.Instance.CheckEventQuest();
                UnrecordedRun.Forget();
                OnGameOver();
                break;
        }
    }

    /// <summary>
    /// Shows the skin that a finished quest has won, once, as soon as the menu is up and the catalogue lists the skin.
    /// The start-up popups come first; a run hides the menu until the reload, whose root shows the skin instead.
    /// </summary>
    public void AnnounceQuestReward() => Run(AnnounceWhenMenuIsUp());

    private IEnumerator<Wait> AnnounceWhenMenuIsUp()
    {
        while (!newMainMenu.Active || !ItemManager.Instance.HasFinishedDownload()) yield return Wait.Frame;
        if (EventManager.Instance.GetUnlockItem() is not { } reward) yield break;
        customizationUnlockPopupTemplate.Copy(Object).ApplyCurrentItem(reward);
        EventManager.Instance.ResetUnLockItem();
    }
}
