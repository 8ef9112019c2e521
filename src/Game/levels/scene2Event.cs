using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>Shows what slots 2 and 3 of "scene1" have changed: "show/1", and "show/2" with the slot "btn_3".</summary>
public class scene2Event : Component
{
    private Node? scene1;

    protected override void OnEnable()
    {
        if (ScenePanels.Kept(ref scene1, "scene1") is not { } panel)
        {
            return;
        }
        if (panel.isOver2)
        {
            LevelNodes.SetActive(this, "show/1", true);
        }
        if (panel.isOver3)
        {
            LevelNodes.SetActive(this, "show/2", true);
            LevelNodes.SetActive(this, "btn_3", true);
        }
    }
}
