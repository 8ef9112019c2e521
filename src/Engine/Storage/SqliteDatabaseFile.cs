using System.Globalization;
using Microsoft.Data.Sqlite;

namespace HollowWard.Engine;

/// <summary>The SQLite side of <see cref="PreferenceStore"/>: connection set-up, loading and quarantine of a bad file.</summary>
internal static class SqliteDatabaseFile
{
    public static SqliteConnection Connect(string path, SqliteOpenMode mode, int busySeconds = 30)
    {
        var settings = new SqliteConnectionStringBuilder { DataSource = path, Mode = mode, Pooling = false, DefaultTimeout = busySeconds };
        var connection = new SqliteConnection(settings.ToString());
        try
        {
            connection.Open();
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>
    /// WAL with synchronous=NORMAL survives a killed process; the automatic checkpoint is off (see
    /// Checkpoint). The table is read before anything is changed, so a file that is not ours is left as it was.
    /// </summary>
    public static (SqliteConnection Connection, Dictionary<string, object> Values) OpenForWriting(string path, Log log)
    {
        var connection = Connect(path, SqliteOpenMode.ReadWriteCreate);
        try
        {
            Scalar(connection, "CREATE TABLE IF NOT EXISTS prefs (key TEXT PRIMARY KEY NOT NULL, value NOT NULL) WITHOUT ROWID");
            var values = ReadAll(connection, path, log);
            var journal = Scalar(connection, "PRAGMA journal_mode = WAL");
            if (!string.Equals(journal, "wal", StringComparison.OrdinalIgnoreCase))
            {
                log.Warning($"Preference store {path}: write-ahead logging is not available here (journal mode {journal}).");
            }

            Scalar(connection, "PRAGMA synchronous = NORMAL");
            Scalar(connection, "PRAGMA wal_autocheckpoint = 0");
            return (connection, values);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>Reads every stored value; rows that this store never writes (other types, out-of-range numbers) are skipped with a warning.</summary>
    private static Dictionary<string, object> ReadAll(SqliteConnection connection, string path, Log log)
    {
        var values = new Dictionary<string, object>(StringComparer.Ordinal);
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT key, value FROM prefs";
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            var key = reader.GetString(0);
            switch (reader.GetValue(1))
            {
                case long number when number is >= int.MinValue and <= int.MaxValue:
                    values[key] = (int)number;
                    break;
                case string text:
                    values[key] = text;
                    break;
                case var other:
                    log.Warning($"Preference store {path}: key \"{key}\" holds an unsupported value ({other}) and is ignored.");
                    break;
            }
        }

        return values;
    }

    /// <summary>
    /// The values of a file that cannot be written, read without changing anything: read-only, or, when
    /// not even the write-ahead index can be made beside it, as an unchanging file. Null when unreadable.
    /// </summary>
    public static Dictionary<string, object>? ReadOnlyValues(string path, Log log)
    {
        if (!File.Exists(path))
        {
            return null;
        }
        foreach (var source in new[] { path, new Uri(Path.GetFullPath(path)).AbsoluteUri + "?immutable=1" })
        {
            try
            {
                // A file another program has locked is not waited for long: the game is starting.
                using var connection = Connect(source, SqliteOpenMode.ReadOnly, busySeconds: 1);
                return ReadAll(connection, path, log);
            }
            catch (SqliteException)
            {
                // Tried the next way, or reported by the caller.
            }
        }
        return null;
    }

    public static SqliteCommand Prepare(SqliteConnection connection, string sql, params string[] parameterNames)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        foreach (var name in parameterNames)
        {
            command.Parameters.Add(new SqliteParameter { ParameterName = name });
        }

        return command;
    }

    /// <summary>
    /// Renames the database and its write-ahead log to "prefs.db.corrupt-&lt;UTC stamp&gt;" (plus "-wal")
    /// and drops the shared-memory index, so that a fresh file starts clean and the old one is kept.
    /// </summary>
    public static bool MoveAside(string path, Log log)
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmssfff'Z'", CultureInfo.InvariantCulture);
        var target = $"{path}.corrupt-{stamp}";
        for (var n = 2; File.Exists(target) || File.Exists(target + "-wal"); n++)
        {
            target = $"{path}.corrupt-{stamp}-{n}";
        }

        try
        {
            MoveIfPresent(path, target);
            MoveIfPresent(path + "-wal", target + "-wal");
            File.Delete(path + "-shm");
            log.Warning($"Preference store {path} was moved to {target}; starting with an empty store.");
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            log.Error($"Preference store {path} cannot be moved aside ({ex.Message}).");
            return false;
        }
    }

    private static void MoveIfPresent(string from, string to)
    {
        if (File.Exists(from))
        {
            File.Move(from, to);
        }
    }

    private static string? Scalar(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar()?.ToString();
    }
}
