/*
 * Drives the scene panels of a headless game by tapping node paths, then checks which nodes and
 * panels are shown and which ints are saved. The constructor sets the level, and every test calls
 * Enter, which loads the scene and runs two frames before handing back the panel scene1. State
 * that the first show must see has to be written before Enter; state written later is seen when
 * the panel is shown again. Tap runs a frame after the tap, so the assertions see its effect. The
 * game managers are reached through statics, while the host belongs to one test instance and is
 * disposed with it.
 */
using HollowWard.Engine;

namespace HollowWard.Game.Tests;

public sealed class ScenePanelTests : IDisposable
{
    private const string Scene1 = "Canvas_scene/PanelRoot/scene1";
    private const string Scene2 = "Canvas_scene/PanelRoot/scene2";

    /// <summary>
    /// Field initializers run before the constructor body, so the host has started by the time
    /// cur_level is set. xUnit builds a new instance for each test case, which gives each case its
    /// own host.
    /// </summary>
    private readonly HeadlessHost _host = GameHost.Start(withPanelStubs: true);

    public ScenePanelTests() => GameManager.cur_level = FixtureLevel.Rooms;

    public void Dispose() => _host.Dispose();

    private static GameInfoDataManager Store => GameInfoDataManager.GetInstance();

    /// <summary>Enters the test level as the loading screen would and runs the first frames.</summary>
    private scenePanel_common Enter(bool withHud = false)
    {
        _host.World.Scenes.LoadScene("gameScene");
        // The HUD node is added before the frames run, so uiManager is already in the tree during
        // the panel's first frames, when the inventory bar is filled.
        if (withHud)
        {
            var hud = new Node("uiPanel");
            hud.SetParent(_host.Find("Canvas_ui/Root"));
            hud.AddComponent<uiManager>();
        }
        _host.Step();
        _host.Step();
        return Panel("scene1");
    }

    /// <summary>
    /// The name must already be registered with PanelManager: a null panel throws here, while a
    /// node without the component returns null and fails at its first use.
    /// </summary>
    private static scenePanel_common Panel(string name) => PanelManager.GetInstance().GetPanel(name)!.GetComponent<scenePanel_common>()!;

    /// <summary>
    /// False means only that World.Find returned nothing for the path, so a misspelt path reads the
    /// same as a hidden node. Check the path when adding a case that expects false.
    /// </summary>
    private bool Shown(string path) => _host.World.Find(path) is not null;

    private void Tap(string path)
    {
        _host.Tap(path);
        _host.Step();
    }

    /// <summary>
    /// Each row holds a description, a step that writes saved state, a node path and whether that
    /// node must be shown. Two theories use the rows, so a step must work both before and after the
    /// level is entered. With "2,4" in the show list and "2" in the hide list, btn_2 ends hidden:
    /// the hide list wins. In "2,99,x" the unknown entries do not undo slot 2.
    /// </summary>
    public static TheoryData<string, Action<GameInfoDataManager, PreferenceStore>, string, bool> Restores => new()
    {
        { "a cabinet never opened", (_, _) => { }, Scene1 + "/openGuiziRoot/box1", false },
        { "an opened cabinet", (s, _) => s.ChangeGuiZiState("box1", 1, true, 10000), Scene1 + "/openGuiziRoot/box1", true },
        { "a closed cabinet", (s, _) => s.ChangeGuiZiState("box1", 1, false, 10000), Scene1 + "/openGuiziRoot/box1", false },
        { "a cabinet of another scene", (s, _) => s.ChangeGuiZiState("box1", 2, true, 10000), Scene1 + "/openGuiziRoot/box1", false },
        { "an item in an opened cabinet", (s, _) => s.ChangeGuiZiState("box1", 1, true, 10000), Scene1 + "/openGuiziRoot/box1/key1", true },
        {
            "an item taken from an opened cabinet",
            (s, _) => { s.ChangeGuiZiState("box1", 1, true, 10000); s.ChangeGetItemState("key1", true, 10000); },
            Scene1 + "/openGuiziRoot/box1/key1", false
        },
        { "an item lying in the scene", (_, _) => { }, Scene1 + "/getItemRoot/coin1", true },
        { "an item taken from the scene", (s, _) => s.ChangeGetItemState("coin1", true, 10000), Scene1 + "/getItemRoot/coin1", false },
        { "an item taken in another level", (s, _) => s.ChangeGetItemState("coin1", true, 2), Scene1 + "/getItemRoot/coin1", true },
        { "an item never put", (_, _) => { }, Scene1 + "/sceneOBJ1/vase", false },
        { "a put item", (s, _) => s.ChangePutItemState("vase", 1, true, 10000), Scene1 + "/sceneOBJ1/vase", true },
        { "a slot shown by the save state", (s, _) => s.addCanOpenName("2", 1, 0), Scene1 + "/btn_2", true },
        { "a slot hidden by the save state", (s, _) => s.addDontCanOpenName("4", 1, 0), Scene1 + "/btn_4", false },
        { "a slot both shown and hidden", (s, _) => { s.addCanOpenName("2,4", 1, 0); s.addDontCanOpenName("2", 1, 0); }, Scene1 + "/btn_2", false },
        { "unknown slots in the lists", (s, _) => s.addCanOpenName("2,99,x", 1, 0), Scene1 + "/btn_2", true },
        { "an object hidden by the show-object list", (s, _) => s.SetAllShowOBJName(FixtureLevel.Rooms, 1, "curtain"), Scene1 + "/showOBJ/curtain", false },
        { "the open exit door: slot 21", (s, _) => { s.addCanOpenName("21", 1, 0); s.addDontCanOpenName("20", 1, 0); }, Scene1 + "/btn_21", true },
        { "the open exit door: slot 20", (s, _) => { s.addCanOpenName("21", 1, 0); s.addDontCanOpenName("20", 1, 0); }, Scene1 + "/btn_20", false },
    };

