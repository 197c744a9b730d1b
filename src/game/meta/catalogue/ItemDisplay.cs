namespace Brimdash.Game.Meta.Catalogue;

/// <summary>How the screens name and picture an item.</summary>
public static class ItemDisplay
{
    extension(Items item)
    {
        public string LocalizedName => LocalizationHelperBase.GetText($"cusomizationSkinName{item.FlightPkId}");

        /// <summary>"common" to "epic", or null for a category that is no rarity.</summary>
        public string? Rarity => item.Category switch
        {
            CategoryType.Ball => "common",
            CategoryType.People => "uncommon",
            CategoryType.Animal => "rare",
            CategoryType.Dinosour => "epic",
            _ => null,
        };

        /// <summary>Shows its preview once that has loaded. A failed load leaves the picture as it is.</summary>
        public void ShowPreviewIn(Picture picture) => Assets.Fetch<PictureSource>(item.PreviewName).WhenDone(load =>
        {
            if (load.Result is { } preview) picture.Source = preview;
        });
    }
}
