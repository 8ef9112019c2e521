using System.Numerics;
using HollowWard.Engine;

namespace HollowWard.Desktop.Rendering;

/// <summary>
/// Draws the node tree into a <see cref="QuadBatch"/>: every canvas root in draw order, depth-first,
/// children after their parent. Images become textured (or plain) quads through the node's full
/// transform, masks clip their descendants to their rect's screen bounds, texts go to the text renderer.
/// </summary>
public sealed class NodeRenderer(ISpriteTextures sprites, ITextRenderer texts, uint whiteTexture)
{
    /// <summary>How much darker a pressed button's own graphics are drawn.</summary>
    public const float PressedShade = 0.85f;

    /// <summary>The dark band around every outline.</summary>
    private static readonly Color OutlineShade = new(0.04f, 0.05f, 0.08f, 0.85f);

    /// <summary>Render pixels per screen unit (above 1 on high-density displays).</summary>
    public float PixelDensity { get; set; } = 1f;

    /// <summary>
    /// Sprites and texts of the last drawn tree that were left out because their texture or font was
    /// still loading; a frame with none is complete.
    /// </summary>
    public int LastMissingCount { get; private set; }

    private readonly Dictionary<Node, Vector3> _scaleTargets = [];

    public void Draw(World world, Letterbox box, QuadBatch batch)
    {
        LastMissingCount = 0;
        world.Tweens.CollectScaleTargets(_scaleTargets);
        var toScreen = box.CanvasToScreen;
        var area = box.CanvasArea;
        foreach (var root in DrawOrder.Canvases(world))
        {
            batch.SetClip(area);
            DrawNode(root, root.LocalMatrix * toScreen, area, Vector2.One, batch);
        }
    }

