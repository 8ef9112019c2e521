/*
 * Plays panels through a headless game host, which taps nodes by path and moves time only when
 * told to, so each check falls at a known moment. Most tests load one template into an empty game
 * scene with Open and read its labels; the sleep tests let game code open the overlay instead. The
 * last class runs on a fixture level and checks that closing a close-up leads back to its scene
 * panel. Each test builds its own host or level and disposes it.
 */
using HollowWard.Engine;

namespace HollowWard.Game.Tests;

public sealed class NoticePanelTests : IDisposable
{
    private readonly HeadlessHost _host = PanelPlay.StartEmptyGameScene();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The half second lets the panel finish opening before a test taps it. Afterwards it is found
    /// at the parent's path followed by the template's name.
    /// </summary>
    private Node Open(string template, string parent = PanelPlay.Hud)
    {
        var panel = PanelManager.GetInstance().LoadOther("Prefabs/public/" + template, _host.Find(parent)!)!;
        _host.Advance(0.5);
        return panel;
    }

    private string Label(string path) => _host.Find(path)!.GetComponent<Text>()!.Content;

    [Theory]
    [InlineData("en", "You have to get through the last level")]
    [InlineData("ja", "私たちは、ハードルを乗り越える必要があります")]
    [InlineData("zh-Hant", "必須先打通上一關")]
    public void TheLockedLevelNoticeSpeaksTheDeviceLanguageAndClosesInAFewTenths(string language, string message)
    {
        _host.Device.SystemLanguage = language;
        var panel = Open("messageBoxPanel", PanelPlay.PanelRoot);
        Assert.Equal(message, Label(PanelPlay.PanelRoot + "/messageBoxPanel/root/message"));

        _host.Tap(PanelPlay.PanelRoot + "/messageBoxPanel/root/close");
        // The panel is still there 0.2 s after the tap and gone by 0.35 s, so it closes somewhere
        // between the two.
        _host.Advance(0.2);
        Assert.True(panel.IsAlive());
        _host.Advance(0.15);
        Assert.False(panel.IsAlive());
        Assert.Equal(1, _host.Plays(PanelPlay.ButtonSound));
    }

    [Fact]
    public void TheOfflineWarningOnlyLeavesTheGameAndDoesSoWithoutASound()
    {
        var panel = Open("NoNetPanel");
        const string root = PanelPlay.Hud + "/NoNetPanel/root";
        // Both sides follow the same device language, so this pins which entry each node shows,
        // not its wording.
        Assert.Equal(
            [otherInfo.getInfo(14), otherInfo.getInfo(15), otherInfo.getInfo(16), otherInfo.getInfo(55)],
            [Label(root + "/taitl"), Label(root + "/miaoshu"), Label(root + "/121"), Label(root + "/leaveGame/Text")]);
        Assert.Null(_host.Find(root + "/close"));

        _host.Tap(root + "/leaveGame");
        Assert.Equal(1, _host.Device.QuitRequests);
        Assert.Equal(0, _host.Plays(PanelPlay.ButtonSound));
        Assert.True(panel.IsAlive());
    }

    [Theory]
    [InlineData("en", "Leave the game")]
    [InlineData("zh-Hans", "离开游戏")]
    [InlineData("ja", "ゲームを終了")]
    public void TheOfflineWarningsButtonSaysItLeavesTheGame(string language, string label)
    {
        _host.Device.SystemLanguage = language;
        Open("NoNetPanel");

        Assert.Equal(label, Label(PanelPlay.Hud + "/NoNetPanel/root/leaveGame/Text"));
        Assert.NotEqual(otherInfo.getInfo(17), label);
    }

    [Fact]
    public void TheDelayedTipPutsThePlayerToSleepAndTheOverlayTakesEveryTapUntilItsTimeIsUp()
    {
        // A full-size image under the HUD is a target for taps. It is added before the overlay
        // opens, so the overlay has to cover it.
        var behind = new Node("behind") { Size = new(1280, 720) };
        behind.SetParent(_host.Find(PanelPlay.Hud));
        behind.AddComponent<Image>();
        GameManager.GetInstance().showSelep(1, 0.5f);
        var overlay = _host.Find(PanelPlay.Hud + "/sleepPanel")!;
        // The overlay still blocks at 1.9 s and has gone by 2.1 s.
        _host.Advance(1.9);

        Assert.False(_host.IsTappable(PanelPlay.Hud + "/behind"));
        Assert.Equal(GameTIshi.getInfo(1), Label(PanelPlay.Hud + "/tipPanel/info/Text"));
        _host.Advance(0.2);
        Assert.False(overlay.IsAlive());
        Assert.True(_host.IsTappable(PanelPlay.Hud + "/behind"));
    }

    [Fact]
    public void FallingAsleepOpensTheSleepOverlayOverTheHud()
    {
        new Node("sleeper").AddComponent<showShuijiao>();
        Assert.NotNull(_host.Find(PanelPlay.Hud + "/sleepPanel"));
    }
}

public sealed class ReturnOnlyTests : IDisposable
{
    private readonly FixtureLevel _level = new();

    public ReturnOnlyTests() => _level.Host.Step();

    public void Dispose() => _level.Dispose();

    [Fact]
    public void TheBackButtonClosesTheCloseUpAndShowsTheScenePanelAfresh()
    {
        gameSceneManager.instance!.showPanel("closeUp", true);
        _level.Host.Step();
        Assert.Equal(["scene1", "closeUp"], GamePlay.Stack());
        // The cabinet's state changes while the close-up is on top, so its node can be active
        // after the return only if the scene panel takes up the stored state again.
        _level.Store.ChangeGuiZiState("g2_cab", 1, true, 10000);

        _level.Host.Tap(FixtureLevel.Panels + "/closeUp/return");

        Assert.Equal(["scene1"], GamePlay.Stack());
        Assert.Equal(["scene1"], _level.Host.ShownPanels());
        Assert.True(_level.Node(FixtureLevel.Scene1 + "/openGuiziRoot/g2_cab").ActiveSelf);
    }
}
