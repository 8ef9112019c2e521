using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>
/// The moon hint close-up, used in level 3: its light "1" comes on over scenes 7 to 11 and then
/// finishes slot 17 of scene 3 of level 2. Outside level 3 it is dark; elsewhere in level 3 it keeps its state.
/// </summary>
public class g2_yueliangtishi : Component
{
    private static readonly string[] MoonScenes = ["scene7", "scene8", "scene9", "scene10", "scene11"];

    protected override void OnEnable()
    {
        if (GameManager.cur_level != 3)
        {
            LevelNodes.SetActive(this, "1", false);
        }
        else if (ScenePanels.TopIs(MoonScenes))
        {
            LevelNodes.SetActive(this, "1", true);
            SlotFlag.MarkDone(2, 3, 17);
        }
    }
}
