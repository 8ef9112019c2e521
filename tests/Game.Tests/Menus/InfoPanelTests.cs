/*
 * Opens the information panels (about, introduction, offer, review and share) in a headless host
 * and checks their texts, buttons, remembered choices and how they close. Most are opened over the
 * home menu, either by tapping its buttons or through Open, which loads a template under a given
 * parent. The review panel needs a running level first, which OpenReviewInALevel sets up. Panels
 * take time to pop in and to shrink away, so tests advance about half a second before tapping or
 * before expecting a panel to be gone. Preferences and the device language are set before the
 * panel that reads them is opened.
 */
using HollowWard.Engine;

namespace HollowWard.Game.Tests;

public sealed class InfoPanelTests : IDisposable
{
    private const string About = HomeMenu.Panel + "/aboutPanel";
    private const string Intro = HomeMenu.Panel + "/JSPanel";
    private const string Offer = HomeMenu.Panel + "/LookVedioPanel";
    private const string Review = GamePlay.PanelRoot + "/PJPanel";
    private const string Share = HomeMenu.Panel + "/sharePanel";

    private readonly HeadlessHost _host = GameHost.Start(withPanelStubs: true);

    public InfoPanelTests() => _host.StartAtHome();

    public void Dispose() => _host.Dispose();

    private PreferenceStore Prefs => _host.World.Prefs;

    /// <summary>The review panel is shown inside a level, over its scene panels.</summary>
    private void OpenReviewInALevel()
    {
        // The maximum is set to the fixture level first, so that the level asked for next is not
        // above it.
        GameManager.Max_level = FixtureLevel.Rooms;
        GameManager.GetInstance().loadLevel(FixtureLevel.Rooms);
        _host.RunThroughLoading();
        // The panel root is looked up in the current scene, so the level has to be reached before
        // this call.
        Open("Prefabs/public/PJPanel", GamePlay.PanelRoot);
    }

    private void Open(string template, string parent)
    {
        // The parent must already exist in the scene. The half second that follows lets the panel
        // finish popping in, so callers can tap it straight away.
        PanelManager.GetInstance().LoadOther(template, _host.Find(parent)!);
        _host.Advance(0.5);
    }

    [Fact]
    public void ClosingTheAboutBoxShowsTheMenuAtOnceWhileTheBoxStillShrinks()
    {
        _host.Tap(HomeMenu.Root + "/about_btn");
        _host.Advance(0.5);
        // The menu is hidden by hand so that finding it again proves the close button showed it,
        // and not that it had been visible all along.
        _host.Find(HomeMenu.Root)!.SetActive(false);

        _host.Tap(About + "/root/close");
        // One step is enough for the menu to return while the box is still there; the box itself
        // is gone only after the further 0.45 seconds.
        _host.Step();

        Assert.NotNull(_host.Find(HomeMenu.Root));
        Assert.NotNull(_host.Find(About));
        _host.Advance(0.45);
        Assert.Null(_host.Find(About));
    }

    [Fact]
    public void TheAboutBoxButtonOpensTheMakersPageAndKeepsTheBoxOpen()
    {
        _host.Tap(HomeMenu.Root + "/about_btn");
        _host.Advance(0.5);

        _host.Tap(About + "/root/btn");
        // This wait is longer than the 0.45 seconds in which a closing box disappears, so a box
        // still found here was not closing.
        _host.Advance(0.5);

        Assert.Equal([_host.World.Settings.MakerPageUrl], _host.Device.OpenedUrls);
        Assert.NotNull(_host.Find(About));
    }

    [Theory]
    [InlineData("en", "Version ")]
    [InlineData("zh-Hans", "版本 ")]
    [InlineData("ja", "バージョン ")]
    public void TheAboutBoxNamesTheVersionInThePlayersLanguage(string language, string before)
    {
        _host.Device.SystemLanguage = language;
        _host.Tap(HomeMenu.Root + "/about_btn");
        _host.Advance(0.5);

        // The pattern is anchored only at the start, so a suffix after the three numbers is
        // accepted.
        Assert.Matches(@"^\d+\.\d+\.\d+", ProductVersion.Number);
        Assert.Equal(before + ProductVersion.Number, _host.TextAt(About + "/root/version"));
        Assert.Empty(_host.Errors);
    }

    /// <summary>
    /// Each {0} is replaced by the number, even when it occurs twice. A row without the mark gets
    /// the number after a space, and an empty row gives the number alone with no leading space.
    /// </summary>
    [Theory]
    [InlineData("Version {0}", "Version 1.2.3")]
    [InlineData("{0} ({0})", "1.2.3 (1.2.3)")]
    [InlineData("Version", "Version 1.2.3")]
    [InlineData("", "1.2.3")]
    public void AVersionRowTakesTheNumberAtItsMarkOrAfterIt(string row, string shown) =>
        Assert.Equal(shown, VersionLabel.Line(row, "1.2.3"));

