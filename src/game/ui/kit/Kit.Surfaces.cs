namespace Brimdash.Game.UI;

// What other parts lie on: cards, popups and whole screens.
public static partial class Kit
{
    /// <summary>The strip at the bottom of the screen that a banner may cover.</summary>
    public const float BannerHeight = 150;

    /// <summary>The strip at the top of the screen with the back button, the title and the gems.</summary>
    public const float HeaderHeight = 190;

    private const float CardRadius = 56;

    /// <summary>The screen but for the banner's strip. Anything placed from the bottom belongs in one.</summary>
    public static Box SafeArea(params ReadOnlySpan<SceneObject> children) =>
        Ui.Box(children).FillHeight(0, BannerHeight).Named("Safe area");

    /// <summary>White paper with round corners.</summary>
    public static Picture Card(params ReadOnlySpan<SceneObject> children) =>
        Ui.Picture(Palette.Paper, CardRadius).Named("Card").Holding(children);

    /// <summary>A pale patch on a card: a cell, a row, the well behind a picture.</summary>
    public static Picture Tile(params ReadOnlySpan<SceneObject> children) =>
        Ui.Picture(Palette.Mist, 36).Named("Tile").Holding(children);

    /// <summary>The outline around the chosen tile.</summary>
    public static Picture SelectionRing() => Ui.Outline(Palette.Pink, 42, 10).Inset(-6).Named("Selection");

    /// <summary>Paper that rises from the bottom of the screen. Its children lie above the banner's strip.</summary>
    public static Picture Sheet(float height, params ReadOnlySpan<SceneObject> children) =>
        Card(Ui.Box(children).FillHeight(0, BannerHeight + CardRadius))
            .Tall(height + BannerHeight + CardRadius).Bottom(-CardRadius).Named("Sheet");

    /// <summary>
    /// Darkens and blocks the screen, and scales in a centred column of the children. A single child that fills its
    /// parent gets the whole safe area.
    /// </summary>
    public static Picture Dimmed(params ReadOnlySpan<SceneObject> children)
    {
        var dimmer = Ui.Picture(Palette.Dim).Blocking().Named("Dimmer");
        var column = Ui.Column(Margin, children).FillHeight(0, BannerHeight);
        column.Object.Add(new PopIn { Backdrop = dimmer });
        return dimmer.Holding(column);
    }

    /// <summary>A card on a dimmed screen, as tall as the column of its children, each of which needs a height.</summary>
    /// <param name="onClose">What the close button and the back key do. Null leaves the button out.</param>
    public static Picture Popup(Action? onClose, params ReadOnlySpan<SceneObject> children)
    {
        var card = Card(children).Sized(900, 0);
        card.Object.Add(new LineLayout { Orientation = Orientation.Vertical, Gap = 32, Padding = 64, FitsChildren = true });
        if (onClose is not null) card.Holding(CloseButton(onClose).Unarranged());
        return Dimmed(card);
    }

    /// <summary>The violet ground of a whole screen, which hides and blocks what lies behind it.</summary>
    public static Picture Backdrop(params ReadOnlySpan<SceneObject> children) =>
        Ui.Gradient(Palette.Night, Palette.Violet).Blocking().Named("Backdrop").Holding(children);

    /// <summary>A whole screen with a header. Its children lie between the header and the banner.</summary>
    public static Picture Screen(string titleKey, Action? onBack, params ReadOnlySpan<SceneObject> children) => Backdrop(
        Ui.Box(children).FillHeight(HeaderHeight, BannerHeight).Named("Body"),
        Title(titleKey, 76).FillWidth(180).Top(46),
        BackButton(onBack));

    /// <summary>A column that scrolls. Add rows later under its <c>Content</c>.</summary>
    public static ScrollView ScrollList(float gap, params ReadOnlySpan<SceneObject> rows) =>
        Ui.Scroll(Orientation.Vertical, Ui.Column(gap, rows).Set(column => column.Padding = gap));
}
