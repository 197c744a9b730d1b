namespace Brimdash.Game.Gameplay.Premade;

/// <summary>A remote table of hand-made level data, which is read again after every download.</summary>
public abstract class PremadeTable<TSelf, TKey, TData>(string tableName) : Singleton<TSelf>
    where TSelf : PremadeTable<TSelf, TKey, TData>, new()
    where TKey : notnull
{
    private readonly List<TData> dataList = [];
    private readonly Dictionary<TKey, TData> dataMap = [];

    /// <summary>The records in row order.</summary>
    public IReadOnlyList<TData> DataList => dataList;

    public IReadOnlyDictionary<TKey, TData> DataMap => dataMap;

    protected override void Initialize()
    {
        Parse();
        EventCenter.RegisterEvent<OnFlightDownloadedEvent>(_ => Parse());
    }

    protected abstract void Read(FlightTableData table);

    /// <summary>Adds one row's record, or logs why there is none.</summary>
    protected void TryAdd(Func<(TKey Key, TData Data)> read, Func<Exception, string> complaint)
    {
        try
        {
            var (key, data) = read();
            dataList.Add(data);
            dataMap[key] = data;
        }
        catch (Exception failure)
        {
            TvDebug.LogError(complaint(failure));
        }
    }

    private void Parse()
    {
        dataList.Clear();
        dataMap.Clear();
        if (GlobalContext.Flight.GetFlightTableData(tableName) is { } table) Read(table);
        else TvDebug.LogError($"{typeof(TSelf).Name}.Initialize: Error=There is no table {tableName}");
    }
}