    [Theory]
    [MemberData(nameof(Restores))]
    public void TheFirstShowRestoresThePanelFromTheSaveState(string what, Action<GameInfoDataManager, PreferenceStore> seed, string path, bool shown)
    {
        seed(Store, _host.World.Prefs);
        Enter();
        Assert.True(shown == Shown(path), what);
    }

    [Theory]
    [MemberData(nameof(Restores))]
    public void EveryLaterShowRestoresItAgain(string what, Action<GameInfoDataManager, PreferenceStore> seed, string path, bool shown)
    {
        Enter();
        // The state is written after the first show, so the expected result has to come from the
        // second one: btn_1 moves to scene2, and btn_9 there goes back to scene1.
        seed(Store, _host.World.Prefs);
        Tap(Scene1 + "/btn_1");
        Tap(Scene2 + "/btn_9");
        Assert.True(shown == Shown(path), what);
    }

    /// <summary>
    /// The digits after OverGuiZi are the scene number followed directly by the slot number: 13 is
    /// scene 1 slot 3, 120 is scene 1 slot 20, and 23 is scene 2 slot 3, which must leave scene1's
    /// isOver3 false. Only the value 1 counts as done, so 2 reads as false.
    /// </summary>
    public static TheoryData<string, int, string, Func<scenePanel_common, bool>, bool> Flags => new()
    {
        { "a done slot", 1, "L12_OverGuiZi13", static p => p.isOver3, true },
        { "a slot flag other than 1", 2, "L12_OverGuiZi13", static p => p.isOver3, false },
        { "slot 20", 1, "L12_OverGuiZi120", static p => p.GetOver20(), true },
        { "a flag of another scene", 1, "L12_OverGuiZi23", static p => p.isOver3, false },
        { "a saved scene event", 1, "L12_OverEvent12", static p => p.eventOver2, true },
        { "scene event 5 is never read", 1, "L12_OverEvent15", static p => p.GetOverEvent5(), false },
    };

    [Theory]
    [MemberData(nameof(Flags))]
    public void TheLiveFlagsFollowTheSavedInts(string what, int value, string key, Func<scenePanel_common, bool> flag, bool expected)
    {
        _host.World.Prefs.SetInt(key, value);
        var panel = Enter();
        Assert.True(expected == flag(panel), what);
    }

    [Fact]
    public void AnEmptyPanelNameOpensTheDefaultPanelOfThatSlot()
    {
        Enter();
        Tap(Scene1 + "/btn_1");
        Tap(Scene2 + "/btn_4");
        // The default name is built from scene and slot, so slot 4 of scene2 gives s2_guizi4. Only
        // the top panel is shown, while the stack still holds the two scenes below it.
        Assert.Equal(["s2_guizi4"], _host.ShownPanels());
        Assert.Equal(["scene1", "scene2", "s2_guizi4"], GamePlay.Stack());
    }

