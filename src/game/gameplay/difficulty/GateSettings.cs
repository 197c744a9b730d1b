namespace Brimdash.Game.Gameplay.Difficulty;

/// <summary>How often something is spawned and how far apart. Each read of a value is a draw.</summary>
public class GateSettings
{
    public required ValueRangeDistribution DistanceDistribution { get; init; }

    public required ValueRangeDistribution SpawnChanceDistribution { get; init; }

    public float Distance => DistanceDistribution.ForCurrentLevel();

    public float SpawnChance => SpawnChanceDistribution.ForCurrentLevel();
}

/// <summary>The settings of gates that stand still.</summary>
public sealed class StaticGateSettings : GateSettings;

/// <summary>The settings of gates that slide from side to side.</summary>
public sealed class MovingGateSettings : GateSettings
{
    public required ValueRangeDistribution MoveSpeedDistribution { get; init; }

    /// <summary>In crossings of the track a second.</summary>
    public float MoveSpeed => MoveSpeedDistribution.ForCurrentLevel();
}

/// <summary>The gate patterns to choose from.</summary>
public sealed class GatesPatternsSettings : GateSettings
{
    public required IReadOnlyList<GatesPatternSettings> PatternsSettings { get; init; }
}

/// <summary>The crystal patterns to choose from, and the fever that completing one earns.</summary>
public sealed class CrystalsPatternsSettings : GateSettings
{
    public required IReadOnlyList<CrystalsPatternSettings> PatternsSettings { get; init; }

    /// <summary>In seconds.</summary>
    public required float FeverModeDuration { get; init; }
}
