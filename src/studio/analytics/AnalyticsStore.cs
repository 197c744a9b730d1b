namespace Brimdash.Studio.Analytics;

/// <summary>The latest analytics records, each kept once, and the day on which each device was first seen.</summary>
public sealed class AnalyticsStore
{
    /// <summary>How many records, and how many devices, are kept before the oldest make room.</summary>
    public const int Capacity = 10_000;

    internal const string Schema = """
        CREATE TABLE IF NOT EXISTS records (
            id INTEGER PRIMARY KEY,
            uuid TEXT NOT NULL UNIQUE,
            json TEXT NOT NULL
        ) STRICT;
        CREATE TABLE IF NOT EXISTS devices (
            id INTEGER PRIMARY KEY,
            uuid TEXT NOT NULL UNIQUE,
            birth_date INTEGER NOT NULL
        ) STRICT;
        """;

    private readonly Database database;

    internal AnalyticsStore(Database database) => this.database = database;

    /// <summary>The records as they were sent, in order of arrival.</summary>
    public IReadOnlyList<JsonElement> Records() =>
        database.Query("SELECT json FROM records ORDER BY id", row => JsonElement.Parse(row.GetString(0)));

    internal void Add(IEnumerable<AnalyticsRecord> records) => database.Transact(() =>
    {
        foreach (var record in records)
        {
            database.Execute("INSERT OR IGNORE INTO records (uuid, json) VALUES (?1, ?2)", record.Uuid, record.Json);
        }

        database.Execute("DELETE FROM records WHERE id <= (SELECT max(id) FROM records) - ?1", Capacity);
    });

    /// <summary>The earliest birth date that the device has ever claimed, in Unix seconds.</summary>
    internal long BirthDateOf(string deviceUuid, long claimed)
    {
        var earliest = database.Query(
            """
            INSERT INTO devices (uuid, birth_date) VALUES (?1, ?2)
            ON CONFLICT (uuid) DO UPDATE SET birth_date = min(birth_date, excluded.birth_date)
            RETURNING birth_date
            """,
            row => row.GetInt64(0),
            deviceUuid, claimed);
        database.Execute("DELETE FROM devices WHERE id <= (SELECT max(id) FROM devices) - ?1", Capacity);
        return earliest.Single();
    }
}