    [Fact]
    public void Slot9WithoutANameGoesBackAndWithANameOpensThatPanel()
    {
        Enter();
        Tap(Scene1 + "/btn_1");
        Tap(Scene2 + "/btn_9");
        Assert.Equal(["scene1"], _host.ShownPanels());

        Tap(Scene1 + "/btn_1");
        // Until here str9 is empty and btn_9 goes back. Once it holds a name, the same tap opens
        // that panel instead.
        Panel("scene2").str9 = "s1_guizi3";
        Tap(Scene2 + "/btn_9");
        Assert.Equal(["s1_guizi3"], _host.ShownPanels());
    }

    [Fact]
    public void Slot21LeavesForTheNextLevelWhateverItsNameAndMarksTheLevelPassed()
    {
        var panel = Enter();
        using var made = new MadeLevels(2);
        made.AddTo(_host);
        // str21 names a real panel, yet the tap must not open it: the game ends in the loading
        // scene with the level number at 2.
        panel.str21 = "scene2";
        panel.changeOpenGuizi("21");
        Tap(Scene1 + "/btn_21");
        Assert.True(GameManager.GetPassLevel(FixtureLevel.Rooms));
        Assert.Equal(2, GameManager.cur_level);
        Assert.Equal(2, GameManager.GetInstance().GetCurLevel());
        Assert.Equal("loading", _host.World.Scenes.CurrentScene);
    }

    [Fact]
    public void ASlotWithoutTapBindingOpensNothing()
    {
        Enter();
        // Dereferencing the found node proves that btn_6 exists, so the tap does nothing because
        // the binding is missing and not because the path is wrong.
        Assert.Null(_host.Find(Scene1 + "/btn_6")!.GetComponent<NewEventInterface>());
        Tap(Scene1 + "/btn_6");
        Assert.Equal(["scene1"], GamePlay.Stack());
    }

    [Fact]
    public void MarkingSlot8NotDoneOnlyWritesItsSavedFlag()
    {
        var panel = Enter();
        var events = new List<bool>();
        panel.valueChange4 += events.Add;
        _host.World.Prefs.SetInt("L12_OverGuiZi18", 1);
        panel.ChangeValueToFlase(8);
        // The flag starts at 1, so the write of 0 is visible, and the default of -1 tells a saved
        // 0 from a key that was removed.
        Assert.Equal(0, _host.World.Prefs.GetInt("L12_OverGuiZi18", -1));
        Assert.Empty(events);
    }

    [Fact]
    public void MarkingASlotDoneAndNotDoneSavesFirstAndRaisesItsEvent()
    {
        var panel = Enter();
        var seen = new List<string>();
        // Records, at the moment the event is raised, the value passed, the saved int and the live
        // flag. "True:1:True" therefore proves that both were updated before the listeners ran.
        // The last Over4 comes after unsubscribing and must add no third entry.
        Action<bool> follow = v => seen.Add($"{v}:{Store.GetDataByKey("L12_OverGuiZi14", "int")}:{panel.isOver4}");
        panel.valueChange4 += follow;
        panel.Over4();
        panel.ChangeValueToFlase(4);
        panel.valueChange4 -= follow;
        panel.Over4();
        Assert.Equal(["True:1:True", "False:0:False"], seen);
    }

    /// <summary>
    /// A show sets events 1 to 4 again from the saved ints, which drops a mark made only in memory.
    /// Event 5 is not read from the save, so its mark survives.
    /// </summary>
    [Fact]
    public void SceneEventsOneToFourAreLostOnTheNextShowButFiveStays()
    {
        var panel = Enter();
        panel.OverEvent2();
        panel.OverEvent5();
        gameSceneManager.instance!.showPanel("scene2", true);
        _host.Step();
        Tap(Scene2 + "/btn_9");
        Assert.False(panel.GetOverEvent2());
        Assert.True(panel.GetOverEvent5());
    }

    /// <summary>
    /// Returning from a container does not run the restore that a return from another scene does,
    /// so the event mark made in memory is still there.
    /// </summary>
    [Fact]
    public void ComingBackFromAContainerKeepsTheSceneAsItWas()
    {
        var panel = Enter();
        panel.OverEvent1();
        Tap(Scene1 + "/btn_3");
        Tap("Canvas_scene/PanelRoot/s1_guizi3/return");
        Assert.Equal(["scene1"], _host.ShownPanels());
        Assert.True(panel.eventOver1);
    }

