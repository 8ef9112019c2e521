/*
 * Drives the scene navigator of a running level and checks the panels shown, the log and the
 * sounds played. The constructor makes the fixture level current, and a test that needs another
 * level sets it before calling Enter, because the level is read while the game scene loads. After
 * opening or closing panels, tests step the host before asking what is shown.
 */
using HollowWard.Engine;

namespace HollowWard.Game.Tests;

public sealed class SceneNavigatorTests : IDisposable
{
    private readonly HeadlessHost _host = GameHost.Start();

    public SceneNavigatorTests() => GameManager.cur_level = FixtureLevel.Rooms;

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The step lets the requested scene load; the navigator's instance is read after it.
    /// </summary>
    private gameSceneManager Enter()
    {
        _host.World.Scenes.LoadScene("gameScene");
        _host.Step();
        return gameSceneManager.instance!;
    }

    private int Plays(string clip) => _host.Audio.Plays.Count(p => p.Clip == clip);

    [Fact]
    public void EnteringALevelLoadsItsScene1AndStartsTheMusicASecondLater()
    {
        Enter();
        Assert.Equal(["scene1"], _host.ShownPanels());
        // The two advances bracket the one-second delay: silent at 0.9 seconds, started by 1.1.
        _host.Advance(0.9);
        Assert.Equal(0, Plays("music/mainMusic"));
        _host.Advance(0.2);
        Assert.Equal(1, Plays("music/mainMusic"));
    }

    [Fact]
    public void OnTheWayHomeNoScenePanelIsLoaded()
    {
        GameManager.cur_level = GameManager.HomeLevel;
        Enter();
        Assert.Empty(_host.ShownPanels());
    }

    [Fact]
    public void ALevelWithoutScenesLeavesTheRootEmpty()
    {
        // Every level of the game may have content by now; a level number past the last one has none.
        GameManager.cur_level = Enumerable.Range(GameManager.Max_level + 1, 20).First(static level => !LevelContent.Exists(level));
        Enter();
        Assert.Empty(_host.ShownPanels());
    }

    [Fact]
    public void ShowPanelOpensFromTheCurrentLevelsFolderAndWritesItsName()
    {
        var nav = Enter();
        var scene2 = nav.showPanel("scene2", true);
        Assert.Equal("scene2", scene2!.Name);
        // The logged name carries the folder as well as the panel.
        Assert.Contains(_host.Log.Entries, e => e.Message == "scene/scene2");
        nav.lastPanel(true, false);
        _host.Step();
        Assert.Equal(["scene1"], _host.ShownPanels());
        // With scene1 the last panel left, hiding it leaves none shown.
        nav.heidPanel(true);
        _host.Step();
        Assert.Empty(_host.ShownPanels());
    }

    [Fact]
    public void RegisteringAKeyTwiceReplacesTheOlderNode()
    {
        var nav = Enter();
        var a = new Node("a");
        var b = new Node("b");
        nav.registerGlobalOBJ("k", a);
        nav.registerGlobalOBJ("k", b);
        Assert.Same(b, nav.FindGlobalOBJ("k"));
        Assert.Null(nav.FindGlobalOBJ("missing"));
        Assert.Contains(_host.Log.Entries, e => e.Message == "已经存在相同KEY,已经替换");
        // Replacing an entry only drops it from the register; the older node is not destroyed.
        Assert.True(a.IsAlive());
    }

    [Fact]
    public void UsingAnItemQuietlyStillRemovesItAndClearsTheSelection()
    {
        var nav = Enter();
        nav.itemList.AddRange(["key", "rope", "key"]);
        nav.onSelectItem(new Node("key"));
        nav.useItem("key", false);
        Assert.Null(nav.GetSelectOBJ());
        // One use takes out the first entry alone: key, rope, key becomes rope, key. The saved
        // inventory differs, as useInventory there removes both.
        Assert.Equal(["rope", "key"], nav.itemList);
        Assert.Equal(0, Plays("music/useItem"));
        // The second argument decides about the sound alone; the item is removed with either
        // value.
        nav.useItem("key", true);
        Assert.Equal(["rope"], nav.itemList);
        Assert.Equal(1, Plays("music/useItem"));
    }

    [Fact]
    public void APickupWithoutAHudIsReportedAndForgotten()
    {
        var nav = Enter();
        // Takes the HUD away before the pickup. The item must then be left out of the list, and
        // the log asks for the uiManager to be initialised.
        _host.Find("Canvas_ui/Root/uiPanel")!.Destroy();
        _host.Step();
        nav.getItem(null, "key", false);
        Assert.Empty(nav.itemList);
        Assert.Contains(_host.Log.Entries, e => e.Message == "请初始化uiManager！");
    }

    [Fact]
    public void TheMagnifierWithoutASelectedItemDoesNothing()
    {
        var nav = Enter();
        nav.onMagnifierClick();
        Assert.Null(nav.itemShowPanel);
        // The stack still holds just the scene, so no item panel was opened.
        Assert.Equal(["scene1"], GamePlay.Stack());
    }

    [Fact]
    public void ASecondLookAtTheSelectedItemOnlyShowsItAgain()
    {
        var nav = Enter();
        nav.onSelectItem(new Node("lamp"));
        nav.onMagnifierClick();
        var panel = nav.itemShowPanel!;
        // The selection changes while the item panel is open, so the next click has to update that
        // panel and not open another.
        nav.onSelectItem(new Node("rope"));
        nav.onMagnifierClick();

        Assert.Same(panel, nav.itemShowPanel);
        Assert.Equal(["scene1", "itemShow"], GamePlay.Stack());
        // The same panel was handed both items in turn, and the stack above holds a single
        // itemShow.
        Assert.Equal(["lamp", "rope"], panel.GetComponent<FixtureItemShow>()!.shown);
    }

    [Fact]
    public void ClearingTheSelectionEmptiesIt()
    {
        var nav = Enter();
        nav.onSelectItem(new Node("lamp"));
        nav.ClearselectItem(null);
        Assert.Null(nav.GetSelectOBJ());
    }
}
