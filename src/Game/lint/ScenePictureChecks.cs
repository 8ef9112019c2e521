using System.Text.RegularExpressions;
using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>
/// The copies of items that a scene panel shows: the copy a pickup hides when its item is taken
/// (itemPathInscene + item name), and the picture that UseItem1 .. UseItem8 show when an item is put.
/// </summary>
internal static partial class ScenePictureChecks
{
    private static readonly string[] PickedItems = ["GetItemName1", "GetItemName2", "GetItemName3"];
    private static readonly string[] AlternativeItems = ["useItem1", "useItem2", "useItem3"];

    public static void Run(LevelTemplate template, baseGuizi component, Node? target, ContentReport report)
    {
        if (target is null)
        {
            return;
        }
        if (component is ItemPickupView { itemPathInscene.Length: > 0 } pickup)
        {
            var missing = Names(pickup, PickedItems).Where(n => target.Find(pickup.itemPathInscene + n) is null).ToList();
            Report(template.Where(pickup.Node, pickup, nameof(pickup.itemPathInscene)), target, missing.Select(n => pickup.itemPathInscene + n), "of the items taken here", report);
        }
        if (component is ItemPlacement placement && UseItem().Match(placement.callUseItemMethod) is { Success: true } use
            && target.GetComponent<scenePanel_common>() is not null)
        {
            var holder = "sceneOBJ" + use.Groups[1].Value + "/";
            var missing = AcceptedItems(placement).Where(n => target.Find(holder + n) is null).ToList();
            Report(template.Where(placement.Node, placement, nameof(placement.callUseItemMethod)), target, missing.Select(n => holder + n), "of the items put here", report);
        }
    }

    /// <summary>The item names a placement takes; a name fragment (putItem_op_new) names no one item.</summary>
    public static IEnumerable<string> AcceptedItems(ItemPlacement placement) => placement switch
    {
        putItem_op_new => [],
        AlternativePlacement => Names(placement, AlternativeItems),
        _ => ComponentFields.List(ComponentFields.Text(placement, "useItems")),
    };

    private static IEnumerable<string> Names(Component component, string[] fields) =>
        fields.Select(f => ComponentFields.Text(component, f)).OfType<string>().Where(static n => n.Length > 0);

    private static void Report(string where, Node target, IEnumerable<string> missing, string what, ContentReport report)
    {
        var paths = missing.ToList();
        if (paths.Count > 0)
        {
            report.Error(where, $"{target.Name} has no {string.Join(", ", paths)}: the scene's copies {what} must be there");
        }
    }

    [GeneratedRegex("^UseItem([1-8])$")]
    private static partial Regex UseItem();
}
