namespace Brimdash.Game.Meta.Store;

/// <summary>The store's remote values, as they stood when it was created. Prices are read at each use.</summary>
public sealed class StoreSettings
{
    public readonly int randomUnlockCoin = Config("randomUnlockCoin", 1000);
    public readonly int watchAdsRewardCoin = Config("watchAdsReward", 40);
    public readonly bool isUsingCustomizationUnlockPopup = IsOn("useCustomizationUnlockPopup");
    public readonly bool isUsingRandomUnlockPopup = IsOn("useRandomUnlockPopup");

    private readonly bool isUsingCategoryCost = IsOn("isUsingCategoryCost");

    public int GetCustomizationCost(Items item) => !isUsingCategoryCost
        ? ItemManager.Instance.GetPkIdUnlockedValue(item.FlightPkId)
        : item.Category switch
        {
            CategoryType.Ball => Config("commonCost", 1000),
            CategoryType.People => Config("uncommonCost", 1500),
            CategoryType.Animal => Config("rareCost", 2000),
            _ => Config("epicCost", 2500),
        };

    private static int Config(string key, int fallback) =>
        GlobalContext.Flight.GetFlightValue("GameConfig", key, "value", fallback);

    private static bool IsOn(string key) => GlobalContext.Flight.GetFlightValue("EnableFeatures", key, "value", 0) == 1;
}
