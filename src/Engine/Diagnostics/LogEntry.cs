namespace HollowWard.Engine;

public readonly record struct LogEntry(DateTimeOffset Time, LogLevel Level, string Message)
{
    public override string ToString() => $"{Time.UtcDateTime:yyyy-MM-ddTHH:mm:ss.fffZ} [{Level}] {Message}";
}
