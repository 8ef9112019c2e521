using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>Collects every log line written while it listens, however many the log itself keeps.</summary>
internal sealed class LogCapture : IDisposable
{
    private readonly Log _log;
    private readonly List<LogEntry> _entries = [];

    public LogCapture(Log log)
    {
        _log = log;
        _log.EntryWritten += _entries.Add;
    }

    /// <summary>The lines written since the last call.</summary>
    public List<LogEntry> Take()
    {
        var taken = _entries.ToList();
        _entries.Clear();
        return taken;
    }

    public void Dispose() => _log.EntryWritten -= _entries.Add;
}
