/*
 * Exercises containers that open over scene 1, and the lids, tap areas, animations and pop-up
 * views found in and around them. OpenBox builds a container in code and shows it through
 * gameSceneManager, and Lid does the same for a part that opens and closes. Tests then tap nodes
 * and advance game time in small amounts to land just before and just after an expected change.
 * The fixture's scene panel and store show what was reported or remembered.
 */
using System.Numerics;
using HollowWard.Engine;

namespace HollowWard.Game.Tests;

public sealed class ContainerTests : IDisposable
{
    private readonly FixtureLevel _level = new();

    public ContainerTests() => _level.Host.Step();

    public void Dispose() => _level.Dispose();

    private HeadlessHost Host => _level.Host;

    private Node PanelRoot => _level.Node(FixtureLevel.Panels);

    private IEnumerable<string> Lines => Host.Log.Entries.Select(static e => e.Message);

    /// <summary>
    /// The child starts in the opposite of its expected state, so the container must have changed
    /// it. A null record means nothing is stored and the default applies; a stored value overrides
    /// the default.
    /// </summary>
    [Theory]
    [InlineData(false, null, true, false)]
    [InlineData(false, true, false, true)]
    [InlineData(true, null, false, true)]
    [InlineData(true, false, true, false)]
    public void ChildrenAreShownAsTheirVisibilityKeySays(bool defaultValue, bool? recorded, bool inTemplate, bool shown)
    {
        if (recorded is { } r)
        {
            // Stored before the box is opened, since the children are set when it is shown.
            _level.Store.ChangeOPState("g2_part", r, FixtureLevel.Level);
        }
        var box = OpenBox<guiziContl>(n =>
        {
            var part = _level.Add<baseGuizi>(n, "part", b => (b.saveOpenInfoKey, b.DefaultValue) = ("g2_part", defaultValue));
            part.Node.SetActive(inTemplate);
            FixtureLevel.Holder(n, "plain", active: false);
            _level.Add<baseGuizi>(n, "unkeyed").Node.SetActive(false);
        });
        Assert.Equal(shown, box.Find("part")!.ActiveSelf);
        // Children without a visibility key keep the state they were built with.
        Assert.False(box.Find("plain")!.ActiveSelf);
        Assert.False(box.Find("unkeyed")!.ActiveSelf);
    }

    [Fact]
    public void TheReturnButtonHidesTheContainerAndBringsTheSceneBack()
    {
        var box = OpenBox<guiziContl>(_ => { });
        // An open container blocks the scene beneath it, so the slot button can be tapped again
        // only after the return. The box is hidden but not destroyed, ready for another showing.
        Assert.False(Host.IsTappable(FixtureLevel.Scene1 + "/btn_1"));
        Host.Tap(box.FindChild("return")!);
        Assert.True(Host.IsTappable(FixtureLevel.Scene1 + "/btn_1"));
        Assert.False(box.ActiveSelf);
        Assert.False(box.IsDestroyed);
    }

    [Fact]
    public void AutomaticCloseAfterTheDefaultTimeEvenWhenTheInteractableHidItself()
    {
        var box = OpenBox<guiziContl>(n =>
            _level.Add<OverScene>(n, "finisher", o => (o.over_Aoto_close, o.完成后是否隐藏自己) = (true, true)));
        var finisher = box.FindChild("finisher")!.GetComponent<OverScene>()!;
        // The completion delay of 0.1 s plus the default closing time of 0.3 s puts the close at
        // about 0.4 s: still open at 0.35, closed at 0.45. The finisher is already hidden by then,
        // so the timer must not depend on its node being active.
        Host.Advance(0.1 + 0.25);
        Assert.True(box.ActiveInHierarchy);
        Assert.False(finisher.Node.ActiveSelf);
        Host.Advance(0.1);
        Assert.False(box.ActiveInHierarchy);
        Assert.Equal(0.3f, finisher.over_Aoto_time);
        Assert.True(Host.IsTappable(FixtureLevel.Scene1 + "/btn_1"));
    }

