namespace Brimdash.Game.Meta.Store;

/// <summary>Draws a skin that is for sale, the rarer ones less often. Vehicles are never drawn.</summary>
public static class SkinDraw
{
    /// <summary>The number of rarities: the categories from <c>Ball</c>, common, to <c>Dinosour</c>, epic.</summary>
    private const int categoryAmount = 4;

    public static bool HasCandidates => Rarities.Any(rarity => Candidates(rarity).Count > 0);

    private static IEnumerable<CategoryType> Rarities =>
        Enumerable.Range(0, categoryAmount).Select(rarity => (CategoryType)rarity);

    /// <summary>Whether the skin is still locked and can be had for gems.</summary>
    public static bool ItemPurchaseChecked(Items item) =>
        !ItemManager.Instance.IsItemUnlocked(item.FlightPkId)
        && ItemManager.Instance.GetPkIdUnlockType(item.FlightPkId) == ItemUnlockType.Coin;

    /// <summary>The drawn skin, or null when no rarity has one left.</summary>
    public static Items? RandomChooseItem(Random random)
    {
        var rates = ReadDropRates();
        var picks = Rarities.Select(rarity => Pick(Candidates(rarity), random)).ToList();
        var roll = random.NextSingle();

        // A rarity that is sold out hands its chance down. Common has whatever the rest leave, not its own rate.
        var threshold = 0f;
        for (var rarity = categoryAmount - 1; rarity > 0; rarity--)
        {
            threshold += rates[rarity];
            if (roll < threshold && picks[rarity] is { } pick) return pick;
        }

        return picks.Find(pick => pick is not null);
    }

    private static List<Items> Candidates(CategoryType rarity) =>
        [.. ItemManager.Instance.Skins.Where(item => item.Category == rarity && ItemPurchaseChecked(item))];

    private static Items? Pick(List<Items> candidates, Random random) =>
        candidates.Count > 0 ? candidates[random.Next(candidates.Count)] : null;

    /// <summary>From common to epic.</summary>
    private static float[] ReadDropRates() =>
    [
        RemoteValues.Setting("randomCommonDropRate", 0.55f),
        RemoteValues.Setting("randomUncommonDropRate", 0.3f),
        RemoteValues.Setting("randomRareDropRate", 0.1f),
        RemoteValues.Setting("randomEpicDropRate", 0.05f),
    ];
}
