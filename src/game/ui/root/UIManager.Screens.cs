/*
 * Switches between the main menu and the screens opened from it, mostly by hiding the menu
 * together with the runner and activating the other screen. The leaderboard and the store are
 * copied on first opening and kept for the next, while a share card is copied at each request.
 */
using Brimdash.Game.UI.Leaderboard;
using Brimdash.Game.UI.Root;
using Brimdash.Game.UI.Settings;

namespace UI;

// The main menu, and the screens that are opened from it.
public sealed partial class UIManager
{
    private EditProfilerPopup? editProfilePopup;
    private SettingMenu newSettingMenu = null!;
    private LeaderboardPopup? leaderboardPopup;
    private SceneObject? customizationScreen;

    public required Template<EditProfilerPopup> editProfileTemplate { get; init; }

    public required Template<SettingMenu> newSettingScreenTemplate { get; init; }

    public required Template<LeaderboardPopup> leaderboardTemplate { get; init; }

    public required Template customizationTemplate { get; init; }

    public required Template<UnlockPopup> customizationUnlockPopupTemplate { get; init; }

    public required Template shareImageScreenTemplate { get; init; }

    /// <summary>
    /// Hands out the field with its null check silenced, so the result is null until a popup has
    /// been assigned.
    /// </summary>
    public EditProfilerPopup EditProfilePopup => editProfilePopup!;

    /// <summary>Raised by the picture chooser with the icon's item id and its picture.</summary>
    public Action<string, Picture>? onProfileSelectImage { get; set; }

    public bool IsInSettingMenu { get; set; }

    /// <summary>Whether the next share is about a new skin rather than the high score.</summary>
    public bool isNewSkin { get; set; }

    public void ShowMainMenu() => (player.Active, newMainMenu.Active) = (true, true);

    /// <summary>
    /// The start of a run does not go through here: it switches off the menu alone, which leaves
    /// the runner on show.
    /// </summary>
    public void HideMainMenu() => (player.Active, newMainMenu.Active) = (false, false);

    /// <summary>Writes the level that the play button starts.</summary>
    public void ShowLevel() =>
        newLevelText.Text = $"{LocalizationHelperBase.GetText("level")} {LevelManager.Instance.CurrentLevelIndex}";

    public void OnLeaderboardButtonClick()
    {
        // The scaler stays on width until SetFitHeight is called.
        SetFitWidth();
        HideMainMenu();
        leaderboardPopup ??= leaderboardTemplate.Copy(Object);
        leaderboardPopup.Show();
    }

    public void OnCustomizationButtonClick()
    {
        customizationScreen ??= customizationTemplate.Copy(Object);
        customizationScreen.Active = true;
        HideMainMenu();
    }

    public void OnClickCustomizationClose() => ShowMainMenu();

    public void OnClickSettingMenuButton()
    {
        // This menu is switched on rather than copied here, so it must exist before the button can
        // be pressed.
        newSettingMenu.Object.Active = true;
        newSettingMenu.SetGemCount();
        HideMainMenu();
    }

    public void OnSettingMenuButtonClick() => newMainMenu.Active = true;

    public void OnChallengeButtonClick()
    {
        LogMenuButton("ChallengeOn");
        if (!SaveDataHelper.Instance.HasKey(NewCustomizationKey)) return;
        // Deleting the key spends the notice: the nudge plays once for each time the key is saved,
        // and a press without it is only logged.
        SaveDataHelper.Instance.DeleteKey(NewCustomizationKey);
        thisAnimator.Raise(CanvasAnimation.NotifyNewSkin);
    }

    public void OnClickShare()
    {
        shareImageScreenTemplate.Copy(Object);
        AdsManager.Instance.ChangeBannerAdPosition(true);
    }

    public void SetIsNewSkinTrue() => isNewSkin = true;

    public void SetIsNewSkinFalse() => isNewSkin = false;

    public void SetFitHeight() => canvasScaler.MatchHeight = 1;

    public void SetFitWidth() => canvasScaler.MatchHeight = 0;
}
