using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>On a scene panel: once slot 3 of "scene2" is done, this panel's exit slot 21 is finished and shown for good.</summary>
public class L2_openDoor : Component
{
    private const string ExitSlot = "21";

    private Node? scene2;

    protected override void OnEnable()
    {
        if (ScenePanels.Kept(ref scene2, "scene2") is not { isOver3: true })
        {
            return;
        }
        if (Node.GetComponent<scenePanel_common>() is not { } own)
        {
            World.Log.Warning($"L2_openDoor on {Node.Path}: must sit on a scene panel next to its scenePanel_common");
            return;
        }
        own.Over21();
        own.changeOpenGuizi(ExitSlot);
        GameInfoDataManager.GetInstance().addCanOpenName(ExitSlot, own.Cur_scene, 0);
    }
}
