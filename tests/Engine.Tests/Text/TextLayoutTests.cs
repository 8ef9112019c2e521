using System.Text;

namespace HollowWard.Engine.Tests;

public class TextLayoutTests
{
    private static readonly BitmapFont Mono = FontFixtures.Mono();

    /// <summary>
    /// "ab" measures 10 by 12 in a box of 100 by 50. Centred it starts at (100 - 10) / 2 = 45, on
    /// the right at 90. Its top is at 0, 19 or 38, and Y is 1 more because the glyphs sit 1 px
    /// below the top of the line.
    /// </summary>
    [Theory]
    [InlineData(TextAlignment.UpperLeft, 0f, 1f)]
    [InlineData(TextAlignment.UpperCenter, 45f, 1f)]
    [InlineData(TextAlignment.UpperRight, 90f, 1f)]
    [InlineData(TextAlignment.MiddleLeft, 0f, 20f)]
    [InlineData(TextAlignment.MiddleCenter, 45f, 20f)]
    [InlineData(TextAlignment.MiddleRight, 90f, 20f)]
    [InlineData(TextAlignment.LowerLeft, 0f, 39f)]
    [InlineData(TextAlignment.LowerCenter, 45f, 39f)]
    [InlineData(TextAlignment.LowerRight, 90f, 39f)]
    public void Aligns_the_text_in_its_box(TextAlignment alignment, float x, float y)
    {
        var result = Lay("ab", box: 100, alignment: alignment);

        Assert.Equal((x, y), (result.Placements[0].X, result.Placements[0].Y));
        Assert.Equal(x + 5, result.Placements[1].X);
        Assert.Equal((10f, 12f), (result.Width, result.Height));
    }

    [Fact]
    public void Centres_each_line_on_its_own()
    {
        var result = Lay("abcd\nab", box: 100, alignment: TextAlignment.UpperCenter);

        // The first line is 20 px wide and starts at 40, the second is 10 px wide and starts at
        // 45. Centring the block as a whole would start both at 40.
        Assert.Equal([40f, 45f], result.Placements.Where(p => p.CodePoint == 'a').Select(p => p.X));
    }

    [Fact]
    public void Scales_glyphs_by_font_size_over_the_font_size()
    {
        // Size 20 with a font of size 10 gives scale 2, which applies to advances, offsets and
        // line height alike. The second line starts at 24, so its glyphs are at 24 + 2 = 26.
        var result = Lay("ab\ncde", box: 100, size: 20);

        Assert.All(result.Placements, p => Assert.Equal(2f, p.Scale));
        Assert.Equal((10f, 2f), (result.Placements[1].X, result.Placements[1].Y));
        Assert.Equal((0f, 26f), (result.Placements[2].X, result.Placements[2].Y));
        Assert.Equal((30f, 48f, 2), (result.Width, result.Height, result.LineCount));
    }

    /// <summary>
    /// Only the step to the next line is multiplied; the first line keeps its 12 px. Spacing 2
    /// gives 12 + 24 = 36, and 0.5 gives 12 + 6 = 18.
    /// </summary>
    [Theory]
    [InlineData(1f, 24f)]
    [InlineData(2f, 36f)]
    [InlineData(0.5f, 18f)]
    public void Line_spacing_multiplies_the_distance_between_lines(float spacing, float height)
    {
        var result = TextLayout.Layout(Mono, "a\nb", new TextLayoutSettings { FontSize = 10, BoxWidth = 100, LineSpacing = spacing });

        Assert.Equal(height, result.Height);
        Assert.Equal(1f + (12f * spacing), result.Placements[1].Y);
    }

