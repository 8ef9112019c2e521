namespace HollowWard.FontGen;

/// <summary>Measures the glyphs of a face for the atlas; characters the face lacks are returned as missing.</summary>
internal static class GlyphMeasurer
{
    public static (List<RenderedGlyph> Glyphs, List<int> Missing) Measure(FontFace face, IEnumerable<int> codePoints, int padding)
    {
        var glyphs = new List<RenderedGlyph>();
        var missing = new List<int>();
        foreach (var codePoint in codePoints)
        {
            var glyphId = face.Font.GetGlyph(codePoint);
            if (glyphId == 0)
            {
                missing.Add(codePoint);
                continue;
            }

            var advance = face.Font.GetGlyphWidths([glyphId], out var boundsList)[0];
            var bounds = boundsList[0];
            var xAdvance = (int)MathF.Round(advance);
            if (bounds.IsEmpty)
            {
                glyphs.Add(new RenderedGlyph(codePoint, glyphId, 0, 0, 0, 0, xAdvance, 0, 0));
                continue;
            }

            var left = (int)MathF.Floor(bounds.Left);
            var top = (int)MathF.Floor(bounds.Top);
            var width = (int)MathF.Ceiling(bounds.Right) - left + (2 * padding);
            var height = (int)MathF.Ceiling(bounds.Bottom) - top + (2 * padding);
            glyphs.Add(new RenderedGlyph(
                codePoint,
                glyphId,
                width,
                height,
                left - padding,
                face.Base + top - padding,
                xAdvance,
                padding - left,
                padding - top));
        }

        return (glyphs, missing);
    }
}
