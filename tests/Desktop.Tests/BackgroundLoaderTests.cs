/*
 * Checks what BackgroundLoader does with Load calls that come after Dispose, once from the test's
 * own thread and once from inside a running job. The second test orders the two threads with
 * events, so the nested Load is certain to follow Dispose.
 */
using HollowWard.Desktop.Sprites;

namespace HollowWard.Desktop.Tests;

/// <summary>Work handed to a loader that is closing is dropped, never thrown on a worker thread.</summary>
public sealed class BackgroundLoaderTests
{
    [Fact]
    public void WorkAfterDisposeIsDropped()
    {
        var loader = new BackgroundLoader(1);
        loader.Dispose();

        loader.Load(() => 1, _ => Assert.Fail("no result after dispose"));
        loader.Drain();

        Assert.Equal(0, loader.Pending);
    }

    [Fact]
    public void AJobThatQueuesMoreWhileTheLoaderClosesEndsQuietly()
    {
        var loader = new BackgroundLoader(1);
        using var started = new ManualResetEventSlim();
        using var go = new ManualResetEventSlim();
        using var queued = new ManualResetEventSlim();
        Exception? thrown = null;
        loader.Load(() =>
        {
            started.Set();
            go.Wait();
            try
            {
                loader.Load(() => 2, static _ => { });
            }
            catch (Exception ex)
            {
                // Kept for the test thread, because an assertion there cannot see an exception
                // thrown on the worker.
                thrown = ex;
            }
            queued.Set();
            return 1;
        }, static _ => { });
        Assert.True(started.Wait(TimeSpan.FromSeconds(30)));

        // Dispose has to return while the job is still blocked on go; waiting for the job here
        // would never end.
        loader.Dispose();
        go.Set();

        Assert.True(queued.Wait(TimeSpan.FromSeconds(30)));
        Assert.Null(thrown);
    }
}
