using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>
/// The scroll close-up of level 2 and its two lights: "1" over "scene5"; "2" over "scene1" once slot 10
/// of scene 1 is done, which also finishes slot 18 of scene 3. Anywhere else both stay dark.
/// </summary>
public class g2_juanzhou : Component
{
    private const int Level = 2;

    protected override void OnEnable()
    {
        var slot10Done = SlotFlag.IsDone(Level, 1, 10);
        var inLevel = GameManager.cur_level == Level;
        var first = inLevel && ScenePanels.TopIs("scene5");
        var second = !first && inLevel && slot10Done && ScenePanels.TopIs("scene1");
        LevelNodes.SetActive(this, "1", first);
        LevelNodes.SetActive(this, "2", second);
        if (second)
        {
            SlotFlag.MarkDone(Level, 3, 18);
        }
    }
}
