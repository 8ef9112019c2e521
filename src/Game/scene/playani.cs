using HollowWard.Engine;

namespace HollowWard.Game;

#pragma warning disable CS8981 // the kind's name is part of the level templates
/// <summary>An animation that finishes by itself: the completion runs <c>time</c> seconds after creation.</summary>
public class playani : baseGuizi
{
    public float time;
    public bool hasVoide;
    public string voideName = "";

    protected override bool RetriesCallTargetEachFrame => false;

    protected override bool CompletesWhenBuilt => true;

    protected override void Start() => Play();

    /// <summary>Schedules the completion, without conditions, and plays the configured sound.</summary>
    protected void Play()
    {
        timerManager.GetInstance().addTimer(time, (_, _) =>
        {
            if (this.IsAlive())
            {
                OtherCheck();
            }
        });
        if (hasVoide)
        {
            PlaySound("music/" + voideName);
        }
    }
}
#pragma warning restore CS8981
