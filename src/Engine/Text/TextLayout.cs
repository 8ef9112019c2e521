/*
 * Computes where each glyph of a text is drawn inside a box. Layout gets styled characters from
 * RichTextParser, Measure gives each a glyph, scale, advance and kerning, BreakLines cuts them
 * into spans, and Place aligns the spans and emits the quads. Spans are index ranges into one item
 * array, whose index is also the character's position in the typed reveal. Step and the pen
 * movement in Place follow the same rule and have to change together, or measured and drawn widths
 * would differ.
 */
using System.Text;

namespace HollowWard.Engine;

/// <summary>Lays out a text in a box with a bitmap font: tags, wrapping, alignment and typed reveal.</summary>
public static class TextLayout
{
    private const int FallbackCodePoint = '?';

    public static TextLayoutResult Layout(BitmapFont font, string text, TextLayoutSettings settings)
    {
        var characters = RichTextParser.Parse(text, settings.Color, settings.FontSize, settings.RichText);
        if (characters.Count == 0 || !(settings.FontSize > 0) || !float.IsFinite(settings.FontSize))
        {
            return new TextLayoutResult([], 0, 0, 0, characters.Count);
        }

        var items = Measure(font, characters);
        var lines = BreakLines(font, items, settings);
        return Place(font, items, lines, settings, characters.Count);
    }

    private static LaidCharacter[] Measure(BitmapFont font, IReadOnlyList<StyledCharacter> characters)
    {
        var items = new LaidCharacter[characters.Count];
        for (var i = 0; i < items.Length; i++)
        {
            var character = characters[i];
            var codePoint = character.CodePoint;
            var scale = character.Size / font.NominalSize;
            var isControl = Rune.IsValid(codePoint) && Rune.IsControl(new Rune(codePoint));
            var drawsFallback = !isControl && !LineBreakRules.IsWhitespace(codePoint);
            // A character the font lacks is shown as '?', unless it is whitespace or a control
            // character. With no glyph at all it advances by half its size, or by nothing if it is
            // a control character, tabs included.
            Glyph? glyph = font.TryGetGlyph(codePoint, out var own) ? own
                : drawsFallback && font.TryGetGlyph(FallbackCodePoint, out var fallback) ? fallback
                : null;
            var advance = glyph is { } found ? found.XAdvance * scale
                : isControl ? 0f
                : character.Size * 0.5f;
            // Kerning goes by glyph id, so a replaced character kerns as '?'.
            var kerning = i > 0 && glyph is { } current && items[i - 1].Glyph is { } previous
                ? font.GetKerning(previous.Id, current.Id) * scale
                : 0f;
            items[i] = new LaidCharacter(character, glyph, scale, advance, kerning);
        }

        return items;
    }

    private static List<LineSpan> BreakLines(BitmapFont font, LaidCharacter[] items, TextLayoutSettings settings)
    {
        var lines = new List<LineSpan>();
        var start = 0;
        while (true)
        {
            var (end, next) = FindLineEnd(items, start, settings);
            lines.Add(MeasureLine(font, items, start, end, settings.FontSize));
            if (next < 0)
            {
                return lines;
            }

            start = next;
        }
    }

    /// <summary>Returns where the line's characters end and where the next line starts (-1 after the last line).</summary>
    private static (int End, int Next) FindLineEnd(LaidCharacter[] items, int start, TextLayoutSettings settings)
    {
        var pen = 0f;
        var lastBreak = -1;
        for (var i = start; i < items.Length; i++)
        {
            var item = items[i];
            if (item.CodePoint == '\n')
            {
                // The line break belongs to neither line. After a final '\n' the next start equals
                // items.Length, so the text ends with an empty line.
                return (i, i + 1);
            }

            if (i > start && LineBreakRules.CanBreakBetween(items[i - 1].CodePoint, item.CodePoint))
            {
                lastBreak = i;
            }

            var step = Step(items, i, start);
            // Testing i > start leaves at least one character on each line, so a box narrower than
            // a glyph cannot stall BreakLines. Whitespace may run past the edge. With 10 per
            // character and a box of 45, "ab cd" overflows at 'd' (40 + 10) and breaks at index 3;
            // a word without a break is cut at i.
            if (settings.Wrap && i > start && !LineBreakRules.IsWhitespace(item.CodePoint)
                && pen + step > settings.BoxWidth)
            {
                var breakAt = lastBreak >= 0 ? lastBreak : i;
                return (breakAt, breakAt);
            }

            pen += step;
        }

        return (items.Length, -1);
    }

