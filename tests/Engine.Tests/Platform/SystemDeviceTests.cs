/*
 * Checks how SystemDevice turns a locale name into a language name, which command opens a web
 * address on each platform, and that Quit raises an event. The language comes from the constructor
 * argument, or from the system when that is null or blank. OpenerFor only builds the start data,
 * so it can be inspected without launching a browser.
 */
namespace HollowWard.Engine.Tests;

public sealed class SystemDeviceTests
{
    /// <summary>
    /// Region, encoding and modifier are dropped, so ru_RU.UTF-8 gives ru. Chinese keeps a script,
    /// taken from the name or else from the region: TW, HK and MO give zh-Hant, and plain zh gives
    /// zh-Hans. Names without a language, such as C or 12-34, give en.
    /// </summary>
    [Theory]
    [InlineData("en-US", "en")]
    [InlineData("fr-FR", "fr")]
    [InlineData("de", "de")]
    [InlineData("ja-JP", "ja")]
    [InlineData("ko-KR", "ko")]
    [InlineData("ru_RU.UTF-8", "ru")]
    [InlineData("de_DE@euro", "de")]
    [InlineData("zh", "zh-Hans")]
    [InlineData("zh-CN", "zh-Hans")]
    [InlineData("zh-SG", "zh-Hans")]
    [InlineData("zh-Hans", "zh-Hans")]
    [InlineData("zh_CN.UTF-8", "zh-Hans")]
    [InlineData("zh-TW", "zh-Hant")]
    [InlineData("zh-HK", "zh-Hant")]
    [InlineData("zh-MO", "zh-Hant")]
    [InlineData("zh-Hant-TW", "zh-Hant")]
    [InlineData("zh_TW.Big5", "zh-Hant")]
    [InlineData("C", "en")]
    [InlineData("POSIX", "en")]
    [InlineData("C.UTF-8", "en")]
    [InlineData("12-34", "en")]
    public void The_language_is_reduced_to_the_name_texts_are_chosen_by(string given, string expected)
    {
        Assert.Equal(expected, new SystemDevice(given).SystemLanguage);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("  ")]
    public void Without_an_override_the_language_is_the_systems(string? given)
    {
        var language = new SystemDevice(given).SystemLanguage;
        // The machine's own language is not known here, so only the shape of the name is checked.
        Assert.Matches("^([a-z]{2,3}|zh-Hans|zh-Hant)$", language);
    }

    [Theory]
    [InlineData(PlatformKind.Linux, "xdg-open", "https://hollowward.example/", "https://hollowward.example/")]
    [InlineData(PlatformKind.Other, "xdg-open", "http://hollowward.example/a", "http://hollowward.example/a")]
    [InlineData(PlatformKind.MacOS, "open", "https://hollowward.example/review?id=616&x=1", "https://hollowward.example/review?id=616&x=1")]
    [InlineData(PlatformKind.Windows, "explorer.exe", "https://hollowward.example/a b;rm -rf ~|x", "https://hollowward.example/a%20b;rm%20-rf%20~%7Cx")]
    public void A_web_address_goes_to_the_platform_opener_as_one_argument_without_a_shell(PlatformKind platform, string opener, string url, string argument)
    {
        var start = SystemDevice.OpenerFor(platform, url);

        Assert.NotNull(start);
        Assert.Equal(opener, start.FileName);
        Assert.False(start.UseShellExecute);
        // The address is one list entry, so its spaces, & and ; cannot split it. Arguments must
        // stay empty, because a process start accepts only one of the two forms.
        Assert.Equal([argument], start.ArgumentList);
        Assert.Equal("", start.Arguments);
    }

    [Theory]
    [InlineData("")]
    [InlineData("hollowward.example")]
    [InlineData("/relative/page")]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("ftp://hollowward.example/")]
    [InlineData("-a https://hollowward.example/")]
    [InlineData("mailto:someone@hollowward.example")]
    public void Any_other_address_is_refused_without_starting_anything(string url)
    {
        Assert.All(Enum.GetValues<PlatformKind>(), platform => Assert.Null(SystemDevice.OpenerFor(platform, url)));
        Assert.False(new SystemDevice().OpenUrl(url));
    }

    [Fact]
    public void Quit_asks_the_host_to_close()
    {
        var device = new SystemDevice();
        var asked = 0;
        device.QuitRequested += () => asked++;

        device.Quit();

        Assert.Equal(1, asked);
    }
}
