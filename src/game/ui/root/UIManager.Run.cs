using Brimdash.Game.Gameplay.Schemes;
using Brimdash.Game.UI.Root;
using Brimdash.Game.UI.Run;

namespace UI;

// The start of a run, and what is on screen while it lasts.
public sealed partial class UIManager
{
    private const float LevelStartTextSeconds = 1.5f;

    private bool usingSeed;

    /// <summary>Every run ends with a reload of the scene, which makes a new root.</summary>
    private bool hasRunBegun;
    private PauseOverlay? pauseMenu;
    private SceneObject? gemCount;
    private Label? gemCountLabel;

    public Action? playerRunningAnimation { get; set; }

    public Action? playerDeadAnimation { get; set; }

    public Action? playerWalkingAnimation { get; set; }

    public Action? playerIdleAnimation { get; set; }

    public required ColorSchemeManager colorSchemes { get; init; }

    public required Label levelStartText { get; init; }

    public required Template gemCountTemplate { get; init; }

    public required Template<PauseOverlay> pauseMenuTemplate { get; init; }

    /// <summary>The main menu's play button.</summary>
    public void OnSelectLevelingGameTypeButtonClick()
    {
        isNewSkin = false;
        RandomSeedManager.Instance.SeedLevel(usingSeed, replay: DebugManager.Instance.DebugSeed);
        LogMenuButton("LevelingOn");
        LoggingZvrHelper.Log_GameStart();
        SetGameType(GameType.Level);
        Game.CurrentGameState = GameState.Game;
    }

    /// <summary>The end of the video that pays for an infinite run. The generator goes on from where it stands.</summary>
    public void OnSelectInfiniteGameTypeButtonClick(bool isSuccess)
    {
        if (!isSuccess) return;
        isNewSkin = false;
        SetGameType(GameType.Infinite);
        LogMenuButton("InfiniteOn");
        LoggingZvrHelper.Log_GameStart();
        Game.CurrentGameState = GameState.Game;
    }

    /// <summary>The runner calls this, or <see cref="HidePauseMenu"/>, in every frame of a run.</summary>
    public void ShowPauseMenu()
    {
        pauseMenu ??= pauseMenuTemplate.Copy(Object);
        pauseMenu.Object.Active = true;
        pauseMenu.IsShown = true;
    }

    public void HidePauseMenu() => pauseMenu?.IsShown = false;

    public void OnPauseButtonClick() => Time.Scale = 0;

    public void OnContinueButtonClick() => Time.Scale = 1;

    public void UpdateGemCount() => gemCountLabel?.SetNumber(Wallet.CurrencyAmount);

    /// <summary>
    /// The colour scheme goes with the type: the level's own, or any in infinite mode. It is chosen again before the
    /// state changes, so that the first things placed on the track take its colours.
    /// </summary>
    private void SetGameType(GameType type)
    {
        Game.CurrentGameType = type;
        colorSchemes.ApplyCurrentSettings();
    }

    private static void LogMenuButton(string type) =>
        LoggingZvrHelper.Log_InteractWithMenu("Button", type, "none", 0, "success");

    private void OnGameStart()
    {
        hasRunBegun = true;
        playerWalkingAnimation?.Invoke();
        levelStartText.Text = Game.CurrentGameType == GameType.Infinite
            ? LocalizationHelperBase.GetText("infinite_level")
            : $"{LocalizationHelperBase.GetText("level")} {LevelManager.Instance.CurrentLevelIndex}";
        levelStartText.Object.Active = true;
        After(LevelStartTextSeconds, DisableLevelStartText);
        newMainMenu.Active = false;
        thisAnimator.SetNumber(CanvasAnimation.MenuState, CanvasAnimation.Running);
        gemCount = gemCountTemplate.Copy(Object);
        gemCountLabel = gemCount.GetBelow<Label>();
        UpdateGemCount();
    }

    private void DisableLevelStartText() => levelStartText.Object.Active = false;

    /// <summary>Takes away what belongs to a run under way, so that it does not show through the next screen.</summary>
    private void ClearRunScreens()
    {
        pauseMenu?.Object.Active = false;
        DisableLevelStartText();
    }
}
