namespace Brimdash.Game.Meta.Skins;

/// <summary>
/// Offers every skin of the content folder as an asset: its model by its name, and its picture as "preview_" and its
/// name.
/// </summary>
public static class SkinCatalogue
{
    /// <summary>The default skin and the fallback, which a first run needs before anything else has loaded.</summary>
    private static readonly string[] NeededFirst = ["ember", "bounce"];

    public static void Register()
    {
        foreach (var name in Content.List(SkinModel.Folder).Select(path => Path.GetFileName(path)))
        {
            var skin = new Lazy<SkinModel>(() => new SkinModel(name), LazyThreadSafetyMode.PublicationOnly);
            Assets.Register(name, () => skin.Value.Template, NeededFirst.Contains(name) ? "default" : "Items");
            Assets.Register<PictureSource>("preview_" + name, () => skin.Value.Preview);
        }
    }
}
