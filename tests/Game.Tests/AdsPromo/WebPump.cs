using HollowWard.Engine;

namespace HollowWard.Game.Tests;

public static class WebPump
{
    private const int MaxFrames = 600;

    /// <summary>
    /// Runs frames until <paramref name="done"/> holds. Between frames, while a download is in flight,
    /// it waits for its result to be posted to the frame loop (at most 50 ms); with none in flight it
    /// does not wait at all.
    /// </summary>
    public static void PumpUntil(this HeadlessHost host, Func<bool> done, string what)
    {
        var http = host.World.Web as HttpWebClient;
        for (var i = 0; i < MaxFrames && !done(); i++)
        {
            if (http is { InFlight: > 0 })
            {
                SpinWait.SpinUntil(() => host.World.FrameQueue.Count > 0 || http.InFlight == 0, TimeSpan.FromMilliseconds(50));
            }
            host.Step();
        }
        Assert.True(done(), what + " did not happen");
    }
}
