/*
 * Verifies what a baseGuizi does on completion: which records it writes and in what order, and how
 * the scene changes with them. Subject builds an interactable with nearly every completion option
 * set, onOpen starts the sequence after a short delay, and OtherCheck runs it at once. The Records
 * table gives the expected writes by step, and snapshots taken from inside the running sequence
 * are compared with it. The other tests remove or break single settings to see which steps still
 * run.
 */
using HollowWard.Engine;

namespace HollowWard.Game.Tests;

public sealed class CompletionSequenceTests : IDisposable
{
    private readonly FixtureLevel _level = new();
    private readonly Node _scene;
    /// <summary>
    /// Filled while the sequence runs; the order of the entries is itself checked.
    /// </summary>
    private readonly List<(string At, Dictionary<string, object?> Records)> _snapshots = [];

    public CompletionSequenceTests()
    {
        _scene = _level.Node(FixtureLevel.Scene1);
        _level.Host.Step();
    }

    public void Dispose() => _level.Dispose();

    /// <summary>Every record the full configuration makes, with the step that makes it (level 13, scene 1).</summary>
    private static readonly (int Step, string Key, object Value)[] Records =
    [
        (1, "L3_OverGuiZi215", 1),
        (2, "GuiziState113", "cabA"),
        (2, "L131cabA", 1),
        (2, "allOPState13", "keyA"),
        (2, "L13OPkeyA", 1),
        (4, "allOPState13", "keyA,keyB"),
        (4, "L13OPkeyB", 0),
        (7, "L13_OverGuiZi14", 1),
        (8, "L13_OverGuiZi15", 0),
        (9, "GuiziState113", "cabA,self"),
        (9, "L131self", 1),
        (11, "Inventory13", "g2_lamp"),
        (13, "AllDontCanOpenName113", "1"),
        (14, "AllDontCanOpenName313", "4,5"),
        (14, "AllDontCanOpenName25", "6"),
        (15, "AllCanOpenName413", "7"),
        (18, "allOPState13", "keyA,keyB,selfKey"),
        (18, "L13OPselfKey", 0),
        (19, "AllCanOpenName113", "2"),
        (20, "AllDontCanOpenName113", "1,3"),
    ];

    [Fact]
    public void RecordsAreWrittenStepByStepInTheSequencesOrder()
    {
        var subject = Subject("scene1");
        // The snapshot at step 7 expects the flag of slot 4 to be stored already, so the spy has
        // to be called after the scene's own panel controller, which was there first.
        _scene.AddComponent(new Spy(this));
        subject.OverEvent += () => Snapshot("17 OverEvent");

        subject.onOpen();
        // The sequence waits about 0.1 s. At 0.05 s nothing may be written yet, and at 0.15 s all
        // of it must be done.
        _level.Host.Advance(0.05);
        Assert.Null(_level.Read("L3_OverGuiZi215"));
        _level.Host.Advance(0.1);
        Snapshot("end");

        Assert.Equal(["7 Over4", "8 ChangeValueToFlase 5", "17 OverEvent", "end"], _snapshots.Select(static s => s.At));
        foreach (var (at, seen) in _snapshots)
        {
            // The label starts with the step number, so "8 ChangeValueToFlase 5" gives 8. The
            // final snapshot gets 99, which lies beyond the last step, 20.
            var step = at == "end" ? 99 : int.Parse(at.Split(' ')[0], System.Globalization.CultureInfo.InvariantCulture);
            foreach (var key in Records.Select(static r => r.Key).Distinct())
            {
                // Takes the latest value due by this step, which relies on the table being sorted
                // by step. For allOPState13 at step 8 that is "keyA,keyB" from step 4, not the
                // step 18 value. A key not yet due gives null, which matches a missing record.
                var expected = Records.LastOrDefault(r => r.Key == key && r.Step <= step).Value;
                Assert.True(Equals(expected, seen[key]), $"at step {step}, {key} = {seen[key] ?? "none"}, expected {expected ?? "none"}");
            }
        }
    }

