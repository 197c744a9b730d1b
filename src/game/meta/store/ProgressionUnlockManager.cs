namespace Brimdash.Game.Meta.Store;

/// <summary>Unlocks the skins that come with reaching a level, and tells the store which are still to come.</summary>
public sealed class ProgressionUnlockManager : Singleton<ProgressionUnlockManager>
{
    private static OrderedDictionary<int, int> Unlocks => ProgressionUnlockTable.Instance.UnlockMap;

    public void UpdateUnlockStatus(int currentLevel)
    {
        foreach (var (level, itemId) in Unlocks)
        {
            if (level > currentLevel) return;
            ItemManager.Instance.UnlockItem(itemId, true);
        }
    }

    /// <summary>Whether the item is locked and waits for this level or a later one.</summary>
    public bool CheckIsInProgression(int currentLevel, int itemId) =>
        !ItemManager.Instance.IsItemUnlocked(itemId) && LevelsAhead(currentLevel, itemId).Any();

    /// <summary>The level, this one or a later one, that unlocks the item, or 0.</summary>
    public int GetUnlockValue(int currentLevel, int itemId) => LevelsAhead(currentLevel, itemId).FirstOrDefault();

    private static IEnumerable<int> LevelsAhead(int currentLevel, int itemId) =>
        Unlocks.Where(unlock => unlock.Key >= currentLevel && unlock.Value == itemId).Select(unlock => unlock.Key);
}
