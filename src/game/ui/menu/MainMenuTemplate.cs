/*
 * Builds the widgets of the main menu and stores those that change later in the fields of
 * MainMenuController. Panel puts the whole together from one helper for each area: headline, event
 * banner, steering hint, buttons, store hint and special offer. Clicks go to the controller's
 * methods or, through Root, to the UI manager. The banner, the event icon, the store hint and the
 * special offer start hidden, and the controller shows them when their conditions hold.
 */
namespace Brimdash.Game.UI.Menu;

/// <summary>The main menu, which lies over the world and leaves the middle to the runner.</summary>
public static class MainMenuTemplate
{
    /// <summary>The skin that advertises the store.</summary>
    private const string StoreMascot = "preview_snowcap";

    public static Template<MainMenuController> Panel => Template.Of<MainMenuController>("Main menu", menu =>
    {
        // Only the template is handed over; the page itself is copied at the first click on the
        // event button.
        menu.eventPageTemplate = EventPageTemplate.Screen;
        // The headline, banner, steering hint and buttons are separate children so that the
        // special offer can hide them one by one. All of them lie in newMainMenu, so hiding that
        // hides the offer and the gem pill too.
        menu.Holding(menu.newMainMenu = Kit.SafeArea(
            menu.menuText = Headline(menu),
            menu.DailyEventPopup = Banner(menu).Hidden(),
            menu.tutorialSlider = SteeringHint(),
            menu.menuButton = Ui.Box(SideButtons(menu), BottomButtons(menu), menu.customizationTutorial = StoreHint()),
            menu.specialOffer = SpecialOffer(menu).Hidden(),
            Kit.GemPill(out menu.currencyAmountText, out _)));
    });

    /// <summary>Looked up at each click, since the menu is built before the root wakes.</summary>
    private static UIManager Root => UIManager.instance;

    private static Box Headline(MainMenuController menu) => Ui.Box(
        Kit.Title(size: 184).Top(160).Set(title => title.Text = App.Name),
        Ui.Row(56, menu.highscoreText = Score("menu_best"), menu.lastScoreText = Score("menu_last")).Tall(70).Top(384));

    /// <summary>A caption, to which the UI root appends the number.</summary>
    private static Label Score(string key) => Kit.Title(size: 52).Set(label =>
    {
        // The space at the end keeps the appended number apart from the caption.
        label.Text = LocalizationHelperBase.GetText(key) + " ";
        label.HugsUpTo = 460;
    });

    private static Picture Banner(MainMenuController menu)
    {
        var play = Kit.IconButton("Infinite", Icons.Video, menu.OnEventPlay, Palette.Amber).Sized(150, 164).Right(26);
        // Two icons share the button: the infinity sign sits at the bottom, and the video icon
        // moves up 24 units to make room.
        play.Top.Holding(Kit.Icon(Icons.Infinity, 76).Bottom(-2));
        play.Icon.Shifted(0, -24);
        // The controller keeps this unusable until an event is chosen, then hands it to the
        // countdown.
        menu.infiniteButton = play;

        menu.eventTitlePlate = Ui.Round(Palette.Violet).Sized(320, 60).Left().Top(24).Holding(
            menu.eventTitleText = Kit.Text("", 42, Palette.Ink).FillWidth(18));
        // On the 1000 wide card the tile ends at 212, the middle box runs from 236 to 800, and the
        // paper panel from 814 to 984. The play button, from 824 to 974, lies on that panel with
        // 10 units to spare on either side. A change to one width means checking its neighbours.
        return menu.eventBackgoundImage = Kit.Card(
            Kit.Tile(menu.challengeItemImage = Ui.Picture(source: null).Inset(4)).Sized(188).Left(24),
            Ui.Box(
                menu.eventTitlePlate,
                menu.timeCountDown = Kit.Text("", 40, Palette.Ink.WithAlpha(0.7f), TextAlign.Right)
                    .Wide(210).Right().Top(28),
                menu.challengeDescription = Kit.Text("", 40, Palette.Ink, TextAlign.Left).FillWidth().Tall(84).Top(88),
                menu.progressBarImage = Kit.ProgressBar().FillWidth().Bottom(26)).FillWidth(236, 200),
            Ui.Picture(Palette.Paper, 56).Sized(170, 184).Right(16),
            play).Named("Event banner").Sized(1000, 236).Top(490).PoppingIn();
    }

