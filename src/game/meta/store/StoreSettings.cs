/*
 * Gathers the store's amounts and switches, and works out what a skin costs. One switch, read at
 * creation, decides for all skins whether the price is the skin's own unlock value or that of its
 * category.
 */
namespace Brimdash.Game.Meta.Store;

/// <summary>The store's remote values, as they stood when it was created. Prices are read at each use.</summary>
public sealed class StoreSettings
{
    public readonly int randomUnlockCoin = RemoteValues.Setting("randomUnlockCoin", 1000);
    public readonly int watchAdsRewardCoin = RemoteValues.Setting("watchAdsReward", 40);
    public readonly bool isUsingCustomizationUnlockPopup = RemoteValues.IsOn("useCustomizationUnlockPopup");
    public readonly bool isUsingRandomUnlockPopup = RemoteValues.IsOn("useRandomUnlockPopup");

    private readonly bool isUsingCategoryCost = RemoteValues.IsOn("isUsingCategoryCost");

    /// <summary>
    /// Categories other than the first three fall through to epicCost, so a newly added one would
    /// be priced as epic.
    /// </summary>
    public int GetCustomizationCost(Items item) => !isUsingCategoryCost
        ? ItemManager.Instance.GetPkIdUnlockedValue(item.FlightPkId)
        : item.Category switch
        {
            CategoryType.Ball => RemoteValues.Setting("commonCost", 1000),
            CategoryType.People => RemoteValues.Setting("uncommonCost", 1500),
            CategoryType.Animal => RemoteValues.Setting("rareCost", 2000),
            _ => RemoteValues.Setting("epicCost", 2500),
        };
}
