/*
 * Copies raylib's built-in font into a texture of its own at construction, which needs an open
 * window, and draws texts from it as quads. Draw strips the tags, has Layout split the text into
 * _lines, shrinks and repeats while best fit asks for it, then places each line by its alignment.
 * _lines is shared by these steps and describes only the latest Layout call, so Fits and the
 * drawing loop must use the same content and size as that call.
 */
using System.Numerics;
using System.Text.RegularExpressions;
using HollowWard.Desktop.Rendering;
using HollowWard.Engine;
using Raylib_cs;

namespace HollowWard.Desktop.Fonts;

/// <summary>
/// Draws texts with raylib's built-in font (Latin only; other characters show as '?'), laid out in the
/// node's rect with wrapping, the nine alignments, line spacing and best fit. Rich-text tags are
/// removed, not applied. Stands in until the game's bitmap font is drawn here.
/// </summary>
public sealed partial class DefaultFontTextRenderer : ITextRenderer, IDisposable
{
    private const float LineHeightFactor = 1.25f;
    private const int MinBestFitSize = 10;

    private readonly Texture2D _texture;
    private readonly Dictionary<int, FontGlyph> _glyphs = [];
    private readonly FontGlyph _fallback;
    private readonly float _baseSize;
    /// <summary>
    /// Ranges into the laid-out string, not copies; they mean nothing with another string.
    /// </summary>
    private readonly List<(int Start, int Length)> _lines = [];

    public unsafe DefaultFontTextRenderer()
    {
        var font = Raylib.GetFontDefault();
        _baseSize = font.BaseSize;
        var image = Raylib.LoadImageFromTexture(font.Texture);
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        // The tint in Draw is premultiplied, so the texels have to be as well.
        Raylib.ImageAlphaPremultiply(ref image);
        _texture = Raylib.LoadTextureFromImage(image);
        // Frees only the copy in main memory. The built-in font's own texture belongs to raylib,
        // so Dispose releases just _texture.
        Raylib.UnloadImage(image);
        var size = new Vector2(_texture.Width, _texture.Height);
        for (var i = 0; i < font.GlyphCount; i++)
        {
            var rec = font.Recs[i];
            var info = font.Glyphs[i];
            // A zero advance means the font gives none, so the glyph's width stands in.
            var advance = info.AdvanceX == 0 ? rec.Width : info.AdvanceX;
            _glyphs[info.Value] = new FontGlyph(
                new Vector2(rec.X, rec.Y) / size,
                new Vector2(rec.X + rec.Width, rec.Y + rec.Height) / size,
                new Vector2(rec.Width, rec.Height),
                new Vector2(info.OffsetX, info.OffsetY),
                advance);
        }
        _fallback = _glyphs.GetValueOrDefault('?');
    }

    public void Draw(Engine.Text text, Rect box, Matrix3x2 toScreen, Engine.Color color, QuadBatch batch)
    {
        var content = text.RichText ? RichTag().Replace(text.Content, "") : text.Content;
        var size = (float)Math.Max(1, text.FontSize);
        // Nothing is wider than infinity, so without wrapping only line breaks split the text.
        var wrapWidth = text.Wrap ? box.Width : float.PositiveInfinity;
        Layout(content, size, wrapWidth);
        // Shrinks by 2 down to the minimum: 15, 13, 11, 10. At 10 the text is drawn whether it
        // fits or not, and a text that starts at 10 or less is not shrunk.
        while (text.BestFit && size > MinBestFitSize && !Fits(content, size, box))
        {
            size = Math.Max(MinBestFitSize, size - 2);
            Layout(content, size, wrapWidth);
        }

        var lineHeight = size * LineHeightFactor * text.LineSpacing;
        // The last line counts its size only, not the gap below it: three lines of size 20 at
        // spacing 1 take 2 * 25 + 20 = 70.
        var blockHeight = ((_lines.Count - 1) * lineHeight) + size;
        var top = Column(text.Alignment) switch
        {
            0 => box.YMax,
            1 => box.Center.Y + (blockHeight / 2),
            _ => box.YMin + blockHeight,
        };
        var scale = size / _baseSize;
        var tint = QuadColor.Premultiply(color);
        for (var l = 0; l < _lines.Count; l++)
        {
            var (start, length) = _lines[l];
            var line = content.AsSpan(start, length);
            var width = Measure(line, size);
            var x = Row(text.Alignment) switch
            {
                0 => box.XMin,
                1 => box.Center.X - (width / 2),
                _ => box.XMax - width,
            };
            var y = top - (l * lineHeight);
            foreach (var rune in line.EnumerateRunes())
            {
                var g = Glyph(rune.Value);
                // A space adds no quad but still moves x on.
                if (rune.Value != ' ')
                {
                    var gx = x + (g.Offset.X * scale);
                    var gy = y - (g.Offset.Y * scale);
                    var quad = Quad.FromRect(_texture.Id, gx, gy - (g.Size.Y * scale), gx + (g.Size.X * scale), gy, toScreen, tint);
                    (quad.U0, quad.V0, quad.U1, quad.V1) = (g.UvMin.X, g.UvMin.Y, g.UvMax.X, g.UvMax.Y);
                    batch.Add(in quad);
                }
                x += Advance(g, scale);
            }
        }
    }

