using System.Globalization;

namespace Brimdash.Game.Gameplay.Premade;

/// <summary>Resolves the keys and fragment numbers of hand-made levels.</summary>
public sealed class PremadeLevelSimplifyManager : Singleton<PremadeLevelSimplifyManager>
{
    private const string WrongKey = "Wrong Key";

    private readonly Dictionary<string, PremadeCommend> simplifyTable = [];

    /// <summary>The key's shared command. A level must take a copy of it.</summary>
    public PremadeCommend? GetKeyCommend(string key)
    {
        if (!simplifyTable.TryGetValue(key, out var commend)) TvDebug.LogError(WrongKey);
        return commend;
    }

    /// <summary>The keys of a fragment. Text that is not a number names fragment 0.</summary>
    public IReadOnlyList<string> GetPremadeFrag(string key)
    {
        var id = int.TryParse(key, CultureInfo.InvariantCulture, out var number) ? number : 0;
        if (!PremadeLevelFragTable.Instance.DataMap.TryGetValue(id, out var fragment)) TvDebug.LogError(WrongKey);
        return fragment?.value ?? [];
    }

    protected override void Initialize()
    {
        foreach (var data in PremadeLevelSimplifyTable.Instance.DataList)
        {
            if (CommendOf(data) is { } commend) simplifyTable[data.key] = commend;
        }
    }

    private static PremadeCommend? CommendOf(PremadeLevelSimplifyData data) => data.key switch
    {
        ['S', ..] or ['M', 'R' or 'L', ..] => new GateCommend(data.speed, data.distance, data.horizontal),
        ['G', ..] => new CrystalCommend(data.distance, data.horizontal, 0),
        ['E', ..] => new SpaceCommend(data.distance),
        ['T', ..] => new PattenCommend(),
        _ => null,
    };
}
