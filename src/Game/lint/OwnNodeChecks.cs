using System.Globalization;

namespace HollowWard.Game;

/// <summary>
/// The child nodes each kind looks up by fixed name below its own node (the tap area "click", the
/// return button, the pickup's items and flying pictures), and the pictures a placement shows for
/// the items it takes. Without them the kind silently does nothing.
/// </summary>
internal static class OwnNodeChecks
{
    /// <summary>Kind (or a kind it derives from), child path, and the text field that must be set for the child to be needed.</summary>
    private static readonly (string Kind, string Child, string? When)[] Children =
    [
        ("open_guizi", "click", null),
        ("putItem_op", "click", null),
        ("putItem_op", "itemRoot", null),
        ("putItem_op_canGet", "itemRoot", null),
        ("putItem_op_new", "click", null),
        ("AlternativePlacement", "click", null),
        ("guiziContl", "return", null),
        ("Event_guiziContl", "return", null),
        ("Event_guiziContl", "root", null),
        ("canOpen_closeGuiziRoot", "close_btn", null),
        ("canOpen_closeGuiziRoot", "open_btn", null),
        ("canOpen_closeGuiziRoot", "root", null),
        ("GetItem_op", "mask/item", "GetItemName1"),
        ("GetItem_op", "itemGet", "GetItemName1"),
        ("GetItem_op", "mask1/item", "GetItemName2"),
        ("GetItem_op", "itemGet1", "GetItemName2"),
        ("GetItem_op_more", "mask/item", "GetItemName1"),
        ("GetItem_op_more", "itemGet", "GetItemName1"),
        ("GetItem_op_more", "mask1/item", "GetItemName2"),
        ("GetItem_op_more", "itemGet1", "GetItemName2"),
        ("GetItem_op_more", "mask2/item", "GetItemName3"),
        ("GetItem_op_more", "itemGet2", "GetItemName3"),
    ];

    public static void Run(LevelTemplate template, ContentReport report)
    {
        foreach (var component in template.Components())
        {
            var missing = Children
                .Where(r => ComponentFields.IsKind(component, r.Kind) && (r.When is null || ComponentFields.Text(component, r.When) is { Length: > 0 }))
                .Select(static r => r.Child)
                .Where(c => component.Node.Find(c) is null)
                .Distinct()
                .ToList();
            if (missing.Count > 0)
            {
                report.Error(template.Where(component.Node), $"{component.GetType().Name} needs the child node {string.Join(", ", missing)}");
            }
            if (component is ItemPlacement placement)
            {
                Pictures(template, placement, report);
            }
        }
    }

    /// <summary>A placement shows a picture of each item it takes under "itemRoot" (in its position for putItem_op_canGet).</summary>
    private static void Pictures(LevelTemplate template, ItemPlacement placement, ContentReport report)
    {
        var items = ScenePictureChecks.AcceptedItems(placement).ToList();
        var paths = placement switch
        {
            putItem_op => items.Select(static n => "itemRoot/" + n),
            putItem_op_canGet => items.SelectMany(static (n, i) =>
            {
                var position = (i + 1).ToString(CultureInfo.InvariantCulture);
                return new[] { "itemRoot/" + position + "/" + n, "btn/" + position };
            }),
            _ => [],
        };
        var missing = paths.Where(p => placement.Node.Find(p) is null).ToList();
        if (missing.Count > 0)
        {
            report.Error(template.Where(placement.Node, placement, "useItems"), $"needs the child node {string.Join(", ", missing)} for the items it takes");
        }
    }
}
