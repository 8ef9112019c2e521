using System.Collections.Concurrent;
using System.Globalization;

namespace HollowWard.Desktop.Hosting;

/// <summary>
/// Where start-up time goes: named spans, in milliseconds since the process started, recorded from
/// any thread and printed one line each ("phase NAME START END") when start-up is measured.
/// </summary>
public sealed class StartupTimeline
{
    public const string PhasePrefix = "phase ";

    private readonly ConcurrentQueue<(string Name, double Start, double End)> _spans = new();
    private readonly ConcurrentDictionary<string, double> _open = new();
    private volatile bool _closed;

    public static double Now => StartupClock.MillisecondsSinceProcessStart();

    /// <summary>Records a span that ran from <paramref name="start"/> until now.</summary>
    public void Add(string name, double start)
    {
        if (!_closed)
        {
            _spans.Enqueue((name, start, Now));
        }
    }

    /// <summary>Runs <paramref name="work"/> and records it as a span.</summary>
    public T Measure<T>(string name, Func<T> work)
    {
        var start = Now;
        var result = work();
        Add(name, start);
        return result;
    }

    public void Measure(string name, Action work)
    {
        var start = Now;
        work();
        Add(name, start);
    }

    /// <summary>Marks the start of a span ended by <see cref="End"/> (the first start counts).</summary>
    public void Begin(string name)
    {
        if (!_closed)
        {
            _open.TryAdd(name, Now);
        }
    }

    /// <summary>Ends a span begun by <see cref="Begin"/>; later ends move its end on.</summary>
    public void End(string name)
    {
        if (!_closed && _open.TryGetValue(name, out var start))
        {
            _spans.Enqueue((name, start, Now));
        }
    }

    /// <summary>Stops recording: start-up is over (what loads later is play, not start-up).</summary>
    public void Close() => _closed = true;

    /// <summary>The spans, one line each; a span ended more than once shows its last end.</summary>
    public IEnumerable<string> Lines() => _spans
        .GroupBy(static s => s.Name)
        .Select(static g => (g.Key, g.Min(static s => s.Start), g.Max(static s => s.End)))
        .OrderBy(static s => s.Item2)
        .Select(static s => string.Create(CultureInfo.InvariantCulture, $"{PhasePrefix}{s.Key} {s.Item2:F1} {s.Item3:F1}"));
}
