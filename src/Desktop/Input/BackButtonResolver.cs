using HollowWard.Engine;

namespace HollowWard.Desktop.Input;

/// <summary>
/// What the Escape key presses: the back or close button drawn last (so the one of the topmost panel)
/// among the active, interactable buttons named like one.
/// </summary>
public static class BackButtonResolver
{
    public static readonly IReadOnlySet<string> Names = new HashSet<string>(StringComparer.Ordinal)
    {
        "close", "back", "btn_back", "return", "returnBtn",
    };

    public static Button? Find(World world)
    {
        Button? found = null;
        foreach (var root in DrawOrder.Canvases(world))
        {
            Visit(root, ref found);
        }
        return found;
    }

    private static void Visit(Node node, ref Button? found)
    {
        if (Names.Contains(node.Name) && node.GetComponent<Button>() is { Interactable: true, IsActiveAndEnabled: true } button)
        {
            found = button;
        }
        foreach (var child in node.Children)
        {
            if (child.ActiveSelf && !child.IsDestroyed)
            {
                Visit(child, ref found);
            }
        }
    }
}
