using System.Numerics;

namespace HollowWard.Engine;

/// <summary>Scrolls its content inside its own rect (the viewport) by dragging or with the wheel.</summary>
public sealed class ScrollView : Component, IBeginDragHandler, IDragHandler, IScrollHandler
{
    public Node? Content { get; set; }

    public bool Vertical { get; set; } = true;

    public bool Horizontal { get; set; }

    /// <summary>Canvas units moved per wheel notch.</summary>
    public float WheelStep { get; set; } = 60f;

    void IBeginDragHandler.OnBeginDrag(PointerEventData data)
    {
    }

    void IDragHandler.OnDrag(PointerEventData data) => ScrollBy(data.Delta);

    void IScrollHandler.OnScroll(PointerEventData data) => ScrollBy(new Vector2(0, -data.ScrollDelta * WheelStep));

    /// <summary>Moves the content by a canvas-space offset, kept within the viewport.</summary>
    public void ScrollBy(Vector2 delta)
    {
        if (Content is null)
        {
            return;
        }
        var d = new Vector2(Horizontal ? delta.X : 0, Vertical ? delta.Y : 0);
        Content.LocalPosition += new Vector3(d, 0);
        Clamp();
    }

    public void Clamp()
    {
        if (Content is null)
        {
            return;
        }
        var vp = Node.WorldBounds;
        var c = Content.WorldBounds;
        var fix = Vector2.Zero;
        if (Vertical)
        {
            fix.Y = c.Height <= vp.Height || c.YMax < vp.YMax ? vp.YMax - c.YMax
                : c.YMin > vp.YMin ? vp.YMin - c.YMin : 0;
        }
        if (Horizontal)
        {
            fix.X = c.Width <= vp.Width || c.XMin > vp.XMin ? vp.XMin - c.XMin
                : c.XMax < vp.XMax ? vp.XMax - c.XMax : 0;
        }
        MoveContent(fix);
    }

    /// <summary>
    /// Scrolls the least distance that brings <paramref name="place"/>, a node of the content, wholly into
    /// the viewport (as far as the content reaches).
    /// </summary>
    public void Reveal(Node place)
    {
        if (Content is null || !place.IsDescendantOf(Content))
        {
            return;
        }
        var vp = Node.WorldBounds;
        var b = place.WorldBounds;
        var by = Vector2.Zero;
        if (Vertical)
        {
            by.Y = b.YMax > vp.YMax ? vp.YMax - b.YMax : b.YMin < vp.YMin ? vp.YMin - b.YMin : 0;
        }
        if (Horizontal)
        {
            by.X = b.XMin < vp.XMin ? vp.XMin - b.XMin : b.XMax > vp.XMax ? vp.XMax - b.XMax : 0;
        }
        MoveContent(by);
        Clamp();
    }

    /// <summary>The scroll view whose content holds <paramref name="node"/>, if any.</summary>
    public static ScrollView? Holding(Node node)
    {
        for (var up = node.Parent; up is not null; up = up.Parent)
        {
            if (up.GetComponent<ScrollView>() is { Content: { } content } view && node.IsDescendantOf(content))
            {
                return view;
            }
        }
        return null;
    }

    private void MoveContent(Vector2 worldDelta)
    {
        if (Content is null || worldDelta == Vector2.Zero)
        {
            return;
        }
        var m = Content.Parent?.WorldMatrix ?? Matrix3x2.Identity;
        var scale = new Vector2(m.M11, m.M12).Length();
        Content.LocalPosition += new Vector3(scale > 1e-4f ? worldDelta / scale : worldDelta, 0);
    }
}
