namespace Brimdash.Game.Gameplay.Spawning;

/// <summary>How far ahead the spawner fills the track. The pool, which holds what it spawns, reads it.</summary>
public sealed class SpawnSettings : SettingsAsset
{
    /// <summary>The spawner places more while no more than this many gates stand ahead.</summary>
    public required int StartSpawnedGatesCount { get; init; }
}
