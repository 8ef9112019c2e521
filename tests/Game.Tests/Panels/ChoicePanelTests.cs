/*
 * Exercises the choice panel and the scene components that open it. ChoicePanelTests calls
 * showSele directly in an empty game scene and checks labels, callback and follow-up dialogue;
 * ChoiceTriggerTests builds seleAction, OpenHeidOBJ and seleOBJ nodes in a fixture level and taps
 * their answers. Choice and dialogue rows are seeded before a panel opens, because the panel takes
 * its texts from them. Results are read back from the node tree, the saved preferences and the
 * log.
 */
using HollowWard.Engine;

namespace HollowWard.Game.Tests;

public sealed class ChoicePanelTests : IDisposable
{
    private const int Fixture = 80;
    private readonly HeadlessHost _host = PanelPlay.StartEmptyGameScene();

    public ChoicePanelTests()
    {
        // The number before the bar is the dialogue that follows the answer, and 0 means none.
        // Here only the second answer leads on, to dialogue 12 seeded below. The field initializer
        // has already started the scene when this runs.
        PanelPlay.SeedChoice(Fixture, "0|Knock softly", "12|Call out", "0|Listen", "0|Step back");
        PanelPlay.SeedDialogue(12, "1|Hush.");
    }

    public void Dispose() => _host.Dispose();

    private static string Answer(int n) => PanelPlay.Sele + "/info/" + n;

    private string Label(int n) => _host.Find(Answer(n) + "/Text")!.GetComponent<Text>()!.Content;

    [Fact]
    public void TheAnswersAreNumberedInTableOrder()
    {
        GameManager.GetInstance().showSele(Fixture, null);
        Assert.Equal(["1: Knock softly", "2: Call out", "3: Listen", "4: Step back"], [Label(1), Label(2), Label(3), Label(4)]);
        Assert.Equal("What will you do?", _host.Find(PanelPlay.Sele + "/info/title")!.GetComponent<Text>()!.Content);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    [InlineData(4, false)]
    public void TappingAnAnswerHandsItsNumberBackAndStartsItsFollowUpDialogue(int answer, bool followUp)
    {
        var answers = new List<(int Answer, bool DialogueOpening)>();
        // The lambda reads the dialogue state at the moment of the callback, so the recorded pair
        // also proves the order: for answer 2 the dialogue panel is already alive when the number
        // is handed back.
        GameManager.GetInstance().showSele(Fixture, i => answers.Add((i, GameManager.talkPanelOBJ.IsAlive())));
        _host.Step();

        _host.Tap(Answer(answer));

        Assert.Equal([(answer, followUp)], answers);
        Assert.Null(_host.Find(PanelPlay.Sele));
        Assert.Equal(1, _host.Plays(PanelPlay.ButtonSound));
        Assert.Equal(followUp, _host.Find(PanelPlay.Talk) is not null);
        if (followUp)
        {
            Assert.Equal("Hush.", _host.ReadLine());
        }
    }

    [Fact]
    public void AChoiceMissingFromTheTableShowsNoAnswersButStillLetsThePlayerOut()
    {
        var answers = new List<int>();
        // No choice 4711 is seeded, so the label stays empty, yet the third button still reports 3
        // and starts no dialogue.
        GameManager.GetInstance().showSele(4711, answers.Add);
        Assert.Equal("", Label(1));

        _host.Tap(Answer(3));
        Assert.Equal([3], answers);
        Assert.Null(GameManager.talkPanelOBJ);
        Assert.Empty(_host.Errors);
    }
}

public sealed class ChoiceTriggerTests : IDisposable
{
    private const int Fixture = 81;
    private const string Flag = "L13_OverGuiZi215";
    private readonly FixtureLevel _level = new();
    private readonly Node _scene;

    public ChoiceTriggerTests()
    {
        otherInfo.Load();
        PanelPlay.SeedChoice(Fixture, "0|Left", "0|Right", "0|Up", "0|Down");
        _scene = _level.Node(FixtureLevel.Scene1);
        _level.Host.Step();
    }

    public void Dispose() => _level.Dispose();

    private HeadlessHost Host => _level.Host;

    /// <summary>
    /// Puts the same pair into all four check strings, so the one saved flag decides whether the
    /// component's conditions hold: 1 lets them pass, 0 makes them fail.
    /// </summary>
    private void Conditions(baseGuizi b, bool hold)
    {
        (b.isCheck, b.readSaveData) = (true, true);
        (b.checkString1, b.checkString2, b.checkString3, b.checkString4) = ("2,15", "2,15", "2,15", "2,15");
        _level.Store.SaveDataByKey(Flag, hold ? 1 : 0, "int");
    }

