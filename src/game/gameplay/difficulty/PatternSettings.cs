namespace Brimdash.Game.Gameplay.Difficulty;

/// <summary>The shape of a row of gates or crystals.</summary>
public sealed class PatternSettings
{
    /// <summary>The least count, and one more than the greatest.</summary>
    public required Vector2 GatesCountRange { get; init; }

    /// <summary>From the place in the row, 0 to 1, to the place across the track.</summary>
    public required Curve GatesDistribution { get; init; }

    /// <summary>Each read is a draw.</summary>
    public int GatesCount =>
        (int)GatesCountRange.X + (int)(RandomSeedManager.Instance.NextFloat * (GatesCountRange.Y - GatesCountRange.X));
}

/// <summary>One gate pattern among those that the spawner chooses from. Each read of a value is a draw.</summary>
public class GatesPatternSettings
{
    public required PatternSettings PatternSettings { get; init; }

    public required ValueRangeDistribution SpawnChanceDistribution { get; init; }

    public required ValueRangeDistribution AdditionalDistanceDistribution { get; init; }

    public bool CanUseMirror { get; init; }

    /// <summary>Lets a designer see this pattern and no other.</summary>
    public bool TestThisPattern { get; init; }

    public float SpawnChance => SpawnChanceDistribution.ForCurrentLevel();

    public float AdditionalDistance => AdditionalDistanceDistribution.ForCurrentLevel();
}

/// <summary>One crystal pattern among those that the spawner chooses from.</summary>
public sealed class CrystalsPatternSettings : GatesPatternSettings;
