using Brimdash.Game.Gameplay.Spawning;

namespace Brimdash.Game.Scenes;

/// <summary>
/// Makes the run's managers before anything else in the main scene wakes. They then hear every state change first,
/// in the first scene as in all later ones. A seed's layout depends on that, since the spawner and the runner both
/// draw when a run starts; so does the score on the game-over screen.
/// </summary>
internal sealed class RunManagers : Component
{
    protected override void OnWake()
    {
        _ = DifficultyManager.Instance;
        _ = LevelManager.Instance;
        _ = ScoreManager.Instance;
        _ = GameCurrencyManager.Instance;
        _ = SpawnManager.Instance;
    }
}