    public void Dispose() => Raylib.UnloadTexture(_texture);

    private bool Fits(string content, float size, Rect box)
    {
        var height = ((_lines.Count - 1) * size * LineHeightFactor) + size;
        if (height > box.Height)
        {
            return false;
        }
        foreach (var (start, length) in _lines)
        {
            if (Measure(content.AsSpan(start, length), size) > box.Width)
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>Splits into lines: at line breaks, and at spaces (or between CJK characters) to stay within the width.</summary>
    private void Layout(string content, float size, float wrapWidth)
    {
        _lines.Clear();
        var lineStart = 0;
        var lastBreak = -1;
        var i = 0;
        // Runs one step past the end to close the last line, so even an empty text yields one
        // line.
        while (i <= content.Length)
        {
            if (i == content.Length || content[i] == '\n')
            {
                _lines.Add((lineStart, i - lineStart));
                lineStart = i + 1;
                lastBreak = -1;
                i++;
                continue;
            }
            var c = content[i];
            if (c == ' ' || c >= 0x2E80)
            {
                lastBreak = i;
            }
            // Requiring i > lineStart leaves at least one character on each line; without it a box
            // narrower than a glyph would loop forever.
            if (i > lineStart && Measure(content.AsSpan(lineStart, i - lineStart + 1), size) > wrapWidth)
            {
                // With room for four equal characters, "ab cd" is cut at its space into "ab" and
                // "cd", the space dropped, while "abcdef" has no break and is cut into "abcd" and
                // "ef". Scanning restarts at the new line's start.
                var cut = lastBreak > lineStart ? lastBreak : i;
                _lines.Add((lineStart, cut - lineStart));
                lineStart = cut < content.Length && content[cut] == ' ' ? cut + 1 : cut;
                lastBreak = -1;
                i = lineStart;
                continue;
            }
            i++;
        }
    }

    private float Measure(ReadOnlySpan<char> line, float size)
    {
        var scale = size / _baseSize;
        var width = 0f;
        foreach (var rune in line.EnumerateRunes())
        {
            width += Advance(Glyph(rune.Value), scale);
        }
        // Advance adds a gap after each glyph; the one after the last is taken off again.
        return width > 0 ? width - scale : 0;
    }

    private static float Advance(FontGlyph g, float scale) => (g.Advance * scale) + scale;

    private FontGlyph Glyph(int codePoint) => _glyphs.TryGetValue(codePoint, out var g) ? g : _fallback;

    /// <summary>
    /// Despite the names, Row gives the horizontal place and Column the vertical one: alignment 5
    /// gives 2 and 1, right and middle. Both rely on the enum's numeric order.
    /// </summary>
    private static int Row(TextAlignment a) => (int)a % 3;

    private static int Column(TextAlignment a) => (int)a / 3;

    /// <summary>
    /// Other tags, such as &lt;br&gt;, stay in the text as written.
    /// </summary>
    [GeneratedRegex("</?(b|i|color|size)(=[^>]*)?>", RegexOptions.IgnoreCase)]
    private static partial Regex RichTag();

    private readonly record struct FontGlyph(Vector2 UvMin, Vector2 UvMax, Vector2 Size, Vector2 Offset, float Advance);
}
