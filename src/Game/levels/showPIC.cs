using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>Shows the slot "btn_10" once slot 11 of scene 6 in level 5 is done.</summary>
public class showPIC : Component
{
    protected override void Start()
    {
        if (SlotFlag.IsDone(5, 6, 11))
        {
            LevelNodes.SetActive(this, "btn_10", true);
        }
    }
}
