using HollowWard.Engine;

namespace HollowWard.Game.Tests;

public static class VideoWait
{
    /// <summary>Runs frames (at most 10 s of game time) until the facade has a rewarded video ready.</summary>
    public static void WaitForVideo(this HeadlessHost host)
    {
        for (var i = 0; i < 600 && !GameManager.adManager!.RewardedVideoReady(); i++)
        {
            host.Step();
        }
        Assert.True(GameManager.adManager!.RewardedVideoReady(), "no rewarded video became ready");
    }
}
