/*
 * Plays the home menu the way a player does, tapping buttons by node path in a headless host and
 * then checking panels, scenes, preferences, sounds, opened pages and web requests. Each test gets
 * a new host that has already reached the home scene. Time moves only through Step, Advance and
 * the loading helpers, so delayed effects are checked by advancing to just before and just after
 * they are due. Web answers are given by hand through the manual client, which lets a test choose
 * when a reply arrives.
 */
using HollowWard.Engine;

namespace HollowWard.Game.Tests;

public sealed class HomeMenuTests : IDisposable
{
    /// <summary>
    /// Level 3 is made because one resume case enters it. The field initializer runs before the
    /// constructor, so Root is ready to be passed as the overlay.
    /// </summary>
    private readonly MadeLevels _made = new(3);
    private readonly HeadlessHost _host;

    public HomeMenuTests()
    {
        _host = GameHost.Start(withPanelStubs: true, overlay: _made.Root);
        _host.StartAtHome();
    }

    public void Dispose()
    {
        // The host goes first because its content overlay is the folder that the second call
        // deletes.
        _host.Dispose();
        _made.Dispose();
    }

    private ManualWebClient Web => (ManualWebClient)_host.World.Web;

    [Fact]
    public void ANewPlayersStartButtonGoesThroughTheLoadingScreenToTheFirstSceneOfLevelOne()
    {
        _host.Tap(HomeMenu.StartButton);

        _host.RunUntilScene("loading");
        Assert.Equal("gameScene", _host.RunThroughLoading());
        Assert.Equal(1, GameManager.cur_level);
        Assert.Equal(["scene1", "talkPanel"], _host.ShownPanels());
        Assert.NotNull(_host.Find("Canvas_scene/PanelRoot/scene1/btn_1"));
    }

    /// <summary>
    /// With IsPassOver 0 the stored level is resumed: 3 reaches gameScene, while 9 lies past the
    /// playable levels and the loading screen leads back home. With IsPassOver 1 no scene is loaded
    /// and the restart panel opens, leaving curLevel as it was. A null lastLevel leaves the
    /// preference unset, and the game starts at level 1.
    /// </summary>
    [Theory]
    [InlineData(0, null, "gameScene", 1)]
    [InlineData(0, 3, "gameScene", 3)]
    [InlineData(0, 9, "home", 9)]
    [InlineData(1, 9, null, 9)]
    [InlineData(1, 4, null, 4)]
    public void TheStartButtonResumesTheLastLevelUntilTheGameIsFinishedAndThenOffersTheRestart(
        int passOver, int? lastLevel, string? destination, int storedLevel)
    {
        _host.World.Prefs.SetInt("IsPassOver", passOver);
        if (lastLevel is { } level)
        {
            _host.World.Prefs.SetInt("curLevel", level);
        }

        _host.Tap(HomeMenu.StartButton);
        _host.Step();

        if (destination is null)
        {
            Assert.Equal("home", _host.World.Scenes.CurrentScene);
            Assert.NotNull(_host.Find(HomeMenu.Panel + "/reStartGame"));
        }
        else
        {
            Assert.Equal(destination, _host.RunThroughLoading());
            Assert.Equal(storedLevel, GameManager.cur_level);
        }
        Assert.Equal(storedLevel, _host.World.Prefs.GetInt("curLevel", 1));
    }

