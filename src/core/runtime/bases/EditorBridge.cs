namespace Qelt;

/// <summary>What the library would ask of an editor, answered for the player, which has none.</summary>
public static class EditorBridge
{
    public static bool IsPreloadedAsset(Asset asset) => false;

    public static bool TrySetPreloadedAsset(Asset asset, bool set) => true;
}
