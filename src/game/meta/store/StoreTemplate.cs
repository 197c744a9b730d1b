/*
 * Builds the store screen and connects it to its CustomizationController. Screen first gives the
 * controller the templates for its popups and grid cells, then assembles the showcase and the
 * sheet. Each helper returns its piece of the tree and, on the way, puts the labels, buttons and
 * scroll views that change later into the controller's fields. Clicks go straight to the
 * controller's methods, and labels created empty get their text from outside this class.
 */
namespace Brimdash.Game.Meta.Store;

/// <summary>The skin store: the showcase above, and a sheet of shelves below.</summary>
public static class StoreTemplate
{
    public static Template<CustomizationController> Screen => Template.Of<CustomizationController>("Store", store =>
    {
        store.randomUnlockPopupTemplate = UnlockPopupTemplate.Drawn;
        store.customizationUnlockPopupTemplate = UnlockPopupTemplate.Reward;
        store.customizationPreviewTemplate = ItemButton;
        var balance = Kit.GemPill(out store.currentCurrencyText, out var gem);
        balance.Object.Add<Shake>();
        store.totalDiamondImage = gem.Box;
        // The column of 300 holds the goal of 68, the offer of 124 and two gaps of 10, which
        // leaves 88 for the name.
        store.Holding(Kit.Backdrop(
            Ui.Round(Color.White.WithAlpha(0.1f)).Sized(480).Top(130),
            store.modelsContent = SkinStage.Picture().Sized(700, 560).Top(90),
            Ui.Column(
                10,
                store.customizationName = Kit.Title(size: 68),
                store.goalPanel = Goal(store),
                Offer(store)).Tall(300).Top(630),
            Kit.Sheet(820, Tabs(store), Shelf(store), Extras(store)),
            Kit.BackButton(store.OnClickBackButton),
            balance));
    });

    private static Template<CustomizationSetButtonController> ItemButton =>
        Template.Of<CustomizationSetButtonController>("Skin", cell =>
        {
            // The order stacks the layers: the lock's veil has to come after the skin to lie over
            // it. The ring stays hidden until OnSelectImage turns it on.
            var face = Kit.Tile(
                cell.previewImage = Ui.Picture(source: null).Inset(8),
                cell.lockImage = LockMark(),
                cell.focusImage = Kit.SelectionRing().Hidden());
            var button = cell.Object.Add(new Button { Face = face.Box, SinkDepth = 6 });
            Kit.Wire(button, cell.OnClickItemImage).Holding(face);
        });

    /// <summary>A padlock on a veil of the tile's own colour, which lifts the darkened skin beneath it.</summary>
    private static Picture LockMark() => Kit.Tile(Kit.Icon(Icons.Lock, 56, Palette.Ink).Right(12).Bottom(14))
        .Named("Lock").Set(veil => veil.Alpha = 0.45f);

    /// <summary>What wins the selected skin, when a quest or a level does.</summary>
    private static Picture Goal(CustomizationController store) => Ui.Round(Palette.Glass).Sized(940, 68).Holding(
        store.customizationDescription = Kit.Text("", 38, Color.White, TextAlign.Left).FillWidth(36, 330),
        store.customizationProgress = Kit.ProgressBar(track: Palette.Glass).Sized(296, 46).Right(12).Holding(
            store.customizationProgressValue = Kit.Text("", 32, Color.White).FillWidth(12)));

