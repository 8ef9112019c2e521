using HollowWard.Engine;

namespace HollowWard.Game.Tests;

public static class WebPump
{
    private const int MaxFrames = 600;

    /// <summary>
    /// Runs frames until <paramref name="done"/> holds. Between frames it waits for a download result
    /// to be posted to the frame loop (at most 50 ms), never for a fixed time.
    /// </summary>
    public static void PumpUntil(this HeadlessHost host, Func<bool> done, string what)
    {
        for (var i = 0; i < MaxFrames && !done(); i++)
        {
            SpinWait.SpinUntil(() => host.World.FrameQueue.Count > 0, TimeSpan.FromMilliseconds(50));
            host.Step();
        }
        Assert.True(done(), what + " did not happen");
    }
}
