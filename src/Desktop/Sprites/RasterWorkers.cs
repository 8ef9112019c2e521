using System.Collections.Concurrent;

namespace HollowWard.Desktop.Sprites;

/// <summary>
/// Background threads for rasterising, started on the first job so that start-up does not wait for
/// them. They run below normal priority: the frame loop comes first.
/// </summary>
public sealed class RasterWorkers(int threadCount) : IDisposable
{
    private readonly BlockingCollection<Action> _jobs = [];
    private int _started;

    public static int DefaultThreadCount => Math.Clamp(Environment.ProcessorCount - 1, 1, 8);

    public void Post(Action job)
    {
        if (Interlocked.Exchange(ref _started, 1) == 0)
        {
            for (var i = 0; i < threadCount; i++)
            {
                new Thread(Run) { IsBackground = true, Name = "raster " + i, Priority = ThreadPriority.BelowNormal }.Start();
            }
        }
        _jobs.Add(job);
    }

    private void Run()
    {
        foreach (var job in _jobs.GetConsumingEnumerable())
        {
            job();
        }
    }

    public void Dispose()
    {
        _jobs.CompleteAdding();
    }
}
