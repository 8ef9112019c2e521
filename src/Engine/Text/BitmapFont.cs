namespace HollowWard.Engine;

/// <summary>A bitmap font read from a BMFont description: metrics, texture pages, glyphs and kerning.</summary>
public sealed class BitmapFont
{
    private readonly Dictionary<int, Glyph> _glyphsById;
    private readonly Dictionary<(int First, int Second), int> _kerning;

    internal BitmapFont(
        string face,
        int size,
        int lineHeight,
        int baseline,
        int scaleW,
        int scaleH,
        IReadOnlyList<string> pages,
        IReadOnlyList<Glyph> glyphs,
        IReadOnlyList<KerningPair> kerningPairs)
    {
        Face = face;
        Size = size;
        LineHeight = lineHeight;
        Base = baseline;
        ScaleW = scaleW;
        ScaleH = scaleH;
        Pages = pages;
        Glyphs = glyphs;
        KerningPairs = kerningPairs;
        _glyphsById = glyphs.ToDictionary(g => g.Id);
        _kerning = new Dictionary<(int, int), int>(kerningPairs.Count);
        foreach (var pair in kerningPairs)
        {
            _kerning[(pair.First, pair.Second)] = pair.Amount;
        }
    }

    /// <summary>The typeface name the atlas was made from.</summary>
    public string Face { get; }

    /// <summary>The size in pixels the glyphs were rendered at (negative in files that matched cell height).</summary>
    public int Size { get; }

    /// <summary>Distance in pixels from one line to the next.</summary>
    public int LineHeight { get; }

    /// <summary>Distance in pixels from the line top to the baseline.</summary>
    public int Base { get; }

    public int ScaleW { get; }

    public int ScaleH { get; }

    /// <summary>Texture file names by page id, relative to the description's folder.</summary>
    public IReadOnlyList<string> Pages { get; }

    /// <summary>Glyphs in the order of the description.</summary>
    public IReadOnlyList<Glyph> Glyphs { get; }

    public IReadOnlyList<KerningPair> KerningPairs { get; }

    /// <summary>The size layout scales from: <see cref="Size"/> without sign, else the line height, else 1.</summary>
    public int NominalSize => Size != 0 ? Math.Abs(Size) : LineHeight > 0 ? LineHeight : 1;

    public bool TryGetGlyph(int codePoint, out Glyph glyph) => _glyphsById.TryGetValue(codePoint, out glyph);

    /// <summary>The kerning between two code points, 0 when the pair is not listed.</summary>
    public int GetKerning(int first, int second) => _kerning.GetValueOrDefault((first, second));
}
