using Brimdash.Game.UI.Root;

namespace Brimdash.Game.UI.Win;

/// <summary>
/// The plain win screen, which shows the gems picked up in the run and pays nothing. The main scene uses
/// <see cref="LevelCompleteControllerRemade"/> instead.
/// </summary>
public sealed class LevelCompleteController : Component
{
    public required SceneObject shareButton { get; init; }

    /// <summary>Its first label shows the run's gems.</summary>
    public required SceneObject diamondDeltaShow { get; init; }

    public required Label completedLevelIndexText { get; init; }

    public void TriggerWinScreen()
    {
        var gems = GameCurrencyManager.Instance.InGameCurrency;
        if (GameManager.Instance.CurrentGameState != GameState.GameComplete || gems == 0) return;
        diamondDeltaShow.Active = true;
        diamondDeltaShow.GetBelow<Label>()?.Text = $"+ {gems}";
    }

    public void OnRestartGameButtonClick() => UIManager.instance.OnGameReSet(false);

    public void OnClickShare()
    {
        UIManager.instance.OnClickShare();
        LoggingZvrHelper.Log_Share("Attempt");
    }

    protected override void OnWake() => UIManager.instance.onTriggerWinScreen = TriggerWinScreen;

    protected override void OnFirstFrame()
    {
        shareButton.Active = FlowConfig.OffersSharing;
        completedLevelIndexText.SetNumber(LevelManager.Instance.CurrentLevelIndex);
    }
}
