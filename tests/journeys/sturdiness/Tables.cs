using System.Text.Json;

namespace Brimdash.Journeys.Tests.Sturdiness;

/// <summary>One value of the remote configuration.</summary>
internal sealed record Cell(string Table, string Row, string Column, string Value);

/// <summary>The shipped tables, for a scripted server to send with changes.</summary>
internal static class Tables
{
    public const string Address = "/flight/getFlight";

    private static readonly string Folder = Path.Combine(Repository.Root, "content", "Tables");

    public static IEnumerable<string> Names =>
        Directory.GetFiles(Folder).Select(file => Path.GetFileNameWithoutExtension(file)).Order(StringComparer.Ordinal);

    /// <summary>A server that sends these tables and the time, which events wait for, and fails all else.</summary>
    /// <param name="edit">Gives a cell's new value, or null to leave the column out.</param>
    public static ScriptedServer Serve(Installation player, Func<Cell, string?> edit)
    {
        var reply = Reply(edit);
        return new ScriptedServer(call => call.Path switch
        {
            Address => reply,
            "/platform/getServerTime" => $"status=ok;;;timestamp={player.Clock.ToUnixTimeSeconds()};;;",
            _ => Answer.Failure,
        });
    }

    public static string Reply(Func<Cell, string?> edit)
    {
        var summaryData =
            from table in Names
            from row in JsonSerializer.Deserialize<string[]>(File.ReadAllText(Path.Combine(Folder, table + ".json")))!
            select new { dataType = table, dataValue = Edit(table, row, edit) };
        return JsonSerializer.Serialize(new { result = new { flight = 7, summaryData, lastUpdateHash = "edited" } });
    }

    private static string Edit(string table, string row, Func<Cell, string?> edit)
    {
        var pairs = row.Split(';', StringSplitOptions.RemoveEmptyEntries).Select(pair => pair.Split('=')).ToList();
        return string.Concat(
            from pair in pairs
            let value = edit(new Cell(table, pairs[0][1], pair[0], pair[1]))
            where value is not null
            select $"{pair[0]}={value};");
    }
}