    [Fact]
    public void NodesAndSlotButtonsChangeLiveWithTheRecords()
    {
        // Created before Subject, which then finds these nodes by name instead of making its own.
        // Both start in the opposite of their expected final state.
        var (opened, closed) = (Target("openA", active: false), Target("closeB", active: true));
        var subject = Subject("scene1");
        subject.onOpen();
        _level.Host.Advance(0.15);

        Assert.True(opened.ActiveSelf);
        Assert.False(closed.ActiveSelf);
        Assert.False(subject.Node.ActiveSelf);
        Assert.True(_scene.Find("openGuiziRoot/g2_cab")!.ActiveSelf);
        // Slot 1 is the one named as hidden and slot 2 the one named as opened, and their buttons
        // must change without the scene being reloaded.
        Assert.False(_scene.FindChild("btn_1")!.ActiveSelf);
        Assert.True(_scene.FindChild("btn_2")!.ActiveSelf);
        Assert.True(_level.Scene.isOver4);
        Assert.Equal(["g2_lamp"], _level.BarSlots.Take(1));
        // Subject leaves the closing time unset, so 0.3 is the default filled in for it.
        Assert.Equal(0.3f, subject.over_Aoto_time);
    }

    /// <summary>
    /// In the first row no target is named: steps that need the own scene log a message and are
    /// skipped, and the sequence still reaches its end. In the second row a target is named but not
    /// found, and everything after the early steps is dropped, including OverEvent. The key
    /// L130cabA, where a found target gives L131cabA, shows the scene number staying 0.
    /// </summary>
    [Theory]
    [InlineData("", "L3_OverGuiZi215 L130cabA L13OPkeyA L13OPkeyB Inventory13 AllDontCanOpenName313 AllDontCanOpenName25 AllCanOpenName413 L13OPselfKey",
        "L13_OverGuiZi14 L13_OverGuiZi15 L130self L131self AllDontCanOpenName113 AllDontCanOpenName10 AllCanOpenName10 AllCanOpenName113", true,
        "需要隐藏的遮挡物---CallObj 为空 或 调用的物体不是主场景！！|Overed_Open_guizi---CallObj 为空 或 调用的物体不是主场景！！|Overed_Dont_Open_guizi---CallObj 为空 或 调用的物体不是主场景！！")]
    [InlineData("scene7", "L3_OverGuiZi215 L130cabA L13OPkeyA L13OPkeyB",
        "L13_OverGuiZi14 L130self Inventory13 AllDontCanOpenName313 AllCanOpenName413 L13OPselfKey AllDontCanOpenName10 AllCanOpenName10", false,
        "没有找到需要调用的物体|CallOb 为空---scene7")]
    public void WithoutACallTargetOnlyTheStepsThatNeedNoneRun(string callObjName, string written, string absent, bool overEventRaised, string diagnostics)
    {
        var subject = Subject(callObjName);
        var raised = false;
        subject.OverEvent += () => raised = true;
        subject.onOpen();
        _level.Host.Advance(0.15);

        Assert.All(written.Split(' '), k => Assert.NotNull(_level.Read(k)));
        Assert.All(absent.Split(' '), k => Assert.Null(_level.Read(k)));
        Assert.Equal(overEventRaised, raised);
        // Hiding itself comes at the end of the sequence, so the subject stays visible exactly
        // when OverEvent was not raised.
        Assert.Equal(overEventRaised, !subject.Node.ActiveSelf);
        var lines = _level.Host.Log.Entries.Select(static e => e.Message).ToList();
        Assert.All(diagnostics.Split('|'), d => Assert.Contains(d, lines));
    }

    [Theory]
    [InlineData("Canvas_scene/PanelRoot/scene1", true, true)]
    [InlineData("scene1", true, false)]
    [InlineData("scene1", false, true)]
    public void TheCallTargetIsANodePathOrAPanelName(string callObjName, bool customPath, bool found)
    {
        // customPath decides how the name is read: as a node path when true, as a panel name when
        // false. That is why "scene1" is not found in the second row but is in the third.
        var subject = _level.Add<baseGuizi>(_scene, "subject", b => (b.CallObjName, b.customPath, b.CallOverMethod) = (callObjName, customPath, "Over6"));
        subject.OtherCheck();
        Assert.Equal(found, _level.Scene.isOver6);
        // Finding the target also sets the scene number, which otherwise stays 0.
        Assert.Equal(found ? 1 : 0, subject.sceneInGame);
    }

