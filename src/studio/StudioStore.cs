/*
 * Opens one database file and puts four stores on top of it, each with its own part of the schema.
 * The stores share that single connection object, which this class owns.
 */
using Brimdash.Studio.Analytics;
using Brimdash.Studio.Leaderboards;
using Brimdash.Studio.Platform;
using Brimdash.Studio.Reports;

namespace Brimdash.Studio;

/// <summary>Everything the studio remembers. It may be opened beside a server that runs on the same folder.</summary>
public sealed class StudioStore : IDisposable
{
    public const string FileName = "studio.db";

    private readonly Database database;

    private StudioStore(Database database)
    {
        this.database = database;
        Credits = new CreditStore(database);
        Scores = new ScoreStore(database);
        Reports = new ReportStore(database);
        Analytics = new AnalyticsStore(database);
    }

    public CreditStore Credits { get; }

    public ScoreStore Scores { get; }

    public ReportStore Reports { get; }

    public AnalyticsStore Analytics { get; }

    public static StudioStore Open(string dataFolder)
    {
        Directory.CreateDirectory(dataFolder);
        // The parts are joined with nothing between them, so each must end its last statement with
        // a semicolon.
        const string schema = CreditStore.Schema + ScoreStore.Schema + ReportStore.Schema + AnalyticsStore.Schema;
        return new StudioStore(Database.Open(Path.Combine(dataFolder, FileName), schema));
    }

    /// <summary>
    /// This ends all four stores at once, so the server stops its listener first.
    /// </summary>
    public void Dispose() => database.Dispose();
}
