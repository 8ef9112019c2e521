using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>
/// The node an interactable reports to, as the checks can know it: the level's panel that CallObjName
/// names, or the node set in the template. A node path searched at run time (customPath) is left to
/// the played check.
/// </summary>
internal static class CallTarget
{
    /// <summary>
    /// False when the target cannot be known here (a run-time path, or a panel the level lacks, which is
    /// reported). True with a null <paramref name="target"/> when nothing names one.
    /// </summary>
    public static bool TryResolve(LevelModel model, LevelTemplate template, baseGuizi component, ContentReport report, out Node? target)
    {
        target = null;
        if (component.CallObjName.Length == 0)
        {
            target = component.CallObj;
            return true;
        }
        if (component.customPath)
        {
            return false;
        }
        target = Panel(model, template, component, component.CallObjName, nameof(component.CallObjName), report);
        return target is not null;
    }

    /// <summary>The level's panel <paramref name="name"/>; reported when there is no such template.</summary>
    public static Node? Panel(LevelModel model, LevelTemplate template, Component component, string name, string field, ContentReport report)
    {
        var panel = model.Panel(name);
        if (panel is null)
        {
            report.Error(template.Where(component.Node, component, field), $"names the panel \"{name}\", but there is no template {model.SceneFolder}{name}");
        }
        return panel;
    }
}
