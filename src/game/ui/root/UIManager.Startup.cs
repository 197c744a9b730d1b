using Brimdash.Game.UI.Startup;
using Notification;

namespace UI;

// What greets the player at each load of the scene: the news, the notifications offer, the login bonus or the menu.
public sealed partial class UIManager
{
    private const string VersionKey = "GameVersionKey";
    private const string UpdatedKey = "VersionUpdateKey";

    private int notificationInterval;
    private SceneObject? whatsNew;
    private SceneObject? notification;

    public required Template whatsNewTemplate { get; init; }

    public required Template notificationPopupTemplate { get; init; }

    public required Template<LoginBonusPopup> loginBonusTemplate { get; init; }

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
        if (!NotificationPopup.WasAccepted) notification = notificationPopupTemplate.Copy(Object);
        else if (!IsInSettingMenu) ShowLoginBonusOrMenu();
    }

    public void ShowNotificationPopup()
    {
        if (NotificationPopup.WasAccepted) return;
        if (notification.Exists()) notification.Active = true;
        else InitNotificationPopup();
    }

    /// <summary>
    /// The chain's last step. Once a run has begun the menu waits for the reload that ends it, also when the debug menu
    /// has brought up one of the chain's popups over the run or its results.
    /// </summary>
    public void ShowLoginBonusOrMenu()
    {
        if (hasRunBegun) return;
        if (IsShowLoginBouns()) InitLoginBonus();
        else ShowMainMenu();
    }

    public bool IsShowLoginBouns() => Game.IsNotFirstLaunch && LoginBonusManager.Instance.CheckIsNextDay();

    public void InitLoginBonus() => loginBonusTemplate.Copy(Object).Show();

    private void RunStartupChain()
    {
        if (IsVersionChange()) InitWhatsNewPopup();
        else ContinueStartupChain(LevelManager.Instance.TotalGameCount, notificationInterval);
    }
}
