using System.Globalization;
using System.Text;
using SkiaSharp;

namespace HollowWard.FontGen;

/// <summary>
/// Draws the packed glyphs white on transparent pages and writes the BMFont text description, and beside it
/// "name.faces.txt": which face drew which characters.
/// </summary>
internal static class AtlasWriter
{
    /// <summary>
    /// Writes "name.fnt" and its pages "name_0.png" … into <paramref name="folder"/> on the smallest square page
    /// up to <paramref name="maxPageSize"/> that holds every glyph (or on several pages of that size); returns the
    /// page files.
    /// </summary>
    public static IReadOnlyList<string> Write(
        IReadOnlyList<FontFace> faces,
        IReadOnlyList<RenderedGlyph> glyphs,
        string folder,
        string name,
        int maxPageSize,
        int padding)
    {
        var drawn = glyphs.Where(g => !g.IsEmpty).ToList();
        var sizes = drawn.Select(g => (g.Width, g.Height)).ToList();
        var pageSize = 256;
        var packed = ShelfPacker.Pack(sizes, pageSize, out var pageCount);
        while (pageCount > 1 && pageSize < maxPageSize)
        {
            pageSize *= 2;
            packed = ShelfPacker.Pack(sizes, pageSize, out pageCount);
        }

        var cells = drawn.Zip(packed).ToDictionary(pair => pair.First.CodePoint, pair => pair.Second);
        var pages = Enumerable.Range(0, Math.Max(pageCount, 1)).Select(p => $"{name}_{p}.png").ToList();
        Directory.CreateDirectory(folder);
        for (var page = 0; page < pages.Count; page++)
        {
            DrawPage(faces, drawn.Where(g => cells[g.CodePoint].Page == page), cells, pageSize, Path.Combine(folder, pages[page]));
        }

        var description = Describe(faces[0], glyphs, cells, pages, pageSize, padding);
        File.WriteAllText(Path.Combine(folder, name + ".fnt"), description, new UTF8Encoding(false));
        File.WriteAllText(Path.Combine(folder, name + ".faces.txt"), DescribeFaces(faces, glyphs), new UTF8Encoding(false));
        return pages;
    }

    /// <summary>One line per face: its family, a tab, and every character it drew, in code point order.</summary>
    private static string DescribeFaces(IReadOnlyList<FontFace> faces, IReadOnlyList<RenderedGlyph> glyphs)
    {
        var text = new StringBuilder();
        for (var i = 0; i < faces.Count; i++)
        {
            var characters = glyphs.Where(g => g.Face == i).OrderBy(g => g.CodePoint).Select(g => char.ConvertFromUtf32(g.CodePoint));
            text.Append(faces[i].Family).Append('\t').Append(string.Concat(characters)).Append('\n');
        }

        return text.ToString();
    }

    private static void DrawPage(
        IReadOnlyList<FontFace> faces,
        IEnumerable<RenderedGlyph> glyphs,
        Dictionary<int, PackedCell> cells,
        int pageSize,
        string path)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(pageSize, pageSize, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        using (var paint = new SKPaint { Color = SKColors.White, IsAntialias = true })
        {
            canvas.Clear(SKColors.Transparent);
            foreach (var glyph in glyphs)
            {
                var cell = cells[glyph.CodePoint];
                canvas.Save();
                canvas.Translate(cell.X + glyph.OriginX, cell.Y + glyph.OriginY);
                canvas.Scale(glyph.StretchX, 1);
                canvas.DrawText(char.ConvertFromUtf32(glyph.CodePoint), 0, 0, SKTextAlign.Left, faces[glyph.Face].Font, paint);
                canvas.Restore();
            }
        }

        using var white = WhiteWithAlpha(bitmap);
        using var png = white.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        png.SaveTo(file);
    }

    /// <summary>
    /// Keeps only the coverage: every pixel white with the drawn alpha, so filtering at glyph edges never blends
    /// in black from the transparent background, and the colour channels compress to almost nothing.
    /// </summary>
    private static SKBitmap WhiteWithAlpha(SKBitmap drawn)
    {
        var white = new SKBitmap(drawn.Info.WithAlphaType(SKAlphaType.Unpremul));
        var source = drawn.GetPixelSpan();
        var target = white.GetPixelSpan();
        for (var i = 0; i < target.Length; i += 4)
        {
            target[i] = target[i + 1] = target[i + 2] = 255;
            target[i + 3] = source[i + 3];
        }

        return white;
    }

    private static string Describe(
        FontFace face,
        IReadOnlyList<RenderedGlyph> glyphs,
        Dictionary<int, PackedCell> cells,
        IReadOnlyList<string> pages,
        int pageSize,
        int padding)
    {
        var text = new StringBuilder();
        Line(text, $"info face=\"{face.Family}\" size={face.Size} bold=0 italic=0 charset=\"\" unicode=1 stretchH=100 smooth=1 aa=1 padding={padding},{padding},{padding},{padding} spacing=0,0 outline=0");
        Line(text, $"common lineHeight={face.LineHeight} base={face.Base} scaleW={pageSize} scaleH={pageSize} pages={pages.Count} packed=0 alphaChnl=0 redChnl=4 greenChnl=4 blueChnl=4");
        for (var page = 0; page < pages.Count; page++)
        {
            Line(text, $"page id={page} file=\"{pages[page]}\"");
        }

        Line(text, $"chars count={glyphs.Count}");
        foreach (var glyph in glyphs.OrderBy(g => g.CodePoint))
        {
            var cell = cells.GetValueOrDefault(glyph.CodePoint);
            Line(text, $"char id={glyph.CodePoint} x={cell.X} y={cell.Y} width={glyph.Width} height={glyph.Height} xoffset={glyph.XOffset} yoffset={glyph.YOffset} xadvance={glyph.XAdvance} page={cell.Page} chnl=15");
        }

        return text.ToString();
    }

    private static void Line(StringBuilder text, FormattableString line) =>
        text.Append(line.ToString(CultureInfo.InvariantCulture)).Append('\n');
}
