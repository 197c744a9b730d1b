namespace Brimdash.Phone.Surfaces;

/// <summary>The colours, words, icons and controls that the phone's surfaces are made of.</summary>
internal static class Look
{
    public const float CloseButtonSize = 104;

    private const float Lip = 12;

    public static Color Ink { get; } = Color.Parse("#241B4D");

    public static Color FaintInk { get; } = Color.Parse("#6F66A3");

    public static Color Mist { get; } = Color.Parse("#EEEBFF");

    public static Color Violet { get; } = Color.Parse("#7C6BF0");

    public static Color Green { get; } = Color.Parse("#2FCF7F");

    public static Color Amber { get; } = Color.Parse("#FFAE1F");

    public static Color Dim => Ink.WithAlpha(0.7f);

    /// <summary>One of the phone's own texts, with its placeholders filled in.</summary>
    public static string Say(string key, params object[] values) =>
        string.Format(Content.Require<Dictionary<string, string>>("Phone/Texts")[key], values);

    public static Picture Icon(string name, Color tint) =>
        Ui.Picture(Content.Require<Dictionary<string, VectorIcon>>("Phone/Icons")[name], tint);

    /// <summary>A label that shows its text as it stands: some comes from servers and file names.</summary>
    public static Label Text(string text, float size, Color color, TextAlign align = TextAlign.Centre) =>
        Ui.Label(text, size, color, align).Set(label => label.ReadsTags = false);

    /// <summary>A column that is exactly as tall as its parts.</summary>
    public static LineLayout Stack(float gap, float padding, SceneObject[] parts) => Ui.Column(gap, parts).Set(column =>
    {
        (column.Padding, column.FitsChildren) = (padding, true);
        column.Arrange();
    });

    /// <summary>A chunky button whose face sinks onto a darker lip.</summary>
    public static Button Button(string name, string text, Color color, Action onClick)
    {
        var lip = Ui.Picture(Blend.Between(color, Ink, 0.25f), 44).FillHeight(Lip, 0);
        var caption = Text(text, 54, color == Mist ? Ink : Color.White).FillWidth(32).FillHeight(10, 10);
        var face = Ui.Picture(color, 44).FillHeight(0, Lip).Holding(caption);
        return Ui.Button(name, onClick, lip, face)
            .Tall(144)
            .Set(button => (button.Face, button.SinkDepth) = (face.Box, Lip * 0.7f));
    }

    public static Button CloseButton(Action onClick, Color disc, Color cross) =>
        Ui.Button("Close", onClick, Ui.Round(disc), Icon("close", cross).Inset(30)).Sized(CloseButtonSize);

    /// <summary>A remark on a tinted card, beside an icon.</summary>
    public static Picture Note(string icon, Color tint, string text) =>
        Ui.Picture(Blend.Between(Color.White, tint, 0.16f), 36).Tall(170).Holding(
            Icon(icon, tint).Sized(76).Left(36),
            Text(text, 38, Ink, TextAlign.Left).FillWidth(144, 28).FillHeight(14, 14));
}
