/*
 * Runs the settings screen once the template has built its cells and filled its fields. Waking
 * sorts and enables the cells by the "Setting" table, then hides the screen until it is opened.
 * The sound and vibration clicks change their manager first, and the buttons are then redrawn from
 * what the manager says, so no copy of either setting is kept here. Other clicks are handed on to
 * UIManager, the store or a link. UIManager.instance must be set before this wakes, since
 * OnEnabled and OnDisabled write to it.
 */
using Brimdash.Game.UI.Root;

namespace Brimdash.Game.UI.Settings;

/// <summary>The settings screen: a grid of buttons, which the remote configuration chooses and orders.</summary>
public sealed partial class SettingMenu : Component
{
    private const int CrowdedFrom = 7;
    private const float CellHeight = 250;

    private CellLayout settingButtonLayout = null!;
    private Label gemCount = null!;
    private Label versionCode = null!;
    /// <summary>
    /// Holds the hidden cells too, and after ArrangeCells runs from the highest order to the
    /// lowest.
    /// </summary>
    private List<ButtonCell> ButtonList = [];
    /// <summary>
    /// Comes from the same switch as UIManager's field, but here it only decides whether waking
    /// starts the chat plugin. Which way a help click goes is UIManager's choice.
    /// </summary>
    private bool enableParvox;

    // Of the sound and vibration pairs, the one on show tells how the setting stands, and a click gives the other.
    private Button vibrationTurnOnButton = null!;
    private Button vibrationTurnOffButton = null!;
    private Button soundTurnOnButton = null!;
    private Button soundTurnOffButton = null!;
    /// <summary>
    /// This pair is named the other way round from sound and vibration: the "turn on" button shows
    /// while notifications are off.
    /// </summary>
    private Button notificationTurnOnButton = null!;
    private Button notificationTurnOffButton = null!;

    /// <summary>The kinds of cell.</summary>
    public enum ObjectName
    {
        /// <summary>
        /// These numbers are row ids in the "Setting" table, so renumbering a kind ties its cell to
        /// another row.
        /// </summary>
        Rate = 0,
        Notification = 1,
        GooglePlay = 2,
        Vibration = 3,
        Sound = 4,
        RestorePurchase = 5,
        About = 6,
        MoreGame = 7,
        Help = 8,
    }

    public static SettingMenu instance { get; private set; } = null!;

    public void SetGemCount() => gemCount.SetNumber(GameCurrencyManager.Instance.CurrencyAmount);

    public void OnClickSoundOn()
    {
        AudioManager.Instance.UnMute();
        OnSwitched("SoundOn");
    }

    public void OnClickSoundOff()
    {
        AudioManager.Instance.Mute();
        OnSwitched("SoundOff");
    }

    public void OnClickVibrationOn()
    {
        VibrationManager.Instance.CanVibrate = true;
        OnSwitched("VibrationOn");
    }

    public void OnClickVibrationOff()
    {
        VibrationManager.Instance.CanVibrate = false;
        OnSwitched("VibrationOff");
    }

    /// <summary>
    /// The button does not flip here; that is left to TurnNotificationOn.
    /// </summary>
    public void OnClickNotificationOn() => UIManager.instance.ShowNotificationPopup();

    public void TurnNotificationOn() => ShowOneOf(notificationTurnOnButton, notificationTurnOffButton, isFirst: false);

    public void OnClickRateMeButton()
    {
        // The click alone sets this mark; whether a rating was given is not known here.
        Preferences.Set("IsDoneRatingApp", 1);
        OpenStorePage();
        EventCenter.PostEvent(new OnInteractPopupEvent
        {
            player_choice = "RateMeAccept",
            type = "Rate Me",
            reward = "none",
            value = "0",
            source = "Game Setting",
            state = "success",
        });
    }

    public void OnClickRestorePurchase() => IapManager.Instance.StartRestoreNoAds();

    public void OnClickMoreGamesButton() => Links.Open(LarkspanApi.Instance.GetMoreGameURL());

    public void OnClickHelp() => UIManager.instance.OnCustomerSupportButtonClick();

    public void ReturnToMainMenu() => UIManager.instance.ShowMainMenu();

