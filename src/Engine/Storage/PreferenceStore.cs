using Microsoft.Data.Sqlite;

namespace HollowWard.Engine;

/// <summary>
/// Persistent int and string values by key, in an embedded SQLite database. Every set is its own
/// committed write, so a crash or kill loses nothing that was set; inside a <see cref="Batch"/> the
/// sets and deletes commit together when the outermost batch ends, all or none of them. All values
/// are cached at open, so reads never touch the disk. Used from the frame loop; only
/// <see cref="Checkpoint"/> may run on another thread.
/// </summary>
public sealed class PreferenceStore : IDisposable
{
    public const string FileName = "prefs.db";

    private readonly Dictionary<string, object> _values;
    private readonly Log _log;
    private readonly string _path;
    private readonly SqliteConnection? _connection;
    private readonly SqliteCommand? _upsert;
    private readonly SqliteCommand? _delete;
    private SqliteTransaction? _transaction;
    private int _batchDepth;
    private bool _disposed;

    private PreferenceStore(string path, Log log, SqliteConnection? connection, Dictionary<string, object> values, SaveProblem problem = SaveProblem.None)
    {
        _path = path;
        _log = log;
        _connection = connection;
        _values = values;
        Problem = problem;
        if (connection is not null)
        {
            _upsert = SqliteDatabaseFile.Prepare(connection,
                "INSERT INTO prefs (key, value) VALUES ($key, $value) ON CONFLICT (key) DO UPDATE SET value = excluded.value",
                "$key", "$value");
            _delete = SqliteDatabaseFile.Prepare(connection, "DELETE FROM prefs WHERE key = $key", "$key");
        }
    }

    /// <summary>False when the database could not be opened at all and values live for this run only.</summary>
    public bool IsPersistent => _connection is not null;

    /// <summary>Why changes are not being saved: found at open, or at the first write that failed.</summary>
    public SaveProblem Problem { get; private set; }

    /// <summary>Raised once, on the writing thread, when a write fails and <see cref="Problem"/> is first set.</summary>
    public event Action<SaveProblem>? SavingFailed;

    /// <summary>
    /// Opens (or creates) "prefs.db" in the folder. A damaged file is reported, moved aside as
    /// "prefs.db.corrupt-&lt;UTC stamp&gt;" and replaced by an empty store. A healthy file that cannot
    /// be written (a read-only folder, a full disk, another program's lock) is left alone: its values
    /// are loaded when they can be read and kept in memory with every later change, and
    /// <see cref="Problem"/> says why nothing is saved. Never throws.
    /// </summary>
    public static PreferenceStore Open(string dataFolder, Log log)
    {
        var path = Path.Combine(dataFolder, FileName);
        try
        {
            Directory.CreateDirectory(dataFolder);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            var problem = ex is UnauthorizedAccessException ? SaveProblem.ReadOnly : SaveProblem.Unavailable;
            return InMemory(path, log, $"the data folder cannot be created ({ex.Message})", problem);
        }

        try
        {
            return Load(path, log);
        }
        catch (SqliteException ex) when (StoreDiagnosis.Classify(ex, dataFolder) is not SaveProblem.None and var problem)
        {
            return Unsaved(path, log, problem, dataFolder, ex);
        }
        catch (SqliteException ex)
        {
            log.Error($"Preference store {path} is damaged and cannot be read ({ex.Message}).");
        }

        if (!SqliteDatabaseFile.MoveAside(path, log))
        {
            return InMemory(path, log, "the damaged file cannot be moved aside", SaveProblem.Unavailable);
        }

        try
        {
            return Load(path, log);
        }
        catch (SqliteException ex)
        {
            var problem = StoreDiagnosis.Classify(ex, dataFolder);
            return InMemory(path, log, $"a new file cannot be created ({ex.Message})", problem == SaveProblem.None ? SaveProblem.Unavailable : problem);
        }
    }

    public bool HasKey(string key) => _values.ContainsKey(key);

    /// <summary>Every stored key, in no particular order (a copy: the store may change while it is walked).</summary>
    public IReadOnlyList<string> Keys => [.. _values.Keys];

    /// <summary>Whether a batch is open.</summary>
    public bool InBatch => _batchDepth > 0;

    /// <summary>
    /// Opens a batch: until the returned scope is disposed, sets and deletes are written in one SQLite
    /// transaction that commits when the outermost open batch ends. Batches nest; reads see the new
    /// values at once. A process killed inside a batch leaves the store as it was before it.
    /// </summary>
    public BatchScope Batch()
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        if (_batchDepth++ == 0 && _connection is not null)
        {
            try
            {
                _transaction = _connection.BeginTransaction();
            }
            catch (SqliteException ex)
            {
                _log.Error($"Preference store {_path}: could not begin a batch ({ex.Message}); its changes are written one by one.");
            }
        }

