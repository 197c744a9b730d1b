namespace Brimdash.Game.Gameplay.Difficulty;

/// <summary>A designer's value that moves through a range as the levels get harder, with some jitter.</summary>
public sealed class ValueRangeDistribution
{
    /// <summary>The least and the greatest value.</summary>
    public required Vector2 ValueRange { get; init; }

    /// <summary>From the difficulty, 0 to 1, to a fraction of the range.</summary>
    public Curve ValueDistribution { get; init; } = Curve.Ramp;

    /// <summary>The half-width of the jitter.</summary>
    public float RandomRange { get; init; }

    public float MinValue => ValueRange.X;

    /// <summary>Always makes one draw, jitter or not: a seed's layout depends on the count of draws.</summary>
    public float Evaluate(float t)
    {
        var (min, max) = (ValueRange.X, ValueRange.Y);
        var jitter = (2 * RandomSeedManager.Instance.NextFloat - 1) * RandomRange;
        var value = min + ValueDistribution.At(t) * (max - min) + jitter;
        return value < min ? min : Math.Min(value, max);
    }

    public float ForCurrentLevel() => Evaluate(LevelManager.Instance.CurrentLevelToMaxSettingsSpreadRate);
}
