namespace Brimdash.Game.UI;

/// <summary>The colours of the screens.</summary>
public static class Palette
{
    public static Color Ink { get; } = Color.Parse("#241B4D");

    /// <summary>Lesser text on paper.</summary>
    public static Color Muted { get; } = Color.Parse("#7F78AE");

    public static Color Paper => Color.White;

    /// <summary>Tiles, tracks and wells on paper.</summary>
    public static Color Mist { get; } = Color.Parse("#EEEBFF");

    public static Color Violet { get; } = Color.Parse("#7C6BF0");

    /// <summary>The top of a screen's backdrop.</summary>
    public static Color Night { get; } = Color.Parse("#3A2C8F");

    /// <summary>Go on, confirm, buy.</summary>
    public static Color Green { get; } = Color.Parse("#2FCF7F");

    /// <summary>Watch a video.</summary>
    public static Color Amber { get; } = Color.Parse("#FFAE1F");

    public static Color Pink { get; } = Color.Parse("#FF4F9A");

    public static Color Cyan { get; } = Color.Parse("#35E0FF");

    public static Color Yellow { get; } = Color.Parse("#FFE45E");

    /// <summary>A button that should not draw the eye.</summary>
    public static Color Slate { get; } = Color.Parse("#9C96C8");

    /// <summary>A button that cannot be used now.</summary>
    public static Color Faded { get; } = Color.Parse("#B9B6CB");

    /// <summary>Dark glass, for pills and small buttons over the world.</summary>
    public static Color Glass { get; } = Ink.WithAlpha(0.5f);

    /// <summary>What a popup lays over the screen.</summary>
    public static Color Dim { get; } = Color.Parse("#170F38C4");

    /// <summary>The shaded side of something of that colour.</summary>
    public static Color Darker(Color color) => Blend.Between(color, Ink.WithAlpha(color.A), 0.3f);
}
