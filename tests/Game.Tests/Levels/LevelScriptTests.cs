/*
 * Runs single level scripts in the fixture level 11 and checks what they leave behind: saved keys,
 * the panel stack, the current scene, node states and sounds. A script under test is either hung
 * under scene1 by Place or comes with a panel opened by Level.Show, and Level.Finish reports slots
 * done in between. The base class gives every test its own level. Delays are checked by advancing
 * the host to just before and just after the due moment. Where a script starts another level,
 * MadeLevels is added to the host before the script is placed.
 */
using System.Numerics;
using HollowWard.Engine;

namespace HollowWard.Game.Tests.Levels;

public sealed class LevelScriptTests : ScriptLevelTest
{
    /// <summary>
    /// Looked up again on each use, so after Fixture.Restart it is asked of the scene manager anew
    /// and no old node is kept.
    /// </summary>
    private Node Scene1 => Level.Panel("scene1").Node;

    /// <summary>
    /// Names the new node after the script's type and runs one step, so assertions right after
    /// Place see the state after the first frame. Values set in configure must reach the script
    /// before that frame: the GoTo2 test reads its stored step straight afterwards.
    /// </summary>
    private T Place<T>(Action<T>? configure = null, Action<Node>? children = null)
        where T : Component, new()
    {
        var script = Level.Fixture.Add(Scene1, typeof(T).Name, configure, children);
        Host.Step();
        return script;
    }

    [Fact]
    public void TheTrapErasesLevelSevenAndStartsItAgainTwoSecondsLater()
    {
        // Slot keys are "L" + level + "_OverGuiZi" + scene + slot, so this one is level 7, scene
        // 3, slot 4. The level 6 key is the control: the erasing must stop at the trap level's own
        // keys.
        Level.Prefs.SetInt("L7_OverGuiZi34", 1);
        Level.Prefs.SetString("Inventory7", "L3_kong");
        Level.Prefs.SetInt("L6_OverGuiZi12", 1);
        using var made = new MadeLevels(GameOverLook.TrapLevel);
        made.AddTo(Host);
        Place<GameOverLook>();
        Assert.False(Level.Prefs.HasKey("L7_OverGuiZi34"));
        Assert.False(Level.Prefs.HasKey("Inventory7"));
        Assert.True(Level.Prefs.HasKey("L6_OverGuiZi12"));
        Assert.Equal(1, Level.Prefs.GetInt(GameOverLook.LookedKey, 0));

        // 1.9 s is still too early and 1.9 + 0.15 = 2.05 s is past the two seconds, so a delay
        // that is clearly shorter or longer fails.
        Host.Advance(1.9);
        Assert.Equal(ScriptLevel.Level, GameManager.cur_level);
        Host.Advance(0.15);
        Assert.Equal(GameOverLook.TrapLevel, GameManager.cur_level);
        Assert.Equal(GameOverLook.TrapLevel, Level.Prefs.GetInt("curLevel", 0));
        Assert.Equal("loading", Host.World.Scenes.CurrentScene);
    }

    [Fact]
    public void AfterTheTrapEveryStartOfTheLookoutShowsDialogueFiveOverTheScene()
    {
        // Baseline: without the trap having run, the same script opens no dialogue panel.
        Place<LookGuiShou>();
        Assert.Null(GameManager.talkPanelOBJ);

        Place<GameOverLook>();
        // The second round shows that displaying the dialogue does not use up the mark the trap
        // left, and that the mark outlives a restart.
        for (var run = 0; run < 2; run++)
        {
            Level.Fixture.Restart();
            Host.Step();
            Place<LookGuiShou>();
            Assert.Equal(ScriptLevel.Panels, GameManager.talkPanelOBJ?.Parent?.Path);
        }
    }

    [Fact]
    public void GoToTwoStoresTheStepAtOnceAndStartsTheLevelAThirdOfASecondLater()
    {
        using var made = new MadeLevels(2);
        made.AddTo(Host);
        Place<GoTo2>(g => (g.nextStep, g.level) = (4, 2));
        Assert.Equal(4, GameManager.GetLevel1Step());
        // 0.25 s falls before a third of a second and 0.25 + 0.1 = 0.35 s after it. The step
        // number was already stored before this wait.
        Host.Advance(0.25);
        Assert.Equal("game11Scene", Host.World.Scenes.CurrentScene);
        Host.Advance(0.1);
        Assert.Equal("loading", Host.World.Scenes.CurrentScene);
        Assert.Equal(2, GameManager.cur_level);
    }

    [Fact]
    public void GoToSceneStartsItsLevelAtOnce()
    {
        using var made = new MadeLevels(5);
        made.AddTo(Host);
        Place<gotoScene_op>(g => g.levelName = 5);
        Assert.Equal(5, GameManager.cur_level);
        Assert.Equal("loading", Host.World.Scenes.CurrentScene);
    }

