/*
 * Checks which font atlas FontLibrary loads for a device language, which the test passes in as a
 * delegate. IsLoading shows the loads under way, so no font has to be finished.
 */
using HollowWard.Desktop.Fonts;
using HollowWard.Desktop.Sprites;
using HollowWard.Engine;

namespace HollowWard.Desktop.Tests;

/// <summary>The main font is the atlas of the device's language, and only that atlas is read.</summary>
public sealed class FontLibraryLanguageTests : IDisposable
{
    private readonly BackgroundLoader _loader = new(1);
    private readonly Log _log = new();

    public void Dispose() => _loader.Dispose();

    [Theory]
    [InlineData("ja", "font/main_r")]
    [InlineData("zh-Hans", "font/main_c")]
    [InlineData("en", "font/main_u")]
    [InlineData("ko", "font/main_u")]
    public void TheMainFontLoadsTheAtlasOfTheLanguageAlone(string language, string atlas)
    {
        var content = Path.Combine(AppContext.BaseDirectory, "content");
        var fonts = new FontLibrary(_loader, new ResourceStore(content, _log), _log, language: () => language);

        // Null because the font is not ready yet: the asserts below find its atlas still loading.
        Assert.Null(fonts.Get(""));

        Assert.True(fonts.IsLoading(atlas));
        Assert.True(fonts.IsLoading(FontLibrary.DefaultFont));
        // Neither of the two other atlases may be loading; for "ko", which shares main_u with
        // "en", those are main_c and main_r.
        Assert.All(new[] { "font/main_u", "font/main_c", "font/main_r" }.Where(a => a != atlas), other => Assert.False(fonts.IsLoading(other), other));
        Assert.DoesNotContain(_log.Entries, static e => e.Level == LogLevel.Error);
    }
}
