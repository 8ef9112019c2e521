using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>Puts the player to sleep as soon as it is created: the sleep overlay over the HUD.</summary>
public class showShuijiao : Component
{
    public const string SleepTemplate = "Prefabs/public/sleepPanel";

    protected override void Awake()
    {
        if (World.Find(GameManager.HudRoot) is { } hud)
        {
            PanelManager.GetInstance().LoadOther(SleepTemplate, hud);
        }
    }
}