    [Fact]
    public void APoppingContainerGrowsOnEveryShowingAndShrinksBeforeClosingByItself()
    {
        var box = OpenBox<Event_guiziContl>(n =>
        {
            var root = FixtureLevel.Holder(n, "root");
            _level.Add<OverScene>(root, "finisher", o => (o.over_Aoto_close, o.over_Aoto_time) = (true, 1f));
        });
        var root = box.FindChild("root")!;
        var back = box.FindChild("return")!;
        Assert.Equal(0.7f, box.GetComponent<Image>()!.Color.A, 3);
        // Halfway through the growth, the scale may overshoot 1, hence the upper bound of 1.2. The
        // return button stays hidden until the growth is over.
        Host.Advance(0.3);
        Assert.InRange(root.LocalScale.X, 0.1f, 1.2f);
        Assert.False(back.ActiveSelf);
        Host.Advance(0.35);
        Assert.Equal(Vector3.One, root.LocalScale);
        Assert.True(Host.IsTappable(back.Path));

        // About 1.15 s after opening, the finisher's 0.1 s delay and 1 s closing time have passed.
        // The return button goes first while the box shrinks, and the box closes within the next
        // 0.25 s.
        Host.Advance(0.5);
        Assert.False(back.ActiveSelf);
        Assert.True(box.ActiveInHierarchy);
        Host.Advance(0.25);
        Assert.False(box.ActiveInHierarchy);
        Assert.Equal(Vector3.Zero, root.LocalScale);

        // Shows the same instance again. The root must start near zero and grow once more, not
        // appear at full size.
        gameSceneManager.instance!.showPanel("box", true);
        Host.Step();
        Assert.InRange(root.LocalScale.X, 0f, 0.2f);
        Host.Advance(0.7);
        Assert.Equal(Vector3.One, root.LocalScale);
    }

    [Theory]
    [InlineData("scene1", "OverEvent1", true, false)]
    [InlineData("scene9", "OverEvent1", false, true)]
    [InlineData("scene1", "", false, false)]
    public void OpeningAContainerTellsItsScenePanel(string panel, string method, bool eventSet, bool notFoundLine)
    {
        var box = OpenBox<guiziContl>(_ => { }, c => (c.CallObjName, c.openOverMethod) = (panel, method));
        Assert.Equal(eventSet, _level.Scene.eventOver1);
        // The target is looked up only when a method is named: the third row has a valid panel but
        // no method, so CallObj stays null and nothing is logged.
        Assert.Equal(eventSet, box.GetComponent<guiziContl>()!.CallObj is not null);
        Assert.Equal(notFoundLine, Lines.Contains("没有找到需要调用的物体"));
    }

