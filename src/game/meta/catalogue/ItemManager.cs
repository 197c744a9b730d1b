namespace Brimdash.Game.Meta.Catalogue;

/// <summary>The item catalogue: joins the items table with the item assets, and keeps which items are unlocked.</summary>
public sealed class ItemManager : Singleton<ItemManager>
{
    private const float RetrySeconds = 10;

    private readonly Dictionary<ItemType, List<Items>> itemList = [];
    private readonly List<Items> allItems = [];
    private readonly Dictionary<int, Items> itemMap = [];
    private bool hasLoaded;
    private bool hasDownloaded;

    /// <summary>The skins in the store's order; none while the catalogue is still loading.</summary>
    public IReadOnlyList<Items> Skins => GetItemList(ItemType.Customization) ?? [];

    /// <summary>Whether the items that ship with the game are listed.</summary>
    public bool HasFinishedLoading() => hasLoaded;

    /// <summary>Whether all items are listed.</summary>
    public bool HasFinishedDownload() => hasDownloaded;

    public Items? GetItem(int pkId) => itemMap.GetValueOrDefault(pkId);

    /// <summary>The items of a type by preview order, or null until the first of them have loaded.</summary>
    public IReadOnlyList<Items>? GetItemList(ItemType type) => itemList.GetValueOrDefault(type);

    public string GetPkIdItemName(int pkId) => Row(pkId)?.itemName ?? "";

    public int GetPkIdUnlockedValue(int pkId) => Row(pkId)?.unlockValue ?? -1;

    public ItemUnlockType GetPkIdUnlockType(int pkId) => Row(pkId)?.unlockType ?? ItemUnlockType.None;

    public int GetPkIdChallengeUnlockOrder(int pkId) => Row(pkId)?.challengeUnlockOrder ?? -1;

    public void UnlockItem(int pkId, bool unlock) => SaveDataHelper.Instance.SetInt(UnlockKey(pkId), unlock ? 1 : 0);

    public bool IsItemUnlocked(int pkId) => SaveDataHelper.Instance.GetInt(UnlockKey(pkId), 0) == 1;

    /// <summary>Loads an item's asset. For an item that the table lacks, neither callback is called.</summary>
    public void GenerateItem<T>(int pkId, Action<T, ItemsData>? callback, Action? failed = null) where T : class
    {
        if (Row(pkId) is not { } row) return;
        Assets.Fetch<T>(GetPkIdItemName(pkId)).WhenDone(load =>
        {
            if (load.Result is { } asset) callback?.Invoke(asset, row);
            else failed?.Invoke();
        });
    }

    protected override void Initialize()
    {
        base.Initialize();
        Init();
        LoadAllItems();
    }

    private static ItemsData? Row(int pkId) => ItemsTable.Instance.DataMap.GetValueOrDefault(pkId);

    private static string UnlockKey(int pkId) => $"UnlockedKey{pkId}";

    /// <summary>Unlocks the items that are free from the start.</summary>
    private void Init()
    {
        foreach (var row in ItemsTable.Instance.DataList)
        {
            var isFree = row is { available: true, unlockType: ItemUnlockType.Level, unlockValue: 0 };
            if (isFree && SaveDataHelper.Instance.GetInt(UnlockKey(row.id), 0) == 0) UnlockItem(row.id, true);
        }
    }

    private void LoadAllItems() => Assets.FetchLabelled("default").WhenDone(load =>
    {
        hasLoaded = Admit(load);
        if (hasLoaded) StartDownloadAssets();
    });

    private void StartDownloadAssets() => Assets.FetchLabelled("Items").WhenDone(load =>
    {
        hasDownloaded = Admit(load);
        if (!hasDownloaded) GlobalContext.Instance.Run(RestartDownloadAssets());
    });

    private IEnumerator<Wait> RestartDownloadAssets()
    {
        yield return Wait.Seconds(RetrySeconds);
        StartDownloadAssets();
    }

    /// <summary>Lists the assets of a finished label, and says whether it succeeded.</summary>
    private bool Admit(Operation<IReadOnlyList<AssetListing>> load)
    {
        if (load.Result is not { } assets) return false;
        foreach (var asset in assets) SetItems(asset);
        ResetItemList();
        return true;
    }

    private void SetItems(AssetListing asset)
    {
        var name = asset.Name.ToLowerInvariant();
        if (!ItemsTable.Instance.ItemNameMap.TryGetValue(name, out var pkId)) return;
        if (itemMap.ContainsKey(pkId) || Row(pkId) is not { } row) return;

        var isModel = asset.Type.IsAssignableTo(typeof(Template));
        allItems.Add(itemMap[pkId] = new Items(row, name, isModel ? "preview_" + name : name));
    }

    private void ResetItemList()
    {
        itemList[ItemType.Customization] = GetItemTypeList(ItemType.Customization);
        itemList[ItemType.ProfileIcon] = GetItemTypeList(ItemType.ProfileIcon);
    }

    private List<Items> GetItemTypeList(ItemType type) =>
        [.. allItems.Where(item => item.Data.itemType == type).OrderBy(item => item.Data.previewOrder)];
}
