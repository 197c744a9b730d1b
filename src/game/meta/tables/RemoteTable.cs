using System.Globalization;

namespace Brimdash.Game.Meta.Tables;

/// <summary>A row of a <see cref="RemoteTable{TSelf,TRow}"/>.</summary>
public abstract class RemoteRow(int id)
{
    public readonly int id = id;
}

/// <summary>
/// A table of the remote configuration as typed rows, parsed on first use and again after every download attempt.
/// The containers last for the process; the rows are new at every parse.
/// </summary>
public abstract class RemoteTable<TSelf, TRow> : Singleton<TSelf>
    where TSelf : RemoteTable<TSelf, TRow>, new()
    where TRow : RemoteRow
{
    public readonly List<TRow> DataList = [];
    public readonly Dictionary<int, TRow> DataMap = [];

    protected abstract string RemoteName { get; }

    /// <summary>Whether the keys count up from "0" without a gap, rather than being any integers.</summary>
    protected virtual bool HasDenseKeys => true;

    protected override void Initialize()
    {
        base.Initialize();
        ParseData();
        EventCenter.RegisterEvent<OnFlightDownloadedEvent>(InitFlightTableData);
    }

    protected abstract TRow ReadRow(int id, FlightRowData row);

    /// <summary>Enters a row in the table's derived maps.</summary>
    protected virtual void Index(TRow row) { }

    protected virtual void ClearIndexes() { }

    private void InitFlightTableData(OnFlightDownloadedEvent _) => ParseData();

    private void ParseData()
    {
        DataList.Clear();
        DataMap.Clear();
        ClearIndexes();
        if (GlobalContext.Flight.GetFlightTableData(RemoteName) is not { } table) return;
        if (HasDenseKeys) ParseDense(table);
        else ParseKeyed(table);
    }

    private void ParseDense(FlightTableData table)
    {
        for (var id = 0; id < table.Count; id++)
        {
            try
            {
                Add(ReadRow(id, table.GetRowData(id.ToString(CultureInfo.InvariantCulture))));
            }
            catch (Exception)
            {
                TvDebug.LogError($"{GetType().Name}.Initialize: Can not find the key! key={id}");
            }
        }
    }

    private void ParseKeyed(FlightTableData table)
    {
        foreach (var row in table)
        {
            try
            {
                Add(ReadRow(int.Parse(row.Key, CultureInfo.InvariantCulture), row));
            }
            catch (Exception exception)
            {
                TvDebug.LogError($"{GetType().Name}.Initialize: Error={exception}");
            }
        }
    }

    private void Add(TRow row)
    {
        DataList.Add(row);
        DataMap[row.id] = row;
        Index(row);
    }
}
