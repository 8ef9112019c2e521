using System.Numerics;

namespace HollowWard.Engine;

public sealed partial class Node
{
    /// <summary>Position relative to the anchor point in the parent's rect (canvas units, y up).</summary>
    public Vector3 LocalPosition { get; set; }

    /// <summary>Euler angles in degrees; only z turns the node when drawn, x and y are kept for callers.</summary>
    public Vector3 LocalEulerAngles { get; set; }

    public Vector3 LocalScale { get; set; } = Vector3.One;

    /// <summary>Size of the rect beyond what stretched anchors give (the full size for point anchors).</summary>
    public Vector2 Size { get; set; } = new(100, 100);

    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);

    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);

    /// <summary>The rect's size after anchoring in the parent.</summary>
    public Vector2 RectSize
    {
        get
        {
            if (Parent is null || AnchorMin == AnchorMax)
            {
                return Size;
            }
            return (Parent.RectSize * (AnchorMax - AnchorMin)) + Size;
        }
    }

    /// <summary>The node's rect in its own space, with the pivot at the origin.</summary>
    public Rect LocalRect
    {
        get
        {
            var s = RectSize;
            return new Rect(-Pivot.X * s.X, -Pivot.Y * s.Y, s.X, s.Y);
        }
    }

    /// <summary>Matrix from this node's space into its parent's space (row vectors: v * M).</summary>
    public Matrix3x2 LocalMatrix
    {
        get
        {
            var anchor = Vector2.Zero;
            if (Parent is not null)
            {
                var pr = Parent.LocalRect;
                var min = new Vector2(pr.XMin, pr.YMin);
                var size = new Vector2(pr.Width, pr.Height);
                var aMin = min + (size * AnchorMin);
                var aMax = min + (size * AnchorMax);
                anchor = aMin + ((aMax - aMin) * Pivot);
            }
            var t = anchor + new Vector2(LocalPosition.X, LocalPosition.Y);
            return Matrix3x2.CreateScale(LocalScale.X, LocalScale.Y)
                * Matrix3x2.CreateRotation(LocalEulerAngles.Z * MathF.PI / 180f)
                * Matrix3x2.CreateTranslation(t);
        }
    }

    /// <summary>Matrix from this node's space into canvas space.</summary>
    public Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    /// <summary>Centre of the node's rect in canvas coordinates.</summary>
    public Vector2 WorldCenter => Vector2.Transform(LocalRect.Center, WorldMatrix);

    /// <summary>The four corners of the rect in canvas space: bottom-left, top-left, top-right, bottom-right.</summary>
    public void GetWorldCorners(Span<Vector2> corners)
    {
        var r = LocalRect;
        var m = WorldMatrix;
        corners[0] = Vector2.Transform(new Vector2(r.XMin, r.YMin), m);
        corners[1] = Vector2.Transform(new Vector2(r.XMin, r.YMax), m);
        corners[2] = Vector2.Transform(new Vector2(r.XMax, r.YMax), m);
        corners[3] = Vector2.Transform(new Vector2(r.XMax, r.YMin), m);
    }

    /// <summary>Whether a canvas point lies inside this node's rect (rotation and scale respected).</summary>
    public bool ContainsWorldPoint(Vector2 canvasPoint)
    {
        if (!Matrix3x2.Invert(WorldMatrix, out var inv))
        {
            return false;
        }
        return LocalRect.Contains(Vector2.Transform(canvasPoint, inv));
    }

    /// <summary>Axis-aligned bounds of the rect in canvas space.</summary>
    public Rect WorldBounds
    {
        get
        {
            Span<Vector2> c = stackalloc Vector2[4];
            GetWorldCorners(c);
            return Rect.FromCorners(c);
        }
    }
}
