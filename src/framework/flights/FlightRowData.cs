namespace Brimdash.Framework.Flights;

/// <summary>One row of a remote-configuration table.</summary>
public sealed class FlightRowData(string key, Dictionary<string, string> data)
{
    public string Key { get; } = key;

    /// <summary>Every column but the primary key.</summary>
    public Dictionary<string, string> Data { get; } = data;

    /// <summary>The column's value, or the default and a log line when it is missing or does not convert.</summary>
    public T GetValue<T>(string column, T defaultValue)
    {
        try
        {
            return Parse(column, defaultValue);
        }
        catch (Exception exception)
        {
            TvDebug.LogErrorFormat(
                FlightHelper.Tag, "Get flight value error: key = {0}, column = {1}, error = {2}", Key, column, exception);
            return defaultValue;
        }
    }

    /// <summary>As <see cref="GetValue"/>, but throws when the value does not convert.</summary>
    internal T Parse<T>(string column, T defaultValue)
    {
        if (Data.TryGetValue(column, out var text)) return ParseApi.ParseObject<T>(text);
        TvDebug.LogWarningFormat(FlightHelper.Tag, "Column {0}.{1} doesn't exist", Key, column);
        return defaultValue;
    }
}
