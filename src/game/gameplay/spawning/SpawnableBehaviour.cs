namespace Brimdash.Game.Gameplay.Spawning;

/// <summary>Something that the spawner takes from the pool and leaves to place itself.</summary>
public abstract class SpawnableBehaviour : Component
{
    /// <summary>Called right after the copy is switched on.</summary>
    public abstract void ApplySettings(DifficultySettings settings);
}
