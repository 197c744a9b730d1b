namespace Brimdash.Game.Meta.Profile;

/// <summary>The pictures that a player can appear under.</summary>
public static class ProfileIcons
{
    /// <summary>The catalogue's profile icons, or null while it is loading.</summary>
    public static IReadOnlyList<Items>? All => ItemManager.Instance.GetItemList(ItemType.ProfileIcon);

    /// <summary>A load hook: lists them among the assets that ship with the game.</summary>
    public static void Register()
    {
        foreach (var (name, icon) in Content.Require<Dictionary<string, VectorIcon>>("ProfileIcons"))
        {
            Assets.Register<PictureSource>(name, () => icon, "default");
        }
    }
}
