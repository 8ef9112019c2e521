/*
 * Exercises the GameManager methods that open panels: dialogues, choices, tips, the hint viewer
 * and the offline warning, plus the links to web pages. Each kind of panel is tracked in a static
 * field of GameManager, and the tests compare that field with the nodes really present under the
 * HUD root or the scene panel root. The kinds differ in what a second launch does: it replaces a
 * dialogue, adds another choice, and is ignored for tips and the hint viewer. Timed panels are
 * checked just before and just after they are due.
 */
using HollowWard.Engine;

namespace HollowWard.Game.Tests;

public sealed class LauncherTests : IDisposable
{
    private readonly HeadlessHost _host = GameHost.Start();

    public LauncherTests()
    {
        // The level is static and would carry over from an earlier test, so it is set before the
        // scene loads.
        GameManager.cur_level = GameManager.HomeLevel;
        _host.World.Scenes.LoadScene("gameScene");
        _host.Step();
    }

    public void Dispose() => _host.Dispose();

    private static GameManager Game => GameManager.GetInstance();

    private Node HudRoot => _host.Find(GameManager.HudRoot)!;

    /// <summary>What the launchers opened under the HUD root, beside the HUD itself.</summary>
    private IEnumerable<Node> HudPanels => HudRoot.Children.Where(static c => c.IsAlive() && c.Name != "uiPanel");

    private Node PanelRoot => _host.Find(GameManager.ScenePanelRoot)!;

    [Fact]
    public void ASecondDialogueClosesTheFirstWhoseCallbackRunsOnce()
    {
        var ends = new List<string>();
        Game.showTalk(1, () => ends.Add("first"), GameManager.ScenePanelRoot);
        // The static field is overwritten by the next launch, so the first panel is kept here.
        var first = GameManager.talkPanelOBJ;
        Game.showTalk(2, () => ends.Add("second"), GameManager.ScenePanelRoot);
        _host.Step();

        // Opening the second dialogue ended the first and ran its callback; the second's must wait
        // for its own close.
        Assert.Equal(["first"], ends);
        Assert.False(first.IsAlive());
        Assert.Equal(["talkPanel"], PanelRoot.Children.Where(static c => c.IsAlive()).Select(static c => c.Name));
        GameManager.talkPanelOBJ!.GetComponent<readMessagePanel>()!.close();
        Assert.Equal(["first", "second"], ends);
    }

    /// <summary>
    /// The platform must make no difference: the dialogue opens, and its end callback is not called
    /// early in place of showing it.
    /// </summary>
    [Theory]
    [InlineData(PlatformKind.Windows)]
    [InlineData(PlatformKind.Linux)]
    [InlineData(PlatformKind.MacOS)]
    public void DialoguesAreShownOnEveryDesktopPlatform(PlatformKind platform)
    {
        _host.Device.Platform = platform;
        var ended = false;
        Game.showTalk(1, () => ended = true, GameManager.ScenePanelRoot);
        Assert.True(GameManager.talkPanelOBJ.IsAlive());
        Assert.False(ended);
    }

    [Fact]
    public void ADialogueUnderAPathThatNamesNothingOpensNothing()
    {
        // An unknown parent path is tolerated: no exception, no panel and nothing left in the
        // static field.
        Game.showTalk(1, null, "Canvas_scene/nowhere");
        Assert.Null(GameManager.talkPanelOBJ);
        Assert.Empty(PanelRoot.Children);
    }

    [Fact]
    public void EveryChoiceGetsANewPanelHoldingItsCallback()
    {
        Action<int> answer = _ => { };
        Game.showSele(4, answer);
        var first = GameManager.SelePanelOBJ;
        Game.showSele(5, answer);
        Assert.NotSame(first, GameManager.SelePanelOBJ);
        Assert.Same(PanelRoot, GameManager.SelePanelOBJ!.Parent);
        Assert.Same(answer, GameManager.SelePanelOBJ.GetComponent<readSeleInfoPanel>()!.callB);
        // Unlike dialogues, a new choice does not close the one before it, so both remain.
        Assert.Equal(2, PanelRoot.ChildCount);
    }

