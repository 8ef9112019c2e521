namespace HollowWard.FontGen;

/// <summary>
/// Measures the glyphs of an atlas, each from the first of its faces that has the character; characters none of
/// the faces has are returned as missing. Every face is placed on the first face's baseline.
/// </summary>
internal static class GlyphMeasurer
{
    /// <summary>The dashes Chinese and Japanese set two in a row as one unbroken line (——, ――).</summary>
    private static readonly int[] JoiningDashes = [0x2014, 0x2015];

    /// <summary>
    /// Measures the glyphs; with <paramref name="joinDashes"/> the dashes are stretched over a whole em and one pixel
    /// beyond it on each side, so that two in a row join without the seam their side bearings leave.
    /// </summary>
    public static (List<RenderedGlyph> Glyphs, List<int> Missing) Measure(IReadOnlyList<FontFace> faces, IEnumerable<int> codePoints, int padding, bool joinDashes = false)
    {
        var glyphs = new List<RenderedGlyph>();
        var missing = new List<int>();
        var baseLine = faces[0].Base;
        foreach (var codePoint in codePoints)
        {
            var faceIndex = Enumerable.Range(0, faces.Count).FirstOrDefault(i => faces[i].Font.GetGlyph(codePoint) != 0, -1);
            if (faceIndex < 0)
            {
                missing.Add(codePoint);
                continue;
            }

            var font = faces[faceIndex].Font;
            var glyphId = font.GetGlyph(codePoint);
            var advance = font.GetGlyphWidths([glyphId], out var boundsList)[0];
            var bounds = boundsList[0];
            var xAdvance = (int)MathF.Round(advance);
            if (bounds.IsEmpty)
            {
                glyphs.Add(new RenderedGlyph(codePoint, glyphId, 0, 0, 0, 0, xAdvance, 0, 0, faceIndex));
                continue;
            }

            if (joinDashes && JoiningDashes.Contains(codePoint))
            {
                glyphs.Add(Joining(codePoint, glyphId, bounds, faces[faceIndex].Size, baseLine, padding, faceIndex));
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
                baseLine + top - padding,
                xAdvance,
                padding - left,
                padding - top,
                faceIndex));
        }

        return (glyphs, missing);
    }

    private static RenderedGlyph Joining(int codePoint, ushort glyphId, SkiaSharp.SKRect bounds, int em, int baseLine, int padding, int face)
    {
        const int Overlap = 1;
        var stretch = (em + (2f * Overlap)) / bounds.Width;
        var top = (int)MathF.Floor(bounds.Top);
        var height = (int)MathF.Ceiling(bounds.Bottom) - top + (2 * padding);
        return new RenderedGlyph(
            codePoint,
            glyphId,
            em + (2 * Overlap) + (2 * padding),
            height,
            -Overlap - padding,
            baseLine + top - padding,
            em,
            padding - (int)MathF.Round(bounds.Left * stretch),
            padding - top,
            face,
            stretch);
    }
}
