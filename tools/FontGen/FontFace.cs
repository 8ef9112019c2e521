using SkiaSharp;

namespace HollowWard.FontGen;

/// <summary>The typeface glyphs are drawn from, at the atlas size, with its line metrics in whole pixels.</summary>
internal sealed class FontFace : IDisposable
{
    private FontFace(SKTypeface typeface, int size)
    {
        Typeface = typeface;
        Font = new SKFont(typeface, size) { Edging = SKFontEdging.Antialias, Subpixel = false };
        Size = size;
        var metrics = Font.Metrics;
        Base = (int)MathF.Ceiling(-metrics.Ascent);
        LineHeight = (int)MathF.Ceiling(-metrics.Ascent + metrics.Descent + metrics.Leading);
    }

    public SKTypeface Typeface { get; }

    public SKFont Font { get; }

    public int Size { get; }

    public int Base { get; }

    public int LineHeight { get; }

    public string Family => Typeface.FamilyName;

    /// <summary>
    /// Opens the face of a font file or collection whose family name is <paramref name="family"/>, or its first face
    /// when no family is named.
    /// </summary>
    public static FontFace? Open(string path, string? family, int size)
    {
        for (var index = 0; index < 32; index++)
        {
            var typeface = SKTypeface.FromFile(path, index);
            if (typeface is null)
            {
                return null;
            }

            if (family is null || typeface.FamilyName == family)
            {
                return new FontFace(typeface, size);
            }

            typeface.Dispose();
        }

        return null;
    }

    public void Dispose()
    {
        Font.Dispose();
        Typeface.Dispose();
    }
}
