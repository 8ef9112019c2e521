namespace HollowWard.Engine;

/// <summary>Which roots are drawn, and in what order: roots with an enabled canvas, by sort order, then by root order.</summary>
public static class DrawOrder
{
    public static List<Node> Canvases(World world)
    {
        var list = new List<(Node Node, int Order, int Index)>();
        var roots = world.Roots;
        for (var i = 0; i < roots.Count; i++)
        {
            var r = roots[i];
            if (r.ActiveInHierarchy && r.GetComponent<Canvas>() is { Enabled: true } c)
            {
                list.Add((r, c.SortOrder, i));
            }
        }
        list.Sort(static (a, b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Index.CompareTo(b.Index));
        return list.ConvertAll(static x => x.Node);
    }
}
