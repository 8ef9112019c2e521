/*
 * Checks the ways a level starts a dialogue. DialogueTriggerTests places a talkAction in a fixture
 * level and follows it from automatic start or tap, through the dialogue, to the node it opens at
 * the end. OpeningDialogueTests runs talkLevel1_1, which plays dialogue 1 on the first entry only,
 * and restarts the host on the same data folder to see that this is remembered.
 */
using HollowWard.Engine;

namespace HollowWard.Game.Tests;

public sealed class DialogueTriggerTests : IDisposable
{
    private const int Fixture = 91;
    private const string Flag = "L13_OverGuiZi215";
    private readonly FixtureLevel _level = new();
    private readonly Node _scene;

    public DialogueTriggerTests()
    {
        otherInfo.Load();
        PanelPlay.SeedDialogue(Fixture, "3|Come closer.", "0|All right.");
        _scene = _level.Node(FixtureLevel.Scene1);
        _level.Host.Step();
    }

    public void Dispose() => _level.Dispose();

    private HeadlessHost Host => _level.Host;

    /// <summary>
    /// Builds a talker whose four check strings are the same, so the one saved flag decides whether
    /// the reward opens. The click picture gives the waiting variant something to tap.
    /// </summary>
    private talkAction Talker(bool startTalk, Node reward, string root = "") =>
        _level.Add<talkAction>(_scene, "talker", t =>
        {
            (t.talkID, t.startTalk, t.root) = (Fixture, startTalk, root);
            (t.isCheck, t.readSaveData) = (true, true);
            (t.checkString1, t.checkString2, t.checkString3, t.checkString4) = ("2,15", "2,15", "2,15", "2,15");
            t.完成后要打开的OBJ = reward;
        }, node => FixtureLevel.Picture(node, "click", size: 120));

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void AStartingTalkOpensWithoutATapAndCompletesAfterItsEndOnlyIfItsConditionsHoldThen(bool flagAtTheEnd, bool opened)
    {
        var reward = FixtureLevel.Holder(_scene, "reward", active: false);
        Talker(startTalk: true, reward);
        Host.Step();
        Assert.NotNull(Host.Find(PanelPlay.Talk));

        Host.ReadLine();
        // The flag holds during the second line in both rows and takes its final value just before
        // the last tap. With false at the end the reward stays closed, so the conditions count
        // when the dialogue ends, not earlier.
        _level.Store.SaveDataByKey(Flag, 1, "int");
        Host.Tap(PanelPlay.Talk + "/next");
        Host.ReadLine();
        Host.Advance(0.5);
        Assert.False(reward.ActiveSelf);
        _level.Store.SaveDataByKey(Flag, flagAtTheEnd ? 1 : 0, "int");

        Host.Tap(PanelPlay.Talk + "/next");
        Host.Advance(0.5);
        Assert.Null(Host.Find(PanelPlay.Talk));
        Assert.Equal(opened, reward.ActiveSelf);
    }

    [Theory]
    [InlineData("", PanelPlay.PanelRoot)]
    [InlineData(PanelPlay.Hud, PanelPlay.Hud)]
    public void AWaitingTalkOpensWhenItsClickAreaIsTappedUnderItsRoot(string root, string parent)
    {
        // An empty root falls back to the panel root; a path puts the dialogue under that node
        // instead.
        Talker(startTalk: false, FixtureLevel.Holder(_scene, "reward", active: false), root);
        Host.Advance(0.5);
        Assert.Null(GameManager.talkPanelOBJ);

        Host.Tap(FixtureLevel.Scene1 + "/talker/click");
        Assert.Same(Host.Find(parent), GameManager.talkPanelOBJ!.Parent);
    }

    [Fact]
    public void ReturnStepsTheScenePanelsBackWhileTheDialogueStaysOpenWithoutCallingBack()
    {
        // Opens a second scene panel first, so that return has something to step back from.
        Host.Tap(FixtureLevel.Scene1 + "/btn_1");
        Host.Advance(0.5);
        Assert.Equal(["scene1", "s1_guizi1"], GamePlay.Stack());
        var ended = 0;
        GameManager.GetInstance().showTalk(Fixture, () => ended++, GameManager.ScenePanelRoot);
        Host.Advance(0.2);

        Host.Tap(PanelPlay.Talk + "/return");
        Assert.Equal(["scene1"], GamePlay.Stack());
        Assert.NotNull(Host.Find(PanelPlay.Talk));
        // Waits well beyond the closing time seen elsewhere, so a delayed callback would still be
        // caught.
        Host.Advance(3);
        Assert.Equal(0, ended);
    }
}

public sealed class OpeningDialogueTests : IDisposable
{
    /// <summary>
    /// A folder of its own, named with a fresh Guid, keeps the saved state apart from other runs
    /// while letting two hosts in one test share it.
    /// </summary>
    private readonly string _data = Path.Combine(Path.GetTempPath(), "hw-opening-" + Guid.NewGuid().ToString("N"));
    private HeadlessHost _host;

    public OpeningDialogueTests()
    {
        Directory.CreateDirectory(_data);
        _host = PanelPlay.StartEmptyGameScene(_data);
    }

    public void Dispose()
    {
        // The host goes first, so it is finished with the folder before the folder is deleted.
        _host.Dispose();
        Directory.Delete(_data, recursive: true);
    }

    private Node Enter()
    {
        var opening = new Node("opening");
        // The node stays inactive until its anim child and the component are in place, so the
        // component first becomes active with the child already there.
        opening.SetActive(false);
        opening.SetParent(_host.Find(PanelPlay.PanelRoot));
        var anim = new Node("anim");
        anim.SetActive(false);
        anim.SetParent(opening);
        opening.AddComponent<talkLevel1_1>();
        opening.SetActive(true);
        _host.Step();
        return anim;
    }

    [Fact]
    public void TheFirstEntryPlaysDialogueOneAndThenStartsTheAnimationAndLaterEntriesDoNot()
    {
        var anim = Enter();
        // The entry is recorded as soon as the scene starts, before a line of the dialogue has
        // been read.
        Assert.Equal(1, _host.World.Prefs.GetInt("level1_1", 0));
        Assert.Equal(talkInfos.getTalkList(1)!.Count, _host.ReadDialogue().Count);
        Assert.True(anim.ActiveSelf);

        // The new host reads the same folder, so the saved level1_1 keeps both the dialogue and
        // the animation from starting again.
        _host.Dispose();
        _host = PanelPlay.StartEmptyGameScene(_data);
        var again = Enter();
        _host.Advance(1);
        Assert.Null(GameManager.talkPanelOBJ);
        Assert.False(again.ActiveSelf);
    }
}
