using Microsoft.Data.Sqlite;

namespace Brimdash.Studio.Storage;

/// <summary>One SQLite file, shared by all threads. Values reach a statement only as parameters: ?1, ?2.</summary>
internal sealed class Database : IDisposable
{
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    private readonly Lock gate = new();
    private readonly SqliteConnection connection;

    private Database(string path) => connection = new SqliteConnection(
        new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ConnectionString);

    /// <summary>Opens or creates the file. A damaged one is renamed to end in ".damaged", and replaced.</summary>
    public static Database Open(string path, string schema)
    {
        try
        {
            return OpenChecked(path, schema);
        }
        catch (SqliteException exception) when (exception.SqliteErrorCode is Corrupt or NotADatabase)
        {
            File.Move(path, path + ".damaged", overwrite: true);
            File.Delete(path + "-wal");
            File.Delete(path + "-shm");
            return OpenChecked(path, schema);
        }
    }

    public void Execute(string sql, params object[] values)
    {
        lock (gate)
        {
            using var command = Command(sql, values);
            command.ExecuteNonQuery();
        }
    }

    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params object[] values)
    {
        lock (gate)
        {
            using var command = Command(sql, values);
            using var reader = command.ExecuteReader();
            var rows = new List<T>();
            while (reader.Read()) rows.Add(read(reader));
            return rows;
        }
    }

    /// <summary>Runs several statements so that all of them take effect, or none.</summary>
    public void Transact(Action statements)
    {
        lock (gate)
        {
            using var transaction = connection.BeginTransaction();
            statements();
            transaction.Commit();
        }
    }

    public void Dispose()
    {
        lock (gate) connection.Dispose();
    }

    private static Database OpenChecked(string path, string schema)
    {
        var database = new Database(path);
        try
        {
            database.connection.Open();

            // A flush to disk can stall for a third of a second, and nothing kept here is worth that. The log still
            // protects the file from a crash of the process; only a power cut can damage it.
            database.Execute("PRAGMA synchronous = OFF; PRAGMA journal_mode = WAL;");
            if (database.Query("PRAGMA quick_check(1)", row => row.GetString(0)) is not ["ok"])
            {
                throw new SqliteException("The database is damaged.", Corrupt);
            }

            database.Execute(schema);
            return database;
        }
        catch
        {
            database.Dispose();
            throw;
        }
    }

    private SqliteCommand Command(string sql, object[] values)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        for (var i = 0; i < values.Length; i++) command.Parameters.AddWithValue($"?{i + 1}", values[i]);
        return command;
    }
}
