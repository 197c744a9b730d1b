/*
 * Fills a popup with one row per entry of the news table and holds the start-up chain until the
 * player presses OK. The template's builder assigns the list content and the gem label, which
 * OnWake then needs to add the rows and show the balance. The button runs Close, which hides the
 * popup and hands the chain the stored game counter and the interval read at wake.
 */
using Brimdash.Game.UI.Root;

namespace Brimdash.Game.UI.Startup;

/// <summary>Lists the news at the first start after an update. The start-up chain goes on from its button.</summary>
public sealed class WhatsNewPopup : Component
{
    private const string UPDATE_TITLE = "- ";
    private const string GAME_COUNTER_KEY = "GameCounterKey";

    private readonly Template whatsNewCellTemplate = new("News", cell => cell.FillWidth().Tall(124).With(
        Kit.Tile(Kit.Body(lines: 2).Set(label => (label.Align, label.FontSize) = (TextAlign.Left, 42)).FillHeight(10, 10))));

    private SceneObject whatsNewScrollingBar = null!;
    private Label gemCount = null!;
    private int notificationInterval;

    public static Template<WhatsNewPopup> Popup => Template.Of<WhatsNewPopup>("What's New", popup =>
    {
        var list = Kit.ScrollList(16).FillWidth(Kit.Margin).Tall(716);
        popup.whatsNewScrollingBar = list.Content;
        popup.Holding(
            Kit.Popup(
                onClose: null,
                Emblem.Of(Icons.Sparkle, Palette.Violet),
                Kit.Heading("whats_new", 84),
                list,
                Kit.OnBackKey(Kit.Button("OK", popup.Close)).Named("Ok")),
            Kit.GemPill(out popup.gemCount, out _));
    });

    public void OnClickOkButton() =>
        UIManager.instance.ContinueStartupChain(Preferences.GetInt(GAME_COUNTER_KEY), notificationInterval);

    protected override void OnWake()
    {
        foreach (var row in WhatsNewTable.Instance.DataList)
        {
            whatsNewCellTemplate.Copy(whatsNewScrollingBar).GetBelow<Label>()!.Text = UPDATE_TITLE + row.value;
        }

        gemCount.SetNumber(GameCurrencyManager.Instance.CurrencyAmount);
        notificationInterval = FlowConfig.NotificationInterval;
    }

    private void Close()
    {
        // Hidden first, so that this popup is already gone when the chain brings up whatever comes
        // next.
        Object.Active = false;
        OnClickOkButton();
    }
}
