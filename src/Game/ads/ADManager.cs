using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>
/// The one door to rewarded videos: asks the registered adapters in order, starts a video on the
/// first that has one, and runs the requester's callback once that video has been watched to the end.
/// </summary>
public class ADManager : Component
{
    public List<ADBase> adList = [];
    public Action? showOverCallback;
    public bool isADShowing;

    protected override void Start() => adList.Add(GetInstance<yomobAD>.Instance);

    public bool RewardedVideoReady() => adList.Any(static ad => ad.AdRewardVideoReady());

    /// <summary>Starts a video on the first ready adapter; <paramref name="cb"/> replaces any earlier request even when none is ready.</summary>
    public void PlayRewardedVideo(Action? cb)
    {
        showOverCallback = cb;
        if (adList.FirstOrDefault(static ad => ad.AdRewardVideoReady()) is { } ready)
        {
            isADShowing = true;
            ready.PlayRewardedVideo();
        }
    }

    public void HandleShowResult(ADShowResult result)
    {
        isADShowing = false;
        switch (result)
        {
            case ADShowResult.Failed:
                World.Log.Error("The ad failed to be shown.");
                break;
            case ADShowResult.Skipped:
                World.Log.Info("The ad was skipped before reaching the end.");
                break;
            case ADShowResult.Finished:
                // Cleared before it runs, so a callback that asks for another video keeps its new request.
                var callback = showOverCallback;
                showOverCallback = null;
                if (callback is not null)
                {
                    World.Guard(callback, "the rewarded video callback");
                }
                World.Log.Info("The ad was successfully shown.");
                break;
        }
    }
}
