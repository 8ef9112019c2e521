/*
 * Tests the achievement panel in a small scene holding a canvas and the music, text and
 * achievement components it works with. The constructor builds that scene and OpenPanel adds the
 * prefab to the canvas. Tests change the store or the language before opening, then read the rows,
 * or tap and drag as a player would.
 */
using System.Numerics;
using HollowWard.Engine;

namespace HollowWard.Game.Tests;

public sealed class AchievementPanelTests : IDisposable
{
    private readonly TableHost _t = new();
    private readonly Node _canvas;

    public AchievementPanelTests()
    {
        _canvas = new Node("Canvas_ui");
        _canvas.AddComponent<Canvas>();
        new Node("services").AddComponent<addMusicManager>();
        new Node("tables").AddComponent<otherInfo>();
        new Node("WRText").AddComponent<WRText>();
        Host.Step();
    }

    public void Dispose() => _t.Dispose();

    private HeadlessHost Host => _t.Host;

    private Node OpenPanel()
    {
        var panel = Host.World.Instantiate("Prefabs/public/CJPanel", _canvas)!;
        // Lets half a second pass so that the tests read and tap a panel that has had time to
        // open.
        Host.Advance(0.5);
        return panel;
    }

    /// <summary>
    /// Gives one string per row: "1" for the unlocked icon and "2" for the locked one. A row
    /// showing both would give "12" and one showing neither "", so either mistake fails the
    /// comparison.
    /// </summary>
    private static IEnumerable<string> Icons(Node panel) =>
        panel.Find("root/Scroll View/Viewport/Content")!.Children.Select(static row =>
            (row.Find("icon/1")!.ActiveSelf ? "1" : "") + (row.Find("icon/2")!.ActiveSelf ? "2" : ""));

    [Fact]
    public void OnAFirstStartThePanelShowsSevenLockedAchievementsWithTheirTexts()
    {
        var panel = OpenPanel();

        Assert.Equal(Enumerable.Repeat("2", 7), Icons(panel));
        Assert.Equal(otherInfo.getInfo(35), panel.Find("root/biaoti")!.GetComponent<Text>()!.Content);
        // Rows 0 to 6 take texts 28 to 34, and text 35 is the title.
        Assert.Equal(
            Enumerable.Range(28, 7).Select(otherInfo.getInfo),
            panel.Find("root/Scroll View/Viewport/Content")!.Children.Select(static r => r.Find("miaoshu")!.GetComponent<Text>()!.Content));
        // Without this check the comparisons above would also pass if both sides were blank.
        Assert.All(Enumerable.Range(28, 8), static n => Assert.NotEqual("", otherInfo.getInfo(n)));
    }

    [Theory]
    [InlineData("en", "Achievements")]
    [InlineData("zh-Hant", "成就")]
    [InlineData("ja", "実績")]
    public void TheTitleFollowsTheDeviceLanguage(string language, string title)
    {
        _t.Device.SystemLanguage = language;
        Assert.Equal(title, OpenPanel().Find("root/biaoti")!.GetComponent<Text>()!.Content);
    }

    [Fact]
    public void UnlockedLinesShowTheirUnlockedLook()
    {
        WRText.instance!.SetInfo(1);
        WRText.instance.SetInfo(4);

        Assert.Equal(["2", "1", "2", "2", "1", "2", "2"], Icons(OpenPanel()));
    }

    [Fact]
    public void ATapTargetUnlocksItsLineAndThePanelShowsItNextTime()
    {
        var target = new Node("reward") { Size = new Vector2(100, 100) };
        target.SetParent(_canvas);
        target.AddComponent<Image>();
        target.AddComponent<addCJ>().index = 3;
        Host.Step();

        Host.Tap(target);

        Assert.Equal(["0", "0", "0", "1", "0", "0", "0"], File.ReadAllLines(Path.Combine(Host.DataFolderPath, WRText.FileName)));
        target.SetActive(false);
        Assert.Equal(["2", "2", "2", "1", "2", "2", "2"], Icons(OpenPanel()));
    }

    [Fact]
    public void ClosingShrinksThePanelThenRemovesItAndEveryTapPlaysTheButtonSound()
    {
        var panel = OpenPanel();
        Host.Tap("Canvas_ui/CJPanel/root/close");
        // The panel must outlive the tap, since it is removed only after shrinking; 0.45 seconds
        // later it has to be gone.
        Assert.True(panel.IsAlive());

        Host.Advance(0.45);

        Assert.False(panel.IsAlive());
        Assert.Single(Host.Audio.Plays, static p => p.Clip == "music/btnCommon");
    }

    [Fact]
    public void ThePanelScrollsOverAllRows()
    {
        var panel = OpenPanel();
        var content = panel.Find("root/Scroll View/Viewport/Content")!;
        var view = panel.Find("root/Scroll View")!;
        // Dragging proves something only if the rows are taller than the view.
        Assert.True(content.WorldBounds.Height > view.WorldBounds.Height);

        Host.Drag(view.WorldCenter, view.WorldCenter + new Vector2(0, 600));

        // After the long drag the content must rest with its YMin edge on that of the view, equal
        // to one decimal place.
        Assert.Equal(view.WorldBounds.YMin, content.WorldBounds.YMin, 1);
    }
}
