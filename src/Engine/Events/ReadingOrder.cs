namespace HollowWard.Engine;

/// <summary>
/// Orders places on the canvas as a page is read: rows from the top down, each row left to right. A
/// place joins a row when its centre lies within half the height of the row's first place.
/// </summary>
public static class ReadingOrder
{
    private const float MinRowHalfHeight = 12f;

    public static List<Node> Sort(IEnumerable<Node> nodes)
    {
        var byTop = nodes.Select(static n => (Node: n, Bounds: n.WorldBounds))
            .OrderByDescending(static e => e.Bounds.Center.Y)
            .ThenBy(static e => e.Bounds.Center.X)
            .ToList();
        var sorted = new List<Node>(byTop.Count);
        var i = 0;
        while (i < byTop.Count)
        {
            var first = byTop[i].Bounds;
            var half = MathF.Max(MinRowHalfHeight, first.Height / 2);
            var row = byTop.Skip(i).TakeWhile(e => first.Center.Y - e.Bounds.Center.Y <= half).ToList();
            sorted.AddRange(row.OrderBy(static e => e.Bounds.Center.X).Select(static e => e.Node));
            i += row.Count;
        }
        return sorted;
    }
}
