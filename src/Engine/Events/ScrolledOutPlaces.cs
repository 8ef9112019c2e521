namespace HollowWard.Engine;

/// <summary>
/// The places of a scroll view's content that lie scrolled out of its viewport. The focus ring goes on
/// to them from the last place in view (and back from the first), scrolling each into view as it gets
/// there, so a list longer than its window can be walked with keys alone.
/// </summary>
internal static class ScrolledOutPlaces
{
    /// <summary>
    /// Inserts into <paramref name="targets"/> (the places a tap reaches, in order) every scrolled-out place
    /// of each scroll view that shows at least one place in view: those before the viewport just before
    /// the first place in view, those after it just after the last.
    /// </summary>
    public static void Insert(World world, List<Node> targets, Func<Node, bool>? skip)
    {
        foreach (var root in DrawOrder.Canvases(world))
        {
            foreach (var view in root.GetComponentsInChildren<ScrollView>())
            {
                if (view.IsActiveAndEnabled && view.Content is { } content)
                {
                    Insert(view, content, targets, skip);
                }
            }
        }
    }

    private static void Insert(ScrollView view, Node content, List<Node> targets, Func<Node, bool>? skip)
    {
        var places = new List<Node>();
        Collect(content, places);
        var inView = places.Select(p => targets.IndexOf(p)).Where(static i => i >= 0).ToList();
        if (inView.Count == 0)
        {
            // Covered, or nothing in view: the list is not where the player is.
            return;
        }
        var viewport = view.Node.WorldBounds;
        var outside = places.Where(p => !targets.Contains(p) && skip?.Invoke(p) != true).ToList();
        var before = ReadingOrder.Sort(outside.Where(p => IsBefore(view, viewport, p)));
        var after = ReadingOrder.Sort(outside.Where(p => !IsBefore(view, viewport, p)));
        targets.InsertRange(inView.Max() + 1, after);
        targets.InsertRange(inView.Min(), before);
    }

    private static bool IsBefore(ScrollView view, Rect viewport, Node place)
    {
        var centre = place.WorldBounds.Center;
        return view.Vertical ? centre.Y > viewport.YMax : centre.X < viewport.XMin;
    }

    /// <summary>The nearest click receivers below <paramref name="node"/> that a tap would take (active, not a disabled button).</summary>
    private static void Collect(Node node, List<Node> places)
    {
        foreach (var child in node.Children)
        {
            if (!child.ActiveSelf || child.IsDestroyed)
            {
                continue;
            }
            if (TapTargets.TakesClicks(child))
            {
                places.Add(child);
            }
            else
            {
                Collect(child, places);
            }
        }
    }

    /// <summary>Scrolls <paramref name="place"/> into view when a scroll view holds it out of sight.</summary>
    public static void Reveal(Node place) => ScrollView.Holding(place)?.Reveal(place);
}