        return new BatchScope(this);
    }

    public int GetInt(string key, int defaultValue = 0) =>
        _values.TryGetValue(key, out var value) && value is int number ? number : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        _values.TryGetValue(key, out var value) && value is string text ? text : defaultValue;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Set(key, value);
    }

    public void DeleteKey(string key)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        if (_values.Remove(key) && _delete is not null)
        {
            _delete.Parameters["$key"].Value = key;
            Execute(_delete, $"delete \"{key}\"");
        }
    }

    public void DeleteAll()
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        _values.Clear();
        if (_connection is not null)
        {
            using var command = _connection.CreateCommand();
            command.CommandText = "DELETE FROM prefs";
            Execute(command, "delete all keys");
        }
    }

    /// <summary>
    /// Copies the write-ahead log into the database file. Automatic checkpoints are off because they
    /// stall a write for several milliseconds; call this where a pause does not show (the loading
    /// screen, or a background thread). It uses its own connection and does not block the writer.
    /// </summary>
    public void Checkpoint()
    {
        if (_connection is null || _disposed)
        {
            return;
        }

        try
        {
            using var connection = SqliteDatabaseFile.Connect(_path, SqliteOpenMode.ReadWrite);
            using var command = connection.CreateCommand();
            command.CommandText = "PRAGMA wal_checkpoint(PASSIVE)";
            command.ExecuteNonQuery();
        }
        catch (SqliteException ex)
        {
            _log.Warning($"Preference store {_path}: checkpoint failed ({ex.Message}).");
        }
    }

    private void EndBatch()
    {
        if (_batchDepth == 0 || --_batchDepth > 0 || _transaction is null)
        {
            return;
        }

        var transaction = _transaction;
        _transaction = null;
        try
        {
            transaction.Commit();
        }
        catch (SqliteException ex)
        {
            _log.Error($"Preference store {_path}: could not commit a batch ({ex.Message}); its changes are kept for this run only.");
        }
        finally
        {
            transaction.Dispose();
        }
    }

    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }

        _disposed = true;
        _batchDepth = 0;
        _transaction?.Dispose();
        _transaction = null;
        _upsert?.Dispose();
        _delete?.Dispose();
        _connection?.Dispose();
    }

    private void Set(string key, object value)
    {
        ArgumentNullException.ThrowIfNull(key);
        ObjectDisposedException.ThrowIf(_disposed, this);
        _values[key] = value;
        if (_upsert is not null)
        {
            _upsert.Parameters["$key"].Value = key;
            _upsert.Parameters["$value"].Value = value;
            Execute(_upsert, $"set \"{key}\"");
        }
    }

    private void Execute(SqliteCommand command, string what)
    {
        command.Transaction = _transaction;
        try
        {
            command.ExecuteNonQuery();
        }
        catch (SqliteException ex)
        {
            _log.Error($"Preference store {_path}: could not {what} ({ex.Message}); the change is kept for this run only.");
            NoteFailedWrite(ex);
        }
    }

    /// <summary>The end of a <see cref="Batch"/>: disposing it commits when it is the outermost one.</summary>
    public sealed class BatchScope : IDisposable
    {
        private PreferenceStore? _store;

        internal BatchScope(PreferenceStore store) => _store = store;

        public void Dispose()
        {
            _store?.EndBatch();
            _store = null;
        }
    }

    private static PreferenceStore Load(string path, Log log)
    {
        var (connection, values) = SqliteDatabaseFile.OpenForWriting(path, log);
        return new PreferenceStore(path, log, connection, values);
    }

    private static PreferenceStore InMemory(string path, Log log, string reason, SaveProblem problem)
    {
        log.Error($"Preference store {path}: {reason}; progress is kept in memory for this run only.");
        return new PreferenceStore(path, log, null, [], problem);
    }

    /// <summary>A healthy file that cannot be written: its values, when they can still be read, and every later change stay in memory.</summary>
    private static PreferenceStore Unsaved(string path, Log log, SaveProblem problem, string folder, SqliteException ex)
    {
        var values = SqliteDatabaseFile.ReadOnlyValues(path, log);
        var loaded = values is null ? "the saved progress cannot be read either" : $"the saved progress ({values.Count} values) is loaded";
        log.Error($"Preference store {path}: {StoreDiagnosis.Cause(problem, folder)} ({ex.Message}); {loaded}, "
            + "and progress from now on is kept in memory for this run only: it is not saved.");
        return new PreferenceStore(path, log, null, values ?? [], problem);
    }

    private void NoteFailedWrite(SqliteException ex)
    {
        if (Problem != SaveProblem.None)
        {
            return;
        }
        var problem = StoreDiagnosis.Classify(ex, Path.GetDirectoryName(_path) ?? ".");
        Problem = problem == SaveProblem.None ? SaveProblem.Unavailable : problem;
        SavingFailed?.Invoke(Problem);
    }
}
