
namespace HollowWard.Engine.Tests;

public class BmFontReaderTests
{
    [Fact]
    public void Reads_font_metrics_pages_and_kerning()
    {
        var font = BmFontReader.Parse(FontFixtures.Small, out var diagnostics);

        Assert.Empty(diagnostics);
        Assert.Equal("Test Face Sans", font.Face);
        Assert.Equal((32, 40, 31, 256, 128), (font.Size, font.LineHeight, font.Base, font.ScaleW, font.ScaleH));
        Assert.Equal(["small_0.png", "small 1.png"], font.Pages);
        Assert.Equal([32, 65, 86, 20013], font.Glyphs.Select(g => g.Id));
        // Kerning depends on the order of the pair: 65 then 86 is -2, 86 then 65 is -3, and a pair
        // that is not listed gives 0.
        Assert.Equal(-2, font.GetKerning('A', 'V'));
        Assert.Equal(-3, font.GetKerning('V', 'A'));
        Assert.Equal(0, font.GetKerning('A', 'A'));
    }

    [Theory]
    [InlineData(32, 0, 0, 0, 0, 0, 0, 8, 0)]
    [InlineData(65, 10, 20, 18, 22, -1, 9, 17, 0)]
    [InlineData(86, 30, 20, 19, 22, 0, 9, 18, 0)]
    [InlineData(20013, 0, 64, 30, 32, 1, 4, 32, 1)]
    public void Reads_every_glyph_value(int id, int x, int y, int width, int height, int xOffset, int yOffset, int xAdvance, int page)
    {
        var font = BmFontReader.Parse(FontFixtures.Small, out _);

        Assert.True(font.TryGetGlyph(id, out var glyph));
        Assert.Equal(new Glyph(id, x, y, width, height, xOffset, yOffset, xAdvance, page), glyph);
    }

    [Fact]
    public void Reports_no_glyph_for_an_unlisted_code_point()
    {
        var font = BmFontReader.Parse(FontFixtures.Small, out _);

        Assert.False(font.TryGetGlyph('B', out _));
    }

    /// <summary>
    /// Each row has one fault. 99999999999 does not fit an int, while 9000000 does but is still out
    /// of range; x=250 plus width 20 ends at 270, past the 256 px texture; 2000000 lies above the
    /// last code point, 0x10FFFF. The rows with bad file names use page id 2, the next free one
    /// after the fixture's 0 and 1, so that only the name can be refused.
    /// </summary>
    [Theory]
    [InlineData("char id=66 x=1 y=2 width=3", "missing 'height'")]
    [InlineData("char id=66 x=abc y=0 width=1 height=1 xoffset=0 yoffset=0 xadvance=1", "'x' is not a whole number")]
    [InlineData("char id=66 x=99999999999 y=0 width=1 height=1 xoffset=0 yoffset=0 xadvance=1", "'x' is not a whole number")]
    [InlineData("char id=66 x=0 y=0 width=9000000 height=1 xoffset=0 yoffset=0 xadvance=1", "'width' is out of range")]
    [InlineData("char id=66 x=250 y=0 width=20 height=1 xoffset=0 yoffset=0 xadvance=1", "outside the texture")]
    [InlineData("char id=66 x=0 y=0 width=-2 height=1 xoffset=0 yoffset=0 xadvance=1", "negative rectangle or page")]
    [InlineData("char id=66 x=0 y=0 width=1 height=1 xoffset=0 yoffset=0 xadvance=1 page=5", "page 5 is not declared")]
    [InlineData("char id=2000000 x=0 y=0 width=1 height=1 xoffset=0 yoffset=0 xadvance=1", "not a code point")]
    [InlineData("char id=65 x=0 y=0 width=1 height=1 xoffset=0 yoffset=0 xadvance=1", "listed twice")]
    [InlineData("char id=66 x=0 x=0 y=0 width=1 height=1 xoffset=0 yoffset=0 xadvance=1", "'x' appears twice")]
    [InlineData("char id=66 x=0 y", "expected key=value")]
    [InlineData("info face=\"Broken size=3", "unterminated quoted value")]
    [InlineData("info face=\"Again\" size=3", "repeated 'info' line")]
    [InlineData("common lineHeight=0 base=0 scaleW=256 scaleH=256", "line height must be positive")]
    [InlineData("page id=2 file=\"../../outside.png\"", "not a plain relative file name")]
    [InlineData("page id=2 file=\"/etc/fonts.png\"", "not a plain relative file name")]
    [InlineData("page id=2 file=\"C:\\fonts\\a.png\"", "not a plain relative file name")]
    [InlineData("page id=4 file=\"later.png\"", "page ids must run 0, 1, 2")]
    [InlineData("kerning first=65 second=86", "missing 'amount'")]
    [InlineData("kerning first=65 second=86 amount=5", "listed twice")]
    [InlineData("glyph id=66", "unknown line kind 'glyph'")]
    public void Reports_and_skips_a_malformed_line(string badLine, string reason)
    {
        // The line break is needed because the fixture ends without one; otherwise the bad line
        // would run on from the last kerning line.
        var font = BmFontReader.Parse(FontFixtures.Small + "\n" + badLine, out var diagnostics);

        var diagnostic = Assert.Single(diagnostics);
        Assert.StartsWith("line 13: ", diagnostic);
        Assert.Contains(reason, diagnostic);
        // The fixture's own counts show that the bad line added nothing. For the repeated lines
        // the first one wins: the pair 65, 86 keeps -2 instead of 5, and the face is not replaced.
        Assert.Equal(4, font.Glyphs.Count);
        Assert.Equal(2, font.KerningPairs.Count);
        Assert.Equal(-2, font.GetKerning('A', 'V'));
        Assert.Equal("Test Face Sans", font.Face);
    }

