namespace HollowWard.Engine;

/// <summary>The diagnostic log: lines at normal, warning or error level, never shown to the player.</summary>
public sealed class Log
{
    private const int Capacity = 10_000;
    private readonly List<LogEntry> _entries = [];
    private readonly Lock _gate = new();

    public bool EchoToConsole { get; set; }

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

    private void Write(LogLevel level, string message)
    {
        lock (_gate)
        {
            if (_entries.Count >= Capacity)
            {
                _entries.RemoveRange(0, Capacity / 10);
            }
            _entries.Add(new LogEntry(level, message));
        }
        if (EchoToConsole)
        {
            Console.Error.WriteLine($"[{level}] {message}");
        }
    }
}
