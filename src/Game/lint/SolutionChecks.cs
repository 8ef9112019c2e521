using System.Globalization;

namespace HollowWard.Game;

/// <summary>
/// The level's solution (game&lt;N&gt;/solution, when there is one) names what exists: each room is a
/// scene panel of the level, each place a slot button of its room that opens a panel, each path of an
/// action a node below that panel's "root" (or the panel itself when it has none), each item a row of the item table; the doors and the exit
/// are slot buttons of their rooms, and the scenes of the conditions are scenes of the level; the room
/// names and hint texts of the next-step hint are UI texts of the table.
/// </summary>
internal static class SolutionChecks
{
    public static void Run(LevelModel model, CheckedTables tables, ContentReport report)
    {
        var path = LevelSolution.PathOf(model.Level);
        if (model.Text(path) is not { } text)
        {
            return;
        }
        LevelSolution solution;
        try
        {
            solution = LevelSolution.Parse(text, path);
        }
        catch (FormatException ex)
        {
            report.Error(path, ex.Message[(path.Length + 2)..]);
            return;
        }
        if (solution.Level != model.Level)
        {
            report.Error(path, $"says level {solution.Level}, but it is the solution of level {model.Level}");
        }
        foreach (var (room, doors) in solution.Doors)
        {
            foreach (var (to, slot) in doors)
            {
                var where = $"{path} doors.{room}.{to}";
                if (room != LevelSolution.AnyRoom)
                {
                    SlotButton(model, room, slot, where, report);
                }
                if (to != LevelSolution.AnyRoom && Room(model, to) is null)
                {
                    report.Error(where, $"\"{to}\" is not a scene panel of the level");
                }
            }
        }
        SlotButton(model, solution.ExitRoom, solution.ExitPlace, path + " exit", report);
        foreach (var (room, name) in solution.Rooms)
        {
            var where = $"{path} rooms.{room}";
            if (Room(model, room) is null)
            {
                report.Error(where, $"\"{room}\" is not a scene panel of the level");
            }
            UiText(tables, name, where, report);
        }
        foreach (var step in solution.Steps)
        {
            Step(model, tables, step, $"{path} step \"{step.Name}\"", report);
        }
    }

    private static void UiText(CheckedTables tables, int text, string where, ContentReport report)
    {
        if (!tables.UiTexts.ContainsKey(text.ToString(CultureInfo.InvariantCulture)))
        {
            report.Error(where, $"UI text {text.ToString(CultureInfo.InvariantCulture)} has no row in the UI text table");
        }
    }

    private static void Step(LevelModel model, CheckedTables tables, SolutionStep step, string where, ContentReport report)
    {
        if (step.HintText > 0)
        {
            UiText(tables, step.HintText, where + " hint", report);
        }
        var items = step.Done.Items.Concat(step.Actions.SelectMany(static a => a.Unless?.Items ?? [])).Concat(step.Actions.Select(static a => a.Item));
        if (step.CloseUpItem.Length > 0)
        {
            items = items.Append(step.CloseUpItem);
        }
        foreach (var item in items.Where(static i => i.Length > 0).Distinct())
        {
            if (!tables.Items.ContainsKey(item))
            {
                report.Error(where, $"item \"{item}\" has no row in the item table");
            }
        }
        foreach (var scene in step.Done.Scenes.Concat(step.Actions.SelectMany(static a => a.Unless?.Scenes ?? [])).Distinct())
        {
            if (model.Scene(scene) is null)
            {
                report.Error(where, $"scene {scene} of its condition is not a scene of the level");
            }
        }
        if (step.Room.Length > 0 && (step.CloseUpItem.Length > 0 || step.Place == 0) && Room(model, step.Room) is null)
        {
            report.Error(where, $"room \"{step.Room}\" is not a scene panel of the level");
            return;
        }
        var panelName = step.CloseUpItem.Length > 0 ? step.Panel : step.Place == 0 ? step.Room : SlotButton(model, step.Room, step.Place, where, report);
        if (panelName is null)
        {
            return;
        }
        var shared = SharedFolder(step.CloseUpItem, panelName);
        if ((shared is null ? model.Panel(panelName) : model.SharedCloseUp(shared + panelName)) is not { } panel)
        {
            report.Error(where, $"opens \"{panelName}\", but there is no template {shared ?? model.SceneFolder}{panelName}");
            return;
        }
        var root = panel.FindChild("root") ?? panel;
        foreach (var node in step.Actions.SelectMany(static a => a.Paths.Concat(a.Shown.Select(static s => s.TrimStart('!')))).Distinct())
        {
            if (root.Find(node) is null)
            {
                report.Error(where, $"\"{node}\" is not a node of {panelName}{(root == panel ? "" : " below \"root\"")}");
            }
        }
    }

    /// <summary>
    /// The folder of a close-up the inventory bar opens from outside the level's own panels: a carried
    /// item's and the look close-up of a "LookItem" under "ComonPanel/", the note close-up of the "zhi"
    /// notes at the top; null for the level's own.
    /// </summary>
    private static string? SharedFolder(string item, string panel)
    {
        if (item.Length == 0)
        {
            return null;
        }
        if (CloseUpTables.Common.Any(r => r.Item == item && r.Panel == panel) || (item.Contains("LookItem", StringComparison.Ordinal) && panel == "Event_" + item))
        {
            return CloseUpChecks.CommonFolder;
        }
        return panel == "Event_zhi" && item.Contains("zhi", StringComparison.Ordinal) ? "" : null;
    }

    /// <summary>Checks that the room has the slot button; returns the panel the slot opens, or null.</summary>
    private static string? SlotButton(LevelModel model, string room, int slot, string where, ContentReport report)
    {
        if (Room(model, room) is not { } controller)
        {
            report.Error(where, $"room \"{room}\" is not a scene panel of the level");
            return null;
        }
        var number = slot.ToString(CultureInfo.InvariantCulture);
        if (controller.Node.FindChild("btn_" + number) is null)
        {
            report.Error(where, $"{room} has no slot button btn_{number}");
            return null;
        }
        var name = ComponentFields.Text(controller, "str" + number) ?? "";
        return name.Length > 0 ? name : "s" + controller.Cur_scene.ToString(CultureInfo.InvariantCulture) + "_guizi" + number;
    }

    private static scenePanel_common? Room(LevelModel model, string room) =>
        model.ScenePanels.Where(p => p.Template.Path == model.SceneFolder + room).Select(static p => p.Controller).FirstOrDefault();
}
