using System.Globalization;

namespace Brimdash.Game.Meta.Tables;

/// <summary>
/// Reads the columns of a row. A missing number is 0, but one that does not convert throws, so that a mistyped price
/// loses its row instead of making the item free.
/// </summary>
internal static class Columns
{
    public static string? Text(this FlightRowData row, string column) => row.GetValue<string?>(column, null);

    public static string RequiredText(this FlightRowData row, string column) =>
        row.Text(column) ?? throw new FormatException($"Row {row.Key} has no column {column}.");

    public static int Int(this FlightRowData row, string column) =>
        int.Parse(row.Text(column) ?? "0", CultureInfo.InvariantCulture);

    public static float Float(this FlightRowData row, string column) =>
        float.Parse(row.Text(column) ?? "0", CultureInfo.InvariantCulture);

    public static bool Flag(this FlightRowData row, string column) => row.Int(column) == 1;

    public static List<int> Ints(this FlightRowData row, string column) =>
        StringApi.SplitToList<int>(row.RequiredText(column), ',', StringSplitOptions.None);

    /// <summary>An hour in UTC written as "2021-12-24-10", or the minimum date when it has not four parts.</summary>
    public static DateTime Hour(this FlightRowData row, string column) =>
        row.Text(column) is { Length: > 0 } text
        && StringApi.SplitToList<int>(text, '-', StringSplitOptions.None) is [var year, var month, var day, var hour]
            ? new DateTime(year, month, day, hour, 0, 0, DateTimeKind.Utc)
            : DateTime.MinValue;
}
