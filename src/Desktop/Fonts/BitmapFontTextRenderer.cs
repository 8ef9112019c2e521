/*
 * Draws a text by fetching its font from the FontLibrary, taking glyph placements from LayoutFor
 * and adding one textured quad per glyph, or two for bold, to the caller's batch. LayoutFor keeps
 * the latest layout of each Text and reuses it while its LayoutKey stays equal. Opacity and box
 * position are applied in Draw and are not part of the key, so fading or moving a text costs no
 * new layout.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using HollowWard.Desktop.Rendering;
using HollowWard.Engine;

namespace HollowWard.Desktop.Fonts;

/// <summary>
/// Draws texts with the game's bitmap fonts: the engine's text layout (wrapping, alignment, rich-text
/// colour, size and bold tags, best fit, the player's text size (<see cref="TextFit"/>), typed reveal) turned into glyph quads through the node's transform. A text
/// is laid out again only when something that shapes it changes.
/// </summary>
public sealed class BitmapFontTextRenderer(FontLibrary fonts) : ITextRenderer
{
    /// <summary>
    /// Holds its Text keys weakly, so a cached layout does not keep a discarded text alive.
    /// </summary>
    private readonly ConditionalWeakTable<Text, CachedLayout> _layouts = [];

    /// <summary>
    /// Returns false only while the font is loading; a font that failed gives true with nothing
    /// drawn. Get has to run before IsLoading, because the first Get is what registers the font and
    /// starts its loading.
    /// </summary>
    public bool Draw(Text text, Rect box, Matrix3x2 toScreen, Color color, QuadBatch batch)
    {
        var loaded = fonts.Get(text.Font);
        if (loaded is null)
        {
            return !fonts.IsLoading(text.Font);
        }
        var layout = LayoutFor(text, box, color, loaded.Font);
        var alpha = Math.Clamp(color.A, 0f, 1f);
        foreach (var p in layout.Placements)
        {
            var page = loaded.Page(p.Glyph.Page);
            // Also keeps the divisions by page size below from dividing by zero.
            if (page.Id == 0 || page.Width <= 0 || page.Height <= 0)
            {
                continue;
            }
            var g = p.Glyph;
            var x0 = box.XMin + p.X;
            // Placements count down from the box's top, while box coordinates grow upwards: with
            // YMax 100, p.Y 30 and h 20 the glyph spans 50 to 70.
            var y1 = box.YMax - p.Y;
            var w = g.Width * p.Scale;
            var h = g.Height * p.Scale;
            var tint = QuadColor.Premultiply(new Color(p.Color.R / 255f, p.Color.G / 255f, p.Color.B / 255f, p.Color.A / 255f * alpha));
            var quad = Quad.FromRect(page.Id, x0, y1 - h, x0 + w, y1, toScreen, tint);
            (quad.U0, quad.V0) = (g.X / (float)page.Width, g.Y / (float)page.Height);
            (quad.U1, quad.V1) = ((g.X + g.Width) / (float)page.Width, (g.Y + g.Height) / (float)page.Height);
            batch.Add(in quad);
            // The second copy moves right by 4% of the drawn font size, at least 0.5: nominal size
            // 40 at scale 1 gives 1.6.
            if (p.Bold)
            {
                // Bold is the glyph drawn twice, a hair apart.
                var shift = Math.Max(0.5f, loaded.Font.NominalSize * p.Scale * 0.04f);
                var bold = Quad.FromRect(page.Id, x0 + shift, y1 - h, x0 + w + shift, y1, toScreen, tint);
                (bold.U0, bold.V0, bold.U1, bold.V1) = (quad.U0, quad.V0, quad.U1, quad.V1);
                batch.Add(in bold);
            }
        }
        return true;
    }

    /// <summary>The glyphs of <paramref name="text"/> in its box (kept until something that shapes it changes).</summary>
    public TextLayoutResult LayoutFor(Text text, Rect box, Color color, BitmapFont font)
    {
        // Whatever shapes the layout must be in this key, or a change to it would keep showing the
        // old glyphs.
        var key = new LayoutKey(text.Content, text.FontSize, text.World.TextScale, box.Width, box.Height, text.Alignment, text.Wrap, text.RichText,
            text.LineSpacing, text.BestFit, text.VisibleCharacters, ToTextColor(color), font);
        if (_layouts.TryGetValue(text, out var cached) && cached.Key == key)
        {
            return cached.Result;
        }
        var result = Layout(key);
        _layouts.AddOrUpdate(text, new CachedLayout(key, result));
        return result;
    }

    /// <summary>
    /// Works from the key alone, so it cannot depend on something the cache does not compare. A
    /// negative VisibleCharacters means the whole text.
    /// </summary>
    private static TextLayoutResult Layout(LayoutKey key)
    {
        var settings = new TextLayoutSettings
        {
            FontSize = key.FontSize,
            BoxWidth = key.Width,
            BoxHeight = key.Height,
            Alignment = key.Alignment,
            Wrap = key.Wrap,
            RichText = key.RichText,
            Color = key.Color,
            LineSpacing = key.LineSpacing,
            VisibleCharacters = key.VisibleCharacters < 0 ? int.MaxValue : key.VisibleCharacters,
        };
        return TextFit.Layout(key.Font, key.Content, settings, key.BestFit, key.Scale);
    }

    private static TextColor ToTextColor(Color c) => new(Byte(c.R), Byte(c.G), Byte(c.B));

    /// <summary>
    /// Clamping first keeps the cast within a byte: 1.2 gives 255, 0.5 gives 128.
    /// </summary>
    private static byte Byte(float v) => (byte)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f);

    private readonly record struct LayoutKey(
        string Content,
        int FontSize,
        float Scale,
        float Width,
        float Height,
        TextAlignment Alignment,
        bool Wrap,
        bool RichText,
        float LineSpacing,
        bool BestFit,
        int VisibleCharacters,
        TextColor Color,
        BitmapFont Font);

    private sealed record CachedLayout(LayoutKey Key, TextLayoutResult Result);
}
