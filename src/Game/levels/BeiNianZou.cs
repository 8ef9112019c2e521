using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>
/// Finishes as soon as it is shown and then leaves at once, as if the player had tapped the return
/// slot <see cref="returnBtn"/> of the scene panel <see cref="callOBJ"/>.
/// </summary>
public class BeiNianZou : baseGuizi
{
    public Node? returnBtn;
    public Node? callOBJ;

    protected override bool RetriesCallTargetEachFrame => false;

    protected override void OnEnable()
    {
        onOpen();
        if (returnBtn is null || callOBJ?.GetComponent<scenePanel_common>() is not { } panel)
        {
            World.Log.Warning($"BeiNianZou on {Node.Path}: needs returnBtn and a callOBJ with a scenePanel_common");
            return;
        }
        panel.Click(returnBtn);
    }
}