    /// <summary>
    /// A line may fill the box exactly: "abc中" is 15 + 10 = 25 px. A word wider than the box is
    /// cut. Closing marks may not start a line, so in "中文字。好" the 字 moves down with the 。, and 「
    /// may not end one. A doubled dash stays whole and takes the character before it along. The
    /// rule gives way when the run cannot fit: "字，、！？" is 50 px in a box of 30 and is cut after
    /// three characters.
    /// </summary>
    [Theory]
    [InlineData("one two three", 40f, "one two|three")]
    [InlineData("one two three", 100f, "one two three")]
    [InlineData("abcdefghij", 20f, "abcd|efgh|ij")]
    [InlineData("a verylongword b", 20f, "a|very|long|word|b")]
    [InlineData("line\nbreak", 100f, "line|break")]
    [InlineData("ab\n\ncd", 100f, "ab||cd")]
    [InlineData("wait, what", 30f, "wait,|what")]
    [InlineData("中文字你好", 30f, "中文字|你好")]
    [InlineData("中文字。好", 30f, "中文|字。好")]
    [InlineData("中文字，、", 30f, "中文|字，、")]
    [InlineData("字，、！？", 30f, "字，、|！？")]
    [InlineData("中文「字」", 30f, "中文|「字」")]
    [InlineData("中文——字", 30f, "中|文——|字")]
    [InlineData("中文――字", 30f, "中|文――|字")]
    [InlineData("abc中文", 25f, "abc中|文")]
    [InlineData("中文abc def", 40f, "中文abc|def")]
    public void Wraps_Latin_at_spaces_and_CJK_between_characters(string text, float width, string lines)
    {
        Assert.Equal(lines, Lines(Lay(text, box: width)));
    }

    [Fact]
    public void Without_wrap_only_line_breaks_start_lines()
    {
        var result = TextLayout.Layout(Mono, "one two three\nfour", new TextLayoutSettings { FontSize = 10, BoxWidth = 20, Wrap = false });

        Assert.Equal("one two three|four", Lines(result));
        // Thirteen characters of 5 px give 65, well past the box of 20: without wrapping the line
        // runs over and its full width is reported.
        Assert.Equal(65f, result.Width);
    }

    [Fact]
    public void Spaces_at_a_wrap_do_not_count_towards_the_line_width()
    {
        // Both lines are 10 px wide and start at 10 when set to the right. If the four spaces
        // counted, "ab" would be pushed to the left.
        var result = Lay("ab    cd", box: 20, alignment: TextAlignment.UpperRight);

        Assert.Equal("ab|cd", Lines(result));
        Assert.Equal([10f, 15f, 10f, 15f], result.Placements.Select(p => p.X));
    }

    /// <summary>
    /// Covers nesting, a hex colour, an upper-case tag name and a quoted value. The box of 500
    /// keeps wrapping out of the result.
    /// </summary>
    [Theory]
    [InlineData("<color=red>ab</color>c", "abc")]
    [InlineData("<b>bold</b> text", "bold text")]
    [InlineData("<size=20>big</size>small", "bigsmall")]
    [InlineData("<color=#00FF00><b>x</b></color>", "x")]
    [InlineData("<COLOR=\"yellow\">y</COLOR>", "y")]
    public void Applies_tags_without_printing_them(string text, string shown)
    {
        Assert.Equal(shown, Lines(Lay(text, box: 500)));
    }

    [Fact]
    public void Tags_set_colour_bold_and_size_of_their_characters()
    {
        // Eight hex digits carry alpha last, and 80 is 128. The inner grey replaces the red for
        // its own characters, and after the closing tags the style is back to plain white. A size
        // tag gives a pixel size, so 20 means scale 2 here.
        var result = Lay("<color=#FF000080>a<color=grey>b</color></color><b>c</b><size=20>d</size>e", box: 500);

        var styles = result.Placements.Select(p => (p.Color, p.Bold, p.Scale)).ToArray();
        Assert.Equal(
            [
                (new TextColor(255, 0, 0, 128), false, 1f),
                (new TextColor(128, 128, 128), false, 1f),
                (TextColor.White, true, 1f),
                (TextColor.White, false, 2f),
                (TextColor.White, false, 1f),
            ],
            styles);
    }

