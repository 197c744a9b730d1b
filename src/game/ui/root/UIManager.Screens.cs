using Brimdash.Game.UI.Root;

namespace UI;

// The main menu, and the screens that are opened from it.
public sealed partial class UIManager
{
    //~profile private EditProfilerPopup? editProfilePopup;
    //~settings private SettingMenu newSettingMenu = null!;
    //~leaderboard private LeaderboardPopup? leaderboardPopup;
    private SceneObject? customizationScreen;

    //~profile public required Template<EditProfilerPopup> editProfileTemplate { get; init; }

    //~settings public required Template<SettingMenu> newSettingScreenTemplate { get; init; }

    //~leaderboard public required Template<LeaderboardPopup> leaderboardTemplate { get; init; }

    public required Template customizationTemplate { get; init; }

    public required Template<UnlockPopup> customizationUnlockPopupTemplate { get; init; }

    public required Template shareImageScreenTemplate { get; init; }

    //~profile public EditProfilerPopup EditProfilePopup => editProfilePopup!;

    /// <summary>Raised by the picture chooser with the icon's item id and its picture.</summary>
    public Action<string, PictureSource?>? onProfileSelectImage { get; set; }

    public bool IsInSettingMenu { get; set; }

    /// <summary>Whether the next share is about a new skin rather than the high score.</summary>
    public bool isNewSkin { get; set; }

    public void ShowMainMenu() => (player.Active, newMainMenu.Active) = (true, true);

    public void HideMainMenu() => (player.Active, newMainMenu.Active) = (false, false);

    public void OnLeaderboardButtonClick()
    {
        //~leaderboard SetFitWidth();
        //~leaderboard HideMainMenu();
        //~leaderboard leaderboardPopup ??= leaderboardTemplate.Copy(Object);
        //~leaderboard leaderboardPopup.Show();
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
        //~settings newSettingMenu.Object.Active = true;
        //~settings newSettingMenu.SetGemCount();
        //~settings HideMainMenu();
    }

    public void OnSettingMenuButtonClick() => newMainMenu.Active = true;

    public void OnChallengeButtonClick()
    {
        LogMenuButton("ChallengeOn");
        if (!SaveDataHelper.Instance.HasKey(NewCustomizationKey)) return;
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
