using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>
/// On a scene panel: once slot 3 of "scene2" is done, this panel's exit slot 21 is finished and shown for
/// good. Before "scene2" has been shown in this run its saved completion is read instead: the study is
/// shown first, so not finding the next room then is no fault of the content.
/// </summary>
public class L2_openDoor : Component
{
    private const string ExitSlot = "21";

    private Node? scene2;

    protected override void OnEnable()
    {
        var done = !scene2.IsAlive() && !PanelManager.GetInstance().IsLoaded("scene2")
            ? SlotFlag.IsDone(GameManager.cur_level, 2, 3)
            : ScenePanels.Kept(ref scene2, "scene2") is { isOver3: true };
        if (!done)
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
