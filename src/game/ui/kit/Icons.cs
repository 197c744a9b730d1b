/*
 * Gives screens their vector icons by property, so that callers need not spell the keys of the
 * icon file. Each property passes its key to Named, which looks it up in the dictionary that
 * Content loads and throws if nothing is there. The lookup runs at each read of a property, not at
 * start-up, so a missing icon comes to light only when something asks for it.
 */
namespace Brimdash.Game.UI;

/// <summary>The icons of content/Icons.json. All but the gem, the video mark, the hand and the medals are white.</summary>
public static class Icons
{
    /// <summary>
    /// The string must match a key in the file, which starts in lower case. Renaming a key there
    /// means changing it here too, as the compiler cannot check it.
    /// </summary>
    public static VectorIcon ArrowDown => Named("arrowDown");
    public static VectorIcon ArrowLeft => Named("arrowLeft");
    public static VectorIcon ArrowRight => Named("arrowRight");
    public static VectorIcon ArrowUp => Named("arrowUp");
    public static VectorIcon Back => Named("back");
    public static VectorIcon Bell => Named("bell");
    public static VectorIcon Bolt => Named("bolt");
    public static VectorIcon BronzeMedal => Named("bronzeMedal");
    public static VectorIcon Calendar => Named("calendar");
    public static VectorIcon Camera => Named("camera");
    public static VectorIcon Cart => Named("cart");
    public static VectorIcon Chart => Named("chart");
    public static VectorIcon Chat => Named("chat");
    public static VectorIcon Check => Named("check");
    public static VectorIcon Clock => Named("clock");
    public static VectorIcon Close => Named("close");
    public static VectorIcon Crown => Named("crown");
    public static VectorIcon Dice => Named("dice");
    public static VectorIcon Document => Named("document");
    public static VectorIcon Flag => Named("flag");
    public static VectorIcon Forward => Named("forward");
    public static VectorIcon Gear => Named("gear");
    /// <summary>
    /// Kit draws this without a tint, in GemButton, GemPill and GemAmount, so its own colours show.
    /// </summary>
    public static VectorIcon Gem => Named("gem");
    public static VectorIcon Gift => Named("gift");
    public static VectorIcon Globe => Named("globe");
    public static VectorIcon GoldMedal => Named("goldMedal");
    public static VectorIcon Hand => Named("hand");
    public static VectorIcon Heart => Named("heart");
    public static VectorIcon Help => Named("help");
    public static VectorIcon Infinity => Named("infinity");
    public static VectorIcon Info => Named("info");
    public static VectorIcon Lock => Named("lock");
    public static VectorIcon Mail => Named("mail");
    public static VectorIcon NoAds => Named("noAds");
    public static VectorIcon Pause => Named("pause");
    public static VectorIcon Pencil => Named("pencil");
    public static VectorIcon Person => Named("person");
    public static VectorIcon Play => Named("play");
    public static VectorIcon Plus => Named("plus");
    /// <summary>
    /// Being white, it takes its colour from the tint: Kit.Rays uses white at 0.14 alpha unless
    /// given another.
    /// </summary>
    public static VectorIcon Rays => Named("rays");
    public static VectorIcon Restart => Named("restart");
    public static VectorIcon Share => Named("share");
    public static VectorIcon Shield => Named("shield");
    public static VectorIcon Shirt => Named("shirt");
    public static VectorIcon SilverMedal => Named("silverMedal");
    public static VectorIcon Sound => Named("sound");
    public static VectorIcon SoundOff => Named("soundOff");
    public static VectorIcon Sparkle => Named("sparkle");
    public static VectorIcon Star => Named("star");
    public static VectorIcon Trophy => Named("trophy");
    public static VectorIcon Vibration => Named("vibration");
    public static VectorIcon Video => Named("video");

    /// <summary>
    /// GetValueOrDefault gives null for an unknown name, which the exception turns into a message
    /// naming the icon. An entry that is null in the file ends the same way, so callers never
    /// receive null.
    /// </summary>
    public static VectorIcon Named(string name) =>
        Content.Require<Dictionary<string, VectorIcon>>("Icons").GetValueOrDefault(name)
        ?? throw new ContentException($"content/Icons.json has no icon '{name}'.");
}
