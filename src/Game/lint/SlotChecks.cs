/*
 * Checks that each tappable slot button of a scene panel leads to something that exists, using the
 * built templates without playing the level. Run takes the scene panels in scene order and sends a
 * slot's panel name to PanelExists, or the last slot's level number to ExitSlot. Problems only go
 * into the report, so one bad slot does not stop the rest.
 */
using System.Globalization;

namespace HollowWard.Game;

/// <summary>
/// The slots of every scene panel: each slot button that takes taps opens a panel of the level (its
/// panel name, or the default "s" + scene + "_guizi" + slot), goes back (slot 9 without a name) or
/// leads to a level (slot 21).
/// </summary>
internal static class SlotChecks
{
    public static void Run(LevelModel model, ContentReport report)
    {
        foreach (var (template, panel) in model.ScenePanels)
        {
            var untapped = ComponentFields.List(panel.noEventList).ToHashSet();
            for (var slot = 1; slot <= scenePanel_common.SlotCount; slot++)
            {
                var number = slot.ToString(CultureInfo.InvariantCulture);
                // A slot without a button, or listed in noEventList, is skipped before its name is
                // read, so an empty name there is not reported.
                if (template.Root.FindChild("btn_" + number) is not { } button || untapped.Contains(number))
                {
                    continue;
                }
                var where = template.Where(button, panel, "str" + number);
                if (slot == scenePanel_common.SlotCount)
                {
                    ExitSlot(panel, template.Where(button, panel, nameof(panel.nextLevel)), report);
                    continue;
                }
                var name = ComponentFields.Text(panel, "str" + number) ?? "";
                // "7 or 8" is one pattern, so the name must be empty for both slots. An unnamed
                // slot 9 matches none of the branches and passes silently.
                if (name.Length == 0 && slot is 7 or 8)
                {
                    report.Warning(where, $"slot {slot} has no panel name, so tapping it opens nothing");
                }
                else if (name.Length == 0 && slot != 9)
                {
                    // Scene 2, slot 3 gives "s2_guizi3", looked up in the level's scene folder.
                    PanelExists(model, "s" + panel.Cur_scene + "_guizi" + number, $"slot {slot} opens its default panel", where, report);
                }
                else if (name.Length > 0)
                {
                    PanelExists(model, name, $"slot {slot} opens", where, report);
                }
            }
        }
    }

    private static void PanelExists(LevelModel model, string name, string what, string where, ContentReport report)
    {
        if (!model.HasPanel(name))
        {
            report.Error(where, $"{what} \"{name}\", but there is no template {model.SceneFolder}{name}");
        }
    }

    private static void ExitSlot(scenePanel_common panel, string where, ContentReport report)
    {
        if (panel.nextLevel < 1 || panel.nextLevel > GameManager.Max_level)
        {
            report.Error(where, $"slot 21 leads to level {panel.nextLevel}, which is not a level (1 to {GameManager.Max_level})");
        }
    }
}
