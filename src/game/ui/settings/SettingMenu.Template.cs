/*
 * Builds the settings screen and fills the fields that the rest of the class works on. Cells makes
 * one cell for each kind, and the template lays them on a card under a three-column layout. All of
 * this has to be done before OnWake, which sorts the cells, sets their width and writes the
 * version label.
 */
namespace Brimdash.Game.UI.Settings;

// Every cell starts hidden, until its row of the table enables it.
public sealed partial class SettingMenu
{
    private const float ButtonHeight = 160;

    /// <summary>A copy puts itself away as it wakes.</summary>
    public static Template<SettingMenu> Screen => Template.Of<SettingMenu>("Settings Screen", menu =>
    {
        // Comes first, because the card takes its children from this list and the toggle fields
        // are assigned while it is made.
        menu.ButtonList = menu.Cells();
        var card = Kit.Card([.. menu.ButtonList.Select(cell => cell.cellObject)]).FillWidth(Kit.Margin).Top(40);
        menu.settingButtonLayout = card.Object.Add(
            new CellLayout { Columns = 3, Gap = 150, RowGap = 80, Padding = 90, FitsChildren = true });
        var screen = Kit.Screen(
            "settings_title",
            menu.Close,
            card,
            Kit.Title(size: 120).Bottom(170).Set(title => title.Text = App.Name),
            menu.versionCode = Kit.Text("", 42, Palette.Mist).Bottom(110).Named("Version"));

        // A long translation has to shrink before it reaches the gems.
        screen.Object.Children.First(child => child.Name == "Title").FillWidth(325);
        menu.Holding(screen, Kit.GemPill(out menu.gemCount, out _));
    });

    /// <summary>
    /// The number of the kind doubles as the id of the cell's table row: Sound gives id 4 and an
    /// object named "Sound cell".
    /// </summary>
    private static ButtonCell Cell(ObjectName kind, string key, params ReadOnlySpan<SceneObject> buttons)
    {
        // The caption starts at 160 + 12 = 172 and ends at 272, so it reaches 22 past the cell
        // height of 250, into the row gap of 80.
        var caption = Kit.Text(key, 42, Palette.Ink).FillWidth(-60).Tall(100).Top(ButtonHeight + 12);
        return new ButtonCell($"{kind}", kind, (int)kind, Ui.Box(buttons).Holding(caption).Named($"{kind} cell").Hidden());
    }

    /// <summary>
    /// The state only picks the colour here. Unlike a command, a toggle does not fill its cell, so
    /// ArrangeCells has to give it a width.
    /// </summary>
    private static KitButton Toggle(string name, PictureSource icon, Action onClick, bool isOn) =>
        Kit.IconButton(name, icon, onClick, isOn ? Palette.Green : Palette.Slate).Tall(ButtonHeight).Top();

    private static KitButton Command(string name, PictureSource icon, Action onClick, Color color) =>
        Kit.IconButton(name, icon, onClick, color).FillWidth().Tall(ButtonHeight).Top();

    /// <summary>
    /// Changes no setting: it only shows an alert, which has one button because the cancel key is
    /// null.
    /// </summary>
    private static void ExplainNotifications() =>
        UIManager.instance.ShowAlertView("settings_notifications", "notifications_are_on", "OK", null, null, null);

    /// <summary>
    /// The two buttons of a pair share one spot, and the second starts hidden. ShowSwitches later
    /// sets the sound and vibration pairs to the real state.
    /// </summary>
    private List<ButtonCell> Cells() =>
    [
        Cell(ObjectName.Rate, "settings_rate", Command("Rate", Icons.Star, OnClickRateMeButton, Palette.Amber)),
        Cell(
            ObjectName.Notification,
            "settings_notifications",
            notificationTurnOnButton = Toggle("Notifications off", Icons.Bell, OnClickNotificationOn, isOn: false),
            notificationTurnOffButton = Toggle("Notifications on", Icons.Bell, ExplainNotifications, isOn: true).Hidden()),
        Cell(ObjectName.GooglePlay, "settings_updates", Command("Updates", Icons.ArrowDown, OpenStorePage, Palette.Violet)),
        Cell(
            ObjectName.Vibration,
            "settings_vibration",
            vibrationTurnOnButton = Toggle("Vibration on", Icons.Vibration, OnClickVibrationOff, isOn: true),
            vibrationTurnOffButton = Toggle("Vibration off", Icons.Vibration, OnClickVibrationOn, isOn: false).Hidden()),
        Cell(
            ObjectName.Sound,
            "settings_sound",
            soundTurnOnButton = Toggle("Sound on", Icons.Sound, OnClickSoundOff, isOn: true),
            soundTurnOffButton = Toggle("Sound off", Icons.SoundOff, OnClickSoundOn, isOn: false).Hidden()),
        Cell(
            ObjectName.RestorePurchase,
            "settings_restore",
            Command("Restore", Icons.Restart, OnClickRestorePurchase, Palette.Amber)),
        Cell(
            ObjectName.About,
            "settings_about",
            Command("About", Icons.Info, () => AboutCard.Popup.Copy(Object), Palette.Violet)),
        Cell(ObjectName.MoreGame, "settings_more", Command("More games", Icons.Dice, OnClickMoreGamesButton, Palette.Pink)),
        Cell(ObjectName.Help, "settings_help", Command("Help", Icons.Help, OnClickHelp, Palette.Violet)),
    ];

    /// <summary>
    /// Switching the screen off lowers IsInSettingMenu through OnDisabled; the main menu is asked
    /// for after that.
    /// </summary>
    private void Close()
    {
        Object.Active = false;
        ReturnToMainMenu();
    }
}