    [Fact]
    public void BothTipLaunchersShareTheOpenPanelSoTheOtherKindShowsNothing()
    {
        // The overload with a duration opens the banner, the one with only an id opens the other
        // tip panel. Both use the same static field, so whichever is open blocks the other.
        Game.showTip(3, 2f, null);
        var banner = GameManager.tipPanelOBJ!;
        Game.showTip(3);
        Assert.Same(banner, GameManager.tipPanelOBJ);
        Assert.Null(banner.GetComponent<showTipPanel>());
        Assert.Single(HudPanels);

        banner.Destroy();
        // A frame runs after Destroy so that the old panel is gone before the next launch checks
        // for it.
        _host.Step();
        Game.showTip(4);
        Assert.Equal(4, GameManager.tipPanelOBJ!.GetComponent<showTipPanel>()!.talkID);
        Game.showTip(5, 2f, null);
        Assert.Null(GameManager.tipPanelOBJ.GetComponent<showTipPanel_new>());
        // The id is still 4, so the refused launch did not overwrite the open tip's text either.
        Assert.Equal(4, GameManager.tipPanelOBJ.GetComponent<showTipPanel>()!.talkID);
    }

    [Fact]
    public void TheDelayedTipShowsTheSleepOverlayAtOnceAndTheTipAfterItsTime()
    {
        Game.showSelep(1, 0.5f);
        Assert.Equal("sleepPanel", HudPanels.First().Name);
        // The checks at 0.4 s and 0.6 s enclose the delay of 0.5 s.
        _host.Advance(0.4);
        Assert.Null(GameManager.tipPanelOBJ);
        _host.Advance(0.2);
        Assert.Equal(1, GameManager.tipPanelOBJ!.GetComponent<showTipPanel>()!.talkID);
    }

    [Fact]
    public void TheHintViewerOpensOnceAndAgainAfterItClosed()
    {
        Game.reqHelp();
        var viewer = GameManager.helpPanelOBJ!;
        Game.reqHelp();
        // The second request found the viewer open and added no other panel.
        Assert.Single(HudPanels);

        viewer.Destroy();
        _host.Step();
        Game.reqHelp();
        Assert.NotSame(viewer, GameManager.helpPanelOBJ);
        Assert.True(GameManager.helpPanelOBJ.IsAlive());
    }

    [Fact]
    public void OfflineTheWarningComesTwoSecondsAfterStartAndReturnsWithinASecondOfClosing()
    {
        _host.Device.IsNetworkReachable = false;
        // Called for its effect, with the result discarded; the two seconds until the warning are
        // counted from here, so the network is switched off first.
        _ = GameManager.GetInstance();
        _host.Step();
        _host.Advance(1.9);
        Assert.Null(GameManager.NoNetPanelOBJ);
        _host.Advance(0.2);
        var warning = GameManager.NoNetPanelOBJ!;
        Assert.Same(HudRoot, warning.Parent);

        // Three more seconds offline must neither replace the open warning nor stack another on
        // it.
        _host.Advance(3);
        Assert.Same(warning, GameManager.NoNetPanelOBJ);
        Assert.Single(HudPanels);

        warning.Destroy();
        // Slightly more than the one second within which a closed warning has to return.
        _host.Advance(1.05);
        Assert.True(GameManager.NoNetPanelOBJ.IsAlive());
        Assert.NotSame(warning, GameManager.NoNetPanelOBJ);
    }

    [Fact]
    public void OnlineTheWarningNeverComesAndOnlyTheWatchTimerCanShowIt()
    {
        _ = GameManager.GetInstance();
        _host.Advance(5);
        Assert.Null(GameManager.NoNetPanelOBJ);

        _host.Device.IsNetworkReachable = false;
        // A call with a timer id other than the current NetTimeId is ignored, even offline; the
        // same call with the current id opens the warning.
        Game.showNoNetPanel(Game.NetTimeId + 1, null);
        Assert.Null(GameManager.NoNetPanelOBJ);
        Game.showNoNetPanel(Game.NetTimeId, null);
        Assert.NotNull(GameManager.NoNetPanelOBJ);
    }

    [Fact]
    public void TheMakersPageComesFromTheSettings()
    {
        _host.World.Settings.ApplyArguments(["--set", "makerPageUrl=https://maker.test/page"]);
        Game.goToPJ();
        Game.moGame();
        // Both methods open the same configured page, hence the address twice.
        Assert.Equal(["https://maker.test/page", "https://maker.test/page"], _host.Device.OpenedUrls);
    }

    [Fact]
    public void AMakersPageThatCannotBeOpenedIsReported()
    {
        _host.World.Settings.ApplyArguments(["--set", "makerPageUrl=file:///etc/passwd"]);
        Game.goToPJ();
        // A file address is not passed to the device; a warning quoting it is logged instead.
        Assert.Empty(_host.Device.OpenedUrls);
        Assert.Contains(_host.Log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("file:///etc/passwd", StringComparison.Ordinal));
    }

    [Fact]
    public void ThePromotionAddressComesFromTheSettings()
    {
        _host.World.Settings.ApplyArguments(["--set", "moreGameUrl=https://promo.test/"]);
        Assert.Equal("https://promo.test/", GameManager.MoreGameURL);
    }
}
