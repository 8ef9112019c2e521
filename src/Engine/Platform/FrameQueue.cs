using System.Collections.Concurrent;

namespace HollowWard.Engine;

/// <summary>Work posted from any thread and run on the frame loop.</summary>
public sealed class FrameQueue
{
    private readonly ConcurrentQueue<Action> _queue = new();

    public void Post(Action action) => _queue.Enqueue(action);

    public int Drain()
    {
        var n = 0;
        while (_queue.TryDequeue(out var a))
        {
            a();
            n++;
        }
        return n;
    }
}
