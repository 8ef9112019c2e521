/*
 * Tests the level shortcut on a headless host that xUnit creates anew for each test case, through
 * a new instance of this class, and disposes after it. The theory checks the list of panels worked
 * out from a panel name; the facts enter a level or tap in it and then read the panel stack, the
 * hit test and the log. Enter has to come before Tap, because the tapped paths lie inside the
 * panel it opens.
 */
using HollowWard.Engine;

namespace HollowWard.Game.Tests;

/// <summary>Entering a level straight at one of its panels and tapping on from there, as the desktop host's --level, --panel and --tap do.</summary>
public sealed class LevelShortcutTests : IDisposable
{
    private readonly HeadlessHost _host = GameHost.Start(withFixtures: false);

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The list leaves out scene1, which already lies at the bottom of the stack: "s1_guizi3"
    /// yields only itself, while "s3_guizi10" needs scene3 opened first.
    /// </summary>
    [Theory]
    [InlineData(null, new string[0])]
    [InlineData("scene1", new string[0])]
    [InlineData("scene4", new[] { "scene4" })]
    [InlineData("s1_guizi3", new[] { "s1_guizi3" })]
    [InlineData("s3_guizi10", new[] { "scene3", "s3_guizi10" })]
    [InlineData("Event_ruyuanZM", new[] { "Event_ruyuanZM" })]
    public void A_container_opens_over_its_own_scene_panel(string? panel, string[] opened) =>
        Assert.Equal(opened, LevelShortcut.PanelsToOpen(panel));

    [Fact]
    public void The_level_is_entered_at_the_panel_a_slot_would_open()
    {
        Assert.True(LevelShortcut.Enter(_host.World, 1, "s3_guizi2"));

        Assert.Equal(1, GameManager.cur_level);
        Assert.Equal(["scene1", "scene3", "s3_guizi2"], GameplayStack());
        Assert.True(_host.IsTappable("Canvas_scene/PanelRoot/s3_guizi2/root/grate/click"), "the stove has popped in");
        Assert.DoesNotContain(_host.Log.Entries, static e => e.Level == LogLevel.Error || e.Message == "请添加场景");
    }

    [Fact]
    public void Taps_go_through_the_hit_test_like_a_player_s()
    {
        LevelShortcut.Enter(_host.World, 1, "s2_guizi1");

        Assert.True(LevelShortcut.Tap(_host.World, "Canvas_scene/PanelRoot/s2_guizi1/root/shutters/click"));
        Assert.True(LevelShortcut.Tap(_host.World, "Canvas_scene/PanelRoot/s2_guizi1/root/grid/btnRoot/5"));

        // Button 5 lights itself and 2, 4, 6 and 8, its direct neighbours when nine cells are
        // counted row by row.
        var lit = _host.Find("Canvas_scene/PanelRoot/s2_guizi1/root/grid/dianLiangRoot")!.Children.Where(static c => c.ActiveSelf).Select(static c => c.Name);
        Assert.Equal(["2", "4", "5", "6", "8"], lit);
        // The path that took the first tap is now covered, so Tap returns false and logs what
        // covers it.
        Assert.False(LevelShortcut.Tap(_host.World, "Canvas_scene/PanelRoot/s2_guizi1/root/shutters/click"));
        Assert.Contains(_host.Log.Entries, static e => e.Level == LogLevel.Warning && e.Message.StartsWith("cannot tap \"Canvas_scene/PanelRoot/s2_guizi1/root/shutters/click\": it is covered by", StringComparison.Ordinal));
    }

    [Fact]
    public void A_panel_the_level_lacks_leaves_the_first_scene_panel_with_a_warning()
    {
        // False does not mean that nothing happened: the level is entered and scene1 stays open.
        Assert.False(LevelShortcut.Enter(_host.World, 1, "s1_guizi9"));

        Assert.Equal(["scene1"], GameplayStack());
        Assert.Contains(_host.Log.Entries, static e => e.Level == LogLevel.Warning && e.Message == "level 1 has no panel \"s1_guizi9\" to open");
    }

    [Fact]
    public void A_level_that_has_not_been_made_is_not_entered_and_the_home_menu_says_so()
    {
        // First throws if every level up to Max_level has content, so this test needs one without.
        var unmade = Enumerable.Range(1, GameManager.Max_level).First(static l => !LevelContent.Exists(l));
        Assert.False(LevelShortcut.Enter(_host.World, unmade, null));

        Assert.Equal("home", _host.World.Scenes.CurrentScene);
        Assert.True(_host.IsTappable(GameManager.HudRoot + "/toBeContinuedPanel/root/return"));
        Assert.Contains(_host.Log.Entries, e => e.Level == LogLevel.Warning && e.Message.StartsWith($"level {unmade} has not been made yet", StringComparison.Ordinal));
    }

    /// <summary>
    /// Names run from the bottom of the stack to its top.
    /// </summary>
    private static string[] GameplayStack() => [.. PanelManager.GetInstance().panelList.Select(static p => p.Name)];
}
