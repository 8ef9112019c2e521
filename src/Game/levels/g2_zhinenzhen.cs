using System.Numerics;
using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>
/// The compass close-up: its needle "1" points along the facing of the panel below it, or along the
/// maze's facing while the maze is there and the player stands in "scene12".
/// </summary>
public class g2_zhinenzhen : Component
{
    protected override void OnEnable()
    {
        var top = ScenePanels.Top();
        int facing;
        if (click_by_one_by_g3_s12.instance.IsAlive() && top?.Name == "scene12")
        {
            facing = click_by_one_by_g3_s12.instance.fx;
        }
        else if (top?.GetComponent<scenePanel_common>() is { } panel)
        {
            facing = panel.fx;
        }
        else
        {
            return;
        }
        if (NeedleAngle(facing) is not { } angle)
        {
            return;
        }
        if (Node.FindChild("1") is not { } needle)
        {
            World.Log.Warning($"g2_zhinenzhen on {Node.Path}: no needle \"1\"");
            return;
        }
        needle.LocalEulerAngles = new Vector3(0, 0, angle);
    }

    /// <summary>The needle's angle about z for facing 1 .. 4; null (unchanged) for any other.</summary>
    public static float? NeedleAngle(int facing) => facing switch
    {
        1 => 0,
        2 => 90,
        3 => -180,
        4 => -90,
        _ => null,
    };
}
