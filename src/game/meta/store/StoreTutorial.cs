namespace Brimdash.Game.Meta.Store;

/// <summary>The first purchase, to which hints lead a player who has just been paid for level 3.</summary>
public static class StoreTutorial
{
    public const int SkinId = 92;

    private const int Level = 4;

    public static bool IsDue =>
        LevelManager.Instance.CurrentLevelIndex == Level && !ItemManager.Instance.IsItemUnlocked(SkinId);
}
