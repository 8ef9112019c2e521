/*
 * Drives the panel stack and the waiting overlays of the real managers on a headless host. The
 * constructor brings up the game scene with an empty stack for each test; tests then load panels,
 * go back or hide, and step the host before looking at what is on screen. Two views of the state
 * are compared throughout: the list of stacked names, and the panels actually shown. They can
 * differ, since a covered panel stays stacked while its node is parked under PanelManager.obj.
 */
using System.Numerics;
using HollowWard.Engine;

namespace HollowWard.Game.Tests;

public sealed class PanelStackTests : IDisposable
{
    private const string Folder = "game12/scene/";

    private readonly HeadlessHost _host = GameHost.Start();

    public PanelStackTests()
    {
        // The order matters: LoadScene is called while the current level is HomeLevel, and the
        // step after it already sees the Rooms fixture level.
        GameManager.cur_level = GameManager.HomeLevel;
        _host.World.Scenes.LoadScene("gameScene");
        GameManager.cur_level = FixtureLevel.Rooms;
        _host.Step();
    }

    public void Dispose() => _host.Dispose();

    private static PanelManager Panels => PanelManager.GetInstance();

    /// <summary>
    /// Steps the host once after loading, so callers assert on the state after a frame. By default
    /// the panel below is parked; hideLast: false leaves it visible.
    /// </summary>
    private Node Load(string name, bool hideLast = true)
    {
        var node = Panels.Load(Folder, name, hideLast)!;
        _host.Step();
        return node;
    }

    [Fact]
    public void TheFirstPanelOnAnEmptyStackParksNothing()
    {
        var scene1 = Load("scene1");
        Assert.Equal(["scene1"], GamePlay.Stack());
        Assert.Equal(["scene1"], _host.ShownPanels());
        Assert.Empty(PanelManager.obj!.Children);
        Assert.Equal("scene1", scene1.Name);
    }

    [Fact]
    public void APanelCoveredByTheNextOneIsParkedOutOfSightButKeepsItsState()
    {
        var scene1 = Load("scene1");
        var panel = scene1.GetComponent<scenePanel_common>()!;
        // Serves as a marker: it must still be set after parking, which shows that the component
        // was kept and not reset.
        panel.eventOver5 = true;
        Load("scene2");

        Assert.Equal(["scene2"], _host.ShownPanels());
        Assert.Same(PanelManager.obj, scene1.Parent);
        // Parking changes the parent and does not deactivate the node. The panel is out of sight
        // and untappable because its new parent is not among the drawn canvases.
        Assert.True(scene1.ActiveSelf);
        Assert.DoesNotContain(PanelManager.obj!, DrawOrder.Canvases(_host.World));
        Assert.False(_host.IsTappable("PanelManager/scene1/btn_1"));
        Assert.True(panel.eventOver5);
    }

    [Fact]
    public void LoadingAVisiblePanelAgainMovesItToTheTopReactivatesItAndStacksItTwice()
    {
        var scene1 = Load("scene1");
        Load("scene2", hideLast: false);
        var panel = scene1.GetComponent<scenePanel_common>()!;
        // Set so that the reload has something to clear; the false value checked below shows that
        // the panel's start-up state was applied again.
        panel.eventOver1 = true;

        var again = Load("scene1", hideLast: false);

        Assert.Same(scene1, again);
        Assert.Equal(["scene2", "scene1"], _host.ShownPanels());
        // One node now stands behind two stack entries, so the count of entries is not the count
        // of live panels.
        Assert.Equal(["scene1", "scene2", "scene1"], GamePlay.Stack());
        Assert.False(panel.eventOver1);
    }

    [Fact]
    public void GoingBackTwiceAfterScene1Scene2Scene1ShowsScene2ThenScene1()
    {
        Load("scene1");
        Load("scene2");
        Load("scene1");

        // Starts from the stack scene1, scene2, scene1. The first call drops the last entry and
        // shows scene2, the second drops scene2 and shows scene1. Both scene1 entries share a
        // node, so dropping the upper one must leave it usable for the lower.
        Panels.lastPanel(true, false);
        _host.Step();
        Assert.Equal(["scene2"], _host.ShownPanels());
        Assert.Equal(["scene1", "scene2"], GamePlay.Stack());

        Panels.lastPanel(true, false);
        _host.Step();
        Assert.Equal(["scene1"], _host.ShownPanels());
        Assert.Equal(["scene1"], GamePlay.Stack());
    }

    [Fact]
    public void GoingBackKeepsADialogueOpenedOverTheScenePanelsAboveThem()
    {
        Load("scene1");
        Load("scene2");
        // Anchors from zero to one with no extra size stretch the node over its whole parent, and
        // the Image gives the raycast something to hit. It is attached directly, not through Load,
        // so it is shown but has no stack entry.
        var dialogue = new Node("talkPanel") { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, Size = Vector2.Zero };
        dialogue.AddComponent<Image>();
        dialogue.SetParent(_host.Find(GameManager.ScenePanelRoot));
        _host.Step();

        Panels.lastPanel(false, false);
        _host.Step();
        Assert.Equal(["scene1", "talkPanel"], _host.ShownPanels());
        Assert.Equal(["scene1"], GamePlay.Stack());
        Assert.Same(dialogue, HitTester.Raycast(_host.World, Vector2.Zero));
    }

    [Fact]
    public void GoingBackWithOneEntryChangesNothing()
    {
        var scene1 = Load("scene1");
        // Even with both arguments true, the only panel is neither destroyed nor taken off the
        // screen, so the player keeps something to look at.
        Panels.lastPanel(true, true);
        _host.Step();
        Assert.Equal(["scene1"], GamePlay.Stack());
        Assert.True(scene1.IsAlive());
        Assert.Equal(["scene1"], _host.ShownPanels());
    }

