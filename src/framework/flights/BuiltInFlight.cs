namespace Brimdash.Framework.Flights;

/// <summary>
/// The configuration that ships with the game. Each file of content/Tables is one table: a JSON array of its row
/// texts. The studio's server serves the same folder.
/// </summary>
internal static class BuiltInFlight
{
    public const string Folder = "Tables";

    public const int Number = 0;

    /// <summary>A broken file costs only its own table, from the broken row on.</summary>
    public static Dictionary<string, FlightTableData> Read()
    {
        var tables = new Dictionary<string, FlightTableData>();
        foreach (var path in Content.List(Folder))
        {
            try
            {
                var name = Path.GetFileName(path);
                foreach (var row in Content.Require<string[]>(path)) FlightServerResponseParser.AddRow(tables, name, row);
            }
            catch (Exception exception)
            {
                TvDebug.LogErrorFormat(FlightHelper.Tag, "Built-in table {0} is broken: {1}", path, exception);
            }
        }

        return tables;
    }
}
