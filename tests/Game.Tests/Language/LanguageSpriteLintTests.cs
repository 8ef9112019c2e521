namespace HollowWard.Game.Tests;

/// <summary>
/// The linter's check of pictures with words over level 1: clean as it is; a language picture shown without its
/// LanguageSprite, a LanguageSprite on a picture that is not the English one, and a missing variant (an English
/// picture "s2_lone_u" with no Chinese or Japanese beside it) are reported in a copy of the airing card's close-up.
/// </summary>
public sealed class LanguageSpriteLintTests : IDisposable
{
    private const string Card = "game1/scene/s2_guizi10.jsonc";

    private readonly string _copy = Path.Combine(Path.GetTempPath(), "hw-lettered-lint-" + Guid.NewGuid().ToString("N"));

    public LanguageSpriteLintTests()
    {
        var target = Path.Combine(_copy, Card);
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        File.Copy(Path.Combine(GameHost.GameContent, Card), target);
        Directory.CreateDirectory(Path.Combine(_copy, "game1", "look"));
        File.Copy(Path.Combine(GameHost.GameContent, "game1", "look", "s2_card_u.svg"), Path.Combine(_copy, "game1", "look", "s2_lone_u.svg"));
    }

    public void Dispose() => Directory.Delete(_copy, recursive: true);

    private IEnumerable<string> Lint() => LevelLinter.Check([_copy, GameHost.GameContent], 1).Lines;

    [Fact]
    public void LevelOneIsClean()
    {
        Assert.DoesNotContain(Lint(), static l => l.Contains("LanguageSprite", StringComparison.Ordinal) || l.Contains("of one language", StringComparison.Ordinal));
    }

    public static TheoryData<string, string, string> Faults => new()
    {
        { ", { \"type\": \"LanguageSprite\" }", "", "names the picture game1/look/s2_card_u of one language without a LanguageSprite, so every language sees it" },
        { "\"game1/look/s2_card_u\"", "\"game1/look/s2_window\"", "has a LanguageSprite but its picture 'game1/look/s2_window' is not an English one ending in \"_u\"" },
        { "\"game1/look/s2_card_u\"", "\"game1/look/s2_lone_u\"", "shows game1/look/s2_lone_u in English, but its picture game1/look/s2_lone_c does not exist" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void ABrokenLanguagePictureIsReportedWhereItIs(string find, string replace, string expected)
    {
        var path = Path.Combine(_copy, Card);
        var text = File.ReadAllText(path);
        Assert.Contains(find, text);
        File.WriteAllText(path, text.Replace(find, replace, StringComparison.Ordinal));

        var lines = Lint().ToList();

        Assert.True(lines.Any(l => l.StartsWith("error: game1/scene/s2_guizi10 node s2_guizi10/root", StringComparison.Ordinal) && l.EndsWith(expected, StringComparison.Ordinal)),
            "expected\n  " + expected + "\nin\n  " + string.Join("\n  ", lines));
    }
}
