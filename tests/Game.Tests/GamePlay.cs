using HollowWard.Engine;

namespace HollowWard.Game.Tests;

/// <summary>Moves a headless run through the top-level scenes as the player would.</summary>
public static class GamePlay
{
    public const string PanelRoot = "Canvas_scene/PanelRoot";

    /// <summary>Shows the home menu as the program does at start, and runs its first frame.</summary>
    public static void StartAtHome(this HeadlessHost host)
    {
        host.World.Scenes.LoadScene("home");
        host.Step();
    }

    /// <summary>
    /// Shows the home menu with the promotion and game-info addresses blanked, and runs until the menu's own
    /// requests to them have been refused, so that a test's own requests are the only ones that reach its server.
    /// </summary>
    public static void StartAtHomeWithoutServices(this HeadlessHost host)
    {
        host.World.Settings.ApplyArguments(["--set", "gameInfoUrl=", "--set", "moreGameUrl="]);
        host.StartAtHome();
        host.Advance(0.2);
    }

    /// <summary>Runs frames until the scene is shown and has had its first frame; fails after the time limit.</summary>
    public static void RunUntilScene(this HeadlessHost host, string scene, double maxSeconds = 3)
    {
        var frames = (int)Math.Ceiling(maxSeconds / host.FrameSeconds);
        for (var i = 0; i < frames; i++)
        {
            host.Step();
            if (host.World.Scenes.CurrentScene == scene)
            {
                host.Step();
                return;
            }
        }
        throw new InvalidOperationException($"Still in '{host.World.Scenes.CurrentScene}' after {maxSeconds} s, expected '{scene}'.");
    }

    /// <summary>Runs frames until the loading screen has sent the player on, and returns where to.</summary>
    public static string RunThroughLoading(this HeadlessHost host)
    {
        host.RunUntilScene("loading");
        var frames = (int)Math.Ceiling(3 / host.FrameSeconds);
        for (var i = 0; i < frames && host.World.Scenes.CurrentScene == "loading"; i++)
        {
            host.Step();
        }
        host.Step();
        return host.World.Scenes.CurrentScene;
    }

    /// <summary>The names of the scene panels now under the scene panel root, in drawing order.</summary>
    public static string[] ShownPanels(this HeadlessHost host) =>
        host.Find(PanelRoot)?.Children.Where(static c => c.IsAlive()).Select(static c => c.Name).ToArray() ?? [];

    public static string[] Stack() => PanelManager.GetInstance().panelList.Select(static p => p.Name).ToArray();
}