    private static Box Offer(CustomizationController store)
    {
        // Both buttons go into one box instead of a row, so they take the same place, and neither
        // is hidden here.
        var use = Kit.Button("store_use", store.OnClickUseButton).Named("Use").Sized(400, 124);
        var buy = Kit.GemButton("Buy", store.OnClickUnlockButton).Tall(124);
        (store.useButton, store.wornMark) = (use, use.EndingIn(Icons.Check).EndIcon);
        (store.purchaseButton, store.buyTextObj, store.buyDiamondIcon) = (buy, buy.Label, buy.Icon);
        // The text hangs under the buy button, so hiding that button hides the text as well.
        buy.Top.Holding(store.unavailableText = Kit.Text("store_unavailable", 46, Color.White).FillWidth(24));
        store.customizationTutorial = Kit.Icon(Icons.Hand, 150).Named("Buy hint")
            .Tilted(-50).Shifted(255, 45).Swaying(14, 6, 0.8f);
        return Ui.Box(use, buy, store.customizationTutorial).Tall(124);
    }

    /// <summary>All five tabs fit between the margins, in line with the shelf.</summary>
    private static ScrollView Tabs(CustomizationController store)
    {
        var row = Ui.Row(0).Set(layout => layout.Padding = Kit.Margin);
        // The order of these calls fixes each tab's index in the store's arrays: starting from
        // empty arrays, Balls is 0 and Vehicles is 4.
        AddTab("Balls", store.OnClickBallButton);
        AddTab("People", store.OnClickPeopleButton);
        AddTab("Animals", store.OnClickAnimalButton);
        AddTab("Dinosaurs", store.OnClickDinosourButton);
        AddTab("Vehicles", store.OnClickVehicleButton);
        return store.buttonScrollRect = Ui.Scroll(Orientation.Horizontal, row).Named("Tabs").Tall(108).Top(28);

        void AddTab(string name, Action onClick)
        {
            var emblem = Kit.Icon(null, 76).Left(12);
            var tab = Kit.Tab("", onClick).Named(name).Holding(emblem);
            tab.Label.FillWidth(92, 12).FontSize = 50;
            // Emblem and label are appended in the same call, so one index finds both parts of a
            // tab.
            store.tabEmblems = [.. store.tabEmblems, emblem];
            store.obtainTextArray = [.. store.obtainTextArray, tab.Label];
            row.Holding(Ui.Box(tab).Wide(200));
        }
    }

    private static ScrollView Shelf(CustomizationController store)
    {
        store.customizationContent = Ui.Grid(4, 236, 236, 18).Set(grid => grid.Padding = 12);
        // In the sheet of 820 the tabs end at 136, the shelf runs from 148 to 662, and the bottom
        // buttons begin at 672. A shelf more than 10 taller would run into them.
        return store.customizationScrollRect = Ui.Scroll(Orientation.Vertical, store.customizationContent)
            .Named("Shelf").Tall(514).Top(148);
    }

    private static LineLayout Extras(CustomizationController store)
    {
        var random = RandomButton(store.OnClickUnlockRandomButton);
        var video = Kit.VideoButton("", store.OnClickWatchAdButton).EndingIn(Icons.Gem);
        (store.randomUnlockButton, store.randomUnlockText) = (random, random.Label);
        (store.watchAdsAmountText, store.RVGemImage) = (video.Label, video.EndIcon.Box);
        // The widths of 600 and 372 with the gap of 28 make 1000, the same as five tabs of 200.
        return Ui.Row(28, random.Named("Random").Sized(600, 128), video.Named("Watch").Sized(372, 128))
            .Tall(128).Bottom(20);
    }

    /// <summary>The button's own label holds the price, so the caption goes in before it.</summary>
    private static KitButton RandomButton(Action onClick)
    {
        var button = Kit.Button("", onClick, Palette.Violet, Icons.Dice).EndingIn(Icons.Gem);
        var caption = Kit.Text("store_random", 52, Color.White).Set(label => label.HugsUpTo = 230);
        // The caption needs the label's parent first, because a sibling index counts only among
        // children of one parent. Taking the label's index then pushes the price one place on:
        // with the label at 1, the caption gets 1 and the price 2.
        caption.Object.MoveUnder(button.Label.Object.Parent);
        caption.Object.SiblingIndex = button.Label.Object.SiblingIndex;
        return button;
    }
}
