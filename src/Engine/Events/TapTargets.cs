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
    /// clipped away, and not a disabled button), in draw order; with <paramref name="withSelectable"/>,
    /// also every node that a tap there would select (a text field).
    /// </summary>
    public static List<Node> Find(World world, bool withSelectable = false)
    {
        var found = new List<Node>();
        foreach (var root in DrawOrder.Canvases(world))
        {
            Visit(world, root, found, withSelectable);
        }
        return found;
    }

    private static void Visit(World world, Node node, List<Node> found, bool withSelectable)
    {
        if (Reached(world, node, withSelectable))
        {
            found.Add(node);
        }
        foreach (var child in node.Children)
        {
            if (child.ActiveSelf && !child.IsDestroyed)
            {
                Visit(world, child, found, withSelectable);
            }
        }
    }

    private static bool Reached(World world, Node node, bool withSelectable)
    {
        var clicks = HasReceiver<IPointerClickHandler>(node);
        var selects = withSelectable && HasReceiver<ISelectHandler>(node);
        if (!clicks && !selects)
        {
            return false;
        }
        var hit = HitTester.Raycast(world, node.WorldCenter);
        return (clicks && ReferenceEquals(HitTester.FindReceiver<IPointerClickHandler>(hit), node) && IsClickable(hit))
            || (selects && ReferenceEquals(HitTester.FindReceiver<ISelectHandler>(hit), node));
    }

    /// <summary>Whether a click on <paramref name="node"/> itself would be taken there (an active receiver, not a disabled button).</summary>
    internal static bool TakesClicks(Node node) => node.ActiveInHierarchy && IsClickable(node) && ReferenceEquals(HitTester.FindReceiver<IPointerClickHandler>(node), node);

    private static bool HasReceiver<T>(Node node)
        where T : class
    {
        foreach (var c in node.Components)
        {
            if (c is T && c.IsActiveAndEnabled)
            {
                return true;
            }
        }
        return false;
    }
}
