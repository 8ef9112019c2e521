/*
 * Checks a queue that takes actions from any thread and runs them on the thread that drains it.
 * Post just stores an action; Drain runs those waiting at its start and returns how many it took.
 * A failing action goes to the log if the queue has one, and otherwise out of Drain to the caller.
 */
namespace HollowWard.Engine.Tests;

public sealed class FrameQueueTests
{
    private readonly Log _log = new();

    [Fact]
    public void Drain_runs_the_queued_actions_in_order_on_the_calling_thread()
    {
        var queue = new FrameQueue(_log);
        var ran = new List<(int Item, int Thread)>();
        var thread = Environment.CurrentManagedThreadId;

        var worker = new Thread(() =>
        {
            for (var i = 0; i < 3; i++)
            {
                // A for loop has one variable for all its rounds, so without this copy the actions
                // would all record 3.
                var item = i;
                queue.Post(() => ran.Add((item, Environment.CurrentManagedThreadId)));
            }
        });
        worker.Start();
        worker.Join();

        Assert.Empty(ran);
        Assert.Equal(3, queue.Drain());
        Assert.Equal([(0, thread), (1, thread), (2, thread)], ran);
        Assert.Equal(0, queue.Drain());
    }

    [Fact]
    public void Actions_posted_while_draining_wait_for_the_next_drain()
    {
        var queue = new FrameQueue(_log);
        var runs = 0;
        void Again()
        {
            // Posts itself again on each run, so a drain that went on until the queue was empty
            // would never return.
            runs++;
            queue.Post(Again);
        }

        queue.Post(Again);

        Assert.Equal(1, queue.Drain());
        Assert.Equal(1, queue.Drain());
        Assert.Equal(2, runs);
        Assert.Equal(1, queue.Count);
    }

    [Fact]
    public void A_failing_action_is_logged_and_the_others_still_run()
    {
        var queue = new FrameQueue(_log);
        var ran = new List<int>();
        queue.Post(() => ran.Add(1));
        queue.Post(() => throw new InvalidOperationException("candle went out"));
        queue.Post(() => ran.Add(3));

        // The failed action is counted too: three taken, two recorded.
        Assert.Equal(3, queue.Drain());

        Assert.Equal([1, 3], ran);
        var error = Assert.Single(_log.Entries);
        Assert.Equal(LogLevel.Error, error.Level);
        Assert.Contains("candle went out", error.Message);
    }

    [Fact]
    public void Without_a_log_a_failing_action_reaches_the_frame_loop_and_the_rest_wait()
    {
        var queue = new FrameQueue();
        var ran = new List<int>();
        queue.Post(() => throw new InvalidOperationException("candle went out"));
        queue.Post(() => ran.Add(2));

        Assert.Throws<InvalidOperationException>(() => queue.Drain());
        Assert.Empty(ran);
        // The action that threw has already left the queue, so the second drain finds just the one
        // behind it.
        Assert.Equal(1, queue.Drain());
        Assert.Equal([2], ran);
    }

    [Fact]
    public void Posts_from_many_threads_all_arrive_each_in_its_thread_order()
    {
        const int threads = 8;
        const int perThread = 5000;
        var queue = new FrameQueue(_log);
        var seen = new List<(int Thread, int Item)>();

        Parallel.For(0, threads, new ParallelOptions { MaxDegreeOfParallelism = threads }, t =>
        {
            for (var i = 0; i < perThread; i++)
            {
                var item = i;
                // The list needs no lock, because the actions run later on the one draining
                // thread. Order is checked within each value of t, not between them.
                queue.Post(() => seen.Add((t, item)));
            }
        });

        Assert.Equal(threads * perThread, queue.Drain());
        Assert.All(seen.GroupBy(s => s.Thread), group => Assert.Equal(Enumerable.Range(0, perThread), group.Select(s => s.Item)));
    }
}
