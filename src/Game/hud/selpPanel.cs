using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>The sleep overlay: it covers everything and takes every tap until its time is up.</summary>
public class selpPanel : Component
{
    public float time = 2;

    protected override void Start() => timerManager.GetInstance().addTimer(time, (_, _) =>
    {
        if (Node.IsAlive())
        {
            Node.Destroy();
        }
    });
}
