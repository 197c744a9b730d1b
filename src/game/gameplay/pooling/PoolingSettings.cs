namespace Brimdash.Game.Gameplay.Pooling;

/// <summary>What the pool makes ahead of a run, in order.</summary>
public sealed class PoolingSettings : SettingsAsset
{
    public required IReadOnlyList<PooledObjectSettings> ObjectsToPool { get; init; }
}

/// <summary>A template, by name, and how many copies of it a run normally needs.</summary>
public sealed record PooledObjectSettings(string ObjectToPool, int MinimumPooledAmount);
