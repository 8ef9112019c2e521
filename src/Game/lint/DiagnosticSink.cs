using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>
/// Turns log lines written while a template was built or played into report lines: warnings and errors
/// are errors, the game's own fault lines are warnings. A warning or error line already reported is
/// not repeated (engine lines name their template and node themselves); a fault line is reported once per place.
/// </summary>
internal sealed class DiagnosticSink(ContentReport report)
{
    private readonly HashSet<string> _seen = [];

    public void Add(string where, IEnumerable<LogEntry> entries)
    {
        foreach (var entry in entries)
        {
            if (entry.Level != LogLevel.Info)
            {
                if (_seen.Add(entry.Message))
                {
                    report.Error(where, entry.Message);
                }
            }
            else if (GameFaultLines.Matches(entry.Message) && _seen.Add(where + "\n" + entry.Message))
            {
                report.Warning(where, "the game reports \"" + entry.Message + "\"");
            }
        }
    }
}