    [Fact]
    public void MissingContainerPathsAreReportedAndSkipped()
    {
        var subject = _level.Add<baseGuizi>(_scene, "subject", b =>
        {
            (b.CallObjName, b.GuiziName, b.guiziPath, b.Over_close_guiziPath, b.CallOverMethod) = ("scene1", "self", "nowhere/a", "nowhere/b", "Over5");
        });
        subject.OtherCheck();

        // Each bad path is logged by itself and no cabinet state is stored, but the later call to
        // Over5 still runs and sets the flag of slot 5.
        var lines = _level.Host.Log.Entries.Select(static e => e.Message).ToList();
        Assert.Contains("请添加柜子物体--nowhere/a", lines);
        Assert.Contains("请添加柜子物体--nowhere/b", lines);
        Assert.Null(_level.Read("L131self"));
        Assert.Equal(1, _level.Read("L13_OverGuiZi15"));
    }

    [Fact]
    public void ASecondStartWithinTheDelayRunsTheWholeSequenceTwice()
    {
        var subject = _level.Add<baseGuizi>(_scene, "subject", b => b.overGetItemName = "g2_lamp");
        var runs = 0;
        subject.OverEvent += () => runs++;
        subject.onOpen();
        // The second start comes 0.05 s into the first one's delay and neither replaces it nor is
        // ignored. Both runs finish, so the item is in the inventory twice; a guard against
        // repeated starts would change this.
        _level.Host.Advance(0.05);
        subject.onOpen();
        _level.Host.Advance(0.2);
        Assert.Equal(2, runs);
        Assert.Equal("g2_lamp,g2_lamp", _level.Store.GetInventory(FixtureLevel.Level));
    }

    private baseGuizi Subject(string callObjName)
    {
        // Reuses nodes that a test has already made, so that the test holds the same ones the
        // subject acts on.
        var opened = _scene.FindChild("openA") ?? Target("openA", active: false);
        var closed = _scene.FindChild("closeB") ?? Target("closeB", active: true);
        return _level.Add<baseGuizi>(_scene, "subject", b =>
        {
            b.CallObjName = callObjName;
            // Level 3, scene 2, slot 15, stored as L3_OverGuiZi215.
            b.overChangeValue_inOtherScene = "3,2,15";
            b.完成后要打开的OBJ = opened;
            b.完成后要关闭的OBJ = closed;
            b.CallOverMethod = "Over4";
            b.CallOverChange_flase_value_index = 5;
            b.GuiziName = "self";
            b.guiziPath = "openGuiziRoot/g2_cab";
            b.overGetItemName = "g2_lamp";
            b.需要隐藏的遮挡物 = "1";
            // Entries are separated by | and hold slots, scene and level, where level 0 means the
            // current one. "4,5~3~0" is stored as AllDontCanOpenName313 = "4,5", and "6~2~5" as
            // AllDontCanOpenName25 = "6".
            b.Overed_Dont_Open_guizi_string = "4,5~3~0|6~2~5";
            b.Overed_Open_guizi_string = "7~4~0";
            b.over_Aoto_close = true;
            b.完成后是否隐藏自己 = true;
            b.saveOpenInfoKey = "selfKey";
            b.Overed_Open_guizi = "2";
            b.Overed_Dont_Open_guizi = "3";
        });
    }

    /// <summary>A node carrying an interactable: "openA" (cabinet cabA, key keyA) or "closeB" (key keyB).</summary>
    private Node Target(string name, bool active)
    {
        var target = _level.Add<baseGuizi>(_scene, name, b =>
        {
            // Only openA names a cabinet, so the closed target adds a key record but no cabinet
            // state.
            b.GuiziName = name == "openA" ? "cabA" : "";
            b.saveOpenInfoKey = name == "openA" ? "keyA" : "keyB";
        });
        target.Node.SetActive(active);
        return target.Node;
    }

    /// <summary>
    /// Keys repeat in the table and ToDictionary throws on duplicates, hence Distinct. A key
    /// without a record is kept as null.
    /// </summary>
    private void Snapshot(string at) =>
        _snapshots.Add((at, Records.Select(static r => r.Key).Distinct().ToDictionary(k => k, _level.Read)));

    /// <summary>Sits on the call target beside its scene panel controller and notes the store when told.</summary>
    private sealed class Spy(CompletionSequenceTests test) : Component
    {
        public Spy()
            : this(null!)
        {
        }

        /// <summary>
        /// Must keep the name given in CallOverMethod, since the sequence finds the method by that
        /// text.
        /// </summary>
        public void Over4() => test.Snapshot("7 Over4");

        /// <summary>
        /// The slot is 5, from CallOverChange_flase_value_index, and ends up in the label that the
        /// test compares.
        /// </summary>
        public void ChangeValueToFlase(int slot) => test.Snapshot("8 ChangeValueToFlase " + slot);
    }
}
