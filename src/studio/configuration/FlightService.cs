using System.Security.Cryptography;

namespace Brimdash.Studio.Configuration;

/// <summary>Serves the remote configuration from a folder of tables, each a JSON array of row texts.</summary>
internal sealed class FlightService(string tablesFolder, TimeProvider clock)
{
    /// <summary>What "live" and "test" stand for. The copy built into the game is flight 0.</summary>
    private const int CurrentFlight = 1;

    public Reply Download(Form form)
    {
        var flight = form.Text("flight") is "live" or "test" ? CurrentFlight : form.Number("flight");
        var summaryData = Rows().Select(row => new { dataType = row.Table, dataValue = row.Text }).ToList();

        // A newly updated app ignores its cache but still sends that cache's hash. With the version in the hash it
        // gets a whole copy, where a skip would leave it on its built-in one.
        var copy = JsonSerializer.SerializeToUtf8Bytes(new { version = form.Id("version"), flight, summaryData });
        var lastUpdateHash = Convert.ToHexStringLower(SHA256.HashData(copy), 0, 16);

        return form.Fields.GetValueOrDefault("lastUpdateHash") == lastUpdateHash
            ? Reply.Json(new { status = "skip" })
            : Reply.Json(new { result = new { flight, summaryData, lastUpdateHash } });
    }

    private IEnumerable<(string Table, string Text)> Rows()
    {
        if (!Directory.Exists(tablesFolder)) yield break;

        var now = clock.GetUtcNow().UtcDateTime;
        foreach (var file in Directory.EnumerateFiles(tablesFolder, "*.json").Order(StringComparer.Ordinal))
        {
            var table = Path.GetFileNameWithoutExtension(file);
            foreach (var row in ContentFile.Read(file).AsArray().GetValues<string>())
            {
                yield return (table, table == YearlyEvents.Table ? YearlyEvents.Upcoming(row, now) : row);
            }
        }
    }
}
