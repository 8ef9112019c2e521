/*
 * Rounds fractional screen positions out to whole pixels, for clip rectangles and for the boxes
 * that frames are painted around.
 */
using System.Numerics;

namespace HollowWard.Desktop.Rendering;

/// <summary>A whole-pixel rectangle on the screen (origin top-left, y down), as scissor clipping needs.</summary>
public readonly record struct ScreenRect(int X, int Y, int Width, int Height)
{
    public int Right => X + Width;

    public int Bottom => Y + Height;

    /// <summary>The smallest whole-pixel rectangle holding both points' box.</summary>
    public static ScreenRect Enclosing(Vector2 min, Vector2 max)
    {
        // The 0.001 tolerance absorbs float error from the transforms: a right edge at 100.0004
        // stays 100 instead of growing to 101.
        var x0 = (int)MathF.Floor(MathF.Min(min.X, max.X) + 0.001f);
        var y0 = (int)MathF.Floor(MathF.Min(min.Y, max.Y) + 0.001f);
        var x1 = (int)MathF.Ceiling(MathF.Max(min.X, max.X) - 0.001f);
        var y1 = (int)MathF.Ceiling(MathF.Max(min.Y, max.Y) - 0.001f);
        return new ScreenRect(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }

    public static ScreenRect Enclosing(ReadOnlySpan<Vector2> points)
    {
        // The extreme seeds give way to the first point, so at least one point is expected.
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var p in points)
        {
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        return Enclosing(min, max);
    }

    /// <summary>
    /// Rectangles that do not meet give a size of 0, not a negative one: spans 0 to 10 and 20 to 30
    /// give width 0, and QuadBatch.Add then skips quads under that clip.
    /// </summary>
    public ScreenRect Intersect(ScreenRect other)
    {
        var x0 = Math.Max(X, other.X);
        var y0 = Math.Max(Y, other.Y);
        var x1 = Math.Min(Right, other.Right);
        var y1 = Math.Min(Bottom, other.Bottom);
        return new ScreenRect(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }
}