    /// <summary>
    /// The offer and no-ads buttons share the right edge: the first ends at 790 + 134 = 924, which
    /// leaves 26 units before the second at 950.
    /// </summary>
    private static Box SideButtons(MainMenuController menu) => Ui.Box(
        Kit.GlassButton("Settings", Icons.Gear, menu.OnClickSettingButton).Left(20).Top(26),
        menu.specialEventIcon = SideButton("Event", Icons.Star, Palette.Amber, menu.OnClickEventButton)
            .Left(Kit.Margin).Top(790).Holding(Kit.Badge()).Hidden(),
        menu.specialOfferButton = SideButton("Offer", Icons.Gift, Palette.Pink, menu.ShowSpecialOffer)
            .Right(Kit.Margin).Top(790),
        menu.noAdsButton = SideButton("No ads", Icons.NoAds, Palette.Slate, () => Root.OnBuyNoAdsButtonClick())
            .Right(Kit.Margin).Top(950));

    private static KitButton SideButton(string name, PictureSource icon, Color color, Action onClick) =>
        Kit.IconButton(name, icon, onClick, color).Sized(124, 134);

    private static LineLayout BottomButtons(MainMenuController menu)
    {
        var store = Kit.IconButton("Store", null, menu.OnCustomizationButtonClick, Palette.Pink);
        var mascot = Ui.Picture(source: null).Inset(6);
        // The picture arrives later, so the button is built with an empty one. If the load gives
        // nothing, a shirt icon takes its place.
        Assets.Fetch<PictureSource>(StoreMascot).WhenDone(load => mascot.Source = load.Result ?? Icons.Shirt);
        store.Top.Holding(mascot);

        // A lambda, because passing Root's method directly would read Root while the menu is being
        // built and not at the click.
        var play = Kit.Button("", () => Root.OnSelectLevelingGameTypeButtonClick())
            .Named("Play").Sized(500, 180);
        // The play button's own label serves as levelText, so text written to that field appears
        // on the button.
        menu.levelText = play.Label.Set(label => label.Text = LocalizationHelperBase.GetText("level"));
        var ranks = Kit.IconButton("Leaderboard", Icons.Chart, () => Root.OnLeaderboardButtonClick(), Palette.Amber);

        (menu.customizationButton, menu.leaderboardButton) = (store, ranks);
        // Both buttons are unusable until the catalogue has loaded, and this shade shows it.
        store.UnusableShade = ranks.UnusableShade = Color.White.WithAlpha(0.5f);
        return Ui.Row(50, store, play, ranks).Tall(180).Bottom(36);
    }

    private static Picture SteeringHint() => Ui.Round(Color.White.WithAlpha(0.25f))
        .Named("Steering hint").Sized(380, 16).Bottom(310)
        .Holding(Kit.Icon(Icons.Hand, 96).Shifted(8, 34).Swaying(170, 0, 2.6f));

    /// <summary>
    /// The small square, turned by 45 degrees and hanging 18 units below the bubble, makes the tail
    /// that points down to the store button.
    /// </summary>
    private static Box StoreHint() => Ui.Box(
        Ui.Picture(Palette.Paper, 8).Sized(48).Left(91).Bottom(-18).Tilted(45),
        Ui.Picture(Palette.Paper, 36).Holding(Kit.Text("menu_store_hint", 42, Palette.Ink).Inset(14)))
        .Named("Store hint").Sized(300, 130).Left(Kit.Margin).Bottom(250).Swaying(0, 10, 0.9f).Hidden();

    private static SpecialOfferPopup SpecialOffer(MainMenuController menu)
    {
        // Made before its contents, since the showcase needs the popup that it belongs to.
        var offer = Ui.Make(new SpecialOfferPopup()).Named("Special offer");
        var card = Ui.Picture(Palette.Night, 56).Holding(
            SkinStage.Showcase(offer).Top(160),
            Ui.Outline(Color.White, 56, 10),
            Kit.Title("offer_title", 96).FillWidth(100).Top(48),
            Kit.Button("offer_get", menu.OnAcceptSpecialOffer, icon: Icons.Cart).Named("Get it").Bottom(56));
        var close = Kit.CloseButton(menu.HideSpecialOffer);
        // The close button is a sibling of the card and not its child, so the card's clipping
        // can't cut it off.
        return offer.Holding(Ui.Box(card.Clipped(), close).Sized(920, 1290).Shifted(0, 50).PoppingIn());
    }
}