    protected override void OnWake()
    {
        instance = this;
        enableParvox = FlowConfig.UsesSupportChat;
        PubSub.RegisterListener<CurrencyAmountChangeEvent>(OnCurrencyChange, true);
        versionCode.Text =
            $"{ApplicationInfo.Version} ({GlobalContext.Environment.bundleVersion}) {GlobalContext.Flight.FlightNumber}";
        ArrangeCells();
        // Must stay above the return below, or the screen would stay open whenever the support
        // chat is off.
        Object.Active = false;

        if (!enableParvox) return;
        ParvoxPlugin.Init("Brimdash user");
        // The plugin has to be initialised by now. No callback is passed, as this path does not
        // raise UIManager's help guard.
        if (ParvoxPlugin.IsTapRemoteNotification()) ParvoxPlugin.OpenParvox(null);
    }

    protected override void OnFirstFrame()
    {
        ShowSwitches();
        if (NotificationPopup.WasAccepted) TurnNotificationOn();
    }

    /// <summary>
    /// While this is set, UIManager.InitNotificationPopup does not go on to the login bonus or the
    /// menu if notifications were already accepted.
    /// </summary>
    protected override void OnEnabled() => UIManager.instance.IsInSettingMenu = true;

    protected override void OnDisabled() => UIManager.instance.IsInSettingMenu = false;

    /// <summary>
    /// The screen is built anew with each scene load, so a listener left behind would write to the
    /// label of a destroyed screen.
    /// </summary>
    protected override void OnDestroyed() => PubSub.UnregisterListener<CurrencyAmountChangeEvent>(OnCurrencyChange);

    private static void OpenStorePage() => Links.Open(GlobalContext.Environment.CurrentPlatform.storeUrl);

    private static void ShowOneOf(Button first, Button second, bool isFirst) =>
        (first.Object.Active, second.Object.Active) = (isFirst, !isFirst);

    private void OnCurrencyChange(CurrencyAmountChangeEvent change) => gemCount.SetNumber(change.Amount);

    private void OnSwitched(string choice)
    {
        LoggingZvrHelper.Log_InteractWithMenu("Button", choice, "none", 0, "success");
        ShowSwitches();
    }

    /// <summary>
    /// When the sound is muted, the first button of its pair goes off and the "Sound off" button
    /// shows.
    /// </summary>
    private void ShowSwitches()
    {
        ShowOneOf(soundTurnOnButton, soundTurnOffButton, !AudioManager.Instance.IsMuted);
        ShowOneOf(vibrationTurnOnButton, vibrationTurnOffButton, VibrationManager.Instance.CanVibrate);
    }

    /// <summary>Brings the enabled cells to the front in rising order. A cell without a row is not enabled.</summary>
    private void ArrangeCells()
    {
        var table = SettingTable.Instance;
        // A cell without a row has a null order, which sorts last here.
        ButtonList = [.. ButtonList.OrderByDescending(cell => table.GetSetting(cell.pk_Id)?.order)];
        var shown = ButtonList.FindAll(cell => table.GetSetting(cell.pk_Id) is { enable: true });
        // Each cell is put in front of those before it, so the falling order is turned round:
        // orders 3, 2, 1 end up as 1, 2, 3. Of two equal orders, the cell declared later comes
        // first.
        foreach (var cell in shown) (cell.cellObject.SiblingIndex, cell.cellObject.Active) = (0, true);

        // Six cells are 180 wide, seven or more 150.
        var width = shown.Count >= CrowdedFrom ? 150 : 180;
        settingButtonLayout.CellSize = new Vector2(width, CellHeight);
        Button[] toggles =
        [
            vibrationTurnOnButton, vibrationTurnOffButton, soundTurnOnButton, soundTurnOffButton,
            notificationTurnOnButton, notificationTurnOffButton,
        ];
        // A new toggle must join this list, or it gets no width from the table's layout.
        foreach (var toggle in toggles) LayoutRectApi.SetWidth(toggle.Box, width);
    }

    /// <summary>A cell of the grid, and its row in the "Setting" table.</summary>
    public readonly record struct ButtonCell(string Name, ObjectName nameType, int pk_Id, SceneObject cellObject);
}
