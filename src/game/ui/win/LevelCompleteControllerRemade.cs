using Brimdash.Game.Gameplay.Runner;
using Brimdash.Game.UI.Root;

namespace Brimdash.Game.UI.Win;

/// <summary>The win screen: shows the score, pays the level's gems, and offers to double them for a video.</summary>
public sealed partial class LevelCompleteControllerRemade : Component
{
    private const string EMPTY_STRING = "  ";

    /// <summary>Reaching this level pays enough for the skin that the store's tutorial points at.</summary>
    private const int StoreTutorialLevel = 4;

    private const int GemsPerFlight = 5;
    private const float DoubleCountSeconds = 0.4f;
    private const float TotalCountSeconds = 0.2f;
    private const float SecondsBeforeReset = 1.5f;

    private SceneObject results = null!;
    private SceneObject shareButton = null!;
    private SceneObject diamondDeltaShow = null!;
    private SceneObject doubleDiamondButton = null!;
    private SceneObject modelDetectRect = null!;
    private WidgetGroup choices = null!;
    private Box plusDiamondImage = null!;
    private Box totalDiamondImage = null!;
    private Box doubleDiamondImage = null!;
    private Label plusDiamondText = null!;
    private Label allDiamondCount = null!;
    private Label completedLevelIndexText = null!;
    private Label scoreText = null!;
    private Label highScoreText = null!;
    private int defaultGemGain;
    private int gainGem;
    private int balanceBeforeReward;
    private Routine? tempTextAnimationRoutine;
    private bool isDoubleAskedFor;
    private bool isLeaving;

    private static GameCurrencyManager Wallet => GameCurrencyManager.Instance;

    /// <summary>
    /// Shows the results and the reward, which was paid when the screen woke. The level number has already moved on,
    /// unless capture mode holds it.
    /// </summary>
    public void TriggerWinScreen()
    {
        var nextLevel = LevelManager.Instance.CurrentLevelIndex;
        scoreText.SetNumber(ScoreManager.Instance.Score);
        highScoreText.Text = $" {ScoreManager.Instance.Highscore}";
        allDiamondCount.SetNumber(balanceBeforeReward);
        completedLevelIndexText.Text = EMPTY_STRING + (LevelManager.IsLevelHeld ? nextLevel : nextLevel - 1);
        results.Active = diamondDeltaShow.Active = true;
        plusDiamondText.SetNumber(gainGem);
        modelDetectRect.Active = true;
    }

    public void OnShareButtonClick()
    {
        UIManager.instance.OnClickShare();
        LoggingZvrHelper.Log_Share("Attempt");
    }

    /// <summary>Works once: the video either doubles the reward or ends the run.</summary>
    public void OnDoubleDiamondButtonClick()
    {
        if (isDoubleAskedFor || isLeaving) return;
        isDoubleAskedFor = true;
        AdsManager.Instance.ShowRewardedVideoAd("double gem", OnRewardedVideoFinished, PayDouble);
    }

    public void OnRestartGameButtonClick()
    {
        if (isLeaving) return;
        isLeaving = true;
        choices.Usable = false;
        Run(RestartSequence());
    }

    protected override void OnWake()
    {
        UIManager.instance.onTriggerWinScreen = TriggerWinScreen;
        defaultGemGain = FlowConfig.LevelGems;
        EventTriggerRegister.RegisterTriggerEvent(
            modelDetectRect, PointerEventType.Dragged, drag => PlayerController.instance.RotateModel(drag.Movement));
        modelDetectRect.Active = false;
        PayReward();

        // This counter takes over from the run's in the same frame, before the results come.
        allDiamondCount.SetNumber(balanceBeforeReward);
    }

    protected override void OnFirstFrame() => shareButton.Active = FlowConfig.OffersSharing;

    private static void FlyGems(Box from, Box to, Label counter, int target, float countSeconds) =>
        AnimationManager.Instance.CollectAnimationWithText_2D(
            from, to, EffectType.Gem, GemsPerFlight, counter, target, countSeconds, sizeChange: true);

    /// <summary>
    /// The screen wakes in the frame that completes the level, whose number is saved then. Paid with it, the reward
    /// goes into the same write, and a game killed in the commercial break before the results cannot lose it.
    /// </summary>
    private void PayReward()
    {
        balanceBeforeReward = Wallet.CurrencyAmount;
        if (GameManager.Instance.CurrentGameState != GameState.GameComplete) return;
        var nextLevel = LevelManager.Instance.CurrentLevelIndex;
        gainGem = nextLevel == StoreTutorialLevel ? FlowConfig.TutorialGems : defaultGemGain;
        Wallet.Earn(gainGem);
    }

    /// <summary>Paid as the video earns it; the gems fly once it has closed.</summary>
    private void PayDouble()
    {
        if (GameManager.Instance.CurrentGameState == GameState.GameComplete) Wallet.Earn(gainGem);
    }

    private void OnRewardedVideoFinished(bool isSuccess)
    {
        if (GameManager.Instance.CurrentGameState != GameState.GameComplete) return;
        if (!isSuccess)
        {
            OnRestartGameButtonClick();
            return;
        }

        FlyGems(doubleDiamondImage, plusDiamondImage, plusDiamondText, 2 * gainGem, DoubleCountSeconds);
        tempTextAnimationRoutine = AnimationManager.Instance.GetTextAniInCollectAni(plusDiamondImage);
        doubleDiamondButton.Active = false;
    }

    private IEnumerator<Wait> RestartSequence()
    {
        tempTextAnimationRoutine?.Stop();
        tempTextAnimationRoutine = null;
        FlyGems(plusDiamondImage, totalDiamondImage, allDiamondCount, Wallet.CurrencyAmount, TotalCountSeconds);
        yield return Wait.Seconds(SecondsBeforeReset);
        UIManager.instance.OnGameReSet(false);
    }
}
