using System.Globalization;
using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>
/// Where a solution step's actions happen in the running game: the panel its place opens (once the
/// player has opened it, it stays in the tree) and which of its actions are still to do there.
/// </summary>
public static class StepPanel
{
    /// <summary>
    /// The first action of the step that is still to do: not skipped by its "unless", and, when the
    /// step's panel has been built, shown as its "shown" asks. Waits are passed over.
    /// </summary>
    public static SolutionAction FirstActionLeft(LevelSolution solution, SolutionStep step)
    {
        var panel = Find(step);
        var left = step.Actions.Where(a => a.Kind != SolutionActionKind.Wait && a.Unless?.IsMet(solution.Level) != true).ToList();
        return left.FirstOrDefault(a => panel is null || a.Shown.All(n => n.StartsWith('!') ? !Shown(panel, n[1..]) : Shown(panel, n)))
            ?? left.FirstOrDefault()
            ?? step.Actions[0];
    }

    /// <summary>The panel of the step's place, shown or parked; null until it has been opened.</summary>
    private static Node? Find(SolutionStep step)
    {
        var root = World.Current.Find(GameManager.ScenePanelRoot, includeInactive: true);
        if (root is null)
        {
            return null;
        }
        if (step.CloseUpItem.Length > 0)
        {
            return root.FindChild(step.Panel);
        }
        if (root.FindChild(step.Room)?.GetComponent<scenePanel_common>() is not { } room)
        {
            return null;
        }
        var number = step.Place.ToString(CultureInfo.InvariantCulture);
        var name = room.SlotPanel(step.Place) is { Length: > 0 } named ? named : "s" + room.Cur_scene.ToString(CultureInfo.InvariantCulture) + "_guizi" + number;
        return root.FindChild(name);
    }

    /// <summary>Whether the node at <paramref name="path"/> below the panel's "root" (or the panel) is shown within the panel.</summary>
    private static bool Shown(Node panel, string path)
    {
        var top = panel.FindChild("root") ?? panel;
        var node = top.Find(path);
        for (var n = node; n is not null && n != panel; n = n.Parent)
        {
            if (!n.ActiveSelf)
            {
                return false;
            }
        }
        return node is not null;
    }
}
