using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>
/// The glints of a level: every node that shows a glint picture carries a <see cref="Glint"/>, and
/// everything a glint marks is something the level hides once it is done — a slot button that a
/// completion hides, the scene's copy of an item that a pickup takes, or, in a close-up, an item to
/// take, an interactable that hides itself or a node a completion closes. Otherwise the glint stays
/// after the place is used up.
/// </summary>
internal static class GlintChecks
{
    private static readonly string[] SlotHidingFields =
        ["Overed_Dont_Open_guizi", "Overed_Dont_Open_guizi1", "Overed_Dont_Open_guizi2", "Overed_Dont_Open_guizi3", "需要隐藏的遮挡物"];

    private static readonly string[] PickedItems = ["GetItemName1", "GetItemName2", "GetItemName3"];

    private static readonly string[] PickupItemPaths = ["mask/item", "mask1/item", "mask2/item"];

    public static void Run(LevelModel model, ContentReport report)
    {
        var gone = Disappearing(model);
        foreach (var template in model.Panels)
        {
            foreach (var node in Nodes(template.Root))
            {
                var glint = node.GetComponent<Glint>();
                if (glint is null)
                {
                    if (GlintSprite(node) is { } sprite)
                    {
                        report.Error(template.Where(node), $"shows the glint {sprite} but has no Glint naming what it marks, so it stays after the place is used up");
                    }
                    continue;
                }
                Check(template, glint, gone, report);
            }
        }
    }

    private static void Check(LevelTemplate template, Glint glint, HashSet<Node> gone, ContentReport report)
    {
        if (glint.Node.GetComponent<Image>() is null)
        {
            report.Error(template.Where(glint.Node), "has a Glint but no picture of its own to show or hide");
        }
        var where = template.Where(glint.Node, glint, nameof(glint.marks));
        var marks = glint.marks.OfType<Node>().ToList();
        if (marks.Count == 0)
        {
            report.Error(where, "marks nothing, so it never goes");
            return;
        }
        foreach (var mark in marks.Where(m => !gone.Contains(m)))
        {
            report.Error(where, $"marks {template.NodePath(mark)}, which nothing in the level hides when it is done, so the glint would stay");
        }
    }

    /// <summary>The nodes of the level's panels that the game hides when their place is done or their item taken.</summary>
    private static HashSet<Node> Disappearing(LevelModel model)
    {
        var gone = new HashSet<Node>();
        foreach (var template in model.Panels)
        {
            foreach (var component in template.Root.GetComponentsInChildren<baseGuizi>(includeInactive: true))
            {
                Add(gone, component.完成后要关闭的OBJ, component.完成后要关闭的OBJ2);
                if (component.完成后是否隐藏自己)
                {
                    gone.Add(component.Node);
                }
                if (component is ItemPickupView pickup)
                {
                    Add(gone, [.. PickupItemPaths.Select(p => pickup.Node.Find(p))]);
                }
                if (Target(model, component) is not { } target)
                {
                    continue;
                }
                foreach (var slot in SlotHidingFields.SelectMany(f => ComponentFields.List(ComponentFields.Text(component, f))))
                {
                    Add(gone, target.FindChild("btn_" + slot));
                }
                if (component is ItemPickupView { itemPathInscene.Length: > 0 } taking)
                {
                    foreach (var item in PickedItems.Select(f => ComponentFields.Text(taking, f)).OfType<string>().Where(static n => n.Length > 0))
                    {
                        Add(gone, target.Find(taking.itemPathInscene + item));
                    }
                }
            }
        }
        return gone;
    }

    /// <summary>The panel an interactable reports to, when the level has it; what it lacks is reported by the call target checks.</summary>
    private static Node? Target(LevelModel model, baseGuizi component) =>
        component.CallObjName.Length == 0 ? component.CallObj : component.customPath ? null : model.Panel(component.CallObjName);

    private static void Add(HashSet<Node> gone, params Node?[] nodes)
    {
        foreach (var node in nodes.OfType<Node>())
        {
            gone.Add(node);
        }
    }

    private static string? GlintSprite(Node node) =>
        node.GetComponents<Image>().Select(static i => i.SpritePath).FirstOrDefault(static p => p.Contains("glint", StringComparison.OrdinalIgnoreCase));

    private static IEnumerable<Node> Nodes(Node root)
    {
        yield return root;
        foreach (var child in root.Children)
        {
            foreach (var node in Nodes(child))
            {
                yield return node;
            }
        }
    }
}
