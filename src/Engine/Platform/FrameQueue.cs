using System.Collections.Concurrent;

namespace HollowWard.Engine;

/// <summary>
/// Hands work from any thread to the frame loop. <see cref="Drain"/> runs, on the caller's thread,
/// the actions posted before it started; actions they post run at the next drain, so one frame
/// never loops forever. An action that throws is logged and the rest still run.
/// </summary>
public sealed class FrameQueue
{
    private readonly ConcurrentQueue<Action> _actions = new();
    private readonly Log _log;

    public FrameQueue(Log log)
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
            catch (Exception ex)
            {
                _log.Error($"A queued action failed: {ex}");
            }
        }

        return ran;
    }
}
