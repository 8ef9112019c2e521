/*
 * Grades log entries from Info, the default value, up to Error.
 */
namespace HollowWard.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
