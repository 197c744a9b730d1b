/*
 * Lays out the special event's screen and hands its controller the elements it later changes.
 * Screen gives the controller the templates for a page and a dot, which it copies once per reward
 * when it wakes. The fields are assigned inside the layout expressions, so removing an element
 * there also leaves its field unset. Page row and dot row start out empty.
 */
namespace Brimdash.Game.UI.Events;

/// <summary>The special event's screen, and the pages and dots that it fills itself with.</summary>
public static class EventPageTemplate
{
    /// <summary>
    /// Sets both a page's width and the row's padding, which must agree for the end pages to sit in
    /// the middle.
    /// </summary>
    private const float PageWidth = 780;

    public static Template<EventPageController> Screen => Template.Of<EventPageController>("Special event", screen =>
    {
        screen.rewardPageTemplate = RewardPage;
        screen.pageButtonTemplate = PageButton;

        // The padding centres the first and the last page, and lets their neighbours peep in.
        screen.eventPageContainer = Ui.Row(0).Set(row => row.Padding = (Canvas.DesignSize.X - PageWidth) / 2);
        // The row for the pages has to exist by now, because the scroll view below takes it as its
        // content. Texts start empty where the controller writes them on waking.
        screen.Holding(Kit.Screen(
            "special_event",
            screen.OnClickCloseButton,
            screen.eventNameText = Kit.Text("", 100, Palette.Yellow).Top(),
            Ui.Round(Palette.Glass).Sized(380, 80).Top(144).Holding(
                Kit.Icon(Icons.Clock, 52).Left(20),
                screen.timeCountDown = Kit.Text("", 48, Color.White).FillWidth(84, 28)),
            screen.eventScrollRect = Ui.Scroll(Orientation.Horizontal, screen.eventPageContainer).Tall(980).Top(264),
            screen.pageButtonsContainer = Ui.Row(0).Tall(90).Top(1254),
            screen.startButton = PlayButton(screen).Bottom(50)));
    });

    private static Template<EventRewardPage> RewardPage => Template.Of<EventRewardPage>("Reward", page =>
    {
        page.categortSprites = [Palette.Slate, Palette.Green, Palette.Violet, Palette.Pink];
        // The progress bar and the two status lines take the same place, 52 from the bottom and 72
        // tall, so they would overlap if shown together. The bar itself is given no width here.
        page.Wide(PageWidth).Holding(Kit.Card(
            Kit.Tile(
                Kit.Rays(500, Color.White),
                page.previewImage = Kit.Icon(null, 480),
                page.categoryImage = Ui.Round(Palette.Slate).Sized(270, 68).Bottom(-30).Holding(
                    Kit.Text("", 40, Color.White).FillWidth(20))).FillWidth(36).Tall(530).Top(36),
            page.nameText = Kit.Heading().Top(610),
            page.questDescription = Kit.Caption(size: 46).Tall(120).Top(708),
            page.progressBackground = Ui.Round(Palette.Mist).Sized(620, 72).Bottom(52).Holding(
                page.progressBar = Ui.Round(Palette.Green).Left().Box,
                Kit.Text("", 44, Palette.Ink)).Box,
            page.onGoingGroup = Status(Icons.Lock, "event_waiting", Palette.Muted),
            page.finishGroup = Status(Icons.Check, "event_finished", Palette.Green)).FillWidth(20));
    });

    private static Template<EventPageButtonController> PageButton => Template.Of<EventPageButtonController>("Page", dot =>
    {
        (dot.selectPage, dot.unselectPage) = (Color.White, Color.White.WithAlpha(0.35f));
        // The button sits on the 90-wide root while the dot drawn is only 36, which leaves room to
        // tap around it. The colours are set first because the dot starts in the unselected one.
        dot.Sized(90).Holding(dot.pageImage = Ui.Round(dot.unselectPage).Sized(36));
        Kit.Wire(dot.Object.Add<Button>(), dot.OnClickPageButton);
    });

    private static KitButton PlayButton(EventPageController screen)
    {
        // The button's own text is empty because it holds two captions instead, of which LoadPage
        // shows one at a time. Amber is also the colour LoadPage gives to a reward not yet won.
        var button = Kit.Button("", screen.OnClickPlayButton, Palette.Amber).Named("Event play").Wide(700);
        button.Top.Holding(
            screen.startText = Caption(Icons.Video, "event_play", 68, Color.White),
            screen.nextText = Caption(Icons.Forward, "event_next", 68, Color.White));
        return button;
    }

    /// <summary>
    /// Both status lines share this size and position, so one can stand in for the other without
    /// the card shifting.
    /// </summary>
    private static LineLayout Status(PictureSource icon, string key, Color color) =>
        Caption(icon, key, 48, color).Tall(72).Bottom(52);

    /// <summary>
    /// The icon is drawn 1.15 times as large as the text, so a size of 48 gives an icon of about
    /// 55.
    /// </summary>
    private static LineLayout Caption(PictureSource icon, string key, float size, Color color) =>
        Ui.Row(20, Kit.Icon(icon, size * 1.15f, color), Kit.Text(key, size, color).Set(label => label.HugsUpTo = 520));
}
