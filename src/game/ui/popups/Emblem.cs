namespace Brimdash.Game.UI.Popups;

/// <summary>The picture at the top of a small popup.</summary>
public static class Emblem
{
    /// <summary>An icon on a disc of its own colour.</summary>
    public static Picture Of(PictureSource icon, Color color) =>
        Ui.Round(color.WithAlpha(0.14f)).Sized(230).Named("Emblem").Holding(Kit.Icon(icon, 140, color).Pulsing());
}
