/*
 * Run walks the components of one template and resolves the panels they name through CallTarget,
 * which itself reports a panel the level lacks, so an unresolved name ends that check without a
 * second error. For an interactable with a known target, Check reads each field listed in Fields
 * by its name and applies the rule of its Use, and ScenePictureChecks follows with the same
 * target. Findings go into the report and nothing is thrown for bad content.
 */
using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>
/// What an interactable names below its call target: the operation it sends, the container nodes it
/// shows or hides, the slot buttons it shows or hides, the cabinet picture it keeps in step; and the
/// panel and operation a container notifies, and the panel a jump opens.
/// </summary>
internal static class CallTargetChecks
{
    private enum Use
    {
        Operation,
        Path,
        Slots,
        Cabinet,
    }

    /// <summary>
    /// The fields are named as text because they belong to different kinds of interactable:
    /// ComponentFields.Text gives null for a kind without the field, and Check passes over it. A
    /// field renamed in its class but not here would therefore go unchecked without any message.
    /// </summary>
    private static readonly (string Field, Use Use)[] Fields =
    [
        ("CallOverMethod", Use.Operation), ("callUseItemMethod", Use.Operation),
        ("guiziPath", Use.Path), ("Over_close_guiziPath", Use.Path), ("GuiziPath1", Use.Path), ("GuiziPath2", Use.Path), ("GuiziPath3", Use.Path),
        ("Overed_Open_guizi", Use.Slots), ("Overed_Dont_Open_guizi", Use.Slots), ("需要隐藏的遮挡物", Use.Slots),
        ("Overed_Open_guizi1", Use.Slots), ("Overed_Dont_Open_guizi1", Use.Slots), ("Overed_Open_guizi2", Use.Slots),
        ("Overed_Dont_Open_guizi2", Use.Slots), ("Overed_Open_guizi3", Use.Slots), ("Overed_Dont_Open_guizi3", Use.Slots),
        ("The_GuiZiName", Use.Cabinet),
    ];

    public static void Run(LevelModel model, LevelTemplate template, ContentReport report)
    {
        foreach (var component in template.Components())
        {
            // Tested apart from the chain below, so a jump that is also an interactable gets both
            // checks.
            if (component is loadScene { sceneName.Length: > 0 } jump)
            {
                CallTarget.Panel(model, template, jump, jump.sceneName, nameof(jump.sceneName), report);
            }
            // A true result can still carry a null target, when nothing names one; Check needs
            // that case to report fields that are set without a target.
            if (component is baseGuizi interactable && CallTarget.TryResolve(model, template, interactable, report, out var target))
            {
                Check(template, interactable, target, report);
                ScenePictureChecks.Run(template, interactable, target, report);
            }
            else if (component is ContainerPanel { openOverMethod.Length: > 0 } container
                && CallTarget.Panel(model, template, container, container.CallObjName, nameof(container.CallObjName), report) is { } panel)
            {
                Operation(template.Where(container.Node, container, nameof(container.openOverMethod)), container.openOverMethod, panel, report);
            }
        }
    }

    private static void Check(LevelTemplate template, baseGuizi component, Node? target, ContentReport report)
    {
        foreach (var (field, use) in Fields)
        {
            if (ComponentFields.Text(component, field) is not { Length: > 0 } value)
            {
                continue;
            }
            var where = template.Where(component.Node, component, field);
            if (target is null)
            {
                report.Error(where, $"is set, but nothing names the call target it applies to (CallObjName is empty)");
                continue;
            }
            // The guarded cases match only when the node is missing, so a path or cabinet picture
            // that is found falls through the switch and reports nothing.
            switch (use)
            {
                case Use.Operation:
                    Operation(where, value, target, report);
                    break;
                case Use.Path when target.Find(value) is null:
                    report.Error(where, $"\"{value}\" is not a node of {target.Name}");
                    break;
                case Use.Slots:
                    Slots(where, value, target, report);
                    break;
                case Use.Cabinet when target.Find("openGuiziRoot/" + value) is null:
                    report.Warning(where, $"{target.Name} has no cabinet picture openGuiziRoot/{value}, so the scene never shows it open or closed");
                    break;
            }
        }
    }

    private static void Operation(string where, string method, Node target, ContentReport report)
    {
        if (!target.HasMessageReceiver(method))
        {
            report.Error(where, $"{target.Name} has no operation \"{method}\", so the message does nothing");
        }
    }

    private static void Slots(string where, string list, Node target, ContentReport report)
    {
        // Tested before the slot list, so a target of the wrong kind gives one error instead of a
        // list of missing buttons.
        if (target.GetComponent<scenePanel_common>() is null)
        {
            report.Error(where, $"{target.Name} is not a scene panel, so it has no slot buttons to show or hide");
            return;
        }
        // With "3,,5" and a target that has only btn_3, the empty entry is dropped, 3 is found,
        // and a single error names btn_5.
        var missing = ComponentFields.List(list).Where(e => target.FindChild("btn_" + e) is null).ToList();
        if (missing.Count > 0)
        {
            report.Error(where, $"{target.Name} has no slot button {string.Join(", ", missing.Select(static e => "btn_" + e))}");
        }
    }
}
