using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>
/// Plays a level without taps: enters it in its scene, then opens each of its panels over the last
/// the way a slot would, and lets it run a while. What the game logs meanwhile is reported for the
/// panel, and so is any of its tap areas that the HUD covers. A panel that leaves the level (a level
/// jump, a restart) is followed by entering it again.
/// </summary>
internal sealed class LevelPlayCheck : IDisposable
{
    private readonly HeadlessHost _host;
    private readonly LogCapture _capture;
    private readonly int _level;
    private readonly LevelLintOptions _options;
    private readonly IReadOnlyList<string> _scenePanels;
    private gameSceneManager? _navigator;

    private LevelPlayCheck(IReadOnlyList<string> contentRoots, int level, LevelLintOptions options, IReadOnlyList<string> scenePanels)
    {
        _host = LintHost.Start(contentRoots, options);
        _capture = new LogCapture(_host.Log);
        _level = level;
        _options = options;
        _scenePanels = scenePanels;
    }

    /// <summary>Opens the scene panels (by name, in scene order) and then the other panels.</summary>
    public static void Run(IReadOnlyList<string> contentRoots, int level, LevelLintOptions options,
        IReadOnlyList<string> scenePanels, IReadOnlyList<string> otherPanels, DiagnosticSink diagnostics, ContentReport report)
    {
        using var play = new LevelPlayCheck(contentRoots, level, options, scenePanels);
        var where = $"level {level} in scene \"{options.Scene}\" (in play)";
        try
        {
            play.Enter();
            diagnostics.Add(where, play._capture.Take());
            HudSafeArea.Check(play._host.World, level, "scene1", report);
            foreach (var name in scenePanels.Concat(otherPanels).Where(static n => n != "scene1"))
            {
                where = LevelTemplates.SceneFolder(level) + name + " (in play)";
                play.Open(name);
                diagnostics.Add(where, play._capture.Take());
                HudSafeArea.Check(play._host.World, level, name, report);
            }
        }
        catch (Exception ex)
        {
            diagnostics.Add(where, play._capture.Take());
            report.Error(where, $"the game failed with {ex.GetType().Name}: {ex.Message}");
        }
    }

    private void Enter()
    {
        GameManager.cur_level = _level;
        _host.World.Scenes.LoadScene(_options.Scene);
        _host.Step();
        _navigator = gameSceneManager.instance;
        Settle();
    }

    private void Open(string name)
    {
        if (!InLevel())
        {
            Enter();
            foreach (var scene in _scenePanels.Where(static n => n != "scene1"))
            {
                _navigator?.showPanel(scene, true);
                _host.Step();
            }
        }
        _navigator?.showPanel(name, true);
        Settle();
    }

    /// <summary>Whether the level is still being played in the scene it was entered in.</summary>
    private bool InLevel() =>
        _navigator.IsAlive() && gameSceneManager.instance == _navigator && GameManager.cur_level == _level
        && _host.World.Scenes.CurrentScene == _options.Scene;

    private void Settle() => _host.Advance(_options.SettleSeconds);

    public void Dispose()
    {
        _capture.Dispose();
        _host.Dispose();
    }
}
