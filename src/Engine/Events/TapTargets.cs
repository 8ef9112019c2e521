namespace HollowWard.Engine;

/// <summary>What a tap would reach: used for the hand cursor and for showing every tappable place.</summary>
public static class TapTargets
{
    /// <summary>
    /// Whether a click on <paramref name="hit"/> does something: its nearest click receiver (the one the
    /// pointer system would deliver to) exists and, when it is a button, is interactable.
    /// </summary>
    public static bool IsClickable(Node? hit)
    {
        var receiver = HitTester.FindReceiver<IPointerClickHandler>(hit);
        if (receiver is null)
        {
            return false;
        }
        foreach (var c in receiver.Components)
        {
            if (c is IPointerClickHandler && c.IsActiveAndEnabled && c is not Button { Interactable: false })
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// Every node with a click receiver that a tap at its centre would reach (not covered, hidden or
    /// clipped away, and not a disabled button), in draw order.
    /// </summary>
    public static List<Node> Find(World world)
    {
        var found = new List<Node>();
        foreach (var root in DrawOrder.Canvases(world))
        {
            Visit(world, root, found);
        }
        return found;
    }

    private static void Visit(World world, Node node, List<Node> found)
    {
        if (HasReceiver(node))
        {
            var hit = HitTester.Raycast(world, node.WorldCenter);
            if (ReferenceEquals(HitTester.FindReceiver<IPointerClickHandler>(hit), node) && IsClickable(hit))
            {
                found.Add(node);
            }
        }
        foreach (var child in node.Children)
        {
            if (child.ActiveSelf && !child.IsDestroyed)
            {
                Visit(world, child, found);
            }
        }
    }

    private static bool HasReceiver(Node node)
    {
        foreach (var c in node.Components)
        {
            if (c is IPointerClickHandler && c.IsActiveAndEnabled)
            {
                return true;
            }
        }
        return false;
    }
}
