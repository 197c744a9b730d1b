/*
 * Runs the spawning of one game as routines that start when the state becomes Game and are stopped
 * at the next state change. GameStartRoutine waits for difficulty settings, clears the static
 * counters and starts SpawnRoutine, which plays a premade list or asks SpawnManager for random
 * pieces.
 */
using Brimdash.Game.Gameplay.Crystals;
using Brimdash.Game.Gameplay.Gates;
using Brimdash.Game.Gameplay.Pooling;
using Brimdash.Game.Gameplay.Premade;

namespace Brimdash.Game.Gameplay.Spawning;

/// <summary>Keeps the track ahead of the runner filled during a run, one step a frame.</summary>
public sealed class SpawnManagerBehaviour : Component
{
    /// <summary>Whether few enough gates stand ahead for more to be placed.</summary>
    internal static bool IsWithinBudget =>
        GateController.activeGatesCount <= PoolingManager.Instance.startSpawnedGatesCount;

    private static bool IsLevelMode => GameManager.Instance.CurrentGameType == GameType.Level;

    protected override void OnWake() => PubSub.RegisterListener<GameStateChangeEvent>(OnGameStateChange, false);

    private static IEnumerator<Wait> SpawnRoutine()
    {
        var levels = LevelManager.Instance;
        PremadePlayback? premade = null;
        if (IsLevelMode && levels.IsCurrentLevelPremade)
        {
            PremadeLevelManager.Instance.PremadeListToLog(levels.CurrentLevelIndex);
            premade = new PremadePlayback(PremadeLevelManager.Instance.GetLevelPremadeList(levels.CurrentLevelIndex));
        }

        // A null premade also passes this pattern, so random spawning ends only with the Game
        // state, while a premade level ends with its list.
        while (GameManager.Instance.CurrentGameState == GameState.Game && premade is not { IsFinished: true })
        {
            if (premade is not null) premade.Step();
            else if (IsWithinBudget) SpawnManager.Instance.SpawnRandomSpawnable();
            yield return Wait.Frame;
        }
    }

    private void OnGameStateChange(GameStateChangeEvent change)
    {
        StopRoutines();
        if (change.GameState == GameState.Game) Run(GameStartRoutine());
    }

    private IEnumerator<Wait> GameStartRoutine()
    {
        while (SpawnManager.Instance.CurrentDifficultySettings is null) yield return Wait.Frame;

        // These statics outlive a run, and the budget check reads the gate count, so they are
        // cleared before SpawnRoutine starts.
        GateController.activeGatesCount = 0;
        CrystalController.crystalsCount = 0;
        GateController.SpawnDistance = 0;
        PremadeCrystalController.crystalCollectCount.Clear();
        Run(SpawnRoutine());
        if (!IsLevelMode) yield break;

        yield return Wait.Frame;
        // Premade and random levels both get this gate; infinite games left above.
        SpawnManager.Instance.SpawnFinalGate();
    }
}