    /// <param name="grow">
    /// How much larger than drawn now the node will be once the scale tweens running on it and its
    /// parents end: a panel popping in asks for its pictures at the size it comes to rest at, once.
    /// </param>
    private void DrawNode(Node node, Matrix3x2 toScreen, ScreenRect clip, Vector2 grow, QuadBatch batch)
    {
        if (_scaleTargets.Count > 0 && _scaleTargets.TryGetValue(node, out var rest))
        {
            var now = node.LocalScale;
            grow *= new Vector2(Ratio(rest.X, now.X), Ratio(rest.Y, now.Y));
        }
        var pressed = node.GetComponent<Button>() is { IsPressed: true, Enabled: true };
        var rect = node.LocalRect;
        foreach (var component in node.Components)
        {
            if (component is not Graphic { Enabled: true } graphic || !(graphic.Color.A > 0))
            {
                continue;
            }
            var color = pressed ? Shade(graphic.Color) : graphic.Color;
            switch (graphic)
            {
                case Image image:
                    DrawImage(image, rect, toScreen, color, grow, batch);
                    break;
                case Text text when text.Content.Length > 0:
                    if (!texts.Draw(text, rect, toScreen, color, batch))
                    {
                        LastMissingCount++;
                    }
                    break;
            }
        }

        if (node.GetComponent<Outline>() is { Enabled: true } outline)
        {
            DrawOutline(outline, rect, toScreen, batch);
        }

        var children = node.Children;
        if (children.Count == 0)
        {
            return;
        }
        var childClip = clip;
        if (node.GetComponent<Mask>() is { Enabled: true })
        {
            Span<Vector2> corners =
            [
                Vector2.Transform(new Vector2(rect.XMin, rect.YMin), toScreen),
                Vector2.Transform(new Vector2(rect.XMin, rect.YMax), toScreen),
                Vector2.Transform(new Vector2(rect.XMax, rect.YMax), toScreen),
                Vector2.Transform(new Vector2(rect.XMax, rect.YMin), toScreen),
            ];
            childClip = clip.Intersect(ScreenRect.Enclosing(corners));
        }
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!child.ActiveSelf || child.IsDestroyed)
            {
                continue;
            }
            batch.SetClip(childClip);
            DrawNode(child, child.LocalMatrix * toScreen, childClip, grow, batch);
        }
        batch.SetClip(clip);
    }

    private void DrawImage(Image image, Rect rect, Matrix3x2 toScreen, Color color, Vector2 grow, QuadBatch batch)
    {
        var x0 = rect.XMin;
        var y0 = rect.YMin;
        var x1 = rect.XMax;
        var y1 = rect.YMax;
        var sprite = image.Sprite;
        if (sprite is not null && image.PreserveAspect && sprite.NativeSize is { X: > 0, Y: > 0 } native)
        {
            var fit = MathF.Min(rect.Width / native.X, rect.Height / native.Y);
            var size = native * fit;
            var centre = rect.Center;
            (x0, x1) = (centre.X - (size.X / 2), centre.X + (size.X / 2));
            (y0, y1) = (centre.Y - (size.Y / 2), centre.Y + (size.Y / 2));
        }
        var fill = Math.Clamp(image.FillAmount, 0f, 1f);
        if (fill <= 0 || x1 <= x0 || y1 <= y0)
        {
            return;
        }
        var texture = whiteTexture;
        if (sprite is not null)
        {
            var pixels = new Vector2(
                (x1 - x0) * new Vector2(toScreen.M11, toScreen.M12).Length(),
                (y1 - y0) * new Vector2(toScreen.M21, toScreen.M22).Length()) * grow * PixelDensity;
            if (!sprites.TryGet(sprite, pixels, out var found))
            {
                if (!sprites.HasFailed(sprite))
                {
                    LastMissingCount++;
                }
                return;
            }
            texture = found.Id;
        }
        var quad = Quad.FromRect(texture, x0, y0, x0 + ((x1 - x0) * fill), y1, toScreen, QuadColor.Premultiply(color));
        quad.U1 = fill;
        batch.Add(in quad);
    }

    /// <summary>
    /// Four strips just outside the rect in the outline's colour, and four dark ones around them, so the
    /// frame reads as a shape on light art as on dark (a selection is never told by a hue alone).
    /// </summary>
    private void DrawOutline(Outline outline, Rect rect, Matrix3x2 toScreen, QuadBatch batch)
    {
        var w = outline.Width;
        Frame(rect, 0, w, QuadColor.Premultiply(outline.EffectColor), toScreen, batch);
        Frame(rect, w, MathF.Max(2, w / 2), QuadColor.Premultiply(OutlineShade), toScreen, batch);
    }

    /// <summary>A frame <paramref name="w"/> thick lying <paramref name="gap"/> outside the rect.</summary>
    private void Frame(Rect rect, float gap, float w, QuadColor c, Matrix3x2 toScreen, QuadBatch batch)
    {
        var (x0, y0, x1, y1) = (rect.XMin - gap - w, rect.YMin - gap - w, rect.XMax + gap + w, rect.YMax + gap + w);
        batch.Add(Quad.FromRect(whiteTexture, x0, y1 - w, x1, y1, toScreen, c));
        batch.Add(Quad.FromRect(whiteTexture, x0, y0, x1, y0 + w, toScreen, c));
        batch.Add(Quad.FromRect(whiteTexture, x0, y0 + w, x0 + w, y1 - w, toScreen, c));
        batch.Add(Quad.FromRect(whiteTexture, x1 - w, y0 + w, x1, y1 - w, toScreen, c));
    }

    /// <summary>The rest scale over the current one; a node drawn at (nearly) nothing is sized as drawn, at nothing.</summary>
    private static float Ratio(float rest, float now) => MathF.Abs(now) < 1e-3f ? 1f : MathF.Abs(rest) / MathF.Abs(now);

    private static Color Shade(Color c) => new(c.R * PressedShade, c.G * PressedShade, c.B * PressedShade, c.A);
}
