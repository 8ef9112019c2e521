using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>
/// The glass shard that reacts to where it is looked at: over "scene1" it shows "ok" and marks that
/// panel's slot 12 done for this run only (nothing is saved); anywhere else it shows "nor".
/// </summary>
public class L3_event_bolisp : Component
{
    protected override void OnEnable()
    {
        var top = ScenePanels.Top();
        var overScene1 = top?.Name == "scene1";
        LevelNodes.SetActive(this, "ok", overScene1);
        LevelNodes.SetActive(this, "nor", !overScene1);
        if (overScene1 && top!.GetComponent<scenePanel_common>() is { } panel)
        {
            panel.isOver12 = true;
        }
    }
}
