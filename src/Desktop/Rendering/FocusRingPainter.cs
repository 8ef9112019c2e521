/*
 * Adds a three-band ring with corner ticks to the batch around one node. Draw reduces the node's
 * corners to an upright box in screen pixels, Frame cuts each band into four bars, and Fill adds
 * each bar as a quad. Sizes are in screen pixels, so the ring keeps its thickness at any window
 * scale.
 */
using System.Numerics;
using HollowWard.Engine;

namespace HollowWard.Desktop.Rendering;

/// <summary>
/// Draws the keyboard focus ring: a pale moonlight band between two dark bands, with brighter corner
/// ticks, so it reads on the darkest and on the lightest art alike.
/// </summary>
public sealed class FocusRingPainter(uint whiteTexture)
{
    private const float Gap = 3f;
    private const float Band = 3f;
    private const float Tick = 14f;
    private static readonly Color Dark = new(0.04f, 0.05f, 0.08f, 0.9f);
    private static readonly Color Light = new(0.9f, 0.96f, 1f, 1f);

    public void Draw(Node node, Letterbox box, QuadBatch batch)
    {
        var toScreen = box.CanvasToScreen;
        batch.SetClip(box.CanvasArea);
        Span<Vector2> corners = stackalloc Vector2[4];
        node.GetWorldCorners(corners);
        for (var i = 0; i < 4; i++)
        {
            corners[i] = Vector2.Transform(corners[i], toScreen);
        }
        var r = ScreenRect.Enclosing(corners);
        var min = new Vector2(r.X, r.Y) - new Vector2(Gap);
        var max = new Vector2(r.Right, r.Bottom) + new Vector2(Gap);
        var dark = QuadColor.Premultiply(Dark);
        var light = QuadColor.Premultiply(Light);
        // The dark frame is 9 pixels thick and goes down first; the opaque light band then covers
        // its middle third. For a left edge at x = 100, dark spans 91 to 100 and light 94 to 97.
        Frame(min - new Vector2(2 * Band), max + new Vector2(2 * Band), 3 * Band, dark, batch);
        Frame(min - new Vector2(Band), max + new Vector2(Band), Band, light, batch);
        var o = min - new Vector2(2 * Band);
        var e = max + new Vector2(2 * Band);
        foreach (var (cx, cy, sx, sy) in new[] { (o.X, o.Y, 1f, 1f), (e.X, o.Y, -1f, 1f), (o.X, e.Y, 1f, -1f), (e.X, e.Y, -1f, -1f) })
        {
            Fill(new Vector2(cx, cy), new Vector2(cx + (sx * Tick), cy + (sy * Band)), light, batch);
            Fill(new Vector2(cx, cy), new Vector2(cx + (sx * Band), cy + (sy * Tick)), light, batch);
        }
    }

    /// <summary>A rectangle outline <paramref name="w"/> thick, drawn just inside the given bounds.</summary>
    private void Frame(Vector2 min, Vector2 max, float w, QuadColor color, QuadBatch batch)
    {
        Fill(min, new Vector2(max.X, min.Y + w), color, batch);
        Fill(new Vector2(min.X, max.Y - w), max, color, batch);
        // The side bars stop short of the top and bottom ones, because the translucent dark colour
        // would blend twice where bars overlapped.
        Fill(new Vector2(min.X, min.Y + w), new Vector2(min.X + w, max.Y - w), color, batch);
        Fill(new Vector2(max.X - w, min.Y + w), new Vector2(max.X, max.Y - w), color, batch);
    }

    private void Fill(Vector2 a, Vector2 b, QuadColor color, QuadBatch batch)
    {
        // Ticks at the right and bottom corners run backwards from their corner, so a and b are
        // sorted first to keep each named quad corner in its place.
        var min = Vector2.Min(a, b);
        var max = Vector2.Max(a, b);
        var quad = new Quad
        {
            Texture = whiteTexture,
            TopLeft = min,
            BottomLeft = new Vector2(min.X, max.Y),
            BottomRight = max,
            TopRight = new Vector2(max.X, min.Y),
            U1 = 1,
            V1 = 1,
            Color = color,
        };
        batch.Add(in quad);
    }
}
