using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>
/// The glass shard that reacts to where it is looked at: in "scene1" (over the panel itself or over one
/// of its close-ups, the room the player stands in) it shows "ok" and marks that panel's slot 12 done
/// for this run only (nothing is saved); anywhere else it shows "nor".
/// </summary>
public class L3_event_bolisp : Component
{
    protected override void OnEnable()
    {
        var room = StandingIn();
        var overScene1 = room?.Node.Name == "scene1";
        LevelNodes.SetActive(this, "ok", overScene1);
        LevelNodes.SetActive(this, "nor", !overScene1);
        if (overScene1)
        {
            room!.isOver12 = true;
        }
    }

    /// <summary>The topmost scene panel of the stack: the room whose close-up (if any) lies over it.</summary>
    private static scenePanel_common? StandingIn() =>
        PanelManager.GetInstance().panelList.Where(static p => p.IsAlive()).Select(static p => p.GetComponent<scenePanel_common>()).LastOrDefault(static s => s is not null);
}
