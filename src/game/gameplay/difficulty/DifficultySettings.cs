namespace Brimdash.Game.Gameplay.Difficulty;

/// <summary>The curves that shape the runner, the gates and the crystal patterns from level to level.</summary>
public sealed class DifficultySettings : SettingsAsset
{
    public required LevelDifficultySettings LevelSettings { get; init; }

    public required PlayerSettings PlayerSettings { get; init; }

    public required StaticGateSettings StaticGateSettings { get; init; }

    public required MovingGateSettings MovingGateSettings { get; init; }

    public required GatesPatternsSettings GatesPatterns { get; init; }

    public required CrystalsPatternsSettings CrystalsPatterns { get; init; }
}

/// <summary>Where generated spawning begins, in metres, and how many fails in a row make a level easier.</summary>
public sealed record LevelDifficultySettings(float LevelStartSpawnOffset, int DifficultyDecreaseFailsThreshold);

/// <summary>The runner's speed at the start of a run, in metres a second.</summary>
public sealed class PlayerSettings
{
    public required ValueRangeDistribution ForwardSpeedDistribution { get; init; }

    /// <summary>The current level's speed. Each read is a draw.</summary>
    public float ForwardSpeed => ForwardSpeedDistribution.ForCurrentLevel();

    public float BaseSpeed => ForwardSpeedDistribution.MinValue;
}
