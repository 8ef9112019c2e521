/*
 * Adds a faint fill and six fading rings to the batch for each node given. Draw takes the upright
 * screen box around the node's corners, and Frame builds each ring from four bars that Fill adds
 * as quads. Ring sizes are in screen pixels, whatever the canvas scale.
 */
using System.Numerics;
using HollowWard.Engine;

namespace HollowWard.Desktop.Rendering;

/// <summary>Draws a soft candle-coloured glow around each given node's screen bounds.</summary>
public sealed class TapHighlighter(uint whiteTexture)
{
    private const int Rings = 6;
    private const float RingWidth = 2f;
    private static readonly Color Glow = new(1f, 0.84f, 0.55f);

    public void Draw(IEnumerable<Node> nodes, Letterbox box, QuadBatch batch)
    {
        var toScreen = box.CanvasToScreen;
        batch.SetClip(box.CanvasArea);
        // One buffer serves all nodes and is refilled for each; stackalloc inside the loop would
        // take more stack on every pass.
        Span<Vector2> corners = stackalloc Vector2[4];
        foreach (var node in nodes)
        {
            node.GetWorldCorners(corners);
            for (var i = 0; i < 4; i++)
            {
                corners[i] = Vector2.Transform(corners[i], toScreen);
            }
            var r = ScreenRect.Enclosing(corners);
            var min = new Vector2(r.X, r.Y);
            var max = new Vector2(r.Right, r.Bottom);
            Fill(min, max, QuadColor.Premultiply(Glow.WithAlpha(0.08f)), batch);
            for (var ring = 0; ring < Rings; ring++)
            {
                // Squaring the fade makes the glow drop quickly, then trail off: alpha is 0.6 at
                // ring 0, 0.15 at ring 3 and about 0.017 at ring 5.
                var fade = 1f - (ring / (float)Rings);
                var color = QuadColor.Premultiply(Glow.WithAlpha(0.6f * fade * fade));
                // Frame draws inwards from these bounds, so the rings touch without overlapping:
                // ring 0 covers 0 to 2 pixels outside the box and ring 5 covers 10 to 12.
                var outer = RingWidth * (ring + 1);
                Frame(min - new Vector2(outer), max + new Vector2(outer), color, batch);
            }
        }
    }

    /// <summary>A rectangle outline <see cref="RingWidth"/> thick, drawn just inside the given bounds.</summary>
    private void Frame(Vector2 min, Vector2 max, QuadColor color, QuadBatch batch)
    {
        var w = RingWidth;
        Fill(min, new Vector2(max.X, min.Y + w), color, batch);
        Fill(new Vector2(min.X, max.Y - w), max, color, batch);
        Fill(new Vector2(min.X, min.Y + w), new Vector2(min.X + w, max.Y - w), color, batch);
        Fill(new Vector2(max.X - w, min.Y + w), new Vector2(max.X, max.Y - w), color, batch);
    }

    /// <summary>
    /// The corners are not sorted here, so min must be the top-left one.
    /// </summary>
    private void Fill(Vector2 min, Vector2 max, QuadColor color, QuadBatch batch)
    {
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
