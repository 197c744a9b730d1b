namespace Brimdash.Studio.Platform;

/// <summary>A gift to one device. The game knows the types "diamond", "model", "noAds" and "optOut".</summary>
internal sealed record Credit(long Id, string Type, int Amount, string MetaData);

/// <summary>The credits that the studio has granted. Adding a row to the table grants one.</summary>
public sealed class CreditStore
{
    internal const string Schema = """
        CREATE TABLE IF NOT EXISTS credits (
            id INTEGER PRIMARY KEY,
            app_name TEXT NOT NULL,
            uid TEXT NOT NULL,
            type TEXT NOT NULL,
            amount INTEGER NOT NULL DEFAULT 0 CHECK (amount BETWEEN -2147483648 AND 2147483647),
            meta_data TEXT NOT NULL DEFAULT '',
            claimed INTEGER NOT NULL DEFAULT 0
        ) STRICT;
        """;

    private readonly Database database;

    internal CreditStore(Database database) => this.database = database;

    public void Grant(string appName, string uid, string type, int amount = 0, string metaData = "") =>
        database.Execute(
            "INSERT INTO credits (app_name, uid, type, amount, meta_data) VALUES (?1, ?2, ?3, ?4, ?5)",
            appName, uid, type, amount, metaData);

    /// <summary>
    /// A device's unclaimed credits, oldest first. The game never says that it used one, so handing it out claims it.
    /// </summary>
    internal IEnumerable<Credit> Claim(string appName, string uid) => database
        .Query(
            """
            UPDATE credits SET claimed = 1 WHERE app_name = ?1 AND uid = ?2 AND claimed = 0
            RETURNING id, type, amount, meta_data
            """,
            row => new Credit(row.GetInt64(0), row.GetString(1), row.GetInt32(2), row.GetString(3)),
            appName, uid)
        .OrderBy(credit => credit.Id);
}
