using System.Globalization;

namespace Brimdash.Game.Meta.Tables;

/// <summary>The rows of the item catalogue: every skin and profile icon.</summary>
public sealed class ItemsTable : RemoteTable<ItemsTable, ItemsData>
{
    public readonly Dictionary<string, int> ItemNameMap = [];

    protected override string RemoteName => "Items";

    protected override bool HasDenseKeys => false;

    public bool IsItemAvailable(int id) => DataMap.TryGetValue(id, out var row) && row.available;

    protected override ItemsData ReadRow(int id, FlightRowData row) => new(id, row);

    protected override void Index(ItemsData row) =>
        ItemNameMap[row.itemName ?? throw new FormatException($"Item {row.id} has no name.")] = row.id;

    protected override void ClearIndexes() => ItemNameMap.Clear();
}

/// <summary>What an item is, how it is unlocked, and how its model is placed.</summary>
public sealed class ItemsData : RemoteRow
{
    /// <summary>The name of its asset, in lower case.</summary>
    public readonly string? itemName;
    public readonly ItemType itemType;
    public readonly bool available;
    public readonly int previewOrder;
    public readonly CategoryType itemCategory;
    public readonly ItemUnlockType unlockType;

    /// <summary>The price in gems. A level item with 0 here is free from the start.</summary>
    public readonly int unlockValue;
    public readonly int challengeUnlockOrder;
    public readonly float scaleValue;
    public readonly Vector3 scale;
    public readonly Vector3 position;
    public readonly Vector3 rotation;

    /// <summary>The model's height in the new-item popup.</summary>
    public readonly float unlockPreviewAdjustment;

    public ItemsData(int id, FlightRowData row) : base(id)
    {
        itemName = row.Text("itemName");
        itemType = Enum.Parse<ItemType>(row.RequiredText("itemType"));
        available = row.Flag("available");
        previewOrder = row.Int("previewOrder");
        itemCategory = (CategoryType)row.Int("itemCategory");
        unlockType = (ItemUnlockType)row.Int("unlockType");
        unlockValue = row.Int("unlockValue");
        challengeUnlockOrder = row.Int("challengeUnlockOrder");
        unlockPreviewAdjustment = row.Float("unlockPreviewAdjustment");

        if (row.RequiredText("objectAdjustment").Split(',') is not [var size, var place, var angles, ..])
        {
            throw new FormatException($"Item {id} needs a scale, a position and a rotation.");
        }

        scaleValue = float.TryParse(size, CultureInfo.InvariantCulture, out var parsed) ? parsed : 0;
        scale = new Vector3(scaleValue);
        position = StringApi.SplitToVector3(place, '|');
        rotation = StringApi.SplitToVector3(angles, '|');
    }
}
