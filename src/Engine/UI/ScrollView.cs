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
        if (fix == Vector2.Zero)
        {
            return;
        }
        var m = Content.Parent?.WorldMatrix ?? Matrix3x2.Identity;
        var scale = new Vector2(m.M11, m.M12).Length();
        Content.LocalPosition += new Vector3(scale > 1e-4f ? fix / scale : fix, 0);
    }
}
