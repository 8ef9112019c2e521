/*
 * Checks how the game answers when a level has no content: barred windows in the level select, and
 * a panel at the exit of the last made level and again at the start button. The constructor looks
 * up the first unmade level, adds a test scene for the level before it to the running host, and
 * only then goes to the home menu. Expectations are computed from LevelContent.Exists, so they
 * shift as levels are added.
 */
using HollowWard.Engine;

namespace HollowWard.Game.Tests;

/// <summary>
/// Levels without content are never entered. The first of them is found as the game finds it, so the
/// tests hold whichever levels have been made; the last made level is a plain test scene here.
/// </summary>
public sealed class UnmadeLevelTests : IDisposable
{
    private const string Panel = "toBeContinuedPanel";
    private readonly MadeLevels _made;
    private readonly HeadlessHost _host;
    private readonly int _firstUnmade;

    public UnmadeLevelTests()
    {
        _host = GameHost.Start(withPanelStubs: true);
        // If levels 1 to 3 had content and 4 had none, this would be 4 and the plain test scene
        // would become level 3. First throws once no level up to Max_level is unmade.
        _firstUnmade = Enumerable.Range(1, GameManager.Max_level).First(static l => !LevelContent.Exists(l));
        // Level 1 must exist, or there would be no level before the first unmade one to play.
        Assert.True(_firstUnmade > 1, "level 1 has content");
        _made = new MadeLevels(_firstUnmade - 1);
        _made.AddTo(_host);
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
        var windows = Enumerable.Range(1, 7).ToList();
        // Levels are made side by side, so a made level may follow an unmade one.
        bool Made(int window) => LevelContent.Exists(LevelPanel.ButtonLevels[window - 1]);
        // Label and lock exclude each other: a made window has only the label, an unmade one only
        // the lock.
        Assert.Equal(windows.Select(Made), windows.Select(b => _host.Find(root + b + "/label") is not null));
        Assert.Equal(windows.Select(b => !Made(b)), windows.Select(b => _host.Find(root + b + "/lock") is not null));

        // Only sounds played after this count are compared; the main music is filtered out, since
        // it may start in the same stretch.
        var before = _host.Audio.Plays.Count;
        _host.Tap(root + windows.First(b => !Made(b)));
        _host.Advance(1.2);

        Assert.Equal("home", _host.World.Scenes.CurrentScene);
        Assert.Equal([TapFeedback.LockedClip], _host.Audio.Plays.Skip(before).Select(static p => p.Clip).Where(static c => c != "music/mainMusic"));
        Assert.Equal(1, Prefs.GetInt("curLevel", 1));
        Assert.True(_host.IsTappable(root + windows.Last(Made)));
        Assert.Empty(_host.Errors);
    }

    [Fact]
    public void TheExitOfTheLastMadeLevelSaysToBeContinuedAndLeadsHomeWhereStartSaysItAgain()
    {
        GameManager.GetInstance().loadLevel(_firstUnmade - 1);
        Assert.Equal("gameScene", _host.RunThroughLoading());

        // The argument is the level to go to, not the one finished. It is saved as curLevel
        // although the scene stays, which is why the start button at home meets the same unmade
        // level.
        GameManager.passLevel(_firstUnmade);
        _host.Advance(0.5);

        Assert.Equal("gameScene", _host.World.Scenes.CurrentScene);
        Assert.Equal(_firstUnmade, Prefs.GetInt("curLevel", 1));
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
