namespace Brimdash.Studio.Leaderboards;

/// <summary>
/// The best score of each device on each list. A new day or week overwrites the device's row of the last one, so
/// the table does not grow with time.
/// </summary>
public sealed class ScoreStore
{
    internal const string Schema = """
        CREATE TABLE IF NOT EXISTS scores (
            app_name TEXT NOT NULL,
            stage INTEGER NOT NULL,
            is_sandbox INTEGER NOT NULL,
            uid TEXT NOT NULL,
            period TEXT NOT NULL,
            first_day INTEGER NOT NULL,
            name TEXT NOT NULL,
            tag TEXT NOT NULL,
            score INTEGER NOT NULL,
            merit INTEGER NOT NULL, -- higher is better, whichever way the score runs
            set_at INTEGER NOT NULL,
            PRIMARY KEY (app_name, stage, is_sandbox, uid, period)
        ) STRICT;
        """;

    private const int ListLength = 1000;

    private readonly Database database;

    internal ScoreStore(Database database) => this.database = database;

    /// <summary>
    /// Enters scores in the board's three lists. A device's name and tag follow its latest upload even when the score
    /// is no better, since that is how the game announces a changed profile.
    /// </summary>
    public void Submit(Board board, IEnumerable<Score> scores, DateTimeOffset now) => database.Transact(() =>
    {
        foreach (var score in scores)
        {
            foreach (var period in Enum.GetValues<Period>()) KeepIfBest(board, score, period, now);
            database.Execute(
                """
                UPDATE scores SET name = ?5, tag = ?6
                WHERE app_name = ?1 AND stage = ?2 AND is_sandbox = ?3 AND uid = ?4
                """,
                board.AppName, board.Stage, board.IsSandbox, score.Uid, score.Name, score.Tag);
        }
    });

    /// <summary>Best first; of equal scores, the one that was set first.</summary>
    internal List<Ranked> Top(Board board, Period period, DateTimeOffset now) => database.Query(
        """
        SELECT name, score, tag, set_at FROM scores
        WHERE app_name = ?1 AND stage = ?2 AND is_sandbox = ?3 AND period = ?4 AND first_day = ?5
        ORDER BY merit DESC, set_at, rowid LIMIT ?6
        """,
        row => new Ranked(
            row.GetString(0),
            row.GetInt64(1),
            row.GetString(2),
            DateTimeOffset.FromUnixTimeMilliseconds(row.GetInt64(3))),
        board.AppName, board.Stage, board.IsSandbox, period.ToString(), period.FirstDay(now), ListLength);

    private void KeepIfBest(Board board, Score score, Period period, DateTimeOffset now) => database.Execute(
        """
        INSERT INTO scores (app_name, stage, is_sandbox, uid, period, first_day, name, tag, score, merit, set_at)
        VALUES (?1, ?2, ?3, ?4, ?5, ?6, ?7, ?8, ?9, ?10, ?11)
        ON CONFLICT DO UPDATE SET first_day = ?6, score = ?9, merit = ?10, set_at = ?11
        WHERE first_day <> ?6 OR merit < ?10
        """,
        board.AppName, board.Stage, board.IsSandbox, score.Uid, period.ToString(), period.FirstDay(now), score.Name,
        score.Tag, score.Value, score.LowerIsBetter ? ~score.Value : score.Value, now.ToUnixTimeMilliseconds());
}
