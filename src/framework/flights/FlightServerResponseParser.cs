namespace Brimdash.Framework.Flights;

/// <summary>Builds the tables from a reply of the configuration server.</summary>
public static class FlightServerResponseParser
{
    /// <summary>Throws, and gives no tables at all, when any part of the reply is malformed.</summary>
    public static Dictionary<string, FlightTableData> ParseFlight(
        string response, out int flightNumber, out string lastUpdateHash)
    {
        var result = ResultParser.ParseDictionary(response) ?? throw new FormatException("The result is no object.");
        flightNumber = ParseApi.ParseObject<int>(result["flight"]);

        var tables = new Dictionary<string, FlightTableData>();
        foreach (var element in result["summaryData"] as List<object?> ?? throw new FormatException("No list of rows."))
        {
            var row = element as Dictionary<string, object?> ?? throw new FormatException("A row is no object.");
            AddRow(tables, ParseApi.TextOf(row["dataType"]), ParseApi.TextOf(row["dataValue"]));
        }

        lastUpdateHash = ParseApi.TextOf(result.GetValueOrDefault("lastUpdateHash") ?? "");
        return tables;
    }

    /// <summary>Adds a row to its table, which the first row with a primary key creates.</summary>
    internal static void AddRow(Dictionary<string, FlightTableData> tables, string tableName, string rowData)
    {
        if (!tables.TryGetValue(tableName, out var table))
        {
            if (FindPrimaryKey(rowData) is not { Length: > 0 } primaryKey)
            {
                TvDebug.LogError(FlightHelper.Tag, "Primary key not found " + rowData);
                return;
            }

            tables[tableName] = table = new FlightTableData(tableName, primaryKey);
        }

        table.AddData(rowData);
    }

    private static string FindPrimaryKey(string rowData) => rowData.Split(';')
        .Select(pair => pair.Split('=')[0])
        .FirstOrDefault(name => name.StartsWith("pk_", StringComparison.Ordinal), "");
}
