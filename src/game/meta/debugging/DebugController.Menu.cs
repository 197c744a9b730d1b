/*
 * Builds the debug menu in code. Build puts a DebugController on its own canvas, and in a
 * development build OnWake then has BuildMenu assemble a dim background, a card of command
 * sections and the button that opens them. The builders also fill the fields that the command
 * handlers read, such as the text fields and the cheat mode label, so no handler that uses them
 * may run before BuildMenu has.
 */
namespace Brimdash.Game.Meta.Debugging;

// The menu is for developers, so it stays in English whichever language they are trying out.
public sealed partial class DebugController
{
    /// <summary>
    /// Three columns fill the card exactly: 3 × 300 for the buttons, 2 × 14 for the gaps and 2 × 36
    /// for the padding make 1000. Change one of these and the card's width in BuildMenu has to
    /// follow.
    /// </summary>
    private const float ButtonWidth = 300;
    private const float ButtonHeight = 96;
    private const float Gap = 14;

    /// <summary>Belongs in the main scene's recipe. Outside a development build it stays an empty, sleeping object.</summary>
    public static void Build() => Ui.Canvas("Debug Menu", sortOrder: 200).Object.Add<DebugController>();

    private static KitButton Command(string text, Action onClick, Color? color = null) =>
        Kit.Button("", onClick, color ?? Palette.Violet).Sized(ButtonWidth, ButtonHeight).Named(text)
            .Set(button => button.Label.Text = text);

    /// <summary>
    /// The grid grows with its children: the 12 of RunCommands make four rows, 4 × 96 + 3 × 14 =
    /// 426 high.
    /// </summary>
    private static CellLayout Commands(params ReadOnlySpan<SceneObject> buttons) =>
        Ui.Grid(3, ButtonWidth, ButtonHeight, Gap).Holding(buttons).Set(grid => grid.FitsChildren = true);

    private static Label Section(string text) => Kit.Caption(size: 36).Set(label => label.Text = text);

    /// <summary>
    /// Twenty characters are enough for any seed, as the longest long has 19 digits and a minus
    /// sign.
    /// </summary>
    private static TextField Field(string name) => Kit.Field(name).Set(field =>
        (field.Placeholder!.Text, field.Placeholder.FontSize, field.Label.FontSize, field.MaxLength) = (name, 40, 44, 20));

    private SceneObject BuildMenu()
    {
        // The height of 0 is only a start, since the layout added next fits the card to its
        // children.
        var card = Kit.Card().Sized(1000, 0).Top(170).Blocking();
        card.Object.Add(new LineLayout { Orientation = Orientation.Vertical, Gap = Gap, Padding = 36, FitsChildren = true });
        panel = card.Holding(
            Section("Run"),
            RunCommands(),
            Section("Events and bonuses"),
            EventCommands(),
            Section("Services and popups"),
            ServiceCommands(),
            languageSettingPanel = LanguagePanel(),
            Kit.CloseButton(OnClickDebugButton).Unarranged()).Hidden();
        background = Ui.Picture(Palette.Dim).Blocking().Hidden();
        // Must come after the card is built, because RunCommands is what sets cheatModeText.
        ShowCheatMode();
        return Object.With(background, panel, Kit.GlassButton("Debug", Icons.Bolt, OnClickDebugButton).Left(140).Top(26));
    }

    /// <summary>
    /// The order matters: with three to a row, each text field starts a row and the button that
    /// reads it comes next.
    /// </summary>
    private CellLayout RunCommands()
    {
        var cheat = Command("Cheat Mode", OnClickCheatMode, Palette.Amber);
        cheatModeText = cheat.Label;
        return Commands(
            gemsAmount = Field("Gems"),
            Command("Set gems", OnClickAddGems, Palette.Green),
            Command("+1000 gems", OnClickAddThousandGems),
            levelNumber = Field("Level"),
            Command("Set level", OnClickSetLevel, Palette.Green),
            Command("Reset level", OnClickResetLevelButton),
            seedNumber = Field("Seed"),
            Command("Set seed", OnClickSetSeed, Palette.Green),
            cheat,
            skinIndex = Field("Skin id"),
            Command("Wear skin", OnClickChangeSkin, Palette.Green),
            Command("Language", OnShowLanguageSetting));
    }

    private CellLayout EventCommands() => Commands(
        Command("Complete quest", OnClickCompleteQuest),
        Command("Reset quest", OnResetCurrentQuest),
        Command("Reset event", OnResetCurrentSpecialEventQuest),
        Command("Add daily event", OnClickAddDailyEvent),
        Command("Clear daily count", OnClickClearDailyEventCount),
        Command("Next bonus day", OnClickAddBonusDay),
        Command("First bonus day", OnClickRefreshBonusDay),
        Command("Wipe save", OnClickRefresh, Palette.Pink));

    /// <summary>
    /// ThenClose runs the command first and the menu toggle second. Notifications and What's new go
    /// without it because their handlers already toggle the menu, and a second toggle would open it
    /// again.
    /// </summary>
    private CellLayout ServiceCommands() => Commands(
        Command("Download flight", OnClickDownloadFlight),
        Command("Sync flight", OnClickSyncFlight),
        Command("Buy no ads", OnClickBuyNOAD),
        Command("Revert no ads", OnclickRevertNoAds),
        Command("Notifications", onClickShowNotificationPopup),
        Command("What's new", OnClickShowWhatsNewPopup),
        Command("Rate me", ThenClose(OnClickShowRateME)),
        Command("Update check", ThenClose(OnClickShowUpdate)),
        Command("Share", ThenClose(OnClickShare)));

    /// <summary>
    /// Takes its first state from Switches, so a card that was open before a scene reload is open
    /// after it.
    /// </summary>
    private Picture LanguagePanel() => Kit.Card(Ui.Column(
            Kit.Margin,
            Kit.Heading().Set(heading => heading.Text = "Language"),
            Languages(),
            Command("Done", OnShowLanguageSetting, Palette.Slate)))
        .Named("Languages").Blocking().Unarranged().Set(card => card.Object.Active = Switches.IsShowLanguageSetting);

    /// <summary>For a command whose popup would otherwise open behind the menu.</summary>
    private Action ThenClose(Action command) => command + OnClickDebugButton;
}
