/*
 * Checks the two yes/no panels of the home menu, reStartGame and reData, from their wording to
 * what each button does to the saved progress. The constructor seeds a finished game before the
 * home scene starts, Open loads a panel under the home panel, and the tests tap its buttons by
 * path. They then compare the preferences, the sounds played, the current scene and the visibility
 * of the home root.
 */
using HollowWard.Engine;

namespace HollowWard.Game.Tests;

public sealed class ConfirmationPanelTests : IDisposable
{
    private const string Home = "Canvas_scene/homePanel";
    private readonly HeadlessHost _host = GameHost.Start();

    public ConfirmationPanelTests()
    {
        // These values differ from the defaults the tests later expect from an empty store (0, 1
        // and 3 for the first three), so kept and erased progress can be told apart. They are set
        // before StartAtHome so the menu comes up with them.
        Prefs.SetInt("IsPassOver", 1);
        Prefs.SetInt("curLevel", 9);
        Prefs.SetInt("goldCount", 40);
        Prefs.SetInt("new_showPage", 7);
        _host.StartAtHome();
    }

    public void Dispose() => _host.Dispose();

    private PreferenceStore Prefs => _host.World.Prefs;

    /// <summary>
    /// Inactive nodes are included because a test hides this root and must still be able to read
    /// its state.
    /// </summary>
    private Node HomeRoot => _host.World.Find(Home + "/root", includeInactive: true)!;

    /// <summary>Opens a confirmation as the home menu does and lets it pop in.</summary>
    private Node Open(string template)
    {
        var panel = PanelManager.GetInstance().LoadOther("Prefabs/public/" + template, _host.Find(Home)!)!;
        _host.Advance(0.5);
        return panel;
    }

    private string Label(string path) => _host.Find(path)!.GetComponent<Text>()!.Content;

    [Theory]
    [InlineData("reStartGame", "You have reached the end. Begin the story again from the first room?")]
    [InlineData("reData", "Erase all saved progress?")]
    public void TheConfirmationsAskTheirQuestionAndExplainWhatIsLost(string template, string question)
    {
        Open(template);
        var root = Home + "/" + template + "/root";
        Assert.Equal(question, Label(root + "/Text"));
        Assert.Equal("All progress, coins and hints will be erased. Achievements are kept.", Label(root + "/Text1"));
        Assert.Equal(("Yes", "No"), (Label(root + "/yes/Text"), Label(root + "/quxiao/Text")));
        Assert.Equal(System.Numerics.Vector3.One, _host.Find(root)!.LocalScale);
    }

    [Fact]
    public void TheStartButtonOfAPassedGameOpensTheRestartQuestion()
    {
        _host.Tap(Home + "/root/start_btn");
        Assert.NotNull(_host.Find(Home + "/reStartGame"));
        Assert.Equal("home", _host.World.Scenes.CurrentScene);
    }

    [Theory]
    [InlineData("reStartGame", "quxiao", true)]
    [InlineData("reStartGame", "close", true)]
    [InlineData("reData", "quxiao", false)]
    [InlineData("reData", "close", false)]
    public void CancellingKeepsEverythingAndShrinksThePanelAway(string template, string button, bool showsHome)
    {
        var panel = Open(template);
        // Hidden first, so a visible root after the tap can only come from the button: cancelling
        // reStartGame shows it again, cancelling reData leaves it as it was.
        HomeRoot.SetActive(false);

        _host.Tap(Home + "/" + template + "/root/" + button);

        Assert.Equal(showsHome, HomeRoot.ActiveSelf);
        Assert.True(panel.IsAlive());
        _host.Advance(0.4);
        Assert.False(panel.IsAlive());
        // The fallbacks 3, 0 and 1 differ from the expected values, so a missing key would fail
        // here too.
        Assert.Equal((40, 1, 9), (Prefs.GetInt("goldCount", 3), Prefs.GetInt("IsPassOver", 0), Prefs.GetInt("curLevel", 1)));
        Assert.Equal(1, _host.Plays(PanelPlay.ButtonSound));
    }

    [Fact]
    public void RestartingErasesEverythingSilentlyAndPlaysFromTheLevelTheEmptyStoreReports()
    {
        Open("reStartGame");
        _host.Tap(Home + "/reStartGame/root/yes");

        // Unlike the other buttons tapped in this class, this yes is expected to make no button
        // sound.
        Assert.Equal(0, _host.Plays(PanelPlay.ButtonSound));
        Assert.Equal((3, 0), (GameManager.GetInstance().getGoldCount(), GameManager.GetInstance().GetIsPassOver()));
        Assert.False(Prefs.HasKey("new_showPage"));
        Assert.Equal("gameScene", _host.RunThroughLoading());
        Assert.Equal(1, GameManager.cur_level);
    }

    [Fact]
    public void ErasingAllDataKeepsThePlayerAtTheHomeMenuWithTheDefaults()
    {
        var panel = Open("reData");
        _host.Tap(Home + "/reData/root/yes");
        // Long enough for the panel to shrink away, so it must be gone by the next check.
        _host.Advance(0.45);

        Assert.False(panel.IsAlive());
        Assert.Equal(1, _host.Plays(PanelPlay.ButtonSound));
        Assert.Equal("home", _host.World.Scenes.CurrentScene);
        Assert.True(HomeRoot.ActiveInHierarchy);
        Assert.Equal(3, GameManager.GetInstance().getGoldCount());
        // The visible coin label must follow the erased store as well, going from the seeded 40 to
        // the default 3 without leaving the home scene.
        Assert.Equal("3", Label(Home + "/root/Gold/Text"));
        Assert.False(Prefs.HasKey("new_showPage"));
    }
}
