/*
 * Turns a bitmap font description into a BitmapFont and a list of messages on what was left out.
 * Parse hands each non-blank line to ReadLine, which picks a reader by the line's tag. The readers
 * share one ReaderState and store into it only after the line has passed its checks, so a refused
 * line adds nothing but a diagnostic. Characters are merely collected at that stage;
 * ReaderState.Finish then tests them against the pages and texture size, and fills the glyph list
 * from which the font is built.
 */
namespace HollowWard.Engine;

/// <summary>
/// Reads the AngelCode BMFont text format. Never throws on bad input: every line that cannot be used is
/// reported with its number and reason and skipped, so a damaged file still gives a (partial) font.
/// </summary>
public static class BmFontReader
{
    /// <summary>
    /// The last Unicode code point, upper bound for a character id.
    /// </summary>
    private const int MaxCodePoint = 0x10FFFF;

    public static BitmapFont Parse(string text, out IReadOnlyList<string> diagnostics)
    {
        var state = new ReaderState();
        var lines = text.Split('\n');
        for (var index = 0; index < lines.Length; index++)
        {
            var line = lines[index].TrimEnd('\r');
            // Blank lines are skipped but still counted by the index, so reported numbers match
            // those of the text.
            if (string.IsNullOrWhiteSpace(line))
            {
                continue;
            }

            var error = ReadLine(state, line, index + 1);
            if (error is not null)
            {
                state.Report(index + 1, error);
            }
        }

        // Must come before the constructor call: until Finish has run, state.Glyphs is empty and
        // the font would get no characters.
        diagnostics = state.Finish();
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

    /// <summary>
    /// Gives null when the line was used, otherwise the reason it was refused, which Parse reports
    /// under the line's number.
    /// </summary>
    private static string? ReadLine(ReaderState state, string text, int lineNumber)
    {
        var line = BmFontLine.TrySplit(text, out var splitError);
        if (line is null)
        {
            return splitError;
        }

        // Created anew for each line, because its first error sticks and would otherwise refuse
        // the lines after it.
        var values = new BmFontValues(line);
        return line.Tag switch
        {
            "info" => ReadInfo(state, line, values),
            "common" => ReadCommon(state, values),
            "page" => ReadPage(state, line, values),
            "chars" => ReadCount(values, count => state.DeclaredGlyphs = count),
            "char" => ReadChar(state, values, lineNumber),
            "kernings" => ReadCount(values, count => state.DeclaredKerning = count),
            "kerning" => ReadKerning(state, values),
            _ => $"unknown line kind '{BmFontValues.Shorten(line.Tag)}'",
        };
    }

    private static string? ReadInfo(ReaderState state, BmFontLine line, BmFontValues values)
    {
        // A missing size counts as 0, but one that is present and unreadable refuses the whole
        // line, face included.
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
        // A missing number comes back as 0 and may fail the range checks below as well, but only
        // the first error is kept: without 'lineHeight' the message says it is missing, not that
        // it must be positive.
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
        // An id has to equal its list position, because Finish judges a glyph's page by
        // Pages.Count alone. After a refused page 0, page 1 is refused too, since 0 is still
        // expected.
        values.Check(id == state.Pages.Count, $"page ids must run 0, 1, 2 …; expected {state.Pages.Count}");
        // A line without 'file' fails here as well. 'fonts/a.png' passes; '../a.png' and
        // 'fonts//a.png' do not.
        values.Check(IsPlainRelativeFile(file), $"page file '{BmFontValues.Shorten(file)}' is not a plain relative file name");
        if (values.Error is not null)
        {
            return values.Error;
        }

        state.Pages.Add(file);
        return null;
    }

    /// <summary>
    /// The delegate decides which property receives the count. A later count line replaces an
    /// earlier one, and a refused line leaves the property as it was.
    /// </summary>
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

    private static string? ReadChar(ReaderState state, BmFontValues values, int lineNumber)
    {
        // Arguments are evaluated left to right, so of several bad fields the first in this order
        // is reported. Offsets and advance may be negative.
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
        values.Check(glyph.Id is >= -1 and <= MaxCodePoint, $"character id {glyph.Id} is not a code point");
        values.Check(glyph is { X: >= 0, Y: >= 0, Width: >= 0, Height: >= 0, Page: >= 0 }, "negative rectangle or page");
        if (values.Error is not null)
        {
            return values.Error;
        }

        // Pages and texture size may come later in a damaged file, so those checks wait for the end.
        state.GlyphLines.Add((glyph, lineNumber));
        return null;
    }

    private static string? ReadKerning(ReaderState state, BmFontValues values)
    {
        var pair = new KerningPair(values.Required("first"), values.Required("second"), values.Required("amount"));
        // The key is ordered: 65,86 and 86,65 are different pairs.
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
        private readonly List<(int Line, string Message)> _diagnostics = [];

        public List<string> Pages { get; } = [];
        /// <summary>
        /// Characters that passed the checks of their own line, with its number kept for the
        /// reports Finish makes later.
        /// </summary>
        public List<(Glyph Glyph, int Line)> GlyphLines { get; } = [];
        public List<Glyph> Glyphs { get; } = [];
        public List<KerningPair> Kerning { get; } = [];
        public HashSet<(int, int)> KerningKeys { get; } = [];
        public bool HasInfo { get; set; }
        /// <summary>
        /// Refuses a second 'common' line and tells Finish whether ScaleW and ScaleH were ever set.
        /// </summary>
        public bool HasCommon { get; set; }
        public string Face { get; set; } = "";
        public int Size { get; set; }
        public int LineHeight { get; set; }
        public int Base { get; set; }
        public int ScaleW { get; set; }
        public int ScaleH { get; set; }
        /// <summary>
        /// Null until a usable count line is read, in which case Finish makes no comparison.
        /// </summary>
        public int? DeclaredGlyphs { get; set; }
        public int? DeclaredKerning { get; set; }

        public void Report(int line, string message) => _diagnostics.Add((line, message));

        /// <summary>Checks the glyphs against pages and texture size and returns the diagnostics in line order.</summary>
        public IReadOnlyList<string> Finish()
        {
            // Finish adds to Glyphs and _diagnostics, so it may run only once per state; a second
            // run would enter the glyphs twice.
            var ids = new HashSet<int>();
            // A broken page list or texture size hits every character alike: one report per cause, with the count.
            var shared = new Dictionary<string, (int Line, int Count)>();
            foreach (var (glyph, line) in GlyphLines)
            {
                // The page is tested first, so a glyph with both problems counts once. Touching
                // the edge is allowed: X 250 plus Width 6 on a texture 256 wide gives 256, which
                // is not greater. Without a usable 'common' line the texture size is 0, so the
                // rectangle test is skipped.
                var sharedProblem = glyph.Page >= Pages.Count ? $"page {glyph.Page} is not declared"
                    : HasCommon && (glyph.X + glyph.Width > ScaleW || glyph.Y + glyph.Height > ScaleH)
                        ? "rectangle lies outside the texture"
                    : null;
                if (sharedProblem is not null)
                {
                    shared[sharedProblem] = shared.TryGetValue(sharedProblem, out var seen) ? (seen.Line, seen.Count + 1) : (line, 1);
                }
                else if (!ids.Add(glyph.Id))
                {
                    Report(line, $"character {glyph.Id} listed twice; the first is kept");
                }
                else
                {
                    Glyphs.Add(glyph);
                }
            }

            foreach (var (problem, (line, count)) in shared)
            {
                Report(line, count == 1 ? problem : $"{problem}, and so for {count} characters from here on; they are left out");
            }

            // Glyph reports are added after those made while reading, hence the sort; OrderBy is
            // stable and keeps the order of messages on one line. The messages below concern the
            // whole text and follow without a number.
            var messages = _diagnostics.OrderBy(d => d.Line).Select(d => $"line {d.Line}: {d.Message}").ToList();
            if (!HasCommon)
            {
                messages.Add("no usable 'common' line: line height and texture size are unknown");
            }

            // Compares with what was kept, so dropped characters show up here too: 96 announced
            // and one refused gives 96 against 95.
            if (DeclaredGlyphs is { } glyphs && glyphs != Glyphs.Count)
            {
                messages.Add($"'chars' announces {glyphs} characters but {Glyphs.Count} were read");
            }

            if (DeclaredKerning is { } kerning && kerning != Kerning.Count)
            {
                messages.Add($"'kernings' announces {kerning} pairs but {Kerning.Count} were read");
            }

            return messages;
        }
    }
}
