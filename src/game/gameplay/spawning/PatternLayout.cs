namespace Brimdash.Game.Gameplay.Spawning;

/// <summary>
/// One row of gates or crystals along a pattern's curve. The order of its draws is part of every seed's layout:
/// the spacing, the choice of pattern, the count, the mirroring, and then one draw for each place.
/// </summary>
internal readonly struct PatternLayout
{
    private readonly GatesPatternSettings settings;
    private readonly float distance;
    private readonly bool isMirrored;

    public PatternLayout(GateSettings spacing, IReadOnlyList<GatesPatternSettings> patterns)
    {
        distance = spacing.Distance;
        settings = SetRandomSettings(patterns);
        Count = settings.PatternSettings.GatesCount;
        isMirrored = settings.CanUseMirror && RandomSeedManager.Instance.NextFloat > 0.5f;
    }

    public int Count { get; }

    /// <summary>Where one of the row stands. The first gets twice the spacing, as time to reach it.</summary>
    public (float Position, float Distance, float AdditionalDistance) Draw(int index)
    {
        var along = Count > 1 ? index / (Count - 1f) : 0;
        var position = settings.PatternSettings.GatesDistribution.At(along);
        return (isMirrored ? 1 - position : position, index == 0 ? 2 * distance : distance, settings.AdditionalDistance);
    }

    private static GatesPatternSettings SetRandomSettings(IReadOnlyList<GatesPatternSettings> patterns)
    {
        Span<float> chances = stackalloc float[patterns.Count];
        GatesPatternSettings? underTest = null;
        for (var i = 0; i < patterns.Count; i++)
        {
            chances[i] = patterns[i].SpawnChance;
            if (patterns[i].TestThisPattern) underTest ??= patterns[i];
        }

        return underTest ?? patterns[TemplateMath.GetRandomIndex(chances)];
    }
}
