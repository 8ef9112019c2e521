using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>Records achievement 0 each time it is shown while the five notes are all held.</summary>
public class checkAllPic : Component
{
    public static IReadOnlyList<string> Notes { get; } = ["g2_zhi2", "g2_zhi3", "g2_zhi4", "g4_zhi2", "g5_zhi1"];

    protected override void OnEnable()
    {
        if (uiManager.instance is not { } hud || !Notes.All(hud.itemListName.Contains))
        {
            return;
        }
        Achievements.Unlock(0, Node);
    }
}
