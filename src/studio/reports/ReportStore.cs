namespace Brimdash.Studio.Reports;

/// <summary>Which of the game's three reporters sent a report.</summary>
public enum ReportKind
{
    Crash,
    Error,
    Log,
}

/// <summary>
/// One diagnostic report. <paramref name="Details"/> is an error's additional info, or a log's device and flight.
/// </summary>
public sealed record Report(
    ReportKind Kind, string AppName, string Version, string Text, string Details, DateTimeOffset ReceivedAt);

/// <summary>The latest crash, error and log reports, each cut to a bounded length.</summary>
public sealed class ReportStore
{
    public const int Capacity = 200;
    public const int MaxTextLength = 32 * 1024;

    internal const string Schema = """
        CREATE TABLE IF NOT EXISTS reports (
            id INTEGER PRIMARY KEY,
            kind TEXT NOT NULL,
            app_name TEXT NOT NULL,
            version TEXT NOT NULL,
            text TEXT NOT NULL,
            details TEXT NOT NULL,
            received_at INTEGER NOT NULL
        ) STRICT;
        """;

    private readonly Database database;

    internal ReportStore(Database database) => this.database = database;

    /// <summary>Oldest first.</summary>
    public IReadOnlyList<Report> All() => database.Query(
        "SELECT kind, app_name, version, text, details, received_at FROM reports ORDER BY id",
        row => new Report(
            Enum.Parse<ReportKind>(row.GetString(0)),
            row.GetString(1),
            row.GetString(2),
            row.GetString(3),
            row.GetString(4),
            DateTimeOffset.FromUnixTimeSeconds(row.GetInt64(5))));

    internal void Add(Report report) => database.Transact(() =>
    {
        database.Execute(
            """
            INSERT INTO reports (kind, app_name, version, text, details, received_at)
            VALUES (?1, ?2, ?3, substr(?4, 1, ?7), substr(?5, 1, ?7), ?6)
            """,
            report.Kind.ToString(), report.AppName, report.Version, report.Text, report.Details,
            report.ReceivedAt.ToUnixTimeSeconds(), MaxTextLength);
        database.Execute("DELETE FROM reports WHERE id <= (SELECT max(id) FROM reports) - ?1", Capacity);
    });
}
