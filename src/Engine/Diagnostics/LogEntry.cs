/*
 * Holds one log record and formats it with its time in UTC.
 */
namespace HollowWard.Engine;

public readonly record struct LogEntry(LogLevel Level, string Message)
{
    public DateTimeOffset Time { get; init; }

    public override string ToString() => $"{Time.UtcDateTime:yyyy-MM-ddTHH:mm:ss.fffZ} [{Level}] {Message}";
}
