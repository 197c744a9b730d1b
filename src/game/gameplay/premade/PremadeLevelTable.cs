using System.Globalization;
using System.Text.Json;

namespace Brimdash.Game.Gameplay.Premade;

/// <summary>The hand-made levels, one a row.</summary>
public sealed class PremadeLevelTable() : PremadeTable<PremadeLevelTable, int, PremadeLevelData>("PremadeLevel")
{
    protected override void Read(FlightTableData table)
    {
        foreach (var row in table)
        {
            TryAdd(() => ReadRow(row), failure => $"PremadeLevelTable.Initialize: Error={failure.Message}");
        }
    }

    private static (int, PremadeLevelData) ReadRow(FlightRowData row)
    {
        var id = int.Parse(row.Key, CultureInfo.InvariantCulture);
        return (id, new PremadeLevelData(id, row));
    }
}

/// <summary>How a level's value is written.</summary>
public enum PremadeFormatType
{
    /// <summary>A JSON array of commands.</summary>
    Json = 0,

    /// <summary>Keys of reusable commands.</summary>
    Simplify = 1,

    /// <summary>Numbers of fragments, each a list of such keys.</summary>
    Combination = 2,
}

/// <summary>One hand-made level as its row describes it.</summary>
public sealed class PremadeLevelData
{
    public readonly int id;
    public readonly int level;
    public readonly float minSpeed;
    public readonly float maxSpeed;
    public readonly float acceleration;
    public readonly PremadeFormatType formatType;
    public readonly IReadOnlyList<JsonElement> jsonValue = [];
    public readonly IReadOnlyList<string> value = [];

    public PremadeLevelData(int id, FlightRowData row)
    {
        this.id = id;
        level = row.GetValue("level", 0);
        minSpeed = row.GetValue("minSpeed", 0f);
        maxSpeed = row.GetValue("maxSpeed", 0f);
        acceleration = row.GetValue("acceleration", 0f);
        formatType = (PremadeFormatType)row.GetValue("formatType", 0);
        if (formatType == PremadeFormatType.Json) jsonValue = [.. JsonElement.Parse(ValueOf(row)).EnumerateArray()];
        else value = PiecesOf(row);
    }

    /// <summary>The row's keys or fragment numbers, empty pieces included.</summary>
    internal static string[] PiecesOf(FlightRowData row) => ValueOf(row).Trim().Split(':');

    private static string ValueOf(FlightRowData row) =>
        row.Data.TryGetValue("value", out var text) ? text : throw new FormatException($"Row {row.Key} has no value");
}
