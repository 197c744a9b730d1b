using System.Collections;

namespace Brimdash.Framework.Flights;

/// <summary>A remote-configuration table: rows by primary key, in the order in which the keys first appeared.</summary>
public sealed class FlightTableData(string tableName, string primaryKey) : IEnumerable<FlightRowData>
{
    private readonly string primaryKeyName = primaryKey;
    private readonly OrderedDictionary<string, FlightRowData> data = [];

    public int Count => data.Count;

    /// <summary>Adds or replaces a row, given as "pk_id=3;speed=1.5;". What follows the last ";" is ignored.</summary>
    /// <exception cref="FormatException">A pair has no "=".</exception>
    public void AddData(string rawData)
    {
        var key = "";
        var columns = new Dictionary<string, string>();
        foreach (var pair in rawData.Split(';').AsSpan(..^1))
        {
            if (pair.Split('=') is not [var name, var value, ..])
            {
                throw new FormatException($"'{pair}' in a row of {tableName} has no value.");
            }

            if (name == primaryKeyName) key = value;
            else columns[name] = value;
        }

        data[key] = new FlightRowData(key, columns);
    }

    /// <exception cref="KeyNotFoundException">There is no such row.</exception>
    public FlightRowData GetRowData(string key) => data[key];

    /// <summary>The value, or the default and a log line when it is missing or does not convert.</summary>
    public T GetValue<T>(string key, string column, T defaultValue)
    {
        try
        {
            if (data.TryGetValue(key, out var row)) return row.Parse(column, defaultValue);
            TvDebug.LogWarningFormat(FlightHelper.Tag, "Value {0}.{1} doesn't exist", tableName, key);
        }
        catch (Exception exception)
        {
            const string Format = "Get flight value error: tableName = {0}, key = {1}, column = {2}, error = {3}";
            TvDebug.LogErrorFormat(FlightHelper.Tag, Format, tableName, key, column, exception);
        }

        return defaultValue;
    }

    public IEnumerator<FlightRowData> GetEnumerator() => data.Values.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
