/*
 * Follows the current level, the coins and the finished flag between GameManager, the preferences
 * and the screens. Each test starts in the home menu on a new save, with made levels laid over the
 * content. It changes the level through GameManager or the start button, then calls
 * RunThroughLoading, which carries the host through the loading screen and returns the scene it
 * ends in; the state is checked after that. GameManager keeps much of its state in static fields,
 * which the last test resets.
 */
using HollowWard.Engine;

namespace HollowWard.Game.Tests;

public sealed class LevelFlowTests : IDisposable
{
    private readonly MadeLevels _made = new(8);
    private readonly HeadlessHost _host;

    public LevelFlowTests()
    {
        _host = GameHost.Start(overlay: _made.Root);
        _host.StartAtHome();
    }

    public void Dispose()
    {
        // The host goes first, since it was started over the folder that the made levels own.
        _host.Dispose();
        _made.Dispose();
    }

    private static GameManager Game => GameManager.GetInstance();

    private PreferenceStore Prefs => _host.World.Prefs;

    [Fact]
    public void AFreshInstallationStartsAtLevelOneWithThreeCoins()
    {
        Assert.Equal(1, Game.GetCurLevel());
        Assert.Equal(3, Game.getGoldCount());
        Assert.Equal(0, Game.GetIsPassOver());
        Assert.True(GameManager.GetPJState());
        Assert.Equal(1, GameManager.GetLevel1Step());
        // Runs from -1 to 10, so numbers below the first level and past the last must also read as
        // not passed.
        Assert.All(Enumerable.Range(-1, 12), n => Assert.False(GameManager.GetPassLevel(n)));
        Assert.Equal(1, GameManager.cur_level);
    }

    [Fact]
    public void TheHomeMenuBringsUpThePersistentServices()
    {
        Assert.True(GameManager.instance.IsAlive());
        Assert.True(GameManager.instance.Node.IsPersistent);
        Assert.True(GameManager.adManager.IsAlive());
        Assert.True(PanelManager.instance.IsAlive());
        Assert.NotNull(_host.Find("GameInfoDataManager"));
    }

    [Theory]
    [InlineData(1, "gameScene", 0)]
    [InlineData(8, "gameScene", 0)]
    [InlineData(9, "home", 1)]
    [InlineData(122, "home", 1)]
    [InlineData(0, "home", 0)]
    [InlineData(-3, "home", 0)]
    public void LoadLevelStoresTheLevelAndTheLoadingScreenGoesWhereItFits(int level, string destination, int passOver)
    {
        // The number is stored as given, even when no such level exists; the loading screen
        // decides where it leads. 1 to 8 open the game scene, 9 and above finish the game, and 0
        // or less goes home without finishing it.
        Game.loadLevel(level);
        Assert.Equal(destination, _host.RunThroughLoading());
        // The fallback of -100 is none of the levels tried, so a key that was never written fails
        // the check.
        Assert.Equal(level, Prefs.GetInt("curLevel", -100));
        Assert.Equal(level, GameManager.cur_level);
        Assert.Equal(passOver, Game.GetIsPassOver());
    }

    [Fact]
    public void PassingTheLastLevelFinishesTheGameAndTheStartButtonThenOffersTheRestart()
    {
        // The argument is the level to go on to, not the one just finished: 9 is what ends up in
        // curLevel.
        GameManager.passLevel(9);
        Assert.Equal("home", _host.RunThroughLoading());
        Assert.Equal(1, Prefs.GetInt("IsPassOver", 0));
        Assert.Equal(9, Prefs.GetInt("curLevel", 0));

        _host.Tap("Canvas_scene/homePanel/root/start_btn");
        _host.Step();
        Assert.Equal("home", _host.World.Scenes.CurrentScene);
        Assert.True(_host.World.Find("Canvas_scene/homePanel/reStartGame").IsAlive());
    }

    [Fact]
    public void LevelZeroIsStoredAndTheStartButtonLoadsItAgainAndReturnsHome()
    {
        Game.loadLevel(0);
        Assert.Equal("home", _host.RunThroughLoading());
        _host.Tap("Canvas_scene/homePanel/root/start_btn");
        Assert.Equal("home", _host.RunThroughLoading());
        Assert.Equal(0, Prefs.GetInt("curLevel", -1));
    }

    [Fact]
    public void LeavingALevelByTheHomeButtonKeepsItForTheNextStart()
    {
        Game.loadLevel(1);
        Assert.Equal("gameScene", _host.RunThroughLoading());

        // Does by hand what leaving for home needs: the static level takes the home marker while
        // the saved curLevel is left alone, which is how the start button can find level 1 again.
        GameManager.cur_level = GameManager.HomeLevel;
        _host.World.Scenes.LoadSceneAsync("loading");
        Assert.Equal("home", _host.RunThroughLoading());
        Assert.Equal(1, Game.GetCurLevel());

        _host.Tap("Canvas_scene/homePanel/root/start_btn");
        Assert.Equal("gameScene", _host.RunThroughLoading());
        Assert.Equal(1, GameManager.cur_level);
        Assert.Equal(["scene1"], _host.ShownPanels());
    }

    [Theory]
    [InlineData(-5, -2)]
    [InlineData(20, 23)]
    [InlineData(0, 3)]
    public void SetGoldCountAddsASignedAmountAndShowsItInTheHomeMenu(int add, int expected)
    {
        // A new save holds 3 coins, so adding -5 gives -2: the balance is not stopped at zero.
        Game.setGoldCount(add);
        Assert.Equal(expected, Prefs.GetInt("goldCount", 0));
        Assert.Equal(expected.ToString(System.Globalization.CultureInfo.InvariantCulture),
            _host.Find("Canvas_scene/homePanel/root/Gold/Text")!.GetComponent<Text>()!.Content);
    }

    [Fact]
    public void InALevelTheCoinLabelOfTheHudShowsTheBalance()
    {
        Game.loadLevel(1);
        _host.RunThroughLoading();
        // The label is fetched once, before the change, so the text has to change on the label
        // already on screen.
        var label = _host.Find("Canvas_ui/Root/uiPanel/mask/root/Button_Gold/Text")!.GetComponent<Text>()!;
        Assert.Equal("X3", label.Content);
        Game.setGoldCount(4);
        Assert.Equal("X7", label.Content);
    }

    [Fact]
    public void OutsideALevelTheHudCoinLabelIsLeftAlone()
    {
        var label = HudCoinLabel();
        // A text that no balance would produce, so any write to the label shows.
        label.Content = "X?";
        Game.setGoldCount(4);
        Assert.Equal("X?", label.Content);
    }

    /// <summary>The coin label path of the HUD, built by hand in the home menu, which has no HUD.</summary>
    private Text HudCoinLabel()
    {
        // Hangs each new node under the one before, so the label ends up at the same path as in a
        // level. Without it the test would have no label to watch.
        var node = _host.Find("Canvas_ui/Root")!;
        foreach (var name in new[] { "uiPanel", "mask", "root", "Button_Gold", "Text" })
        {
            var child = new Node(name);
            child.SetParent(node);
            node = child;
        }
        return node.AddComponent<Text>();
    }

    [Fact]
    public void StaticStateStartsFreshInANewRun()
    {
        // Both fields are moved off their starting values first, and the constructor has already
        // brought up an instance, so each check needs the reset to have worked.
        GameManager.cur_level = 5;
        GameManager.isDbug = true;
        GameStatics.ResetForNewRun();
        Assert.Equal(1, GameManager.cur_level);
        Assert.False(GameManager.isDbug);
        Assert.Null(GameManager.instance);
    }
}