    [Fact]
    public void FinishingSlot20OpensTheDoorBeforeItsEventIsRaised()
    {
        var panel = Enter();
        var seen = new List<string>();
        panel.valueChange20 += v => seen.Add($"{v} 20:{panel.btn_20!.ActiveSelf} 21:{panel.btn_21!.ActiveSelf}");
        Tap(Scene1 + "/btn_20");
        // Fetched before the finish tap, because the panel is destroyed by it and only a reference
        // held from earlier can show that it is no longer alive.
        var door = _host.Find("Canvas_scene/PanelRoot/s1_guizi20")!;
        Tap("Canvas_scene/PanelRoot/s1_guizi20/finish");

        Assert.Equal(["True 20:False 21:True"], seen);
        Assert.False(door.IsAlive());
        // PJPanel is shown without being put on the stack, so the two lists differ here.
        Assert.Equal(["scene1", "PJPanel"], _host.ShownPanels());
        Assert.Equal(["scene1"], GamePlay.Stack());
        Assert.Equal(1, Store.GetDataByKey("L12_OverGuiZi120", "int"));
        Assert.Single(_host.Audio.Plays, p => p.Clip == "music/openDoor");
    }

    [Fact]
    public void TheInventoryBarIsFilledWhenScene1IsCreatedOnly()
    {
        Store.saveInventory("key1", 10000);
        Store.saveInventory("rope", 10000);
        Store.saveDontDestoryInventory("lamp", 3);
        Enter(withHud: true);
        // The order matters: the items from saveInventory come first, then the one from
        // saveDontDestoryInventory. After leaving and coming back the count must still be 3;
        // filling the bar again would add the items twice.
        Assert.Equal(["key1", "rope", "lamp"], uiManager.instance!.itemListName);

        Tap(Scene1 + "/btn_1");
        Tap(Scene2 + "/btn_9");
        Assert.Equal(3, uiManager.instance.itemCount);
    }

    [Fact]
    public void EachShowFadesInFromBlackAndTheMaskNeverTakesTaps()
    {
        Enter();
        var mask = _host.Find(Scene1 + "/mask")!;
        Assert.True(mask.ActiveSelf);
        Assert.True(_host.IsTappable(Scene1 + "/btn_1"));
        _host.Advance(1.05);
        Assert.False(mask.ActiveSelf);

        Tap(Scene1 + "/btn_1");
        Tap(Scene2 + "/btn_9");
        Assert.True(mask.ActiveSelf);
        // The tap back has already run a frame of the fade, so the alpha may be slightly under 1.
        // A range is checked instead of exact black.
        Assert.InRange(mask.GetComponent<Image>()!.Color.A, 0.8f, 1f);
    }

    [Fact]
    public void OpenMaskShowsTheMaskForAMoment()
    {
        var panel = Enter();
        // Lets the opening fade finish first, so an active mask after openMask can only come from
        // that call.
        _host.Advance(1.05);
        panel.openMask();
        Assert.True(panel.maskObj!.ActiveSelf);
        _host.Advance(0.35);
        Assert.False(panel.maskObj.ActiveSelf);
    }

    [Fact]
    public void PutPicturesAndHiddenObjectsFollowTheirCalls()
    {
        var panel = Enter();
        panel.UseItem1("vase");
        // No picture has this name, and the list below also holds an unknown one. Neither may
        // throw or keep the known names from taking effect.
        panel.UseItem1("nothing");
        panel.heidShowOBJ("curtain,nothing");
        Assert.True(Shown(Scene1 + "/sceneOBJ1/vase"));
        Assert.False(Shown(Scene1 + "/showOBJ/curtain"));
        Assert.Contains(_host.Log.Entries, e => e.Message == "vase");
    }

    [Fact]
    public void APanelRegistersItselfByItsNodeName()
    {
        var panel = Enter();
        Assert.Same(panel.Node, gameSceneManager.instance!.FindGlobalOBJ("scene1"));
        // The text must match the game's log message exactly, with the node name after the two
        // dashes.
        Assert.Contains(_host.Log.Entries, e => e.Message == "添加成功--scene1");
    }
}