    /// <summary>
    /// The level select is the one panel here that takes the place of the menu root; the others
    /// open with the root still found beneath them.
    /// </summary>
    [Theory]
    [InlineData("voice_btn", "voicePanel", true)]
    [InlineData("about_btn", "aboutPanel", true)]
    [InlineData("reData_btn", "reData", true)]
    [InlineData("share_btn", "sharePanel", true)]
    [InlineData("intro_btn", "JSPanel", true)]
    [InlineData("Gold/add", "ADPanel", true)]
    [InlineData("levels_btn", "LevelPanel", false)]
    public void EachButtonOpensItsPanelOverTheMenu(string button, string panel, bool menuStaysShown)
    {
        _host.Tap(HomeMenu.Root + "/" + button);
        _host.Step();

        Assert.NotNull(_host.Find(HomeMenu.Panel + "/" + panel));
        Assert.Equal(menuStaysShown, _host.Find(HomeMenu.Root) is not null);
        Assert.Contains(_host.Audio.Plays, p => p.Clip.EndsWith("btnCommon", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("yes", 1, false)]
    [InlineData("quxiao", 0, true)]
    [InlineData("close", 0, true)]
    public void TheQuitButtonAsksBeforeTheGameCloses(string answer, int quits, bool menuLeft)
    {
        _host.Tap(HomeMenu.Root + "/quit");
        _host.Advance(0.5);
        Assert.Equal("Leave Hollow Ward?", _host.TextAt(HomeMenu.Panel + "/quitPanel/root/Text"));
        // Tapping quit alone must not ask the device to close; the request is made only after the
        // answer below.
        Assert.Equal(0, _host.Device.QuitRequests);

        _host.Tap(HomeMenu.Panel + "/quitPanel/root/" + answer);
        _host.Advance(0.5);

        Assert.Equal(quits, _host.Device.QuitRequests);
        // After yes the panel is still in place, while both refusals take it away and make no quit
        // request.
        Assert.Equal(menuLeft, _host.Find(HomeMenu.Panel + "/quitPanel") is null);
        Assert.Empty(_host.Errors);
    }

    [Theory]
    [InlineData("moreGame_btn")]
    [InlineData("review_btn")]
    public void TheMoreGamesAndReviewButtonsOpenTheMakersPage(string button)
    {
        _host.Tap(HomeMenu.Root + "/" + button);

        Assert.Equal([_host.World.Settings.MakerPageUrl], _host.Device.OpenedUrls);
    }

    [Theory]
    [InlineData("en", "About")]
    [InlineData("zh-Hans", "关于")]
    [InlineData("ja", "ゲームについて")]
    public void TheAboutButtonIsLabelledInTheDevicesLanguage(string language, string label)
    {
        _host.Device.SystemLanguage = language;
        // The menu was already built by the constructor, so home is loaded again to have its
        // labels made in the new language.
        _host.World.Scenes.LoadScene("home");
        _host.Step();

        Assert.Equal(label, _host.TextAt(HomeMenu.Root + "/about_btn/Text"));
    }

    [Fact]
    public void TheCoinTextShowsThePlainBalanceAndFollowsEveryChange()
    {
        Assert.Equal("3", _host.TextAt(HomeMenu.CoinText));
        // The argument is added to the balance and does not replace it: 3 + 7 shows as 10.
        GameManager.GetInstance().setGoldCount(7);
        Assert.Equal("10", _host.TextAt(HomeMenu.CoinText));
    }

    [Fact]
    public void TheBackgroundMusicStartsOneSecondAfterTheMenu()
    {
        // 0.9 seconds is just short of the delay, and the further 0.15 brings the total to 1.05,
        // just past it.
        _host.Advance(0.9);
        Assert.DoesNotContain(_host.Audio.Plays, static p => p.Clip.EndsWith("mainMusic", StringComparison.Ordinal));
        _host.Advance(0.15);
        Assert.Contains(_host.Audio.Plays, static p => p.Clip.EndsWith("mainMusic", StringComparison.Ordinal) && p.Loop);
    }

    [Fact]
    public void TheGameInfoServiceIsAskedATenthOfASecondAfterTheMenuAppears()
    {
        Assert.Empty(_host.GameInfoRequests());
        _host.Advance(0.12);

        var request = Assert.Single(_host.GameInfoRequests());
        Assert.Equal("https://hollowward.example/api/getgameinfo.php?gameid=616", request.Url);
    }

    [Fact]
    public void ALaterHomeMenuOfTheSameRunAsksAgainAndCanSwitchTheRewardOn()
    {
        _host.Advance(0.12);
        // This first reply carries comment 0 and leaves isOpen false; the second one, with comment
        // 1, is what switches it on.
        Web.Respond(_host.GameInfoRequests()[0], 200, """{"state":1,"comment":0}"""u8.ToArray());
        _host.Step();
        Assert.False(homePanel.isOpen);

        GameManager.GetInstance().loadLevel(1);
        _host.RunThroughLoading();
        // The loading screen picks its destination from cur_level, so this must be set before the
        // load for the trip to end at home and not in level 1 again.
        GameManager.cur_level = GameManager.HomeLevel;
        _host.World.Scenes.LoadSceneAsync("loading");
        Assert.Equal("home", _host.RunThroughLoading());
        _host.Advance(0.12);
        // Answered requests stay in the list, so the newest is the last entry and the total comes
        // to two.
        var second = _host.GameInfoRequests()[^1];
        Web.Respond(second, 200, """{"state":1,"comment":1}"""u8.ToArray());
        _host.Step();

        Assert.Equal(2, _host.GameInfoRequests().Length);
        Assert.True(homePanel.isOpen);
    }

    [Fact]
    public void TheHomeMenuAsksForTheCatalogueOfOtherGames()
    {
        var request = Assert.Single(Web.Requests, static r => r.Url.Contains("config.txt", StringComparison.Ordinal));
        Assert.StartsWith(_host.World.Settings.MoreGameUrl, request.Url, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void TheCatalogueOpensTheMoreGamesPanelOnlyWhenEverythingArrived(bool isOk, bool opened)
    {
        // Calling the callback directly stands in for the end of the download, so no catalogue has
        // to be served.
        homePanel.instance!.callbc(isOk);

        Assert.Equal(opened, _host.Find(HomeMenu.Panel + "/moreGamePanel") is not null);
    }

    [Fact]
    public void ACatalogueAnswerAfterTheMenuIsGoneOpensNothing()
    {
        // The reference is taken while the menu exists, so the late answer reaches the menu of the
        // scene that has since been left.
        var home = homePanel.instance!;
        GameManager.GetInstance().loadLevel(1);
        _host.RunThroughLoading();

        home.callbc(true);

        Assert.DoesNotContain(_host.Log.Entries, static e => e.Level == LogLevel.Error);
        Assert.Null(_host.Find("moreGamePanel"));
    }
}
