/*
 * Lays out lines in the real font of a language, first whole and then with VisibleCharacters
 * cutting them short, and compares where the glyphs land. Layout reads the shared _text and _font,
 * so a test sets both before calling it. FontOf parses the .fnt file from the content folder
 * beside the test assembly.
 */
using HollowWard.Desktop.Fonts;
using HollowWard.Desktop.Sprites;
using HollowWard.Engine;
using HollowWard.Game;

namespace HollowWard.Desktop.Tests;

/// <summary>A typed reveal draws the start of the text where the whole text puts it.</summary>
[Collection("world")]
public sealed class TypedRevealLayoutTests : IDisposable
{
    private static readonly Rect Box = new(-200, -60, 400, 120);
    private readonly HeadlessHost _host = new();
    private readonly BackgroundLoader _loader = new(1);
    private readonly string _content = Path.Combine(AppContext.BaseDirectory, "content");
    private readonly BitmapFontTextRenderer _renderer;
    private readonly Text _text;
    private BitmapFont _font;

    public TypedRevealLayoutTests()
    {
        _renderer = new BitmapFontTextRenderer(new FontLibrary(_loader, new ResourceStore(_content, _host.Log), _host.Log));
        _font = FontOf("en");
        _text = new Node("line").AddComponent<Text>();
        _text.FontSize = 26;
    }

    public void Dispose()
    {
        _loader.Dispose();
        _host.Dispose();
    }

    [Theory]
    [InlineData("en", "The lamp at the end of the corridor is still warm.", 33)]
    [InlineData("en", "Look at the <color=#F2B35A>lamp</color>, <b>now</b>, before it goes out.", 14)]
    [InlineData("zh-Hans", "走廊尽头的灯还是温的，有人刚刚离开这里。", 9)]
    [InlineData("ja", "廊下の突き当たりのランプはまだ温かい。", 12)]
    public void RevealedGlyphsStayWhereTheWholeLinePutsThem(string language, string line, int visible)
    {
        _font = FontOf(language);
        _text.Content = line;
        var whole = Layout();
        Assert.True(whole.LineCount > 1, "the line should wrap for the test to mean something");

        _text.VisibleCharacters = visible;
        var part = Layout();

        // VisibleCharacters counts characters left after markup is parsed, spaces included, while
        // placements exist only for drawn glyphs. In the first English line, 33 characters end at
        // "corrid", inside a word; 7 of them are spaces, so 26 placements are expected.
        var shown = RichTextParser.Parse(line, TextColor.White, 26, true).Take(visible).Count(static c => !char.IsWhiteSpace((char)c.CodePoint));
        Assert.Equal(shown, part.Placements.Count);
        Assert.Equal(whole.Placements.Take(shown), part.Placements);
        // The partial layout reports the lines of the whole text, even those on which nothing is
        // shown yet.
        Assert.Equal(whole.LineCount, part.LineCount);
    }

    [Fact]
    public void MinusOneShowsEverythingAndZeroNothing()
    {
        _text.Content = "Dust turns in the light.";
        Assert.Equal(_text.CharacterCount, "Dust turns in the light.".Length);
        var all = Layout().Placements.Count;

        _text.VisibleCharacters = 0;
        Assert.Empty(Layout().Placements);

        _text.VisibleCharacters = -1;
        Assert.Equal(all, Layout().Placements.Count);
        // The sentence has 24 characters and 4 spaces, so 20 glyphs are placed.
        Assert.Equal("Dust turns in the light.".Count(static c => c != ' '), all);
    }

    private BitmapFont FontOf(string language) =>
        BmFontReader.Parse(File.ReadAllText(Path.Combine(_content, LanguageFont.For(language) + ".fnt")), out _);

    private TextLayoutResult Layout() => _renderer.LayoutFor(_text, Box, Color.White, _font);
}
