using HollowWard.Engine;

namespace HollowWard.Game.Tests;

/// <summary>The home menu's node paths and the moves a player makes there.</summary>
public static class HomeMenu
{
    public const string Panel = "Canvas_scene/homePanel";
    public const string Root = Panel + "/root";
    public const string StartButton = Root + "/start_btn";
    public const string LevelsButton = Root + "/levels_btn";
    public const string CoinText = Root + "/Gold/Text";
    public const string LevelSelect = Panel + "/LevelPanel";

    /// <summary>Opens the level select from the home menu and waits until it has popped in.</summary>
    public static void OpenLevelSelect(this HeadlessHost host)
    {
        host.Tap(LevelsButton);
        host.Advance(0.5);
    }

    public static string TextAt(this HeadlessHost host, string path) =>
        host.Find(path)?.GetComponent<Text>()?.Content ?? throw new InvalidOperationException("No text part at " + path);

    /// <summary>The game-info requests made so far.</summary>
    public static WebRequest[] GameInfoRequests(this HeadlessHost host) =>
        [.. ((ManualWebClient)host.World.Web).Requests.Where(static r => r.Url.Contains("getgameinfo.php", StringComparison.Ordinal))];
}
