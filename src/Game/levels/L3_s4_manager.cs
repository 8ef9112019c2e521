using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>Shows "dontLook" once slot 11 of "scene1" is done.</summary>
public class L3_s4_manager : Component
{
    private Node? scene1;

    protected override void OnEnable()
    {
        if (ScenePanels.Kept(ref scene1, "scene1") is { isOver11: true })
        {
            LevelNodes.SetActive(this, "dontLook", true);
        }
    }
}
