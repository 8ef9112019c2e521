using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>A door closing softly somewhere behind the player: one tip when it starts.</summary>
public class Over1Tip_1 : Component
{
    protected override void Start() => GameManager.GetInstance().showTip(10, 3, null);
}
