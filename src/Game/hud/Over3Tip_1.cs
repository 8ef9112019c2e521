using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>The candle flame bending toward the player: one tip when it starts.</summary>
public class Over3Tip_1 : Component
{
    protected override void Start() => GameManager.GetInstance().showTip(9, 2, null);
}