    [Fact]
    public void ASceneWithTheOnwardScriptSendsThePlayerOnToSceneThreeAndHidesItself()
    {
        Level.Show("scene10");
        // A hidden panel keeps its place in the stack: scene10 is still listed under scene3, while
        // only scene3 is on screen.
        Assert.Equal(["scene1", "scene10", "scene3"], Level.Stack);
        Assert.Equal(["scene3"], Host.ShownPanels());
    }

    [Fact]
    public void LightingTheFireIsSaved()
    {
        Place<SetFire>();
        Assert.Equal(1, Level.Prefs.GetInt("fire", 0));
    }

    [Fact]
    public void OnlyAScaleZOfExactlyZeroBecomesOneAllThroughTheSubtree()
    {
        // Three cases in one tree: a zero on the root, 0.5 as a value that must stay, and a zero
        // below an inactive node, which a walk over active nodes alone would miss. X and Y must
        // survive, so (2, 3, 0) becomes (2, 3, 1).
        var fixer = Place<changeAllScaleZ>(children: root =>
        {
            root.LocalScale = new Vector3(2, 3, 0);
            FixtureLevel.Holder(root, "half").LocalScale = new Vector3(1, 1, 0.5f);
            var hidden = FixtureLevel.Holder(root, "hidden", active: false);
            FixtureLevel.Holder(hidden, "deep").LocalScale = new Vector3(0.5f, 0.5f, 0);
        });
        var root = fixer.Node;
        Assert.Equal(new Vector3(2, 3, 1), root.LocalScale);
        Assert.Equal(0.5f, root.Find("half")!.LocalScale.Z);
        Assert.Equal(new Vector3(0.5f, 0.5f, 1), root.Find("hidden/deep")!.LocalScale);
    }

    [Fact]
    public void APopUpGrowsInEachTimeItIsShownAndItsCloseButtonShrinksAndHidesIt()
    {
        var popUp = Level.Fixture.Add<close_sc>(Scene1, "popUp", children: n =>
        {
            // Starts at 0.3 so that reaching exactly 1 proves the script drives the scale to full
            // size and does not return to the node's own value.
            n.LocalScale = new Vector3(0.3f, 0.3f, 1);
            FixtureLevel.Picture(n, "close", new Vector2(200, 200));
        }).Node;
        Host.Advance(0.5);
        Assert.Equal(Vector3.One, popUp.LocalScale);

        Host.Tap(popUp.FindChild("close")!);
        Assert.Equal(1, Level.Played(ScriptLevel.TapSound));
        // Still active right after the tap, because the shrinking has to play before the node is
        // hidden.
        Assert.True(popUp.ActiveSelf);
        Host.Advance(0.2);
        Assert.False(popUp.ActiveSelf);
        Assert.Equal(0f, popUp.LocalScale.X, 3);

        // The scale is about 0 here, so the growing must be tied to each activation; if it ran
        // only on the first start, the pop-up would come back invisible.
        popUp.SetActive(true);
        Host.Advance(0.5);
        Assert.Equal(Vector3.One, popUp.LocalScale);
    }

    [Fact]
    public void TheExitSlotOpensOnceSlotThreeOfSceneTwoIsDoneAndStaysOpen()
    {
        Level.Show("scene2");
        var scene4 = Level.Show("scene4");
        Assert.False(scene4.FindChild("btn_21")!.ActiveSelf);
        Host.Tap(scene4.FindChild("btn_9")!);

        Level.Finish("scene2", 3);
        Level.Show("scene4");
        Assert.True(scene4.FindChild("btn_21")!.ActiveSelf);
        Assert.True(Level.IsSlotDone(ScriptLevel.Level, 4, 21));
        // The scene number comes before the level here, giving the key "AllCanOpenName411",
        // whereas the slot key puts the level first: "L11_OverGuiZi421".
        Assert.Equal("21", Level.Prefs.GetString("AllCanOpenName4" + ScriptLevel.Level, ""));
    }

    [Fact]
    public void BeforeSceneTwoIsShownTheExitGoesByItsSavedCompletionWithoutReportingAFault()
    {
        var scene4 = Level.Show("scene4");
        Assert.False(Level.Logged("没有找到需要调用的物体"));
        Assert.False(scene4.FindChild("btn_21")!.ActiveSelf);
        Host.Tap(scene4.FindChild("btn_9")!);

        // Scene2 has no controller yet, so Level.Finish would throw. The saved key
        // "L11_OverGuiZi23" is written directly instead.
        Level.MarkSlotDone(ScriptLevel.Level, 2, 3);
        Level.Show("scene4");
        Assert.True(scene4.FindChild("btn_21")!.ActiveSelf);
        Assert.True(Level.IsSlotDone(ScriptLevel.Level, 4, 21));
        Assert.Empty(Host.Errors);
    }