    /// <summary>
    /// Pages run from 1 to 5, and last is the button that turns back. The taps next, next, last go
    /// 1, 2, 3, 2, where both buttons can be used. On page 1 the back button cannot be tapped, and
    /// on page 5, after four taps on next, the forward button cannot.
    /// </summary>
    [Theory]
    [InlineData("", 1, false, true)]
    [InlineData("next", 2, true, true)]
    [InlineData("next,next,last", 2, true, true)]
    [InlineData("next,next,next,next", 5, true, false)]
    [InlineData("next,last", 1, false, true)]
    public void TheIntroductionTurnsItsPagesWithThePreviousAndNextButtons(string taps, int page, bool lastShown, bool nextShown)
    {
        _host.Tap(HomeMenu.Root + "/intro_btn");
        _host.Advance(0.5);
        var panel = _host.Find(Intro)!.GetComponent<JSPanel>()!;

        // Dropping empty entries makes the "" row tap nothing, so it checks the panel as it first
        // opens.
        foreach (var button in taps.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            _host.Tap(Intro + "/root/" + button);
        }

        Assert.Equal(page, panel.nowPage);
        // firstPageRow is the text row of page 1, so page 5 is read from firstPageRow + 4.
        Assert.Equal(otherInfo.getInfo(panel.firstPageRow + page - 1), _host.TextAt(Intro + "/root/neirong"));
        Assert.Equal(otherInfo.getInfo(panel.titleRow), _host.TextAt(Intro + "/root/biaoti"));
        Assert.Equal(lastShown, _host.IsTappable(Intro + "/root/last"));
        Assert.Equal(nextShown, _host.IsTappable(Intro + "/root/next"));
    }

    [Fact]
    public void TheIntroductionShowsFiveDifferentPagesAndClosesWithItsButton()
    {
        _host.Tap(HomeMenu.Root + "/intro_btn");
        _host.Advance(0.5);
        var pages = new List<string> { _host.TextAt(Intro + "/root/neirong") };
        // The page shown on opening and four turns make five texts. Blank ones are left out of the
        // count below, so a missing text fails the test, as a repeated one does.
        for (var i = 0; i < 4; i++)
        {
            _host.Tap(Intro + "/root/next");
            pages.Add(_host.TextAt(Intro + "/root/neirong"));
        }

        _host.Tap(Intro + "/root/close");
        _host.Advance(0.45);

        Assert.Equal(5, pages.Distinct().Count(static p => p.Length > 0));
        Assert.Null(_host.Find(Intro));
    }

    /// <summary>
    /// Columns are watched, rated, watch button open and rate button open. The two offers are
    /// independent: each stored flag closes only its own button.
    /// </summary>
    public static TheoryData<int, int, bool, bool> OfferStates => new()
    {
        { 0, 0, true, true },
        { 1, 0, false, true },
        { 0, 1, true, false },
        { 1, 1, false, false },
    };

    [Theory]
    [MemberData(nameof(OfferStates))]
    public void AnOfferThatWasTakenCannotBePressedAgain(int watched, int rated, bool watchOpen, bool rateOpen)
    {
        // Both flags are stored before the panel opens, so that it finds them when it sets up its
        // buttons.
        Prefs.SetInt("lookVedio", watched);
        Prefs.SetInt("hasPJ", rated);

        Open("Prefabs/public/LookVedioPanel", HomeMenu.Panel);

        Assert.Equal(watchOpen, _host.Find(Offer + "/root/LookVedio")!.GetComponent<Button>()!.Interactable);
        Assert.Equal(rateOpen, _host.Find(Offer + "/root/pjBtn")!.GetComponent<Button>()!.Interactable);
    }

    /// <summary>
    /// With hasPJ already 1 the button is not interactable, so the tap opens no page and the panel
    /// stays.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void RatingFromTheOfferOpensTheMakersPageRemembersItAndClosesUnlessItWasUsedBefore(int rated, bool taken)
    {
        Prefs.SetInt("hasPJ", rated);
        Open("Prefabs/public/LookVedioPanel", HomeMenu.Panel);

        _host.Tap(Offer + "/root/pjBtn");
        _host.Advance(0.45);

        Assert.Equal(taken, _host.Device.OpenedUrls.SequenceEqual([_host.World.Settings.MakerPageUrl]));
        // This holds in both rows: the tap stores the 1 in the first, and the setup stored it in
        // the second.
        Assert.Equal(1, Prefs.GetInt("hasPJ", 0));
        Assert.Equal(taken, _host.Find(Offer) is null);
    }

    [Fact]
    public void WatchingFromTheOfferIsRememberedAndCloses()
    {
        Open("Prefabs/public/LookVedioPanel", HomeMenu.Panel);

        _host.Tap(Offer + "/root/LookVedio");
        _host.Advance(0.45);

        Assert.Equal(1, Prefs.GetInt("lookVedio", 0));
        Assert.Null(_host.Find(Offer));
    }

