namespace HollowWard.Game.Tests;

/// <summary>An adapter whose readiness the test sets; it counts how often it is asked and shown.</summary>
public sealed class FakeAdapter : ADBase
{
    public bool Ready;
    public int Asked;
    public int Shown;

    public override bool AdRewardVideoReady()
    {
        Asked++;
        return Ready;
    }

    public override void PlayRewardedVideo() => Shown++;
}
