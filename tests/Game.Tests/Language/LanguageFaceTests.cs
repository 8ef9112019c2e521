/*
 * Compares the characters of the game's text tables with the committed font atlases, and checks
 * which atlas a font name resolves to. The tables answer in the device's language, so the language
 * is set first, the texts are collected next, and each distinct character is then looked up in the
 * atlas and in its list of faces.
 */
using System.Globalization;
using System.Text;
using HollowWard.Engine;

namespace HollowWard.Game.Tests;

/// <summary>
/// Every text of the tables reaches the player in the face of its language: Japanese in the Japanese forms of the
/// CJK face, Chinese in the simplified Chinese forms, every other language in the Latin book face.
/// </summary>
public sealed class LanguageFaceTests : IDisposable
{
    private readonly HeadlessHost _host = PanelPlay.StartEmptyGameScene();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Korean is expected in the Latin face, and both Chinese scripts in the simplified one.
    /// </summary>
    public static TheoryData<string, string> Faces => new()
    {
        { "en", "DejaVu Serif" },
        { "fr", "DejaVu Serif" },
        { "ko", "DejaVu Serif" },
        { "zh-Hans", "Noto Sans CJK SC" },
        { "zh-Hant", "Noto Sans CJK SC" },
        { "ja", "Noto Sans CJK JP" },
    };

    [Theory]
    [MemberData(nameof(Faces))]
    public void EveryTableTextIsDrawnWithTheFaceOfItsLanguage(string language, string face)
    {
        _host.Device.SystemLanguage = language;
        // The query is lazy; ToList runs it here, after the language was set, and lets it be both
        // searched and counted.
        var texts = TableTexts().ToList();
        var faces = LanguageAtlases.Faces(language);

        // A character is wrong if the atlas has no glyph for it or another face drew it. Each is
        // listed once with the face found, so a failure names what to repair.
        var wrong = texts.SelectMany(static t => t.EnumerateRunes()).Where(static r => !Rune.IsWhiteSpace(r)).Distinct()
            .Where(r => !LanguageAtlases.HasGlyph(language, r) || faces.GetValueOrDefault(r.Value) != face)
            .Select(r => $"{r} ({faces.GetValueOrDefault(r.Value, "no glyph")})").ToList();

        // Without a minimum count, empty tables would pass unnoticed.
        Assert.True(texts.Count > 150, $"only {texts.Count} texts");
        Assert.True(wrong.Count == 0, $"not in {face}: " + string.Join(" ", wrong));
    }

    /// <summary>
    /// An empty name and "font/main" both mean the main font and are swapped for the language's
    /// atlas; another name, such as "font/digits", is kept.
    /// </summary>
    [Theory]
    [InlineData("", "ja", "font/main_r")]
    [InlineData("font/main", "ja-JP", "font/main_r")]
    [InlineData("", "zh-Hans", "font/main_c")]
    [InlineData("font/main", "zh-Hant", "font/main_c")]
    [InlineData("", "en", "font/main_u")]
    [InlineData("", "ko", "font/main_u")]
    [InlineData("", "", "font/main_u")]
    [InlineData("font/digits", "ja", "font/digits")]
    public void TheMainFontIsTheAtlasOfTheLanguage(string font, string language, string atlas)
    {
        Assert.Equal(atlas, LanguageFont.Resolve(font, language));
        // The atlas file must exist for the main font only; a font with its own name passes
        // through the second half of the condition.
        Assert.True(File.Exists(Path.Combine(GameHost.GameContent, atlas + ".fnt")) || font.Length > 0 && font != LanguageFont.Main);
    }

    /// <summary>The texts of all six tables as the game hands them out in the device's language.</summary>
    private static IEnumerable<string> TableTexts() =>
        talkInfos.langhuageDire.Keys.SelectMany(id => talkInfos.getTalkList(Number(id))!).Select(AfterBar)
            .Concat(seleInfos.langhuageDire.Keys.SelectMany(id => seleInfos.getTalkList(Number(id))!).Select(AfterBar))
            .Concat(otherInfo.langhuageDire.Keys.Select(id => otherInfo.getInfo(Number(id))))
            .Concat(GameTIshi.langhuageDire.Keys.Select(id => GameTIshi.getInfo(Number(id))))
            .Concat(readTipData.langhuageDire.SelectMany(game => game.Value.Keys.Select(page => readTipData.getInfo(Number(game.Key), Number(page)))))
            .Concat(readItemData.langhuageDire.Keys.Select(readItemData.getInfo));

    private static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// Drops what stands before the first bar: "3|Hello" gives "Hello". Without a bar IndexOf is
    /// -1, so the slice starts at 0 and keeps the whole line.
    /// </summary>
    private static string AfterBar(string line) => line[(line.IndexOf('|') + 1)..];
}
