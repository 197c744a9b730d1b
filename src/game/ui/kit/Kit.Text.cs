namespace Brimdash.Game.UI;

/// <summary>
/// The themed parts that screens are made of. Each comes at a size that suits it, ready for a column or for placing.
/// A <c>key</c> is one of the string table; without one, the label is left for code to fill.
/// </summary>
public static partial class Kit
{
    /// <summary>The space between content and the edge of the screen or of a card.</summary>
    public const float Margin = 40;

    /// <summary>Large white lettering, for over the world or a dimmed screen.</summary>
    public static Label Title(string key = "", float size = 120) => Text(key, size, Color.White).Named("Title");

    /// <summary>The headline of a card.</summary>
    public static Label Heading(string key = "", float size = 72) => Text(key, size, Palette.Ink).Named("Heading");

    /// <summary>A paragraph on a card.</summary>
    public static Label Body(string key = "", int lines = 3) =>
        Text(key, 48, Palette.Ink).Tall(lines * 60).Set(label => label.IsHeavy = false);

    /// <summary>A lesser line on a card.</summary>
    public static Label Caption(string key = "", float size = 42) => Text(key, size, Palette.Muted);

    /// <summary>One line, as wide as its parent but for the margins. Light colours cast a shadow.</summary>
    public static Label Text(string key, float size, Color color, TextAlign align = TextAlign.Centre)
    {
        var label = Ui.Label("", size, color, align).FillWidth(Margin).Tall(size * 1.3f);
        label.IsHeavy = true;
        var isLight = color.R + color.G + color.B > 2.2f;
        if (isLight) label.Shadow = new TextShadow(new Vector2(0, size * 0.06f), Palette.Ink.WithAlpha(0.3f));
        if (key.Length > 0) label.Named(key).Object.Add(new LocalizationUpdateText { stringKey = [key] });
        return label;
    }

    public static Picture Icon(PictureSource? icon, float size, Color? tint = null) =>
        Ui.Picture(icon, tint).Sized(size).Named("Icon");

    /// <summary>A gem and a number side by side, centred together. Place the row.</summary>
    public static LineLayout GemAmount(out Label amount, float size, Color color)
    {
        amount = Text("", size, color).Named("Amount");
        amount.HugsUpTo = size * 6;
        return Ui.Row(size * 0.2f, Icon(Icons.Gem, size * 1.15f), amount).Tall(size * 1.3f);
    }
}
