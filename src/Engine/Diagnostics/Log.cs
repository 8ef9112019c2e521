namespace HollowWard.Engine;

/// <summary>
/// The engine's diagnostic log: keeps the latest entries in memory and optionally echoes them to the
/// console and appends them to a file. Safe to call from any thread; never throws while logging.
/// </summary>
public sealed class Log : IDisposable
{
    public const int DefaultCapacity = 10_000;

    private readonly object _gate = new();
    private readonly Queue<LogEntry> _entries = new();
    private readonly int _capacity;
    private readonly TimeProvider _time;
    private StreamWriter? _file;
    private string _filePath = "";

    public Log(int capacity = DefaultCapacity, TimeProvider? time = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(capacity);
        _capacity = capacity;
        _time = time ?? TimeProvider.System;
    }

    public bool EchoToConsole { get; set; }

    /// <summary>
    /// Raised for every entry after it is kept, on the thread that wrote it. Tools that must see every
    /// line (the kept entries are capped) listen here; a listener that throws is dropped from this call.
    /// </summary>
    public event Action<LogEntry>? EntryWritten;

    /// <summary>A snapshot of the kept entries, oldest first.</summary>
    public IReadOnlyList<LogEntry> Entries
    {
        get
        {
            lock (_gate)
            {
                return [.. _entries];
            }
        }
    }

    public void Info(string message) => Write(LogLevel.Info, message);

    public void Warning(string message) => Write(LogLevel.Warning, message);

    public void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>
    /// Appends every later entry to the file, one line each, flushed per line. A file that cannot be
    /// opened or written is reported once on standard error and dropped.
    /// </summary>
    public void AttachFile(string path)
    {
        StreamWriter? opened = null;
        try
        {
            var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
            opened = new StreamWriter(stream) { AutoFlush = true, NewLine = "\n" };
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            ReportFileFailure(path, ex);
        }

        lock (_gate)
        {
            _file?.Dispose();
            _file = opened;
            _filePath = path;
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _file?.Dispose();
            _file = null;
        }
    }

    private void Write(LogLevel level, string message)
    {
        var entry = new LogEntry(level, message) { Time = _time.GetLocalNow() };
        lock (_gate)
        {
            if (_entries.Count == _capacity)
            {
                _entries.Dequeue();
            }

            _entries.Enqueue(entry);
            WriteToFile(entry);
            if (EchoToConsole)
            {
                (level == LogLevel.Info ? Console.Out : Console.Error).WriteLine(entry.ToString());
            }
        }
        Notify(entry);
    }

    private void Notify(LogEntry entry)
    {
        var listeners = EntryWritten;
        if (listeners is null)
        {
            return;
        }
        foreach (var listener in listeners.GetInvocationList().Cast<Action<LogEntry>>())
        {
            try
            {
                listener(entry);
            }
            catch (Exception ex)
            {
                Console.Error.WriteLine($"A log listener failed: {ex.Message}");
            }
        }
    }

    private void WriteToFile(LogEntry entry)
    {
        if (_file is null)
        {
            return;
        }

        try
        {
            _file.WriteLine(entry.ToString());
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ObjectDisposedException)
        {
            DropFile();
            ReportFileFailure(_filePath, ex);
        }
    }

    private void DropFile()
    {
        try
        {
            _file?.Dispose();
        }
        catch (IOException)
        {
            // The pending bytes could not be written either; the failure is reported by the caller.
        }

        _file = null;
    }

    private static void ReportFileFailure(string path, Exception ex) =>
        Console.Error.WriteLine($"Log file {path} cannot be written and is no longer used: {ex.Message}");
}