    [Theory]
    [InlineData("g2_lid", true)]
    [InlineData("", false)]
    public void ALidOpensAndClosesAgainAndAgainAndIsRememberedOnlyWithAVisibilityKey(string saveOpenInfoKey, bool remembered)
    {
        var lid = Lid(saveOpenInfoKey);
        var cabinet = _level.Node(FixtureLevel.Scene1 + "/openGuiziRoot/g2_cab");
        // With nothing stored, the lid starts open: its root is visible and the button for opening
        // it is hidden.
        Assert.True(lid.root!.ActiveSelf);
        Assert.False(lid.open_btn!.ActiveSelf);

        Host.Tap(lid.close_btn!);
        Assert.False(lid.root.ActiveSelf);
        Assert.True(Host.IsTappable(lid.open_btn.Path));
        Assert.False(cabinet.ActiveSelf);
        Host.Tap(lid.open_btn);
        Assert.True(cabinet.ActiveSelf);
        Host.Tap(lid.close_btn!);
        // The last tap closed the lid, so the cabinet is stored as closed whether or not a
        // visibility key is set.
        Assert.False(_level.Store.GetGuiZiState("g2_cab", 1, FixtureLevel.Level));

        // A new lid is built after the old one is destroyed, so only the store can carry the
        // closed state over. Without a visibility key it starts open again.
        lid.Node.Destroy();
        Host.Step();
        lid = Lid(saveOpenInfoKey);
        Assert.Equal(!remembered, lid.root!.ActiveSelf);
        Assert.Equal(remembered, lid.open_btn!.ActiveSelf);
    }

    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, true, false)]
    public void ATapAreaFinishesOnlyWhenTheConditionsHold(bool slotDone, bool finished, bool areaStays)
    {
        // Over5 sets isOver5, the one condition the door checks.
        if (slotDone)
        {
            _level.Scene.Over5();
        }
        var door = _level.Add<open_guizi>(_level.Node(FixtureLevel.Scene1), "door", d =>
        {
            (d.heidByClickBtn, d.isCheck, d.CallObjName, d.CallOverMethod) = (true, true, "scene1", "Over6");
            (d.checkTrans1, d.checkbool1) = ("scene1", "isOver5");
        }, n => FixtureLevel.Picture(n, "click"), new Vector2(0, 250));
        Host.Step();
        Host.Tap(door.Node.FindChild("click")!);
        // Longer than the 0.1 s completion delay, so a finish that is going to happen has happened
        // by now.
        Host.Advance(0.15);
        Assert.Equal(finished, _level.Scene.isOver6);
        Assert.Equal(areaStays, door.Node.FindChild("click")!.ActiveSelf);
    }

    [Fact]
    public void AnAnimationFinishesOncePerCreationAndTheAwakeKindOnEveryShowing()
    {
        var scene = _level.Node(FixtureLevel.Scene1);
        var once = _level.Add<playani>(scene, "once", p => p.time = 0.5f);
        var every = _level.Add<playani_awake>(scene, "every", p => p.time = 0.5f);
        var (onceRuns, everyRuns) = (0, 0);
        once.OverEvent += () => onceRuns++;
        every.OverEvent += () => everyRuns++;
        Host.Advance(0.4);
        Assert.Equal((0, 0), (onceRuns, everyRuns));
        Host.Advance(0.2);
        // Hiding and showing both nodes restarts the 0.5 s run of the awake kind only. After
        // another 0.6 s the counts are therefore 1 and 2.
        foreach (var n in (Node[])[once.Node, every.Node])
        {
            n.SetActive(false);
            n.SetActive(true);
        }
        Host.Advance(0.6);
        Assert.Equal((1, 2), (onceRuns, everyRuns));
    }

    /// <summary>
    /// Any value other than zero shows the node, negative ones included.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(-2, true)]
    public void APreferenceKeyShowsOrHidesANode(int stored, bool shown)
    {
        Host.World.Prefs.SetInt("valueKey7", stored);
        // Starts in the opposite state, so the preference must have changed it.
        var item = FixtureLevel.Holder(_level.Node(FixtureLevel.Scene1), "item", active: !shown);
        _level.Add<OpenHeidOBJ>(_level.Node(FixtureLevel.Scene1), "switch", o => (o.theKey, o.openItem) = (7, item));
        Assert.Equal(shown, item.ActiveSelf);
    }

    [Fact]
    public void KeysOfAPuzzleReportTheirTapsToThePuzzleTwoLevelsUp()
    {
        var heard = new List<string>();
        var puzzle = _level.Add<Listener>(_level.Node(FixtureLevel.Scene1), "puzzle", l => l.Heard = heard);
        // The extra holder puts the puzzle two levels above the keys, which is where they look for
        // it.
        var keys = FixtureLevel.Holder(puzzle.Node, "keys", new Vector2(0, 250));
        var a = FixtureLevel.Picture(keys, "a", new Vector2(-80, 0));
        a.AddComponent<btnClick>();
        var b = FixtureLevel.Picture(keys, "b", new Vector2(80, 0));
        b.AddComponent<btnClick_c>();
        Host.Step();
        Host.Tap(a);
        Host.Tap(b);
        // Both kinds of key call Click1 with their own node, in the order of the taps.
        Assert.Equal(["a", "b"], heard);
    }

    [Fact]
    public void APopUpViewOpenedByACompletionGrowsInAndClosesOnItsBackdrop()
    {
        var scene = _level.Node(FixtureLevel.Scene1);
        var view = _level.Add<baseGuizi>(scene, "view", v => (v.isCanClose, v.saveOpenInfoKey) = (true, "g2_view"), n =>
        {
            n.Size = new Vector2(1280, 720);
            n.AddComponent<Image>();
            FixtureLevel.Picture(n, "bg", size: 300);
        });
        view.Node.SetActive(false);
        var opener = _level.Add<baseGuizi>(scene, "opener", o => o.完成后要打开的OBJ = view.Node);
        // Opening has to set scale and alpha to zero at once, before a frame runs, or the view
        // would flash at full size.
        opener.OtherCheck();
        Assert.Equal(Vector3.Zero, view.Node.LocalScale);
        Assert.Equal(0f, view.Node.GetComponent<Image>()!.Color.A);
        Host.Advance(0.55);
        Assert.Equal(Vector3.One, view.Node.LocalScale);
        Assert.Equal(0.6f, view.Node.GetComponent<Image>()!.Color.A, 3);
        // The default passed in is the opposite of the expected answer, here and at the end, so
        // the result can only come from a stored record.
        Assert.True(_level.Store.GetOPState("g2_view", false, FixtureLevel.Level));

        // A tap on the picture leaves the view open. The later point (-500, -300) lies outside the
        // 300 wide picture but inside the 1280 by 720 backdrop, so that one closes it.
        Host.Tap(view.Node.FindChild("bg")!);
        Host.Advance(0.4);
        Assert.True(view.Node.ActiveSelf);
        Host.TapAt(new Vector2(-500, -300));
        Host.Advance(0.35);
        Assert.False(view.Node.ActiveSelf);
        Assert.False(_level.Store.GetOPState("g2_view", true, FixtureLevel.Level));
    }

    /// <summary>A code-built container pushed on the panel stack over scene 1, as a slot would open it.</summary>
    private Node OpenBox<T>(Action<Node> children, Action<T>? configure = null)
        where T : Component, new()
    {
        // The children callback runs while the box is being built, before it is shown, so the
        // container finds them on its first showing.
        var box = _level.Add<T>(PanelRoot, "box", configure, n =>
        {
            n.AddComponent<Image>();
            FixtureLevel.Picture(n, "return", new Vector2(-560, 300));
            children(n);
        }).Node;
        (box.AnchorMin, box.AnchorMax, box.Size) = (Vector2.Zero, Vector2.One, Vector2.Zero);
        // The panel is looked up by name, so this must match the node name given above.
        gameSceneManager.instance!.showPanel("box", true);
        Host.Step();
        return box;
    }

    private canOpen_closeGuiziRoot Lid(string saveOpenInfoKey)
    {
        // Nothing here assigns root, open_btn or close_btn; the lid finds them among its children,
        // so the node names below must stay as they are.
        var lid = _level.Add<canOpen_closeGuiziRoot>(_level.Node(FixtureLevel.Scene1), "lid", l =>
        {
            (l.CallObjName, l.saveOpenInfoKey, l.saveRootInfo, l.The_GuiZiName) = ("scene1", saveOpenInfoKey, "g2_lidOpen", "g2_cab");
        }, n =>
        {
            FixtureLevel.Picture(n, "close_btn", new Vector2(100, 250));
            FixtureLevel.Picture(n, "open_btn", new Vector2(200, 250));
            FixtureLevel.Holder(n, "root");
        });
        Host.Step();
        return lid;
    }

    private sealed class Listener : Component
    {
        public List<string> Heard = [];

        /// <summary>
        /// The keys reach this method by its name, so it must stay Click1 and take the tapped node.
        /// </summary>
        public void Click1(Node key) => Heard.Add(key.Name);
    }
}
