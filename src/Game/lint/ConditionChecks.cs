/*
 * Run takes the interactables that have isCheck set and goes through their conditions 1 to 4,
 * building each field name from a base name and the number. readSaveData chooses the form: Saved
 * parses one text as numbers and looks the scene up in the level, while Live takes a panel name
 * and a flag name from two fields.
 */
using System.Globalization;

namespace HollowWard.Game;

/// <summary>
/// The conditions of interactables that check them: saved slot flags as "scene,slot" or
/// "level,scene,slot" in all four fields, or live flags of scene panels by condition name.
/// A condition of the wrong shape is never met, so the interactable can never finish.
/// </summary>
internal static class ConditionChecks
{
    /// <summary>
    /// Slot numbers that HasFlag refuses are left out. The error text in Live spells out the
    /// accepted ranges by hand, so it has to change together with this set.
    /// </summary>
    private static readonly IReadOnlySet<string> Names = Enumerable.Range(1, scenePanel_common.SlotCount)
        .Where(scenePanel_common.HasFlag)
        .Select(static s => "isOver" + s.ToString(CultureInfo.InvariantCulture))
        .Concat(Enumerable.Range(1, 5).Select(static e => "eventOver" + e.ToString(CultureInfo.InvariantCulture)))
        .ToHashSet();

    public static void Run(LevelModel model, LevelTemplate template, ContentReport report)
    {
        foreach (var component in template.Components().OfType<baseGuizi>().Where(static c => c.isCheck))
        {
            // Texts already checked on this component: a repeated condition is checked once, as
            // repeating is the accepted way to fill spare fields, but an empty one is reported for
            // every field.
            var seen = new HashSet<string>();
            for (var i = 1; i <= 4; i++)
            {
                var n = i.ToString(CultureInfo.InvariantCulture);
                var saved = ComponentFields.Text(component, "checkString" + n)!;
                if (!component.readSaveData)
                {
                    Live(model, template, component, n, report);
                }
                else if (saved.Length == 0 || seen.Add(saved))
                {
                    Saved(model, template.Where(component.Node, component, "checkString" + n), saved, report);
                }
            }
        }
    }

    private static void Saved(LevelModel model, string where, string condition, ContentReport report)
    {
        // "3,17" and "2,3,17" both have scene 3 at parts[^2], whether or not a level comes first.
        // The scene is looked up only when the level is omitted or is the one being checked,
        // because the model holds just that level. NumberStyles.None refuses signs and spaces, so
        // "3, 17" is reported.
        var parts = condition.Split(',');
        if (condition.Length == 0)
        {
            report.Error(where, "is empty, so the conditions never hold: fill all four (repeat one if fewer are needed)");
        }
        else if (parts.Length is not (2 or 3) || !parts.All(static p => int.TryParse(p, NumberStyles.None, CultureInfo.InvariantCulture, out _)))
        {
            report.Error(where, $"\"{condition}\" is not scene,slot or level,scene,slot in decimal numbers, so it never holds");
        }
        else if ((parts.Length == 2 || int.Parse(parts[0], CultureInfo.InvariantCulture) == model.Level)
            && model.Scene(int.Parse(parts[^2], CultureInfo.InvariantCulture)) is null)
        {
            report.Error(where, $"\"{condition}\": level {model.Level} has no scene panel with scene number {parts[^2]}");
        }
    }

    private static void Live(LevelModel model, LevelTemplate template, baseGuizi component, string n, ContentReport report)
    {
        var panel = ComponentFields.Text(component, "checkTrans" + n)!;
        if (panel.Length == 0)
        {
            return;
        }
        var flag = ComponentFields.Text(component, "checkbool" + n)!;
        var found = CallTarget.Panel(model, template, component, panel, "checkTrans" + n, report);
        if (found is not null && found.GetComponent<scenePanel_common>() is null)
        {
            report.Error(template.Where(component.Node, component, "checkTrans" + n), $"\"{panel}\" is not a scene panel, so its flags are never set");
        }
        // Checked even when the panel was not found, so one run can report both mistakes.
        if (!Names.Contains(flag))
        {
            report.Error(template.Where(component.Node, component, "checkbool" + n),
                $"\"{flag}\" is not a condition name (isOver1 .. isOver6, isOver10 .. isOver21, eventOver1 .. eventOver5), so it never holds");
        }
    }
}
