/*
 * Guards pictures with lettering in two ways. Some tests look at the content itself and require
 * the complete set of three variants for a picture; the others open close-ups and hint pages in a
 * running game and read which sprite path ended up on the image. There the device language has to
 * be set before the panel is created, since the variant is picked as the panel starts up.
 */
using HollowWard.Engine;

namespace HollowWard.Game.Tests;

/// <summary>
/// Pictures with words lettered on them come once per language group ("_u" English, "_c" Chinese, "_r" Japanese),
/// and the player sees the one of the device's language.
/// </summary>
public sealed class LetteredPictureTests : IDisposable
{
    private static readonly string[] Suffixes = ["_u", "_c", "_r"];
    /// <summary>
    /// The random part gives each test its own data directory, so saved values cannot leak from one
    /// test to another.
    /// </summary>
    private readonly string _data = Path.Combine(Path.GetTempPath(), "hw-lettered-" + Guid.NewGuid().ToString("N"));
    private readonly HeadlessHost _host;

    public LetteredPictureTests()
    {
        Directory.CreateDirectory(_data);
        _host = PanelPlay.StartEmptyGameScene(_data);
    }

    public void Dispose()
    {
        // The host was started on this directory, so it is shut down before the directory is
        // deleted.
        _host.Dispose();
        Directory.Delete(_data, recursive: true);
    }

    public static TheoryData<string> Lettered => new()
    {
        "game1/look/L1_1_ruyuanZM", // the admission certificate
        "game1/look/L1_ruyuanZM_piece", // its torn corner, with the clinic's stamp
        "game1/look/s2_card", // the airing card
        "game1/look/s3_desk", // the desk lock's plate
        "game1/look/s3_roster", // the night round
        "help/1/2", // hint pages showing the card and the roster
        "help/1/3",
    };

    [Theory]
    [MemberData(nameof(Lettered))]
    public void EveryLetteredClueComesForEveryLanguageGroupAndNoUnletteredCopyIsLeft(string picture)
    {
        Assert.All(Suffixes, suffix => Assert.True(_host.World.Resources.HasSprite(picture + suffix), picture + suffix));
        // A copy without a suffix must not exist, because it would be found under the plain name
        // and skip the choice by language.
        Assert.False(_host.World.Resources.HasSprite(picture), picture + " would show the same words to every language");
    }

    [Fact]
    public void NoPictureOfALanguageGroupStandsWithoutTheOtherTwo()
    {
        var content = new DirectoryInfo(GameHost.GameContent);
        // Turns files into resource names, without extension and with forward slashes on every
        // platform: "game1/look/s2_card_u.svg" becomes "game1/look/s2_card_u".
        var pictures = content.EnumerateFiles("*.svg", SearchOption.AllDirectories).Concat(content.EnumerateFiles("*.png", SearchOption.AllDirectories))
            .Select(f => Path.ChangeExtension(Path.GetRelativePath(content.FullName, f.FullName), null).Replace('\\', '/'))
            .Where(static p => Suffixes.Any(s => p.EndsWith(s, StringComparison.Ordinal)))
            .ToList();

        // Cutting the two-character suffix leaves the base name, which is then tried with all
        // three suffixes. If only "x_u" exists, the base "x" yields "x_c" and "x_r" as missing.
        var lonely = pictures.Select(static p => p[..^2]).Distinct()
            .SelectMany(b => Suffixes.Where(s => !pictures.Contains(b + s)).Select(s => b + s)).ToList();

        // 21 is the seven pictures listed in Lettered times three suffixes; fewer means the search
        // missed files.
        Assert.True(pictures.Count >= 21, $"only {pictures.Count} language pictures");
        Assert.True(lonely.Count == 0, "missing: " + string.Join(", ", lonely));
    }

    /// <summary>
    /// Both Chinese scripts share "_c", and a language without its own group, such as Korean, gets
    /// "_u".
    /// </summary>
    [Theory]
    [InlineData("ja", "s2_guizi10", "root", "game1/look/s2_card_r")]
    [InlineData("zh-Hans", "s2_guizi10", "root", "game1/look/s2_card_c")]
    [InlineData("zh-Hant", "s3_guizi5", "root", "game1/look/s3_roster_c")]
    [InlineData("ja", "s3_guizi1", "root", "game1/look/s3_desk_r")]
    [InlineData("en", "s3_guizi1", "root", "game1/look/s3_desk_u")]
    [InlineData("ko", "s2_guizi10", "root", "game1/look/s2_card_u")]
    [InlineData("ja", "Event_ruyuanZM", "root/paper", "game1/look/L1_1_ruyuanZM_r")]
    [InlineData("zh-Hans", "Event_ruyuanZM", "root/paper", "game1/look/L1_1_ruyuanZM_c")]
    public void AClueCloseUpShowsThePictureOfTheDeviceLanguage(string language, string panel, string node, string shown)
    {
        _host.Device.SystemLanguage = language;
        var opened = _host.World.Instantiate("game1/scene/" + panel, _host.Find(PanelPlay.Hud))!;
        _host.Step();

        Assert.Equal(shown, opened.Find(node)!.GetComponent<Image>()!.Sprite!.Path);
        Assert.DoesNotContain(_host.Log.Entries, static e => e.Level == LogLevel.Error);
    }

    /// <summary>
    /// Pages 1 and 4 carry no words, so their path stays without a suffix even in Japanese.
    /// </summary>
    [Theory]
    [InlineData("ja", 2, "help/1/2_r")]
    [InlineData("zh-Hans", 3, "help/1/3_c")]
    [InlineData("fr", 2, "help/1/2_u")]
    [InlineData("ja", 1, "help/1/1")]
    [InlineData("ja", 4, "help/1/4")]
    public void AHintPageWithWordsShowsThePictureOfTheDeviceLanguage(string language, int page, string shown)
    {
        _host.Device.SystemLanguage = language;
        // The page is stored before the viewer opens, because the viewer takes its first page from
        // this setting.
        _host.World.Prefs.SetInt("new_showPage", page);
        GameManager.GetInstance().reqHelp();
        _host.Advance(0.5);

        Assert.Equal(shown, _host.World.Find(PanelPlay.Hud + "/helpPanel/root/item1", includeInactive: true)!.GetComponent<Image>()!.Sprite!.Path);
    }

    [Fact]
    public void AMissingVariantIsReportedAndTheEnglishPictureStays()
    {
        _host.Device.SystemLanguage = "ja";
        var node = new Node("card");
        node.SetParent(_host.Find(PanelPlay.Hud));
        // a fixture picture that comes in English only
        node.AddComponent<Image>().SpritePath = "fixtureParts/lone_u";
        // The component works on the image's path, which is therefore already set when the frame
        // runs.
        node.AddComponent<LanguageSprite>();
        _host.Step();

        Assert.Equal("fixtureParts/lone_u", node.GetComponent<Image>()!.SpritePath);
        Assert.Contains(_host.Log.Entries, static e => e.Level == LogLevel.Error && e.Message.Contains("no picture 'fixtureParts/lone_r'", StringComparison.Ordinal));
    }
}
