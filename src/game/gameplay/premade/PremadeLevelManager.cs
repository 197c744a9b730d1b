/*
 * Turns the rows of PremadeLevelTable into command lists keyed by level number. Initialize sends
 * each row through Build, which picks a reader by the row's format, and then through Keep, which
 * admits only a list that passes its checks. Ask IsPremade before GetLevelPremadeList or
 * GetDistance, because both index the dictionary directly and throw for a level that was not kept.
 */
using System.Globalization;

namespace Brimdash.Game.Gameplay.Premade;

/// <summary>
/// The command lists of the hand-made levels, built once from the tables as they are at first use. A level that
/// cannot be built is generated instead.
/// </summary>
public sealed class PremadeLevelManager : Singleton<PremadeLevelManager>
{
    private readonly Dictionary<int, List<PremadeCommend>> premadeLevel = [];

    public bool IsPremade(int level) => premadeLevel.ContainsKey(level);

    public IReadOnlyList<PremadeCommend> GetLevelPremadeList(int level) => premadeLevel[level];

    /// <summary>The metres up to and including a command. The index -1 gives the level's length.</summary>
    public float GetDistance(int level, int index)
    {
        var commends = premadeLevel[level];
        // The index is inclusive and capped: with distances 0, 10 and 5, index 1 sums two commands
        // to 10, while -1 or 9 sums all three to 15.
        var count = index < 0 ? commends.Count : Math.Min(index + 1, commends.Count);
        var distance = 0f;
        for (var i = 0; i < count; i++) distance += commends[i].GetDistance();
        return distance;
    }

    public void PremadeListToLog(int level)
    {
        if (!IsPremade(level))
        {
            TvDebug.LogError("Premade Level Not Found");
            return;
        }

        var lines = string.Concat(premadeLevel[level].Select(commend => commend.ToLog() + "\n"));
        var length = GetDistance(level, -1).ToString(CultureInfo.InvariantCulture);
        TvDebug.Log($"Premade Level : {level}\n{lines}\nTotal Distance : {length}\n");
    }

    protected override void Initialize()
    {
        foreach (var data in PremadeLevelTable.Instance.DataList)
        {
            // The try sits inside the loop, so a malformed level is logged and the rows after it
            // are still built.
            try
            {
                Keep(data.level, Build(data));
            }
            catch (FormatException failure)
            {
                TvDebug.LogError($"Premade level {data.level} is malformed: {failure.Message}");
            }
        }
    }

    private static List<PremadeCommend> Build(PremadeLevelData data) => data.formatType switch
    {
        PremadeFormatType.Json => JsonLevelReader.Read(data.jsonValue),
        PremadeFormatType.Simplify => GetSimplifyKeysCommends(data.value),
        PremadeFormatType.Combination => GenerateCombination(data.value),
        _ => [],
    };

    private static List<PremadeCommend> GetSimplifyKeysCommends(IEnumerable<string> keys)
    {
        var builder = new CommendListBuilder();
        foreach (var key in keys)
        {
            // The table's command is shared, so a mark set on it would show in every level that
            // uses the key. An unknown key is logged by the lookup and skipped here.
            if (PremadeLevelSimplifyManager.Instance.GetKeyCommend(key) is { } shared) builder.Add(shared.Copy());
        }

        return builder.Commends;
    }

    private static List<PremadeCommend> GenerateCombination(IEnumerable<string> fragments) =>
        GetSimplifyKeysCommends([.. fragments.SelectMany(PremadeLevelSimplifyManager.Instance.GetPremadeFrag)]);

    private void Keep(int level, List<PremadeCommend> commends)
    {
        // The closing SpaceCommend is what stops playback's scan of a crystal run before the end
        // of the list. An empty list, as from an unknown format, fails here too. When two rows
        // give the same level, the first one kept stays.
        if (commends is not [.., SpaceCommend]) TvDebug.LogError("Premade End Gate Not Found");
        else if (!Playability.CanBeFinished(commends)) TvDebug.LogError($"Premade level {level} cannot be finished");
        else if (!premadeLevel.TryAdd(level, commends)) TvDebug.LogError($"Premade level {level} is defined twice");
    }
}
