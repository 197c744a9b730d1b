/*
 * Builds the about popup, with the game's name and version as its heading and two buttons that
 * open the legal pages.
 */
namespace Brimdash.Game.UI.Settings;

/// <summary>Names the game, and leads to the studio's legal pages.</summary>
public static class AboutCard
{
    public static Template Popup => new("About Card", card => card.With(Kit.Popup(
        card.Destroy,
        Emblem.Of(Icons.Flag, Palette.Violet),
        Kit.Heading().Set(heading => heading.Text = $"{App.Name} {ApplicationInfo.Version}"),
        Kit.Body("about_message", lines: 2),
        Link("about_privacy", Icons.Shield, "/privacy").Named("Privacy"),
        Link("about_terms", Icons.Document, "/terms").Named("Terms"))));

    /// <summary>
    /// The path brings its own leading slash, and the whole address is put together only at the
    /// click.
    /// </summary>
    private static KitButton Link(string key, PictureSource icon, string path) =>
        Kit.Button(key, () => Links.Open(ServiceSettings.Current.WebOrigin + path), Palette.Violet, icon).Sized(660, 130);
}