    [Fact]
    public void Characters_on_an_undeclared_page_are_reported_once_with_their_count()
    {
        // The ids run from 19968 to 20267 and so include 20013, which the fixture already lists.
        // The message must still count all 300.
        var lines = string.Join('\n', Enumerable.Range(0, 300).Select(static i => $"char id={0x4E00 + i} x=0 y=0 width=1 height=1 xoffset=0 yoffset=0 xadvance=1 page=3"));

        var font = BmFontReader.Parse(FontFixtures.Small + "\n" + lines, out var diagnostics);

        // Only one message may mention page 3, however many characters point to it; the predicate
        // leaves room for messages about other things.
        var diagnostic = Assert.Single(diagnostics, static d => d.Contains("page 3", StringComparison.Ordinal));
        Assert.Equal("line 13: page 3 is not declared, and so for 300 characters from here on; they are left out", diagnostic);
        Assert.Equal(4, font.Glyphs.Count);
    }

    [Fact]
    public void Reports_a_truncated_description_and_keeps_what_was_read()
    {
        // The cut falls before the third char line, so the "chars count=4" line stays while only
        // 32 and 65 follow it. The kerning lines and their count go too, which is why just one
        // message is expected.
        var text = FontFixtures.Small[..FontFixtures.Small.IndexOf("char id=86", StringComparison.Ordinal)];

        var font = BmFontReader.Parse(text, out var diagnostics);

        Assert.Equal([32, 65], font.Glyphs.Select(g => g.Id));
        Assert.Equal(["'chars' announces 4 characters but 2 were read"], diagnostics);
    }

    [Theory]
    [InlineData("")]
    [InlineData("\0\0\0")]
    [InlineData("info face=\"x\"")]
    public void Reports_a_missing_common_line(string text)
    {
        var font = BmFontReader.Parse(text, out var diagnostics);

        Assert.Empty(font.Glyphs);
        Assert.Contains(diagnostics, d => d.Contains("no usable 'common' line", StringComparison.Ordinal));
    }

    [Fact]
    public void Reads_windows_line_ends()
    {
        // A carriage return left at the end of a line would turn up as a diagnostic or inside a
        // value, so both the empty list and the exact page names are checked.
        var font = BmFontReader.Parse(FontFixtures.Small.Replace("\n", "\r\n", StringComparison.Ordinal), out var diagnostics);

        Assert.Empty(diagnostics);
        Assert.Equal(["small_0.png", "small 1.png"], font.Pages);
    }
}
