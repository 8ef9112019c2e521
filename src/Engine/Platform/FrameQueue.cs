using System.Collections.Concurrent;

namespace HollowWard.Engine;

/// <summary>
/// Hands work from any thread to the frame loop. <see cref="Drain"/> runs, on the caller's thread,
/// the actions posted before it started; actions they post run at the next drain, so one frame
/// never loops forever. With a log, an action that throws is logged and the rest still run;
/// without one, the exception reaches the caller of Drain and the rest wait for the next drain.
/// </summary>
public sealed class FrameQueue
{
    private readonly ConcurrentQueue<Action> _actions = new();
    private readonly Log? _log;

    public FrameQueue(Log? log = null)
    {
        _log = log;
    }

    public int Count => _actions.Count;

    public void Post(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        _actions.Enqueue(action);
    }

    /// <summary>Runs the queued actions and returns how many ran.</summary>
    public int Drain()
    {
        var pending = _actions.Count;
        var ran = 0;
        while (ran < pending && _actions.TryDequeue(out var action))
        {
            ran++;
            try
            {
                action();
            }
            catch (Exception ex) when (_log is not null)
            {
                _log.Error($"A queued action failed: {ex}");
            }
        }

        return ran;
    }
}
