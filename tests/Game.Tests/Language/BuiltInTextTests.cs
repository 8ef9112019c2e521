/*
 * Checks that texts and pictures follow the device language, which each test sets on the shared
 * table host before asking. Built-in texts are plain calls that look the language up each time.
 * Language pictures are nodes whose component picks one child when a frame runs and then keeps it.
 */
using HollowWard.Engine;

namespace HollowWard.Game.Tests;

public sealed class BuiltInTextTests : IDisposable
{
    private readonly TableHost _t = new();

    public void Dispose() => _t.Dispose();

    /// <summary>
    /// The three texts do not cover the same languages. Traditional Chinese has its own first and
    /// third text but shares the simplified review text, and Russian has its own wording only for
    /// the third. Unlisted languages such as "it", and an empty one, get English.
    /// </summary>
    [Theory]
    [InlineData("zh", "必须先打通上一关", "评论游戏", "给个好评")]
    [InlineData("zh-Hans", "必须先打通上一关", "评论游戏", "给个好评")]
    [InlineData("zh-Hant", "必須先打通上一關", "评论游戏", "給個好評")]
    [InlineData("zh-HK", "必須先打通上一關", "评论游戏", "給個好評")]
    [InlineData("fr", "Nous devons franchir l'obstacle", "Review game", "- un éloge")]
    [InlineData("de", "Wir müssen über die Hürde", "Review game", "Geben sie ein Großes lob")]
    [InlineData("ja", "私たちは、ハードルを乗り越える必要があります", "Review game", "好評を与える")]
    [InlineData("ko", "우리는 장애물을 통과해야한다", "Review game", "여기 개 호평")]
    [InlineData("ru", "You have to get through the last level", "Review game", "дать  высокую оценку")]
    [InlineData("en", "You have to get through the last level", "Review game", "Give a good opinion")]
    [InlineData("it", "You have to get through the last level", "Review game", "Give a good opinion")]
    [InlineData("", "You have to get through the last level", "Review game", "Give a good opinion")]
    public void EachBuiltInTextFollowsItsOwnLanguageRows(string language, string text1, string review, string goodRating)
    {
        _t.Device.SystemLanguage = language;

        Assert.Equal(text1, langChange.text1());
        Assert.Equal(review, langChange.PJToGetCoins());
        Assert.Equal(goodRating, langChange.GetFreeGoldPJText());
    }

    [Fact]
    public void TheTextsAreChosenAtEachCall()
    {
        _t.Device.SystemLanguage = "de";
        Assert.Equal("Wir müssen über die Hürde", langChange.text1());
        _t.Device.SystemLanguage = "zh-Hant";
        Assert.Equal("必須先打通上一關", langChange.text1());
    }

    /// <summary>
    /// Pictures know three groups, so Korean falls to "en" here although it has built-in texts of
    /// its own, and both Chinese scripts share "cn".
    /// </summary>
    [Theory]
    [InlineData("zh-Hans", "cn")]
    [InlineData("zh-Hant", "cn")]
    [InlineData("ja", "jp")]
    [InlineData("ko", "en")]
    [InlineData("en", "en")]
    [InlineData("", "en")]
    public void LanguagePicturesShowTheChildOfTheLanguageGroupOnce(string language, string shown)
    {
        _t.Device.SystemLanguage = language;
        var pictures = LanguagePictures("cn", "jp", "en");
        _t.Host.Step();
        // Switching to a language of another group after the first frame proves that the choice is
        // not made again.
        _t.Device.SystemLanguage = language == "ja" ? "en" : "ja";
        _t.Host.Step();

        Assert.Equal([shown], pictures.Children.Where(static c => c.ActiveSelf).Select(static c => c.Name));
    }

    [Fact]
    public void AMissingLanguagePictureIsReportedAsATemplateError()
    {
        _t.Device.SystemLanguage = "ja";
        var pictures = LanguagePictures("cn", "en");
        _t.Host.Step();

        // With no "jp" child nothing is shown at all; the "en" child does not step in.
        Assert.DoesNotContain(pictures.Children, static c => c.ActiveSelf);
        Assert.Contains(_t.Lines(LogLevel.Error), static l => l.Contains("no child 'jp'", StringComparison.Ordinal));
    }

    private static Node LanguagePictures(params string[] children)
    {
        var node = new Node("rj");
        foreach (var name in children)
        {
            var child = new Node(name);
            child.SetParent(node);
            // Children start hidden, so one that is active later was switched on by the component.
            child.SetActive(false);
        }
        node.AddComponent<l3_langue>();
        return node;
    }
}
