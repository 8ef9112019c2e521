using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>Placed in each top-level scene: makes the audio manager on its own node the first time one is needed.</summary>
public class addMusicManager : Component
{
    protected override void Awake()
    {
        if (!audioManager.instance.IsAlive())
        {
            Node.AddComponent<audioManager>();
        }
    }
}
