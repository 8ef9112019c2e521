/*
 * Checks the hint viewer that reqHelp opens: which page it starts on, paging within 29 pages, the
 * stored page and closing. HintViewerTests runs in the empty game scene with a data folder that
 * survives a restart of the host. HintViewerWithoutPicturesTests builds a small content folder to
 * see what happens when page pictures are missing. The start page depends on the stored
 * new_showPage and on GameManager.cur_level, so both are set before opening.
 */
using HollowWard.Engine;

namespace HollowWard.Game.Tests;

public sealed class HintViewerTests : IDisposable
{
    private const string Viewer = PanelPlay.Hud + "/helpPanel";
    private readonly string _data = Path.Combine(Path.GetTempPath(), "hw-hints-" + Guid.NewGuid().ToString("N"));
    private HeadlessHost _host;

    public HintViewerTests()
    {
        Directory.CreateDirectory(_data);
        _host = PanelPlay.StartEmptyGameScene(_data);
    }

    public void Dispose()
    {
        _host.Dispose();
        Directory.Delete(_data, recursive: true);
    }

    /// <summary>
    /// Find passes over hidden nodes, so a null result means the button is not visible.
    /// </summary>
    private bool Shown(string button) => _host.Find(Viewer + "/root/" + button) is not null;

    private string Counter => _host.Find(Viewer + "/root/page/Text")!.GetComponent<Text>()!.Content;

    /// <summary>
    /// Includes inactive nodes because the picture node can be hidden.
    /// </summary>
    private string? Picture => _host.World.Find(Viewer + "/root/item1", includeInactive: true)!.GetComponent<Image>()!.Sprite?.Path;

    private string PageText => _host.Find(Viewer + "/root/infoText")!.GetComponent<Text>()!.Content;

    private void Open()
    {
        GameManager.GetInstance().reqHelp();
        _host.Advance(0.5);
    }

    private void Tap(string button)
    {
        _host.Tap(Viewer + "/root/" + button);
        // One step lets the tap take effect before the page is read.
        _host.Step();
    }

    /// <summary>
    /// A missing page or 0 opens page 1 and 35 is held at 29; previous is hidden on the first page
    /// and next on the last.
    /// </summary>
    [Theory]
    [InlineData(null, 1, false, true)]
    [InlineData(0, 1, false, true)]
    [InlineData(1, 1, false, true)]
    [InlineData(2, 2, true, true)]
    [InlineData(28, 28, true, true)]
    [InlineData(29, 29, true, false)]
    [InlineData(35, 29, true, false)]
    public void TheViewerOpensAtTheStoredPageWithinItsBounds(int? stored, int page, bool previous, bool next)
    {
        if (stored is { } p)
        {
            _host.World.Prefs.SetInt("new_showPage", p);
        }
        Open();

        Assert.Equal($"{page}/29", Counter);
        // pages 2 and 3 show lettered close-ups: their pictures come per language group
        Assert.Equal("help/1/" + page + (page is 2 or 3 ? "_u" : ""), Picture);
        Assert.Equal(readTipData.getInfo(1, page), PageText);
        Assert.NotEqual("", PageText);
        Assert.Equal((previous, next), (Shown("last"), Shown("next")));
        Assert.Equal(Vector(1), _host.Find(Viewer + "/root")!.LocalScale);
        // Opening must not write the key: a stored 35 stays 35 although page 29 is shown, and a
        // missing key stays missing.
        Assert.Equal(stored, _host.World.Prefs.HasKey("new_showPage") ? _host.World.Prefs.GetInt("new_showPage", 0) : null);
    }

    /// <summary>
    /// Level one accepts stored pages up to 4 and falls back to page 1 from 5 on, yet the counter
    /// still runs to 29. The stored value is left alone.
    /// </summary>
    [Theory]
    [InlineData(null, 1)]
    [InlineData(3, 3)]
    [InlineData(4, 4)]
    [InlineData(5, 1)]
    [InlineData(28, 1)]
    public void InLevelOneTheViewerOpensAtItsFirstPageUnlessThePageLastTurnedToIsOneOfItsOwn(int? stored, int page)
    {
        if (stored is { } p)
        {
            _host.World.Prefs.SetInt("new_showPage", p);
        }
        GameManager.cur_level = 1;
        Open();

        Assert.Equal($"{page}/29", Counter);
        Assert.Equal(page > 1, Shown("last"));
        Assert.Equal(stored, _host.World.Prefs.HasKey("new_showPage") ? _host.World.Prefs.GetInt("new_showPage", 0) : null);
    }

    /// <summary>
    /// Entries are separated by commas and counted from level 1, so level 3 of "1-4,,9-12" gets 9
    /// to 12. A single number is a range of one page. An empty, reversed or non-numeric entry, or a
    /// level beyond the list, gives null.
    /// </summary>
    [Theory]
    [InlineData("1-4", 1, 1, 4)]
    [InlineData("1-4,5", 2, 5, 5)]
    [InlineData("1-4,,9-12", 3, 9, 12)]
    [InlineData("1-4,,9-12", 2, null, null)]
    [InlineData("1-4", 2, null, null)]
    [InlineData("", 1, null, null)]
    [InlineData("4-1", 1, null, null)]
    [InlineData("x-4", 1, null, null)]
    [InlineData("1-4", 122, null, null)]
    public void TheLevelPagesListGivesEachLevelItsRange(string list, int level, int? first, int? last)
    {
        Assert.Equal(first is null ? null : (first.Value, last!.Value), HintPages.Of(list, level));
    }