    private static LineSpan MeasureLine(BitmapFont font, LaidCharacter[] items, int start, int end, float fontSize)
    {
        var pen = 0f;
        var width = 0f;
        // An empty line has no character to take a scale from, so the text's base size gives it
        // its height.
        var maxScale = start == end ? fontSize / font.NominalSize : 0f;
        for (var i = start; i < end; i++)
        {
            pen += Step(items, i, start);
            if (!LineBreakRules.IsWhitespace(items[i].CodePoint))
            {
                // Trailing whitespace is left out, so it does not shift centred or right-aligned
                // text.
                width = pen;
            }

            maxScale = Math.Max(maxScale, items[i].Scale);
        }

        var lineHeight = font.LineHeight > 0 ? font.LineHeight : font.NominalSize;
        return new LineSpan(start, end, width, lineHeight * maxScale, font.Base * maxScale);
    }

    private static TextLayoutResult Place(
        BitmapFont font,
        LaidCharacter[] items,
        List<LineSpan> lines,
        TextLayoutSettings settings,
        int characterCount)
    {
        var spacing = float.IsFinite(settings.LineSpacing) ? settings.LineSpacing : 1f;
        // Spacing does not apply to the last line: two lines of 20 at 1.5 give 20 + 30 = 50.
        var height = lines[^1].Height;
        for (var i = 0; i < lines.Count - 1; i++)
        {
            height += lines[i].Height * spacing;
        }

        // Relies on the order of TextAlignment, three columns per row: MiddleRight is 5, so 5 % 3
        // = 2 gives column 1 and 5 / 3 = 1 gives row 0.5.
        var column = (int)settings.Alignment % 3 * 0.5f;
        var row = (int)settings.Alignment / 3 * 0.5f;
        var placements = new List<GlyphPlacement>(items.Length);
        var top = (settings.BoxHeight - height) * row;
        var width = 0f;
        foreach (var line in lines)
        {
            width = Math.Max(width, line.Width);
            var left = (settings.BoxWidth - line.Width) * column;
            var pen = 0f;
            for (var i = line.Start; i < line.End; i++)
            {
                var item = items[i];
                pen += i > line.Start ? item.Kerning : 0f;
                if (item.Glyph is { IsEmpty: false } glyph && i < settings.VisibleCharacters)
                {
                    // The baseline lies at top + Ascent and YOffset - Base is the distance from
                    // it, so mixed sizes share one baseline. With Base 26, YOffset 6, scale 1 and
                    // Ascent 52, Y is top + 32.
                    placements.Add(new GlyphPlacement(
                        item.CodePoint,
                        glyph,
                        left + pen + (glyph.XOffset * item.Scale),
                        top + line.Ascent + ((glyph.YOffset - font.Base) * item.Scale),
                        item.Scale,
                        item.Character.Color,
                        item.Character.Bold));
                }

                pen += item.Advance;
            }

            top += line.Height * spacing;
        }

        return new TextLayoutResult(placements, width, height, lines.Count, characterCount);
    }

    /// <summary>
    /// Kerning refers to the character before, which for the first one of a line is not on that
    /// line, so it is dropped there.
    /// </summary>
    private static float Step(LaidCharacter[] items, int index, int lineStart) =>
        (index > lineStart ? items[index].Kerning : 0f) + items[index].Advance;

    private readonly record struct LaidCharacter(
        StyledCharacter Character,
        Glyph? Glyph,
        float Scale,
        float Advance,
        float Kerning)
    {
        public int CodePoint => Character.CodePoint;
    }

    private readonly record struct LineSpan(int Start, int End, float Width, float Height, float Ascent);
}
