namespace HollowWard.Engine.Text;

/// <summary>
/// Reads the AngelCode BMFont text format. Never throws on bad input: every line that cannot be used is
/// reported with its number and reason and skipped, so a damaged file still gives a (partial) font.
/// </summary>
public static class BmFontReader
{
    private const int MaxCodePoint = 0x10FFFF;

    public static BitmapFont Parse(string text, out IReadOnlyList<string> diagnostics)
    {
        var state = new ReaderState();
        var lines = text.Split('\n');
        for (var index = 0; index < lines.Length; index++)
        {
            var line = lines[index].TrimEnd('\r');
            if (string.IsNullOrWhiteSpace(line))
            {
                continue;
            }

            var error = ReadLine(state, line);
            if (error is not null)
            {
                state.Diagnostics.Add($"line {index + 1}: {error}");
            }
        }

        state.Finish();
        diagnostics = state.Diagnostics;
        return new BitmapFont(
            state.Face,
            state.Size,
            state.LineHeight,
            state.Base,
            state.ScaleW,
            state.ScaleH,
            state.Pages,
            state.Glyphs,
            state.Kerning);
    }

    private static string? ReadLine(ReaderState state, string text)
    {
        var line = BmFontLine.TrySplit(text, out var splitError);
        if (line is null)
        {
            return splitError;
        }

        var values = new BmFontValues(line);
        return line.Tag switch
        {
            "info" => ReadInfo(state, line, values),
            "common" => ReadCommon(state, values),
            "page" => ReadPage(state, line, values),
            "chars" => ReadCount(values, count => state.DeclaredGlyphs = count),
            "char" => ReadChar(state, values),
            "kernings" => ReadCount(values, count => state.DeclaredKerning = count),
            "kerning" => ReadKerning(state, values),
            _ => $"unknown line kind '{BmFontValues.Shorten(line.Tag)}'",
        };
    }

    private static string? ReadInfo(ReaderState state, BmFontLine line, BmFontValues values)
    {
        var size = values.Optional("size", 0);
        values.Check(!state.HasInfo, "repeated 'info' line");
        if (values.Error is not null)
        {
            return values.Error;
        }

        state.HasInfo = true;
        state.Face = line.Values.GetValueOrDefault("face", "");
        state.Size = size;
        return null;
    }

    private static string? ReadCommon(ReaderState state, BmFontValues values)
    {
        var lineHeight = values.Required("lineHeight");
        var baseline = values.Required("base");
        var scaleW = values.Required("scaleW");
        var scaleH = values.Required("scaleH");
        values.Check(lineHeight > 0 && baseline >= 0, "line height must be positive and base not negative");
        values.Check(scaleW > 0 && scaleH > 0, "texture size must be positive");
        values.Check(!state.HasCommon, "repeated 'common' line");
        if (values.Error is not null)
        {
            return values.Error;
        }

        state.HasCommon = true;
        (state.LineHeight, state.Base, state.ScaleW, state.ScaleH) = (lineHeight, baseline, scaleW, scaleH);
        return null;
    }

    private static string? ReadPage(ReaderState state, BmFontLine line, BmFontValues values)
    {
        var id = values.Required("id");
        var file = line.Values.GetValueOrDefault("file", "");
        values.Check(id == state.Pages.Count, $"page ids must run 0, 1, 2 …; expected {state.Pages.Count}");
        values.Check(IsPlainRelativeFile(file), $"page file '{BmFontValues.Shorten(file)}' is not a plain relative file name");
        if (values.Error is not null)
        {
            return values.Error;
        }

        state.Pages.Add(file);
        return null;
    }

    private static string? ReadCount(BmFontValues values, Action<int> store)
    {
        var count = values.Required("count");
        values.Check(count >= 0, "count must not be negative");
        if (values.Error is not null)
        {
            return values.Error;
        }

        store(count);
        return null;
    }

    private static string? ReadChar(ReaderState state, BmFontValues values)
    {
        var glyph = new Glyph(
            values.Required("id"),
            values.Required("x"),
            values.Required("y"),
            values.Required("width"),
            values.Required("height"),
            values.Required("xoffset"),
            values.Required("yoffset"),
            values.Required("xadvance"),
            values.Optional("page", 0));
        if (values.Error is not null)
        {
            return values.Error;
        }

        values.Check(glyph.Id is >= -1 and <= MaxCodePoint, $"character id {glyph.Id} is not a code point");
        values.Check(glyph is { X: >= 0, Y: >= 0, Width: >= 0, Height: >= 0 }, "negative rectangle");
        values.Check(glyph.Page >= 0 && glyph.Page < state.Pages.Count, $"page {glyph.Page} is not declared");
        values.Check(
            !state.HasCommon || (glyph.X + glyph.Width <= state.ScaleW && glyph.Y + glyph.Height <= state.ScaleH),
            "rectangle lies outside the texture");
        values.Check(!state.GlyphIds.Contains(glyph.Id), $"character {glyph.Id} listed twice; the first is kept");
        if (values.Error is not null)
        {
            return values.Error;
        }

        state.GlyphIds.Add(glyph.Id);
        state.Glyphs.Add(glyph);
        return null;
    }

    private static string? ReadKerning(ReaderState state, BmFontValues values)
    {
        var pair = new KerningPair(values.Required("first"), values.Required("second"), values.Required("amount"));
        values.Check(
            !state.KerningKeys.Contains((pair.First, pair.Second)),
            $"kerning {pair.First},{pair.Second} listed twice; the first is kept");
        if (values.Error is not null)
        {
            return values.Error;
        }

        state.KerningKeys.Add((pair.First, pair.Second));
        state.Kerning.Add(pair);
        return null;
    }

    /// <summary>Page names are joined to the description's folder, so they may not climb out of it.</summary>
    private static bool IsPlainRelativeFile(string file) =>
        file.Length > 0
        && !Path.IsPathRooted(file)
        && !file.Contains(':')
        && file.IndexOfAny(Path.GetInvalidPathChars()) < 0
        && !file.Split('/', '\\').Any(part => part is ".." or "");

    private sealed class ReaderState
    {
        public List<string> Diagnostics { get; } = [];
        public List<string> Pages { get; } = [];
        public List<Glyph> Glyphs { get; } = [];
        public HashSet<int> GlyphIds { get; } = [];
        public List<KerningPair> Kerning { get; } = [];
        public HashSet<(int, int)> KerningKeys { get; } = [];
        public bool HasInfo { get; set; }
        public bool HasCommon { get; set; }
        public string Face { get; set; } = "";
        public int Size { get; set; }
        public int LineHeight { get; set; }
        public int Base { get; set; }
        public int ScaleW { get; set; }
        public int ScaleH { get; set; }
        public int? DeclaredGlyphs { get; set; }
        public int? DeclaredKerning { get; set; }

        public void Finish()
        {
            if (!HasCommon)
            {
                Diagnostics.Add("no usable 'common' line: line height and texture size are unknown");
            }

            if (DeclaredGlyphs is { } glyphs && glyphs != Glyphs.Count)
            {
                Diagnostics.Add($"'chars' announces {glyphs} characters but {Glyphs.Count} were read");
            }

            if (DeclaredKerning is { } kerning && kerning != Kerning.Count)
            {
                Diagnostics.Add($"'kernings' announces {kerning} pairs but {Kerning.Count} were read");
            }
        }
    }
}
