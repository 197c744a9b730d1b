namespace Brimdash.Game.Meta.Catalogue;

/// <summary>One entry of the catalogue. It keeps the row that it was built from when the table is parsed again.</summary>
public sealed class Items(ItemsData data, string itemName, string previewName)
{
    public readonly string itemName = itemName;

    public ItemsData Data { get; } = data;

    /// <summary>The name of the asset that pictures it.</summary>
    public string PreviewName { get; } = previewName;

    /// <summary>Its key in the items table, which is its identity everywhere.</summary>
    public int FlightPkId => Data.id;

    public CategoryType Category => Data.itemCategory;
}
