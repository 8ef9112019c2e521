/*
 * Turns the service's load-and-show cycle into the ready flag that ADManager asks for: Start loads
 * a video, playing clears the flag, and the end of a show loads the next.
 */
using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>The adapter of the rewarded-video service; on the desktop that service is our own short film.</summary>
public class yomobAD : ADBase
{
    public string userID = "";
    public bool AdISReady;
    public bool isReward;

    private HouseVideoService? service;

    protected override void Awake()
    {
        userID = World.Settings.AdAppId;
        service = Node.GetOrAddComponent<HouseVideoService>();
    }

    protected override void Start() => LoadNext();

    public override bool AdIsReady() => AdISReady;

    public override bool AdRewardVideoReady() => AdIsReady();

    public override void PlayRewardedVideo()
    {
        isReward = true;
        AdISReady = false;
        service?.Show(ShowEnded);
    }

    private void ShowEnded(ADShowResult result)
    {
        isReward = false;
        // Reported before loading, so the requester's callback runs while the flag is still false.
        BaseShowResult(result);
        LoadNext();
    }

    private void LoadNext() => service?.Load(userID, () => AdISReady = true);
}