    /// <summary>
    /// Italian has no texts of its own and gets the English ones. Plain zh shares the simplified
    /// texts of zh-Hans, and zh-TW the traditional ones of zh-Hant.
    /// </summary>
    [Theory]
    [InlineData("en", "Thank you for downloading our game\n\nSincere invitation to an evaluation", "Has been rated please ignore", "Refuse", "Evaluation")]
    [InlineData("it", "Thank you for downloading our game\n\nSincere invitation to an evaluation", "Has been rated please ignore", "Refuse", "Evaluation")]
    [InlineData("fr", "Merci de télécharger nos jeux\n\nUne invitation sincère à évaluer", "Il a été évalué Ignorer", "refuser", "évaluer")]
    [InlineData("ru", "Благодарим Вас за загрузку наших игр\n\nИскреннее приглашение оценить", "Это было оценено Игнорируйте", "отказываться", "оценивать")]
    [InlineData("de", "Vielen Dank für das Herunterladen unserer Spiele\n\nEine aufrichtige Einladung zu bewerten", "Es wurde Ignorieren bewertet", "abschlagen", "bewerten")]
    [InlineData("zh-Hans", "感谢您下载我们的游戏\n\n诚恳的邀请给个评价", "已评价请忽略", "拒绝", "评价")]
    [InlineData("zh", "感谢您下载我们的游戏\n\n诚恳的邀请给个评价", "已评价请忽略", "拒绝", "评价")]
    [InlineData("zh-Hant", "感謝您下載我們的遊戲\n\n誠懇的邀請給個評價", "已評價請忽略", "拒絕", "評價")]
    [InlineData("zh-TW", "感謝您下載我們的遊戲\n\n誠懇的邀請給個評價", "已評價請忽略", "拒絕", "評價")]
    [InlineData("ja", "私たちのゲームをダウンロードしていただき、ありがとうございます\n\n評価する誠実な招待状", "無視することが評価されました", "断ります", "評価します")]
    [InlineData("ko", "우리의 게임을 다운로드 해 주셔서 감사합니다\n\n성실한 초대 평가할", "무시이 평가되었다", "거부", "평가")]
    public void TheReviewPanelSpeaksTheDevicesLanguageAndEnglishForAnyOther(string language, string invitation, string rated, string refuse, string rate)
    {
        _host.Device.SystemLanguage = language;

        OpenReviewInALevel();

        Assert.Equal(invitation, _host.TextAt(Review + "/bg/tex1"));
        Assert.Equal(rated, _host.TextAt(Review + "/bg/tex2"));
        Assert.Equal(refuse, _host.TextAt(Review + "/bg/jujue/Text"));
        Assert.Equal(rate, _host.TextAt(Review + "/bg/goto/Text"));
    }

    [Theory]
    [InlineData("close", false)]
    [InlineData("jujue", false)]
    [InlineData("goto", true)]
    public void TheReviewPanelGoesAtOnceAndOnlyTheRateButtonOpensThePage(string button, bool opensPage)
    {
        OpenReviewInALevel();

        _host.Tap(Review + "/bg/" + button);
        // A single step is enough here because this panel goes without the shrinking time that the
        // others need.
        _host.Step();

        Assert.Null(_host.Find(Review));
        Assert.Equal(["scene1"], _host.ShownPanels());
        Assert.Equal(opensPage, _host.Device.OpenedUrls.Count == 1);
    }

    [Theory]
    [InlineData(false, "en", "Tell a friend about Hollow Ward.")]
    [InlineData(true, "en", "Tell a friend about Hollow Ward.")]
    [InlineData(true, "zh-Hans", "把《空寂病房》推荐给朋友吧。")]
    [InlineData(false, "ja", "友だちに『ホロウ・ウォード』を教えてあげてください。")]
    public void TheSharePanelShowsTheTitleAndThePagesAddressAndOpensIt(bool fromCoinPanel, string language, string lineStart)
    {
        _host.Device.SystemLanguage = language;
        const string coins = HomeMenu.Panel + "/ADPanel";
        // Opened from the coin panel, the share panel becomes a child of that panel and not of the
        // home panel, so its path differs.
        var share = fromCoinPanel ? coins + "/sharePanel" : Share;
        if (fromCoinPanel)
        {
            _host.Tap(HomeMenu.Root + "/Gold/add");
            // The coin panel has to finish popping in before its own share button is tapped.
            _host.Advance(0.5);
        }
        _host.Tap(fromCoinPanel ? coins + "/root/share" : HomeMenu.Root + "/share_btn");
        _host.Advance(0.5);

        Assert.Equal("ui/title", _host.Find(share + "/root/title")!.GetComponent<Image>()!.Sprite?.Path);
        Assert.StartsWith(lineStart, _host.TextAt(share + "/root/text"), StringComparison.Ordinal);
        Assert.Equal(_host.World.Settings.MakerPageUrl, _host.TextAt(share + "/root/address"));
        _host.Tap(share + "/root/open");
        Assert.Equal([_host.World.Settings.MakerPageUrl], _host.Device.OpenedUrls);

        _host.Tap(share + "/root/close");
        _host.Advance(0.45);
        Assert.Null(_host.Find(share));
        // Closing the share panel must leave the coin panel usable beneath it. When the menu
        // opened the share panel there is no coin panel, so nothing at that path can be tapped.
        Assert.Equal(fromCoinPanel, _host.IsTappable(coins + "/root/share"));
        Assert.Empty(_host.Errors);
    }
}
