/*
 * Takes templates' copies from the pool, switches them on and hands each the data it needs to
 * place itself. Random spawns go through Spawn with the current difficulty settings, while pattern
 * and premade pieces get their own values. SpawnManagerBehaviour drives it during a run, and
 * CurrentDifficultySettings must be set before a random spawn or the final gate is asked for.
 */
using Brimdash.Game.Gameplay.Capture;
using Brimdash.Game.Gameplay.Pooling;
using Brimdash.Game.Gameplay.Premade;
using Brimdash.Game.Gameplay.Runner;

namespace Brimdash.Game.Gameplay.Spawning;

/// <summary>
/// Puts gates and crystals on the track, each further on than the last. What is asked for while spawning is not
/// allowed is dropped.
/// </summary>
public sealed class SpawnManager : Singleton<SpawnManager>
{
    private Template[] spawnableGates = [];

    public DifficultySettings? CurrentDifficultySettings { get; private set; }

    /// <summary>The metres that a generated level leaves empty at its start.</summary>
    public float StartSpawnOffset => Settings.LevelSettings.LevelStartSpawnOffset;

    /// <summary>
    /// The test uses the runner's position, not the place where the new object would stand.
    /// </summary>
    public bool CanSpawn =>
        GameManager.Instance.CurrentGameState == GameState.Game && !IsBeyondCutOff(PlayerController.currentPosition);

    private static PoolingManager Pool => PoolingManager.Instance;

    /// <summary>
    /// Throws rather than spawn with nothing to go by; the run's start routine waits until the
    /// settings exist.
    /// </summary>
    private DifficultySettings Settings =>
        CurrentDifficultySettings ?? throw new InvalidOperationException("There are no difficulty settings yet.");

    /// <summary>Whether a distance lies in the last stretch of a level, which stays empty.</summary>
    public static bool IsBeyondCutOff(float z) =>
        GameManager.Instance.CurrentGameType == GameType.Level && z >= LevelManager.Instance.SpawnerOffThreshold;

    /// <summary>
    /// The copy is active before ApplySettings runs, the order that SpawnableBehaviour promises its
    /// subclasses.
    /// </summary>
    public void Spawn<T>(T template) where T : Template
    {
        if (!CanSpawn) return;
        var copy = Pool.GetPooledObject(template);
        copy.Active = true;
        copy.Require<SpawnableBehaviour>().ApplySettings(Settings);
    }

    public void SpawnRandomSpawnable()
    {
        // Each chance is a draw, so their order is part of every seed's layout.
        ReadOnlySpan<float> weights =
        [
            Settings.StaticGateSettings.SpawnChance,
            Settings.MovingGateSettings.SpawnChance,
            Settings.GatesPatterns.SpawnChance,
            CrystalsChance(),
        ];
        // The index drawn from the weights picks from spawnableGates, so both lists must keep the
        // same order and length. The weights are worked out before Spawn checks CanSpawn, so a
        // dropped spawn still uses up its draws.
        Spawn(spawnableGates[TemplateMath.GetRandomIndex(weights)]);
    }

    public void SpawnFinalGate() => Spawn(Pool.finalGateController);

    public void SpawnPatternGate(float positionPercent, float distance, float additionalDistance, bool isLast)
    {
        if (!CanSpawn) return;
        // With values from PatternLayout.Draw, a spacing of 10 and an additional distance of 3
        // give 23 for the first gate of a row and 13 for each later one.
        Pool.SwitchOn(Pool.patternStaticGateController)
            .ApplyPatternSettings(positionPercent, distance + additionalDistance, isLast);
    }

    public void SpawnPatternCrystal(
        float positionPercent, float distance, float additionalDistance, Action onCrystalCollect)
    {
        if (!CanSpawn) return;
        Pool.SwitchOn(Pool.crystalController)
            .ApplyCrystalSettings(positionPercent, distance + additionalDistance, onCrystalCollect);
    }

    public void SpawnPremadeGate(GateCommend command)
    {
        if (CanSpawn) Pool.SwitchOn(Pool.premadeGateController).ApplyPremade(command);
    }

    public void SpawnPremadeCrystal(IEnumerable<CrystalCommend> commands)
    {
        // One check covers the whole batch, and a refused batch is not enumerated at all.
        if (!CanSpawn) return;
        foreach (var command in commands) Pool.SwitchOn(Pool.premadeCrystalController).ApplyPremade(command);
    }

    protected override void Initialize()
    {
        spawnableGates =
        [
            Pool.staticGateController,
            Pool.movingGateController,
            Pool.gatesPatternController,
            Pool.crystalsPatternController,
        ];
        PubSub.RegisterListener<DifficultyChangeEvent>(
            change => CurrentDifficultySettings = change.DifficultySettings, false);
        // The listener hears only of later changes, so the settings already in force are copied
        // here.
        CurrentDifficultySettings = DifficultyManager.CurrentDifficultySettings;
        GlobalManager.InitializeManagerBehaviour<SpawnManagerBehaviour>();
    }

    private float CrystalsChance()
    {
        // Returning early also skips the draw behind SpawnChance, so infinite games use up one
        // draw fewer for each choice.
        if (GameManager.Instance.CurrentGameType == GameType.Infinite) return 0;
        var capture = CreativeManager.Settings;
        // A chance of 0.2 with a multiplier of 3 weighs 0.6 in a creative build and 0.2 in any
        // other.
        return Settings.CrystalsPatterns.SpawnChance * (capture.IsCreativeBuild ? capture.FeverModeChanceMultiplier : 1);
    }
}
