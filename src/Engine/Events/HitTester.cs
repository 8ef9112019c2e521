/*
 * Searches the node trees against drawing order, so the first match is the topmost one. Raycast
 * starts with the canvas drawn last and lets Visit search its tree; FindReceiver then climbs from
 * a hit to the node that handles an event.
 */
using System.Numerics;

namespace HollowWard.Engine;

/// <summary>Finds the topmost raycast target under a canvas point, in drawing order.</summary>
public static class HitTester
{
    public static Node? Raycast(World world, Vector2 point)
    {
        var canvases = DrawOrder.Canvases(world);
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            var hit = Visit(canvases[i], point);
            if (hit is not null)
            {
                return hit;
            }
        }
        return null;
    }

    /// <summary>The nearest node from <paramref name="start"/> upwards that carries a component of type T.</summary>
    public static Node? FindReceiver<T>(Node? start)
        where T : class
    {
        for (var n = start; n is not null; n = n.Parent)
        {
            foreach (var c in n.Components)
            {
                // A disabled or inactive component does not count, so the climb goes on to the
                // ancestors.
                if (c is T && c.IsActiveAndEnabled)
                {
                    return n;
                }
            }
        }
        return null;
    }

    private static Node? Visit(Node node, Vector2 point)
    {
        if (!node.ActiveSelf || node.IsDestroyed)
        {
            return null;
        }
        var mask = node.GetComponent<Mask>();
        // An enabled mask cuts off its whole subtree, even children that reach beyond its bounds.
        if (mask is { Enabled: true } && !node.ContainsWorldPoint(point))
        {
            return null;
        }
        // Later siblings cover earlier ones and children cover their parent, hence the backward
        // loop before the node's own graphics.
        var children = node.Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            var hit = Visit(children[i], point);
            if (hit is not null)
            {
                return hit;
            }
        }
        foreach (var c in node.Components)
        {
            if (c is Graphic { RaycastTarget: true } g && g.Enabled && node.ContainsWorldPoint(point))
            {
                return node;
            }
        }
        return null;
    }
}
