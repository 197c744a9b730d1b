/*
 * Assembles the main scene's canvas and hands its parts to one UIManager. The menu, the revive
 * panel, both game-over screens and the ad overlay are made at once, while screens such as the
 * store and the leaderboard go in as templates and are copied when opened. The order matters where
 * one part needs another: the animator takes the menu's store button, and the manager takes labels
 * from the menu and the game-over screens.
 */
using Brimdash.Game.Gameplay.Schemes;
using Brimdash.Game.UI.Leaderboard;
using Brimdash.Game.UI.Revive;
using Brimdash.Game.UI.Run;
using Brimdash.Game.UI.Settings;
using Brimdash.Game.UI.Share;
using Brimdash.Game.UI.Startup;
using Brimdash.Game.UI.Win;

namespace Brimdash.Game.UI.Root;

/// <summary>The main scene's canvas: what stands on it from the start, and the templates of all that opens later.</summary>
public static class MainCanvas
{
    /// <summary>Belongs in the scene's recipe, where nothing wakes before all is built.</summary>
    /// <param name="figure">The runner's model, which is hidden along with the main menu.</param>
    /// <param name="colorSchemes">What paints the world in the colours of the run's type.</param>
    public static UIManager Build(SceneObject figure, ColorSchemeManager colorSchemes)
    {
        var canvas = Ui.Canvas("Canvas").Object;
        // Starts fully transparent. The win clip sets its alpha to 0.55 and brings it down to 0.
        var flash = Ui.Picture(Color.White.WithAlpha(0)).Named("Flash");
        var levelStartText = RunTemplates.LevelStartText();
        canvas.With(flash, levelStartText);
        var menu = MainMenuTemplate.Panel.Copy(canvas);
        // The panel switches itself off when it wakes, so copying it here puts nothing on show.
        var revive = ReviveUI.Panel.Copy(canvas);
        // The out label is the part of the screen that changes: OnGameOver writes the finished
        // percentage into this one, and the score into the one below.
        var levelOver = RunTemplates.GameOverScreen("level_failed", "completed", out var percent);
        var infiniteOver = RunTemplates.GameOverScreen("game_over", "score", out var score);
        canvas.With(levelOver, infiniteOver);
        AdTransitionUI.Overlay.Copy(canvas);
        // An object of its own rather than a child of the canvas. Waking makes it
        // PopupManager.Instance.
        new SceneObject("Popup Manager").Add<PopupManager>();

        canvas.Add(CanvasAnimation.For(levelStartText, flash, menu.customizationButton));
        return canvas.Add(new UIManager
        {
            player = figure,
            newMainMenu = menu,
            newLastScoreText = menu.lastScoreText,
            newHighscoreText = menu.highscoreText,
            newCrrencyAmountText = menu.currencyAmountText,
            newLevelText = menu.levelText,
            newNoAdsButton = menu.noAdsButton,

            colorSchemes = colorSchemes,
            levelStartText = levelStartText,
            gemCountTemplate = RunTemplates.GemCounter,
            pauseMenuTemplate = PauseOverlay.Overlay,

            reviveUI = revive,
            levelGameOverScreen = levelOver,
            finishedPercentText = percent,
            infiniteGameOverScreen = infiniteOver,
            finishedScoreText = score,
            onGameOverRestartDelayTime = ScreenSettings.Current.GameOverSeconds,

            winScreenRemade = LevelCompleteControllerRemade.WinScreen,
            effectCamera = Fireworks.Build(out var fireworks),
            fireWorks = fireworks,

            whatsNewTemplate = WhatsNewPopup.Popup,
            notificationPopupTemplate = NotificationPopup.Popup,
            loginBonusTemplate = LoginBonusPopup.Popup,
            newSettingScreenTemplate = SettingMenu.Screen,
            leaderboardTemplate = LeaderboardPopup.Panel,
            editProfileTemplate = EditProfilerPopup.Popup,
            customizationTemplate = StoreTemplate.Screen,
            customizationUnlockPopupTemplate = UnlockPopupTemplate.Reward,
            shareImageScreenTemplate = ShareImageScreenPopup.Card,
        });
    }
}