    [Theory]
    [InlineData(new int[0], new string[0])]
    [InlineData(new[] { 2 }, new[] { "show/1" })]
    [InlineData(new[] { 3 }, new[] { "show/2", "btn_3" })]
    [InlineData(new[] { 11 }, new[] { "dontLook" })]
    [InlineData(new[] { 2, 3, 11 }, new[] { "show/1", "show/2", "btn_3", "dontLook" })]
    public void SceneThreeShowsWhatTheSlotsOfSceneOneChanged(int[] done, string[] shown)
    {
        foreach (var slot in done)
        {
            Level.Finish("scene1", slot);
        }
        var scene3 = Level.Show("scene3");
        string[] all = ["show/1", "show/2", "btn_3", "dontLook"];
        // Where keeps the order of the list above, so the expected names in the data rows must
        // follow that order too. Slot 3 alone gives "show/2" and then "btn_3".
        Assert.Equal(shown, all.Where(p => scene3.Find(p)!.ActiveSelf));
    }

    [Theory]
    [InlineData("scene1", true)]
    [InlineData("scene2", false)]
    public void TheGlassShardReactsToThePanelItIsLookedAtOver(string over, bool onSceneOne)
    {
        // Scene1 is already open as the bottom panel; only another panel has to be shown first.
        if (over != "scene1")
        {
            Level.Show(over);
        }
        var view = Level.OpenCloseUp("Event_bolisp");
        Assert.Equal(onSceneOne, view.FindChild("ok")!.ActiveSelf);
        Assert.Equal(!onSceneOne, view.FindChild("nor")!.ActiveSelf);
        // The condition flag on scene1's controller and the saved slot are separate: looking at
        // the shard sets isOver12 but must not store slot 12 as done.
        Assert.Equal(onSceneOne, Level.Panel("scene1").isOver12);
        Assert.False(Level.IsSlotDone(ScriptLevel.Level, 1, 12));
    }

    [Fact]
    public void TheFourConditionsCountWhenMetAtAnyShowingAndAllFourFinish()
    {
        // Showing scene2 first creates the controller that Finish("scene2", 3) needs.
        Level.Show("scene2");
        Host.Tap(Level.Panel("scene2").Node.FindChild("btn_9")!);
        Level.Finish("scene1", 2);
        Level.Finish("scene2", 3);
        var scene5 = Level.Show("scene5");
        string[] lights = ["jce/1", "jce/2", "jce/3", "jce/4"];
        Assert.Equal(["jce/1", "jce/2"], lights.Where(p => scene5.Find(p)!.ActiveSelf));
        Host.Tap(scene5.FindChild("btn_9")!);

        // Takes back a condition that was met at the first showing. Its light must stay on, so
        // scene5 has to remember it and not just test all four again.
        Level.Panel("scene1").isOver2 = false;
        Level.Finish("scene1", 11);
        // Sent by hand because Finish can only build "Over" plus a slot number.
        Level.Panel("scene2").Node.SendMessage("OverEvent1");
        Level.Show("scene5");
        Assert.All(lights, p => Assert.True(scene5.Find(p)!.ActiveSelf));
        Assert.False(scene5.FindChild("jceDone")!.ActiveSelf);
        Host.Advance(0.12);
        Assert.True(scene5.FindChild("jceDone")!.ActiveSelf);
    }

    [Fact]
    public void TheWatcherFinishesWhenAChangeLeavesBothSlotsDone()
    {
        var done = Scene1.Find("twoSlots/done")!;
        Level.Finish("scene1", 15);
        // The same wait as after the second slot, so a missing result here means one slot is not
        // enough, not that the check came too early.
        Host.Advance(0.12);
        Assert.False(done.ActiveSelf);
        Level.Finish("scene1", 16);
        Host.Advance(0.12);
        Assert.True(done.ActiveSelf);
    }

    [Fact]
    public void ARecitalFinishesAndLeavesItsPanelAsSoonAsItIsShown()
    {
        var scene6 = Level.Show("scene6");
        scene6.FindChild("recite")!.SetActive(true);
        // No step is run between the activation and this check, so the panel must leave the stack
        // within SetActive. The finishing follows up to 0.12 s later, although the panel is
        // already closed.
        Assert.Equal(["scene1"], Level.Stack);
        Assert.False(scene6.FindChild("recited")!.ActiveSelf);
        Host.Advance(0.12);
        Assert.True(scene6.FindChild("recited")!.ActiveSelf);
    }
}
