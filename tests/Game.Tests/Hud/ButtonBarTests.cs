/*
 * Plays the HUD's button bar on a simulated clock and checks when it slides away, what brings it
 * back and what its buttons open. A fresh HudLevel is made for each test; IsOut and IsIn read the
 * bar's two resting states from node positions, and RunTo moves the clock to a time counted from
 * the making of the HUD. Tests tap through TapHud or the host, then advance past the slide before
 * they look again.
 */
using HollowWard.Engine;

namespace HollowWard.Game.Tests;

public sealed class ButtonBarTests : IDisposable
{
    private const string Settings = HudLevel.Hud + "/Button_setting";

    /// <summary>
    /// Not readonly, because one test replaces it with another level; Dispose then releases
    /// whichever is held.
    /// </summary>
    private HudLevel _level = new();

    public void Dispose() => _level.Dispose();

    private Node Row => _level.HudNode("mask/root");

    private Node Column => _level.HudNode("mask/root2");

    private bool IsOut => Row.LocalPosition.X == -43 && Column.LocalPosition.Y == 49 && !_level.HudNode("Button_setting").ActiveSelf;

    private bool IsIn => Row.LocalPosition.X == -550 && Column.LocalPosition.Y == 388 && _level.HudNode("Button_setting").ActiveSelf;

    /// <summary>Runs the clock to <paramref name="seconds"/> after the HUD was made (the level's fade-in took 1.1 s).</summary>
    private void RunTo(double seconds) => _level.Host.Advance(seconds - _level.Host.World.Time.FrameTime);

    [Fact]
    public void TheBarLeavesThreeSecondsAfterTheLevelStartsAndTheSettingsButtonBringsItBackForTenSeconds()
    {
        RunTo(2.9);
        Assert.True(IsOut);
        RunTo(3.6);
        Assert.True(IsIn);
        Assert.True(_level.Host.IsTappable(Settings));

        _level.Host.Tap(Settings);
        Assert.False(_level.HudNode("Button_setting").ActiveSelf);
        _level.Host.Advance(0.55);
        Assert.True(IsOut);
        Assert.True(_level.Host.IsTappable(HudLevel.Hud + "/mask/root/Button_home"));

        // With the 0.55 s above this is 9.85 s after the tap, just short of the ten; the next 0.8
        // s make 10.65 s, enough for the slide to end too.
        _level.Host.Advance(9.3);
        Assert.True(IsOut);
        _level.Host.Advance(0.8);
        Assert.True(IsIn);
    }

    /// <summary>
    /// All are tapped at 2 s. A button that restarts the wait hides the bar ten seconds later, at
    /// 12 s, and 0.6 s more lets the slide end: 12.6. The other two leave the first wait of 3 s
    /// alone: 3.6. The look 0.8 s earlier, at 11.8 or 2.8, falls before the slide begins.
    /// </summary>
    [Theory]
    [InlineData("mask/root/Button_dianzan", 12.6)]
    [InlineData("mask/root/Button_Gold", 12.6)]
    [InlineData("Button_help", 3.6)]
    [InlineData("mask/root2/Button_voice", 3.6)]
    public void TheReviewAndCoinButtonsStartTheWaitAgain(string button, double hiddenBy)
    {
        RunTo(2);
        _level.TapHud(button);
        RunTo(hiddenBy - 0.8);
        Assert.True(IsOut);
        RunTo(hiddenBy);
        Assert.True(IsIn);
    }

    [Fact]
    public void TheFoldButtonHidesTheBarAtOnce()
    {
        _level.TapHud("mask/root/shouqi");
        // The settings button returns only when the slide is over, not at the tap.
        Assert.False(_level.HudNode("Button_setting").ActiveSelf);
        _level.Host.Advance(0.55);
        Assert.True(IsIn);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(GameManager.HomeLevel)]
    public void OutsideAPlayedLevelTheBarNeverHidesItself(int level)
    {
        _level.Dispose();
        _level = new HudLevel(level);
        // Twelve seconds outlast both the three-second and the ten-second wait.
        _level.Host.Advance(12);
        Assert.Equal(-43, Row.LocalPosition.X);
        var hidden = level == 0;
        foreach (var node in new[] { "Button_setting", "mask/root", "mask/root2", "Button_help", "Button_vedio" })
        {
            // At level 0 all of these nodes are inactive; at the home level all but the settings
            // button are active, since the bar is out.
            Assert.Equal(!hidden && node != "Button_setting", _level.HudNode(node).ActiveSelf);
        }
    }

    public static TheoryData<string, string> Openers => new()
    {
        { "mask/root2/Button_voice", "Canvas_ui/Root/uiPanel/voicePanel" },
        { "mask/root2/chenjiu", "Canvas_ui/Root/uiPanel/CJPanel" },
        { "mask/root/Button_Gold", "Canvas_ui/Root/uiPanel/ADPanel" },
        { "Button_vedio/Button", "Canvas_ui/Root/uiPanel/ADPanel" },
        { "Button_help", "Canvas_ui/Root/helpPanel" },
    };

    [Theory]
    [MemberData(nameof(Openers))]
    public void ButtonsOpenTheirPanels(string button, string panel)
    {
        if (button.StartsWith("Button_vedio", StringComparison.Ordinal))
        {
            // The video button shows only once a rewarded video has loaded.
            _level.Host.Advance(5);
        }
        _level.TapHud(button);
        Assert.NotNull(_level.Host.Find(panel));
        Assert.Equal(1, _level.Plays("music/btnCommon"));
    }

    [Theory]
    [InlineData("mask/root/Button_dianzan")]
    [InlineData("mask/root2/more_game")]
    public void TheReviewAndMoreGamesButtonsOpenTheMakersPage(string button)
    {
        _level.TapHud(button);
        // Comparing the whole list also proves that one tap opens the page once.
        Assert.Equal([_level.Host.World.Settings.MakerPageUrl], _level.Host.Device.OpenedUrls);
    }

    [Fact]
    public void TheHomeButtonLeavesThroughTheLoadingScreenForTheHomeMenu()
    {
        _level.TapHud("mask/root/Button_home");
        // The level number changes with the tap, before the loading screen has run.
        Assert.Equal(GameManager.HomeLevel, GameManager.cur_level);
        Assert.Equal("home", _level.Host.RunThroughLoading());
    }

    [Fact]
    public void TheBagPutsTheInventoryBarAwayAndBringsItBack()
    {
        var bar = _level.HudNode("itemRoot");
        _level.TapHud("openBeibao");
        // The bar's own fold button is inactive during a slide in either direction, and the bar
        // itself is switched off only once it has reached x 655. On the way back it is active from
        // the start and rests at x 524.
        Assert.False(_level.HudNode("itemRoot/huiqu").ActiveSelf);
        _level.Host.Advance(0.55);
        Assert.False(bar.ActiveSelf);
        Assert.Equal(655, bar.LocalPosition.X);
        Assert.False(_level.HudNode("openBeibao").ActiveSelf);

        _level.TapHud("beibao");
        Assert.True(bar.ActiveSelf);
        Assert.False(_level.HudNode("itemRoot/huiqu").ActiveSelf);
        _level.Host.Advance(0.55);
        Assert.Equal(524, bar.LocalPosition.X);
        Assert.True(_level.Host.IsTappable(HudLevel.Hud + "/openBeibao"));

        _level.TapHud("itemRoot/huiqu");
        _level.Host.Advance(0.55);
        Assert.False(bar.ActiveSelf);
        Assert.True(_level.Host.IsTappable(HudLevel.Hud + "/beibao"));
    }
}
