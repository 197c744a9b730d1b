namespace Brimdash.Game.Gameplay.Difficulty;

/// <summary>
/// The generator behind every choice that shapes a run, so that one seed gives one layout. Effects must draw from
/// another source.
/// </summary>
public sealed class RandomSeedManager : Singleton<RandomSeedManager>
{
    private const long Modulus = 1L << 30;

    private long _last;
    private long currentSeed;

    public long CurrentSeed => currentSeed;

    /// <summary>A draw from 0 to 1, given a seed that is not negative.</summary>
    public float NextFloat => Next() * (1f / Modulus);

    /// <summary>Seeds from the clock.</summary>
    public void SetSeed() => SetSeed(Time.LocalNow.Ticks % Modulus);

    public void SetSeed(long seed) => _last = currentSeed = seed;

    /// <summary>Seeds for a run in level mode: early levels from the remote table, later ones from their number.</summary>
    /// <param name="usingSeed">Whether levels are seeded at all. If not, the clock decides.</param>
    /// <param name="replay">Whether to use the last seed again.</param>
    public void SeedLevel(bool usingSeed, bool replay)
    {
        var level = LevelManager.Instance.CurrentLevelIndex;
        if (!usingSeed || GameManager.Instance.CurrentGameType != GameType.Level) SetSeed();
        else if (replay) SetSeed(currentSeed);
        else if (level > TableValue(row: 0, byDefault: 10)) SetSeed(level);
        else SetSeed(TableValue(row: level, byDefault: level));
    }

    public long Next() => _last = unchecked(_last * 1103515245 + 12345) % Modulus;

    /// <summary>Row 0 holds the last level that has a row; the others hold their level's seed.</summary>
    private static int TableValue(int row, int byDefault) =>
        GlobalContext.Flight.GetFlightValue("RandomSeed", $"{row}", "randomSeed", byDefault);
}