    [Fact]
    public void Glyphs_of_mixed_sizes_share_the_baseline()
    {
        // The larger glyph sets the baseline at 9 * 2 = 18. The small one has its top 8 px above
        // it, at 10, and the large one 16 px above it, at 2. The line height follows the larger
        // size, 12 * 2 = 24.
        var result = Lay("a<size=20>b</size>", box: 500);

        Assert.Equal((10f, 2f), (result.Placements[0].Y, result.Placements[1].Y));
        Assert.Equal(24f, result.Height);
    }

    /// <summary>
    /// A tag with a bad value, an unknown name, no closing bracket or no opening partner must stay
    /// visible as typed and change no style. That covers sizes of zero and below, and hex colours
    /// with too few digits or a letter that is not hex.
    /// </summary>
    [Theory]
    [InlineData("<colour=red>a")]
    [InlineData("<color=#12>a")]
    [InlineData("<color=#GG0000>a")]
    [InlineData("<color=>a")]
    [InlineData("<size=abc>a")]
    [InlineData("<size=-3>a")]
    [InlineData("<size=0>a")]
    [InlineData("</b>a")]
    [InlineData("a</color>")]
    [InlineData("a<b")]
    [InlineData("<i>a</i>")]
    [InlineData("a>b")]
    public void Prints_unknown_and_malformed_tags_as_text(string text)
    {
        var result = Lay(text, box: 500);

        Assert.Equal(text, Lines(result));
        Assert.All(result.Placements, p => Assert.Equal((TextColor.White, false, 1f), (p.Color, p.Bold, p.Scale)));
    }

    [Fact]
    public void A_stray_angle_bracket_before_a_tag_is_printed_and_the_tag_applied()
    {
        // The first bracket opens nothing, so it is printed and the search for tags goes on right
        // behind it. Treating everything up to the ">" as one bad tag would lose the bold.
        var result = Lay("<<b>x</b>", box: 500);

        Assert.Equal("<x", Lines(result));
        Assert.Equal([false, true], result.Placements.Select(p => p.Bold));
    }

    [Fact]
    public void Without_rich_text_tags_are_printed()
    {
        var result = TextLayout.Layout(Mono, "<b>a</b>", new TextLayoutSettings { FontSize = 10, BoxWidth = 500, RichText = false });

        Assert.Equal("<b>a</b>", Lines(result));
    }

    /// <summary>
    /// Tags do not count as characters but the line break does, which makes six in all: 4 shows a,
    /// b, the break and c. A number past the end shows everything.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(2, "ab")]
    [InlineData(4, "ab|c")]
    [InlineData(5, "ab|cd")]
    [InlineData(1000, "ab|cde")]
    public void Reveals_only_the_first_visible_characters_without_reflowing(int visible, string shown)
    {
        const string text = "<color=red>ab</color>\ncde";
        var full = Lay(text, box: 500);

        var partial = TextLayout.Layout(Mono, text, new TextLayoutSettings { FontSize = 10, BoxWidth = 500, VisibleCharacters = visible });

        Assert.Equal(shown, Lines(partial));
        // The shown glyphs must be the start of the full layout, and the sizes below those of the
        // full text, so that text does not shift while it is being revealed.
        Assert.Equal(full.Placements.Take(partial.Placements.Count), partial.Placements);
        Assert.Equal((full.Width, full.Height, 6), (partial.Width, partial.Height, partial.CharacterCount));
    }

    [Fact]
    public void Draws_a_missing_glyph_as_a_question_mark()
    {
        // The placement keeps the code point that was asked for and only borrows the glyph. The
        // next character follows after the advance of the question mark, at 5 + 5 = 10.
        var result = Lay("a€b", box: 500);

        Assert.Equal(['a', '?', 'b'], result.Placements.Select(p => (char)p.Glyph.Id));
        Assert.Equal('€', result.Placements[1].CodePoint);
        Assert.Equal(10f, result.Placements[2].X);
    }

    [Fact]
    public void Skips_a_missing_glyph_with_half_an_advance_when_there_is_no_question_mark()
    {
        // The gap is half the font size: "a" ends at 10, half of 20 is another 10, and "b" stands
        // at 20.
        var result = TextLayout.Layout(FontFixtures.Mono(withQuestionMark: false), "a€b", new TextLayoutSettings { FontSize = 20, BoxWidth = 500 });

        Assert.Equal([('a', 0f), ('b', 20f)], result.Placements.Select(p => ((char)p.CodePoint, p.X)));
    }

