namespace Brimdash.Framework.Flights;

/// <summary>
/// The remote configuration, called flights. Its tables come from the built-in copy until a download has been applied
/// under this version of the app, and from that download afterwards. Lookups never fail.
/// </summary>
public sealed partial class FlightHelper
{
    /// <summary>In place of a flight number: none, or none in particular.</summary>
    public const int NoFlight = -1;

    internal const string Tag = "Flight";

    private const string CurrentFlightNumberKey = "Torvane_CURRENT_FLIGHT_NUMBER";

    private Dictionary<string, FlightTableData>? flightData;
    private int flightNumberForLogging = NoFlight;

    public int FlightNumber { get; private set; } = NoFlight;

    /// <summary>What analytics is told: -1 in a debug build, and 0 for the built-in copy.</summary>
    public int FlightNumberForLogging
    {
        get
        {
            if (GlobalContext.Environment.IsDebugBuild) return NoFlight;
            if (flightNumberForLogging == NoFlight)
            {
                flightNumberForLogging = Preferences.GetInt(CurrentFlightNumberKey, NoFlight);
            }

            return flightNumberForLogging;
        }
    }

    /// <summary>The tables by name, loaded on first use. Null when there is no configuration at all.</summary>
    public Dictionary<string, FlightTableData>? FlightData
    {
        get
        {
            if (flightData is null) Load();
            return flightData;
        }
    }

    public void ReloadFlightData()
    {
        flightData = null;
        Load();
    }

    /// <summary>The table, or null and a log line.</summary>
    public FlightTableData? GetFlightTableData(string tableName)
    {
        try
        {
            return FindTable(tableName);
        }
        catch (Exception exception)
        {
            TvDebug.LogErrorFormat(Tag, "Get flight table {0} failed, error = {1}", tableName, exception);
            return null;
        }
    }

    /// <summary>The value, or the default and a log line when it is missing or does not convert.</summary>
    public T GetFlightValue<T>(string tableName, string key, string column, T defaultValue)
    {
        try
        {
            return FindTable(tableName) is { } table ? table.GetValue(key, column, defaultValue) : defaultValue;
        }
        catch (Exception exception)
        {
            const string Format = "Get flight value failed: tableName = {0}, key = {1}, column = {2}, error = {3}";
            TvDebug.LogErrorFormat(Tag, Format, tableName, key, column, exception);
            return defaultValue;
        }
    }

    private FlightTableData? FindTable(string tableName)
    {
        var tables = FlightData ?? throw new InvalidOperationException("There is no configuration.");
        if (tables.TryGetValue(tableName, out var table)) return table;
        TvDebug.LogWarningFormat(Tag, "Table {0} doesn't exist", tableName);
        return null;
    }

    private void Load()
    {
        if (FlightCache.Read() is { } cached)
        {
            Use(cached.Tables, cached.Number);
            return;
        }

        TvDebug.Log("use binary flight");
        if (BuiltInFlight.Read() is { Count: > 0 } tables) Use(tables, BuiltInFlight.Number);
        else TvDebug.LogError(Tag, "Flight data is not available");
    }

    private void Use(Dictionary<string, FlightTableData> tables, int number)
    {
        flightData = tables;
        FlightNumber = flightNumberForLogging = number;
        Preferences.Set(CurrentFlightNumberKey, number);
    }
}
