using HollowWard.Engine;

namespace HollowWard.Game.Tests;

/// <summary>Levels without content (here every level but 1 and 2) are never entered.</summary>
public sealed class UnmadeLevelTests : IDisposable
{
    private const string Panel = "toBeContinuedPanel";
    private readonly MadeLevels _made = new(2);
    private readonly HeadlessHost _host;

    public UnmadeLevelTests()
    {
        _host = GameHost.Start(withPanelStubs: true, overlay: _made.Root);
        _host.StartAtHome();
    }

    public void Dispose()
    {
        _host.Dispose();
        _made.Dispose();
    }

    private PreferenceStore Prefs => _host.World.Prefs;

    [Fact]
    public void TheLevelSelectBarsTheWindowsOfUnmadeLevelsAndATapOnOneOnlyAnswersLocked()
    {
        _host.OpenLevelSelect();
        var root = HomeMenu.LevelSelect + "/root/";
        Assert.Equal([true, true, false, false, false, false, false],
            Enumerable.Range(1, 7).Select(b => _host.Find(root + b + "/label") is not null));
        Assert.Equal([false, false, true, true, true, true, true],
            Enumerable.Range(1, 7).Select(b => _host.Find(root + b + "/lock") is not null));

        var before = _host.Audio.Plays.Count;
        _host.Tap(root + "5");
        _host.Advance(1.2);

        Assert.Equal("home", _host.World.Scenes.CurrentScene);
        Assert.Equal([TapFeedback.LockedClip], _host.Audio.Plays.Skip(before).Select(static p => p.Clip).Where(static c => c != "music/mainMusic"));
        Assert.Equal(1, Prefs.GetInt("curLevel", 1));
        Assert.True(_host.IsTappable(root + "2"));
        Assert.Empty(_host.Errors);
    }

    [Fact]
    public void TheExitOfTheLastMadeLevelSaysToBeContinuedAndLeadsHomeWhereStartSaysItAgain()
    {
        GameManager.GetInstance().loadLevel(2);
        Assert.Equal("gameScene", _host.RunThroughLoading());

        GameManager.passLevel(3);
        _host.Advance(0.5);

        Assert.Equal("gameScene", _host.World.Scenes.CurrentScene);
        Assert.Equal(3, Prefs.GetInt("curLevel", 1));
        var inLevel = GameManager.HudRoot + "/" + Panel + "/root/";
        Assert.Equal("To be continued", _host.TextAt(inLevel + "title"));
        Assert.Equal("Back to the menu", _host.TextAt(inLevel + "return/Text"));

        _host.Tap(inLevel + "return");
        Assert.Equal("home", _host.RunThroughLoading());

        _host.Tap(HomeMenu.StartButton);
        _host.Advance(0.5);
        Assert.Equal("home", _host.World.Scenes.CurrentScene);
        _host.Tap(GameManager.HudRoot + "/" + Panel + "/root/return");
        _host.Advance(0.5);
        Assert.Null(_host.Find(GameManager.HudRoot + "/" + Panel));
        Assert.Equal("home", _host.World.Scenes.CurrentScene);
        Assert.Empty(_host.Errors);
    }
}
