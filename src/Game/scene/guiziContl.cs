using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>
/// A container panel (a cabinet close-up) opened from a scene slot: its interactables are its direct
/// children; the return button hides it and brings the scene back.
/// </summary>
public class guiziContl : ContainerPanel
{
    protected override void Start()
    {
        returnBtn = Node.FindChild("return");
        if (returnBtn is not null)
        {
            returnBtn.LocalScale = System.Numerics.Vector3.One;
        }
        root = Node;
        BindAndNotify();
        RestoreInteractables();
    }

    public override void Click(Node? go)
    {
        if (go is not null && go == returnBtn)
        {
            CloseToScene();
        }
    }
}