    [Fact]
    public void APanelClosedForGoodIsMadeAgainOnTheNextLoad()
    {
        Load("scene1");
        var scene2 = Load("scene2");
        // With true as the second argument the panel left behind is destroyed, so the next load
        // has to build a new node.
        Panels.lastPanel(false, true);
        _host.Step();
        Assert.False(scene2.IsAlive());

        var fresh = Load("scene2");
        Assert.NotSame(scene2, fresh);
        Assert.Equal(["scene1", "scene2"], GamePlay.Stack());
    }

    [Fact]
    public void ParkedPanelsAreFoundByName()
    {
        var scene1 = Load("scene1");
        Load("scene2");
        Assert.Same(scene1, Panels.GetPanel("scene1"));
        // Emptying this registry proves that the lookup does not depend on it: the parked node is
        // still found.
        gameSceneManager.instance!.GlobalOBJ.Clear();
        Assert.Same(scene1, Panels.GetPanel("scene1"));
    }

    [Fact]
    public void AskingForAPanelNeverLoadedWritesItsNameAndFindsNothing()
    {
        Load("scene1");
        Assert.Null(Panels.GetPanel("scene3"));
        // The message is compared whole, so its wording and the name appended to it must both stay
        // exact.
        Assert.Contains(_host.Log.Entries, e => e.Message == "没有发现对象----scene3");
    }

    [Fact]
    public void HidingTheTopPanelBringsNothingBack()
    {
        var scene1 = Load("scene1");
        Load("scene2");
        // Hiding takes the top entry off the stack but does not bring back the one below, unlike
        // lastPanel. Scene1 is then the last entry while its node is still parked, and the screen
        // is empty.
        Panels.heidPanel(false);
        _host.Step();
        Assert.Empty(_host.ShownPanels());
        Assert.Equal(["scene1"], GamePlay.Stack());
        Assert.Same(PanelManager.obj, scene1.Parent);
    }

    [Fact]
    public void AnEmptyPathAndNameOpensNothing()
    {
        Assert.Null(Panels.Load("", "", true));
        Assert.Null(Panels.LoadOther("", _host.Find(GamePlay.PanelRoot)!));
        Assert.Empty(GamePlay.Stack());
    }

    [Fact]
    public void ASecondWaitingOverlayReplacesTheFirstWhoseTimedCloseThenClosesTheSecond()
    {
        var parent = _host.Find("Canvas_ui/Root")!;
        Panels.showWaiting(5, parent);
        var first = Panels.waitingPanel;
        _host.Advance(2);
        // Zero seconds sets no timed close. The first overlay's 5-second close is still pending,
        // with about 3 seconds left: at about 4.9 seconds the second overlay is alive, at about
        // 5.1 it is gone.
        Panels.showWaiting(0, parent);
        var second = Panels.waitingPanel;
        _host.Step();
        Assert.False(first.IsAlive());
        Assert.True(second.IsAlive());

        _host.Advance(2.9);
        Assert.True(second.IsAlive());
        _host.Advance(0.2);
        Assert.False(second.IsAlive());
    }

    [Fact]
    public void TheWaitingOverlayTakesEveryTap()
    {
        Load("scene1");
        Panels.showWaiting(0, _host.Find("Canvas_ui/Root")!);
        _host.Step();
        Assert.False(_host.IsTappable("Canvas_scene/PanelRoot/scene1/btn_1"));
        Panels.closeWaiting();
        _host.Step();
        Assert.True(_host.IsTappable("Canvas_scene/PanelRoot/scene1/btn_1"));
    }

    [Fact]
    public void OneCloseEndsBothKindsOfWaitingOverlay()
    {
        var game = GameManager.GetInstance();
        game.showWaiting(0);
        // The two managers hold their overlays in separate fields, so both can be up together;
        // closing through the panel manager must end both and clear the game manager's field.
        Panels.showWaiting(0, _host.Find("Canvas_ui/Root")!);
        var mine = Panels.waitingPanel;
        var its = GameManager.waitingPanel;
        Assert.Same(_host.Find("Canvas_ui/Root"), its!.Parent);

        Panels.closeWaiting();
        _host.Step();
        Assert.False(mine.IsAlive());
        Assert.False(its.IsAlive());
        Assert.Null(GameManager.waitingPanel);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(30, true)]
    public void TheGameManagersWaitingOverlayClosesItselfOnlyWhenTimed(float seconds, bool closes)
    {
        GameManager.GetInstance().showWaiting(seconds);
        var overlay = GameManager.waitingPanel;
        // Runs just past the 30-second limit: the timed overlay has gone, while the one given 0
        // remains until closed by hand. The close below therefore also runs when nothing is left
        // to close.
        _host.Advance(30.1);
        Assert.Equal(!closes, overlay.IsAlive());
        GameManager.GetInstance().closeWaiting_();
        _host.Step();
        Assert.False(overlay.IsAlive());
    }

    [Fact]
    public void InTheHomeMenuTheWaitingOverlayLiesOverTheScene()
    {
        _host.StartAtHome();
        GameManager.GetInstance().showWaiting(0);
        // The parent depends on where the game is: Canvas_scene in the home menu, but
        // Canvas_ui/Root inside a level.
        Assert.Same(_host.Find("Canvas_scene"), GameManager.waitingPanel!.Parent);
    }

    [Fact]
    public void AddGoldClosesTheWaitingOverlays()
    {
        GameManager.GetInstance().showWaiting(0);
        var overlay = GameManager.waitingPanel;
        // An amount of zero is enough, so the closing does not depend on gold being gained.
        GameManager.GetInstance().addGold(0);
        _host.Step();
        Assert.False(overlay.IsAlive());
    }
}
