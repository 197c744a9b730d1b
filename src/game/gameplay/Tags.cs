namespace Brimdash.Game.Gameplay;

/// <summary>What a trigger can tell about the object that touched it.</summary>
public static class Tags
{
    public const string Player = "Player";

    /// <summary>A gate's middle.</summary>
    public const string Gate = "Gate";

    /// <summary>The trigger behind the runner that sends things back to the pool.</summary>
    public const string PoolObjectDisabler = "PoolObjectDisabler";
}
