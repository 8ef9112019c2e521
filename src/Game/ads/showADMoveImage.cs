using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>Shows the HUD's video button ("Button") only while a rewarded video can be had; checks once a second.</summary>
public class showADMoveImage : Component
{
    // Frame times summed in floats fall just short of whole seconds (60 x 1/60 = 0.9999997).
    private const float Rounding = 1e-4f;

    private float tick;

    protected override void Start() => tick = 0;

    protected override void Update()
    {
        tick += World.Time.DeltaTime;
        if (tick >= 1f - Rounding)
        {
            tick = 0;
            Check();
        }
    }

    private void Check()
    {
        if (GameManager.cur_level == 0)
        {
            return;
        }
        Node.FindChild("Button")?.SetActive(GameManager.adManager?.RewardedVideoReady() == true);
    }
}
