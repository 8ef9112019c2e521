/*
 * Keeps one SQLite connection open on a key/value table, with an upsert and a select compiled once
 * in the constructor, so that each later call only binds values and executes. StoreBench times
 * those calls beside the game's own store. The table has to be created before the two statements
 * are prepared, since SQLite cannot compile a statement that names a missing table.
 */
using Microsoft.Data.Sqlite;

namespace HollowWard.Bench;

/// <summary>The baseline: the preference table with the game's settings, reached by plain prepared statements.</summary>
internal sealed class RawPrefsTable : IDisposable
{
    private readonly SqliteConnection _connection;
    private readonly SqliteCommand _upsert;
    private readonly SqliteCommand _select;

    public RawPrefsTable(string path)
    {
        // Without pooling, Dispose really closes the database file, so the bench can delete its
        // folder afterwards.
        _connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        _connection.Open();
        Run("CREATE TABLE IF NOT EXISTS prefs (key TEXT PRIMARY KEY NOT NULL, value NOT NULL) WITHOUT ROWID");
        Run("PRAGMA journal_mode = WAL");
        Run("PRAGMA synchronous = NORMAL");
        // Turns automatic checkpoints off, so no single upsert also pays for copying the
        // write-ahead log back into the database.
        Run("PRAGMA wal_autocheckpoint = 0");
        _upsert = Prepare("INSERT INTO prefs (key, value) VALUES ($key, $value) ON CONFLICT (key) DO UPDATE SET value = excluded.value", "$key", "$value");
        _select = Prepare("SELECT value FROM prefs WHERE key = $key", "$key");
    }

    public void Upsert(string key, object value)
    {
        _upsert.Parameters["$key"].Value = key;
        _upsert.Parameters["$value"].Value = value;
        _upsert.ExecuteNonQuery();
    }

    public string ReadString(string key)
    {
        _select.Parameters["$key"].Value = key;
        // A missing key gives null and a number comes back as a long; neither is a string, so both
        // read as "".
        return _select.ExecuteScalar() as string ?? "";
    }

    public void Dispose()
    {
        _upsert.Dispose();
        _select.Dispose();
        _connection.Dispose();
    }

    private void Run(string sql)
    {
        using var command = _connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteScalar();
    }

    private SqliteCommand Prepare(string sql, params string[] parameters)
    {
        var command = _connection.CreateCommand();
        command.CommandText = sql;
        foreach (var p in parameters)
        {
            command.Parameters.Add(new SqliteParameter(p, null));
        }
        command.Prepare();
        return command;
    }
}
