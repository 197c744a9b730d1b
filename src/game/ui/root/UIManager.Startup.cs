using Brimdash.Game.UI.Startup;
using Notification;

namespace UI;

// What greets the player at each load of the scene: the news, the notifications offer, the login bonus or the menu.
public sealed partial class UIManager
{
    private const string VersionKey = "GameVersionKey";
    private const string UpdatedKey = "VersionUpdateKey";
    private const string NotificationGemsKey = "HAD_GETGEM_FROM_NOTIFICATION";

    private int notificationInterval;
    private SceneObject? whatsNew;
    private SceneObject? notification;

    public required Template whatsNewTemplate { get; init; }

    //~notification public required Template notificationPopupTemplate { get; init; }

    //~login public required Template<LoginBonusPopup> loginBonusTemplate { get; init; }

    /// <summary>Whether another version ran last time. It notes this one, so it answers yes only once.</summary>
    public bool IsVersionChange()
    {
        var hasChanged = Preferences.GetString(VersionKey, ApplicationInfo.Version) != ApplicationInfo.Version;
        if (hasChanged) Preferences.Set(UpdatedKey, 1);
        Preferences.Set(VersionKey, ApplicationInfo.Version);
        return hasChanged;
    }

    public void InitWhatsNewPopup() => whatsNew = whatsNewTemplate.Copy(Object);

    public void ShowWhatsNew()
    {
        if (whatsNew.Exists()) whatsNew.Active = true;
        else InitWhatsNewPopup();
        HideMainMenu();
    }

    /// <summary>The chain from the notifications offer on. An interval of 0 or less gives the offer no rhythm.</summary>
    public void ContinueStartupChain(int gameCount, int interval)
    {
        // The check counts its calls, so it is made whatever the rest says.
        var isDue = NotificationManager.Instance.CheckForRegister() || (interval > 0 && gameCount % interval == 0);
        if (isDue && !GlobalContext.IsFirstLaunch) InitNotificationPopup();
        else ShowLoginBonusOrMenu();
    }

    public void InitNotificationPopup()
    {
        //~notification if (!SaveDataHelper.Instance.HasKey(NotificationGemsKey)) notification = notificationPopupTemplate.Copy(Object);
        //~notification else if (!IsInSettingMenu) ShowLoginBonusOrMenu();
        notification = null; if (!IsInSettingMenu) ShowLoginBonusOrMenu(); //-notification
    }

    public void ShowNotificationPopup()
    {
        if (SaveDataHelper.Instance.HasKey(NotificationGemsKey)) return;
        if (notification.Exists()) notification.Active = true;
        else InitNotificationPopup();
    }

    /// <summary>The chain's last step.</summary>
    public void ShowLoginBonusOrMenu()
    {
        if (IsShowLoginBouns()) InitLoginBonus();
        else ShowMainMenu();
    }

    //~login public bool IsShowLoginBouns() => Game.IsNotFirstLaunch && LoginBonusManager.Instance.CheckIsNextDay();
    public bool IsShowLoginBouns() => false; //-login

    //~login public void InitLoginBonus() => loginBonusTemplate.Copy(Object).Show();
    public void InitLoginBonus() => ShowMainMenu(); //-login

    private void RunStartupChain()
    {
        if (IsVersionChange()) InitWhatsNewPopup();
        else ContinueStartupChain(LevelManager.Instance.TotalGameCount, notificationInterval);
    }
}
