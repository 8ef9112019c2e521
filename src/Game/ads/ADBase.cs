using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>The base of every video provider adapter: by default it never has anything to show.</summary>
public abstract class ADBase : Component
{
    public virtual bool AdIsReady() => false;

    public virtual bool AdRewardVideoReady() => false;

    public virtual void PlayRewardedVideo()
    {
    }

    /// <summary>Called by the adapter when a show has ended; hands the outcome to the facade.</summary>
    public void BaseShowResult(ADShowResult result) => GetInstance<ADManager>.Instance.HandleShowResult(result);
}
