using System.Collections.Concurrent;

namespace HollowWard.Desktop.Sprites;

/// <summary>
/// Runs loading work (rasterising, decoding, parsing) on background threads and hands each result
/// back to the main thread in <see cref="Drain"/>, where textures can be made. The threads start
/// with the first job, so start-up does not wait for them, and run below normal priority: the frame
/// loop comes first.
/// </summary>
public sealed class BackgroundLoader(int threadCount) : IDisposable
{
    private readonly BlockingCollection<Action> _jobs = [];
    private readonly ConcurrentQueue<Action> _done = new();
    private int _started;
    private int _pending;

    public static int DefaultThreadCount => Math.Clamp(Environment.ProcessorCount - 1, 1, 8);

    /// <summary>Jobs whose results have not been handed back yet.</summary>
    public int Pending => Volatile.Read(ref _pending);

    /// <summary>
    /// Runs <paramref name="work"/> on a worker and <paramref name="finish"/> with its result on the main thread.
    /// Once the loader is disposed, work is dropped: a job still running (a font queueing its pages) must not
    /// bring the closing game down.
    /// </summary>
    public void Load<T>(Func<T> work, Action<T> finish)
    {
        Interlocked.Increment(ref _pending);
        StartThreads();
        try
        {
            _jobs.Add(() =>
            {
                var result = work();
                _done.Enqueue(() => finish(result));
            });
        }
        catch (InvalidOperationException) when (_jobs.IsAddingCompleted)
        {
            Interlocked.Decrement(ref _pending);
        }
    }

    /// <summary>Hands finished results to their callbacks; call once per frame on the main thread.</summary>
    public void Drain()
    {
        while (_done.TryDequeue(out var finish))
        {
            Interlocked.Decrement(ref _pending);
            finish();
        }
    }

    public void Dispose() => _jobs.CompleteAdding();

    private void StartThreads()
    {
        if (Interlocked.Exchange(ref _started, 1) != 0)
        {
            return;
        }
        for (var i = 0; i < threadCount; i++)
        {
            new Thread(Run) { IsBackground = true, Name = "loader " + i, Priority = ThreadPriority.BelowNormal }.Start();
        }
    }

    private void Run()
    {
        foreach (var job in _jobs.GetConsumingEnumerable())
        {
            job();
        }
    }
}