    /// <summary>
    /// Flag and node are independent of each other: the row (2, 7, false) still saves valueKey7 but
    /// opens nothing, while (1, 0, true) saves no key and opens the first node.
    /// </summary>
    [Theory]
    [InlineData(3, 5, true)]
    [InlineData(1, 0, true)]
    [InlineData(2, 7, false)]
    [InlineData(4, 2, true)]
    public void AnAnswerSetsItsFlagAndOpensItsNodeWhenTheConditionsHold(int answer, int flag, bool conditionsHold)
    {
        var targets = Enumerable.Range(1, 4).Select(i => FixtureLevel.Holder(_scene, "answer" + i, active: false)).ToArray();
        _level.Add<seleAction>(_scene, "question", s =>
        {
            s.SeleID = Fixture;
            (s.seleA, s.seleB, s.seleC, s.seleD) = (targets[0], targets[1], targets[2], targets[3]);
            // For answer 3 and flag 5 this gives 0, 0, 5, 0. The other answers keep 0, so taking
            // the flag of the wrong answer would leave valueKey5 unsaved.
            var flags = new int[4];
            flags[answer - 1] = flag;
            (s.seleA_int, s.seleB_int, s.seleC_int, s.seleD_int) = (flags[0], flags[1], flags[2], flags[3]);
            Conditions(s, conditionsHold);
        });
        Host.Step();

        Host.Tap(PanelPlay.Sele + "/info/" + answer);
        Host.Advance(0.2);

        Assert.Contains("sele --" + answer, Host.Log.Entries.Select(static e => e.Message));
        // Scans valueKey0 to valueKey9 so that a stray key is noticed too. Flag 0 expects an empty
        // result, which means valueKey0 must not be written either.
        Assert.Equal(flag == 0 ? [] : ["valueKey" + flag], Enumerable.Range(0, 10).Select(k => "valueKey" + k).Where(k => Host.World.Prefs.GetInt(k, 0) == 1));
        Assert.Equal(Enumerable.Range(1, 4).Select(i => conditionsHold && i == answer), targets.Select(static t => t.ActiveSelf));
    }

    [Fact]
    public void AFlagSetByAnAnswerShowsTheNodeOfItsKeyTheNextTimeItBecomesActive()
    {
        _level.Add<seleAction>(_scene, "question", s => (s.SeleID, s.seleC_int) = (Fixture, 5));
        var lantern = FixtureLevel.Holder(_scene, "lantern", active: false);
        var watcher = _level.Add<OpenHeidOBJ>(_scene, "watcher", o => (o.theKey, o.openItem) = (5, lantern));
        Assert.False(lantern.ActiveSelf);
        Host.Step();

        Host.Tap(PanelPlay.Sele + "/info/3");
        // Switching the watcher off and on makes it become active again now that the answer has
        // saved key 5; its first activation came before the answer and left the lantern hidden.
        watcher.Node.SetActive(false);
        watcher.Node.SetActive(true);
        Assert.True(lantern.ActiveSelf);
    }

    [Fact]
    public void TheQuestionIsAskedAgainEveryTimeItsPanelIsBuilt()
    {
        _level.Add<seleAction>(_scene, "question", s => s.SeleID = Fixture);
        Host.Step();
        Host.Tap(PanelPlay.Sele + "/info/1");
        Host.Step();
        // Adds a second question node after the first was answered, so the panel found below shows
        // that an earlier answer does not suppress the question.
        _level.Add<seleAction>(_scene, "question", s => s.SeleID = Fixture);
        Host.Step();
        Assert.NotNull(Host.Find(PanelPlay.Sele));
    }

    public static TheoryData<string, string, string> BuiltIn => new()
    {
        { "sele1", "first", "openGuiziRoot/g2_cab" },
        { "sele2", "second", "sceneOBJ1/g2_key" },
    };

    [Theory]
    [MemberData(nameof(BuiltIn))]
    public void ABuiltInAnswerOpensItsNodeAndContainerEvenWhenTheConditionsDoNotHold(string button, string opened, string container)
    {
        var first = FixtureLevel.Holder(_scene, "first", active: false);
        var second = FixtureLevel.Holder(_scene, "second", active: false);
        var choice = _level.Add<seleOBJ>(_scene, "pick", s =>
        {
            s.CallObjName = "scene1";
            (s.open1, s.open2) = (first, second);
            (s.openStr1, s.openStr2) = ("openGuiziRoot/g2_cab", "sceneOBJ1/g2_key");
            (s.sele1TextID, s.sele2TextID) = (24, 25);
            Conditions(s, hold: false);
        }, node =>
        {
            Label(node);
            Label(FixtureLevel.Picture(node, "sele1", new(-200, 0)));
            Label(FixtureLevel.Picture(node, "sele2", new(200, 0)));
        });
        Host.Step();
        Assert.Equal(["What will you do?", "Enter the ward", "Walk away"],
            [choice.tialText!.Content, choice.btnText1!.Content, choice.btnText2!.Content]);

        Host.Tap(FixtureLevel.Scene1 + "/pick/" + button);
        Host.Advance(0.2);

        Assert.False(choice.Node.ActiveSelf);
        Assert.Equal(opened == "first", first.ActiveSelf);
        Assert.Equal(opened == "second", second.ActiveSelf);
        // Filtering both paths for active nodes checks two things at once: the chosen container is
        // open and the other one is still closed.
        Assert.Equal(
            [container],
            new[] { "openGuiziRoot/g2_cab", "sceneOBJ1/g2_key" }.Where(c => _level.Node(FixtureLevel.Scene1 + "/" + c).ActiveSelf));
    }

    private static void Label(Node parent)
    {
        var text = new Node("Text");
        text.SetParent(parent);
        text.AddComponent<Text>();
    }
}
