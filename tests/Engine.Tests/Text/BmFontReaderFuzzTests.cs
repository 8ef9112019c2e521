/*
 * Feeds randomly damaged font descriptions to the BMFont reader and checks that it does not throw
 * and that the font it returns is still consistent enough to lay out text. Each round starts again
 * from the intact fixture, and Mutate stacks a few random changes on it. The seed fixes the
 * sequence of changes, so a failing case can be repeated. A separate test makes sure the fixture
 * itself is valid, without which the fuzzing would prove little.
 */
using System.Text;

namespace HollowWard.Engine.Tests;

[Trait("Category", FuzzInputs.Category)]
public class BmFontReaderFuzzTests
{
    /// <summary>
    /// The order matters: ReplaceNumber picks from indexes 14 to 17, the large numbers, so an entry
    /// inserted before them shifts that range.
    /// </summary>
    private static readonly string[] Replacements =
    [
        "=", "\"", " ", "\n", "\r", "\t", "-", "0", "9", "x", "é", "中", "\0", "\uD800", "99999999999999999999",
        "2147483647", "-2147483648", "2097152", "id=", "char id=1 ", "page=", "<", "'",
    ];

    public static TheoryData<int> Seeds => [1, 2, 3, 4, 5, 6, 7, 8];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Mutated_descriptions_never_throw_and_keep_the_font_consistent(int seed)
    {
        var random = new Random(seed);
        var source = LargerFixture();
        // The total is split over the seeds: a count of 4000 gives 500 rounds for each of the 8.
        var rounds = FuzzInputs.Count(4000) / Seeds.Count;
        for (var round = 0; round < rounds; round++)
        {
            var text = Mutate(source, random);

            var font = BmFontReader.Parse(text, out var diagnostics);

            Assert.All(diagnostics, d => Assert.False(string.IsNullOrWhiteSpace(d)));
            // Glyph ids must stay unique even when DuplicateLine has repeated a char line.
            Assert.Equal(font.Glyphs.Count, font.Glyphs.Select(g => g.Id).Distinct().Count());
            Assert.All(font.Glyphs, g => Assert.True(g.Page < font.Pages.Count && g.Width >= 0 && g.Height >= 0));
            // The right edge is checked only when the font has a texture width; 0 gives nothing to
            // compare with.
            Assert.All(font.Glyphs, g => Assert.True(font.ScaleW == 0 || g.X + g.Width <= font.ScaleW));
            // The result is not examined; the layout only has to finish without throwing on a
            // damaged font.
            TextLayout.Layout(font, "AV 中文 <b>?</b>\nabc", new TextLayoutSettings { FontSize = 20, BoxWidth = 30 });
        }
    }

    [Fact]
    public void The_unmutated_fixture_reads_cleanly()
    {
        var font = BmFontReader.Parse(LargerFixture(), out var diagnostics);

        Assert.Empty(diagnostics);
        Assert.Equal(60, font.Glyphs.Count);
    }

    private static string LargerFixture()
    {
        // The declared count covers the fixture's 4 glyphs plus the 56 appended below, so the two
        // numbers must change together.
        var text = new StringBuilder(FontFixtures.Small.Replace("chars count=4", "chars count=60", StringComparison.Ordinal));
        text.Append('\n');
        for (var i = 0; i < 56; i++)
        {
            text.Append($"char id={0x4E30 + i} x={i * 4} y=100 width=4 height=20 xoffset=0 yoffset=2 xadvance=5 page=1\n");
        }

        return text.ToString();
    }

    private static string Mutate(string source, Random random)
    {
        var text = source;
        // The upper bound is exclusive, so 1 to 5 changes are stacked. Cutting can leave an empty
        // text, which the later steps must accept.
        var steps = random.Next(1, 6);
        for (var step = 0; step < steps; step++)
        {
            text = random.Next(6) switch
            {
                0 => FlipBytes(text, random),
                1 => text[..random.Next(text.Length + 1)],
                2 => ShuffleLines(text, random),
                3 => ReplaceNumber(text, random),
                4 => Insert(text, random),
                _ => DuplicateLine(text, random),
            };
        }

        return text;
    }

    private static string FlipBytes(string text, Random random)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        for (var i = random.Next(1, 8); i > 0 && bytes.Length > 0; i--)
        {
            bytes[random.Next(bytes.Length)] ^= (byte)(1 << random.Next(8));
        }

        // Flipped bits can break UTF-8 sequences; decoding turns those into replacement characters
        // instead of throwing.
        return Encoding.UTF8.GetString(bytes);
    }

    private static string ShuffleLines(string text, Random random)
    {
        var lines = text.Split('\n');
        random.Shuffle(lines);
        return string.Join('\n', lines);
    }

    private static string ReplaceNumber(string text, Random random)
    {
        // Searches from a random start for one digit and swaps only that digit, so the 1 in
        // "x=100" may become 2097152 and give 209715200. Math.Max keeps the call valid for empty
        // text.
        var digit = text.IndexOfAny("0123456789".ToCharArray(), random.Next(Math.Max(1, text.Length)));
        return digit < 0 ? text : text[..digit] + Replacements[random.Next(14, 18)] + text[(digit + 1)..];
    }

    private static string Insert(string text, Random random)
    {
        var at = random.Next(text.Length + 1);
        return text[..at] + Replacements[random.Next(Replacements.Length)] + text[at..];
    }

    private static string DuplicateLine(string text, Random random)
    {
        var lines = text.Split('\n').ToList();
        var line = lines[random.Next(lines.Count)];
        lines.Insert(random.Next(lines.Count + 1), line);
        return string.Join('\n', lines);
    }
}
