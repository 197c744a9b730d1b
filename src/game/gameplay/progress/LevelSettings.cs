namespace Brimdash.Game.Gameplay.Progress;

/// <summary>How level numbers turn into difficulty, and the designers' switch for trying one level.</summary>
public sealed class LevelSettings : SettingsAsset
{
    public const string ResourcePath = "Leveling System/Settings";

    /// <summary>The difficulty level at which the difficulty curves reach their end.</summary>
    public int MaxLevelSettingsSpread { get; init; } = 1;

    /// <summary>The metres before the final gate that generated levels leave empty.</summary>
    public float SpawnOffsetFromLevelEnd { get; init; }

    public bool IsTest { get; init; }

    public int TestLevel { get; init; }
}