    [Fact]
    public void PagingToTheLastPageHidesNextAndTheViewerReopensThereAfterARestart()
    {
        Open();
        // From page 1, 28 turns reach page 29, with one button sound for each.
        for (var i = 0; i < 28; i++)
        {
            Tap("next");
        }
        Assert.Equal("29/29", Counter);
        Assert.Equal((true, false), (Shown("last"), Shown("next")));
        Assert.Equal(29, _host.World.Prefs.GetInt("new_showPage", 0));
        Assert.Equal(28, _host.Plays(PanelPlay.ButtonSound));

        // Ends the first host before starting another on the same folder, so page 29 can only come
        // from what was saved.
        _host.Dispose();
        _host = PanelPlay.StartEmptyGameScene(_data);
        Open();
        Assert.Equal("29/29", Counter);
        Assert.Equal((true, false), (Shown("last"), Shown("next")));

        Tap("last");
        Assert.Equal(("28/29", "help/1/28"), (Counter, Picture));
        Assert.Equal(28, _host.World.Prefs.GetInt("new_showPage", 0));
        Assert.True(Shown("next"));
    }

    [Fact]
    public void GoingBackToPageOneHidesPrevious()
    {
        _host.World.Prefs.SetInt("new_showPage", 2);
        Open();
        Tap("last");

        Assert.Equal(("1/29", "help/1/1"), (Counter, Picture));
        Assert.Equal((false, true), (Shown("last"), Shown("next")));
        Assert.Equal(1, _host.World.Prefs.GetInt("new_showPage", 0));
    }

    [Fact]
    public void ClosingShrinksTheViewerAwayAndTheHelpButtonOpensANewOne()
    {
        Open();
        // Keeps the old node, because helpPanelOBJ holds a different one after the second opening.
        var viewer = GameManager.helpPanelOBJ!;
        Tap("close");
        _host.Advance(0.3);
        Assert.True(viewer.IsAlive());
        _host.Advance(0.15);
        Assert.False(viewer.IsAlive());

        Open();
        Assert.True(GameManager.helpPanelOBJ.IsAlive());
        Assert.NotSame(viewer, GameManager.helpPanelOBJ);
    }

    private static System.Numerics.Vector3 Vector(float s) => new(s, s, s);
}

/// <summary>The viewer in a content folder that has no page pictures at all, as before they are drawn.</summary>
public sealed class HintViewerWithoutPicturesTests : IDisposable
{
    private readonly TableHost _tables = new();

    public void Dispose() => _tables.Dispose();

    private const string Viewer = "Canvas_ui/Root/helpPanel/root";

    /// <summary>
    /// Puts in place the panel template, the config and a picture for each named page, then opens
    /// the viewer. The tip texts are loaded after the content is restricted and before reqHelp
    /// needs them.
    /// </summary>
    private HeadlessHost OpenWith(params string[] pictures)
    {
        _tables.With("help/helpPanel.jsonc", File.ReadAllText(Path.Combine(GameHost.GameContent, "help", "helpPanel.jsonc")))
            .With("Data/config.xml", File.ReadAllText(Path.Combine(GameHost.GameContent, "Data", "config.xml")));
        foreach (var page in pictures)
        {
            _tables.With($"help/1/{page}.svg", File.ReadAllText(Path.Combine(GameHost.FixtureContent, "fixtureParts", "helpPage.svg")));
        }
        _tables.OnlyTestContent();
        readTipData.Load();
        // There is no game scene here, so the canvas and root that the viewer is opened under are
        // built by hand, with the names its path expects.
        var canvas = new Node("Canvas_ui");
        canvas.AddComponent<Canvas>();
        new Node("Root").SetParent(canvas);
        GameManager.GetInstance().reqHelp();
        _tables.Host.Advance(0.5);
        return _tables.Host;
    }

    private static string Counter(HeadlessHost host) => host.Find(Viewer + "/page/Text")!.GetComponent<Text>()!.Content;

    [Fact]
    public void EveryPageTurnsAndOnlyWarningsAreWritten()
    {
        var host = OpenWith();
        for (var page = 2; page <= 29; page++)
        {
            host.Tap(Viewer + "/next");
            host.Step();
            Assert.Equal($"{page}/29", Counter(host));
        }
        // With no picture ever found, the picture node stays hidden on all pages while the counter
        // keeps moving.
        Assert.Null(host.Find(Viewer + "/item1"));
        Assert.Empty(host.Errors);
        Assert.Contains("没有找到资源", _tables.Lines(LogLevel.Warning));
    }

    [Fact]
    public void APageWithoutItsPictureChangesOnlyTheCounterOverTheLastPicture()
    {
        var host = OpenWith("1");
        var text = host.Find(Viewer + "/infoText")!.GetComponent<Text>()!;
        Assert.Equal(readTipData.getInfo(1, 1), text.Content);

        host.Tap(Viewer + "/next");
        host.Step();

        Assert.Equal("2/29", Counter(host));
        Assert.Equal("help/1/1", host.Find(Viewer + "/item1")!.GetComponent<Image>()!.Sprite!.Path);
        // The hint text stays with the picture: page 2 has none, so both still belong to page 1
        // although the counter says 2.
        Assert.Equal(readTipData.getInfo(1, 1), text.Content);
    }
}
