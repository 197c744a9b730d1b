/*
 * Carries out the debug menu's commands by calling the game's managers directly. OnWake decides
 * whether there is a menu at all: a development build creates it, which fills the fields below,
 * and any other build switches the object off and leaves them null. Commands with an input parse
 * their text field when clicked, and each has its own answer to text that is no number. Commands
 * whose result needs a fresh scene end in ReloadScene.
 */
using Brimdash.Game.Gameplay.Runner;

namespace Brimdash.Game.Meta.Debugging;

/// <summary>The commands of the debug menu, which only a development build has.</summary>
public sealed partial class DebugController : Component
{
    /// <summary>
    /// These are assigned while BuildMenu runs, not by a constructor, so they are null before it
    /// and outside a development build.
    /// </summary>
    private SceneObject panel = null!;
    private SceneObject languageSettingPanel = null!;
    private SceneObject background = null!;
    private TextField skinIndex = null!;
    private TextField gemsAmount = null!;
    private TextField seedNumber = null!;
    private TextField levelNumber = null!;
    private Label cheatModeText = null!;

    private static DebugManager Switches => DebugManager.Instance;

    private static EventManager Events => EventManager.Instance;

    /// <summary>
    /// The panel's state is read once, inverted and given to both, so the background always ends up
    /// matching the panel.
    /// </summary>
    public void OnClickDebugButton() => background.Active = panel.Active = !panel.Active;

    public void OnClickAddGems()
    {
        // Replaces the balance rather than adding to it. Text that is no int leaves it as it was.
        if (int.TryParse(gemsAmount.Text, out var gems)) GameCurrencyManager.Instance.CurrencyAmount = gems;
    }

    public void OnClickAddThousandGems() => GameCurrencyManager.Instance.Earn(1000);

    public void OnClickSetLevel()
    {
        // Unlike the gems, text that is no int, a blank field included, resets the level.
        if (int.TryParse(levelNumber.Text, out var level)) LevelManager.Instance.DebugSetLevel(level);
        else LevelManager.Instance.ResetLevel();
        UIManager.instance.ShowLevel();
    }

    public void OnClickResetLevelButton()
    {
        LevelManager.Instance.ResetLevel();
        UIManager.instance.ShowLevel();
    }

    public void OnClickSetSeed()
    {
        // Clicking with a blank or unreadable field is the way to switch the fixed seed off.
        // TryParse leaves seed at 0 then, and the check below keeps that 0 from being set as a
        // seed.
        Switches.DebugSeed = long.TryParse(seedNumber.Text, out var seed);
        if (Switches.DebugSeed) RandomSeedManager.Instance.SetSeed(seed);
    }

    public void OnClickChangeSkin()
    {
        // The number is the item's key in the items table, not a position in the list of skins.
        if (int.TryParse(skinIndex.Text, out var pkId)) PlayerController.instance.ChangeSkin(pkId);
    }

    public void OnClickCheatMode()
    {
        Switches.IsCheatMode = !Switches.IsCheatMode;
        ShowCheatMode();
    }

    /// <summary>
    /// The flag is flipped in Switches and the panel copies it, so that LanguagePanel can restore
    /// the choice after a reload.
    /// </summary>
    public void OnShowLanguageSetting() =>
        languageSettingPanel.Active = Switches.IsShowLanguageSetting = !Switches.IsShowLanguageSetting;

    public void OnClickDownloadFlight() => GlobalContext.Flight.DownloadFlight(FlightHelper.NoFlight);

    public void OnClickSyncFlight() => GlobalContext.Flight.ReloadFlightData();

    public void OnClickBuyNOAD() => IapHelper.Instance.BuyProduct(ServiceSettings.Current.NoAdsProductId, "debug");

    public void OnclickRevertNoAds()
    {
        IapManager.Instance.IsPremium = false;
        // The no-ads purchase is kept in the preferences, so they are saved here to make the
        // change last.
        Preferences.Save();
    }