    [Fact]
    public void Applies_kerning_between_neighbours_on_a_line()
    {
        // The kerning of -1 is scaled like everything else: 10 - 2 = 8, and the width is 8 + 10 =
        // 18.
        var result = Lay("AV", box: 500, size: 20);

        Assert.Equal(8f, result.Placements[1].X);
        Assert.Equal(18f, result.Width);
    }

    /// <summary>
    /// NaN has its own row because a test such as "size &lt;= 0" is false for it. Empty text has no
    /// height either, not that of one empty line.
    /// </summary>
    [Theory]
    [InlineData("", 10f)]
    [InlineData("ab", 0f)]
    [InlineData("ab", -5f)]
    [InlineData("ab", float.NaN)]
    public void Empty_text_or_an_unusable_size_gives_nothing_to_draw(string text, float size)
    {
        var result = TextLayout.Layout(Mono, text, new TextLayoutSettings { FontSize = size, BoxWidth = 100 });

        Assert.Empty(result.Placements);
        Assert.Equal((0f, 0f), (result.Width, result.Height));
    }

    /// <summary>
    /// The box height of 50 is part of the numbers expected for middle and lower alignment.
    /// </summary>
    private static TextLayoutResult Lay(string text, float box, float size = 10f, TextAlignment alignment = TextAlignment.UpperLeft) =>
        TextLayout.Layout(Mono, text, new TextLayoutSettings
        {
            FontSize = size,
            BoxWidth = box,
            BoxHeight = 50,
            Alignment = alignment,
        });

    /// <summary>
    /// The drawn characters line by line (grouped by baseline), joined by "|"; a gap of a space's width or more
    /// shows as one space.
    /// </summary>
    private static string Lines(TextLayoutResult result)
    {
        var lines = new List<string>();
        var line = new StringBuilder();
        float? lineY = null;
        float nextX = 0;
        // Sorted by baseline, not by Y: glyphs of one line differ in Y when their offsets or sizes
        // differ.
        foreach (var placement in result.Placements.OrderBy(Baseline).ThenBy(p => p.X))
        {
            var y = Baseline(placement);
            if (lineY is { } current && Math.Abs(y - current) > 0.01f)
            {
                lines.Add(line.ToString());
                line.Clear();
                // An empty line leaves no placement, so it is recovered from the distance. For
                // "ab\n\ncd" the baselines are 9 and 33: 21 adds one empty line and 33 ends the
                // loop. This holds for a line spacing of 1.
                for (var gap = current + 12 * placement.Scale; gap < y - 0.01f; gap += 12 * placement.Scale)
                {
                    lines.Add("");
                }
            }
            else if (lineY is not null && placement.X - nextX >= 5 * placement.Scale - 0.01f)
            {
                // Several spaces in a row still add one. A space at the start of a line is not
                // shown, because the first glyph of a line never gets here.
                line.Append(' ');
            }

            lineY = y;
            nextX = placement.X + (placement.Glyph.XAdvance * placement.Scale);
            // A question mark glyph may stand in for a missing character, so the code point of the
            // text is shown instead; for a real "?" both are the same.
            line.Append(char.ConvertFromUtf32(placement.Glyph.Id == '?' ? placement.CodePoint : placement.Glyph.Id));
        }

        if (lineY is not null)
        {
            lines.Add(line.ToString());
        }

        return string.Join('|', lines);
    }

    /// <summary>
    /// Y is the top of the glyph, so the distance from there to the baseline is added: 1 + (9 - 1)
    /// = 9 at scale 1, and 2 + 8 * 2 = 18 at scale 2.
    /// </summary>
    private static float Baseline(GlyphPlacement placement) =>
        placement.Y + ((Mono.Base - placement.Glyph.YOffset) * placement.Scale);
}
