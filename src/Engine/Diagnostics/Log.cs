namespace HollowWard.Engine;

/// <summary>
/// The engine's diagnostic log: keeps the latest entries in memory and optionally echoes them to the
/// console and appends them to a file. A line that repeats the one before it word for word reaches
/// the console and the file only as a count ("… repeated N times"), so a fault that recurs every
/// frame cannot flood them; the kept entries and the listeners see every line. Safe to call from any
/// thread; never throws while logging.
/// </summary>
public sealed class Log : IDisposable
{
    public const int DefaultCapacity = 10_000;

    /// <summary>A run of repeats is counted out at least this often, so a long run still shows.</summary>
    public const int RepeatReportInterval = 1000;

    private readonly object _gate = new();
    private readonly Queue<LogEntry> _entries = new();
    private readonly int _capacity;
    private readonly TimeProvider _time;
    private LogFile? _file;
    private string _filePath = "";
    private LogEntry? _previous;
    private int _repeats;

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
    /// Appends every later entry to the file, one line each, flushed per line; past
    /// <paramref name="maxBytes"/> the file is rotated (see <see cref="LogFile"/>). A file that cannot
    /// be opened or written is reported once on standard error and dropped.
    /// </summary>
    /// <param name="firstLine">An entry written before any other line can reach the file (what build wrote the lines below it).</param>
    public void AttachFile(string path, long maxBytes = long.MaxValue, string? firstLine = null)
    {
        LogFile? opened = null;
        LogEntry? header = null;
        try
        {
            opened = LogFile.Open(path, maxBytes);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            ReportFileFailure(path, ex);
        }

        lock (_gate)
        {
            // A pending repeat count belongs to the old file; the new one starts afresh.
            ReportRepeats();
            _previous = null;
            _file?.Dispose();
            _file = opened;
            _filePath = path;
            if (firstLine is not null)
            {
                var entry = new LogEntry(LogLevel.Info, firstLine) { Time = _time.GetLocalNow() };
                Keep(entry);
                header = entry;
            }
        }
        if (header is { } written)
        {
            Notify(written);
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            ReportRepeats();
            _file?.Dispose();
            _file = null;
        }
    }

    private void Write(LogLevel level, string message)
    {
        var entry = new LogEntry(level, message) { Time = _time.GetLocalNow() };
        lock (_gate)
        {
            Keep(entry);
        }
        Notify(entry);
    }

    /// <summary>Keeps the entry and sends it on, or counts it as a repeat; the caller holds the gate.</summary>
    private void Keep(LogEntry entry)
    {
        if (_entries.Count == _capacity)
        {
            _entries.Dequeue();
        }

        _entries.Enqueue(entry);
        if (_previous is { } previous && previous.Level == entry.Level && previous.Message == entry.Message)
        {
            if (++_repeats == RepeatReportInterval)
            {
                ReportRepeats();
            }
        }
        else
        {
            ReportRepeats();
            Emit(entry);
            _previous = entry;
        }
    }

    /// <summary>Writes how often the last line was repeated, if it was.</summary>
    private void ReportRepeats()
    {
        if (_repeats > 0 && _previous is { } previous)
        {
            Emit(new LogEntry(previous.Level, _repeats == 1 ? "… repeated 1 time" : $"… repeated {_repeats} times") { Time = _time.GetLocalNow() });
        }
        _repeats = 0;
    }

    private void Emit(LogEntry entry)
    {
        WriteToFile(entry);
        if (EchoToConsole)
        {
            (entry.Level == LogLevel.Info ? Console.Out : Console.Error).WriteLine(entry.ToString());
        }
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
