using System.Numerics;

namespace HollowWard.Engine;

/// <summary>
/// What the Escape key presses: the back or close node drawn last (so the one of the topmost panel)
/// among those named like one that a tap at their centre would reach. It is pressed through the
/// pointer system, so whatever receives the tap (a button or the game's tap binders) runs as for a
/// real tap, and a covered button is never pressed. On the home menu, with nothing open over it, that
/// is its "quit" button, which asks whether to leave the game.
/// </summary>
public static class BackButtonResolver
{
    public static readonly IReadOnlySet<string> Names = new HashSet<string>(StringComparer.Ordinal)
    {
        "close", "back", "btn_back", "return", "returnBtn", "quit",
    };

    public static Node? Find(World world)
    {
        Node? found = null;
        foreach (var root in DrawOrder.Canvases(world))
        {
            Visit(world, root, ref found);
        }
        return found;
    }

    /// <summary>
    /// Queues a press and release at the centre of the back node (handled in the next step), then moves
    /// the pointer back to <paramref name="pointer"/>, where the mouse is. False when there is nothing
    /// to go back with.
    /// </summary>
    public static bool Press(World world, Vector2 pointer)
    {
        if (Find(world) is not { } node)
        {
            return false;
        }
        var input = world.Input;
        var centre = node.WorldCenter;
        input.Down(centre);
        input.Up(centre);
        input.Move(pointer);
        return true;
    }

    private static void Visit(World world, Node node, ref Node? found)
    {
        if (Names.Contains(node.Name) && IsReachable(world, node))
        {
            found = node;
        }
        foreach (var child in node.Children)
        {
            if (child.ActiveSelf && !child.IsDestroyed)
            {
                Visit(world, child, ref found);
            }
        }
    }

    private static bool IsReachable(World world, Node node)
    {
        var hit = HitTester.Raycast(world, node.WorldCenter);
        return ReferenceEquals(HitTester.FindReceiver<IPointerClickHandler>(hit), node) && TapTargets.IsClickable(hit);
    }
}