    public void onClickShowNotificationPopup()
    {
        UIManager.instance.ShowNotificationPopup();
        // Closes the menu, as the button can only be clicked while the menu is open.
        OnClickDebugButton();
    }

    public void OnClickShowWhatsNewPopup()
    {
        UIManager.instance.ShowWhatsNew();
        OnClickDebugButton();
    }

    public void OnClickShowRateME() => RateMeManager.Instance.ShowRateMe(null);

    public void OnClickShowUpdate()
    {
        var popup = PopupManager.Instance.updatePopup;
        AppUpdateHelper.Instance.CheckAppUpdateWithCustomPopup(popup, popup, Announce, null, null, timeoutSeconds: 30);

        static void Announce() =>
            AlertViewHelper.Instance.ShowAlertView("Test App Update", "Check app update finish", "OK", null);
    }

    public void OnClickShare() => UIManager.instance.OnClickShare();

    /// <summary>Dates the last claim to yesterday, so that the next load of the scene offers the login bonus.</summary>
    public void OnClickAddBonusDay() => SaveDataHelper.Instance.SetDouble(
        LoginBonusManager.TimeStampKey, ServerTimeManager.Instance.DayBeginTimeStamp - LoginBonusManager.SecondsPerDay);

    public void OnClickRefreshBonusDay()
    {
        // Puts the bonus back to its first day, then backdates the last claim, without which the
        // reset would not be offered today.
        SaveDataHelper.Instance.SetInt(LoginBonusManager.IndexKey, 0);
        OnClickAddBonusDay();
    }

    public void OnClickAddDailyEvent() => ReloadScene();

    public void OnClickClearDailyEventCount() => ReloadScene();

    public void OnClickRefresh()
    {
        // The managers outlive the scene, and would write back what they remember.
        GameCurrencyManager.Instance.CurrencyAmount = 0;
        // Comes after the gems are zeroed, so that whatever that wrote is deleted too, and before
        // the level and score managers are refreshed, so that they don't pick up the old save. The
        // reload comes last, to show the refreshed values.
        SaveDataHelper.Instance.DeleteAll();
        LevelManager.Instance.ResetLevel();
        ScoreManager.Instance.Load();
        ReloadScene();
    }

    public void OnClickCompleteQuest()
    {
        Events.CollectEventQuest();
        Events.CheckEvent();
        ReloadScene();
    }

    public void OnResetCurrentSpecialEventQuest()
    {
        // IsSpecialEvent fills this in through the ref. The rewards are looked up only when it
        // returns true, so the -1 is never used as an event id, but the scene reloads either way.
        var eventId = -1;
        if (Events.IsSpecialEvent(ref eventId))
        {
            foreach (var reward in Events.GetEventRewardList(eventId)) Events.OnResetSpecialReward(reward);
        }

        ReloadScene();
    }

    /// <summary>A daily quest keeps its progress under a key of its own.</summary>
    public void OnResetCurrentQuest()
    {
        // Every type other than Daily takes the special event's reset.
        if (Events.GetCurrentEventType() == EventType.Daily) Events.OnDebugResetDailyProgress();
        else Events.OnDebugResetSpecialProgress();
    }

    protected override void OnWake()
    {
        // In other builds the object goes to sleep here and nothing of the menu is built.
        Object.Active = App.IsDevelopmentBuild;
        if (Object.Active) Template.Build(BuildMenu);
    }

    /// <summary>The menu can be opened in a paused run, whose time scale would outlive the scene.</summary>
    private static void ReloadScene() => SceneDirector.Load(SceneDirector.Active!.Name).WhenDone(_ => Time.Scale = 1);

    /// <summary>
    /// Called by BuildMenu as well as after each toggle, so a menu rebuilt by a reload shows the
    /// current state, such as "Cheat Mode : True".
    /// </summary>
    private void ShowCheatMode() => cheatModeText.Text = "Cheat Mode : " + Switches.IsCheatMode;
}
