/*
 * Runs the loading scene in a headless host to check where it leads and how its dots animate, and
 * loads the shipped scenes to check the root nodes that are looked up by path.
 * GameManager.cur_level is static and is set before each load, because the destination follows
 * from it.
 */
using HollowWard.Engine;

namespace HollowWard.Game.Tests;

public sealed class LoadingScreenTests : IDisposable
{
    private readonly HeadlessHost _host = GameHost.Start();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(1, "gameScene")]
    [InlineData(8, "gameScene")]
    [InlineData(9, "home")]
    [InlineData(122, "home")]
    [InlineData(0, "home")]
    [InlineData(-1, "home")]
    public void TheDestinationFollowsTheLevelNumber(int level, string destination)
    {
        Assert.Equal(destination, SceneLoadManager.Destination(level));
        GameManager.cur_level = level;
        _host.World.Scenes.LoadScene("loading");
        // The two advances bracket the one-second mark: still on the loading screen at 0.95
        // seconds, and at the destination by 1.05.
        _host.Advance(0.95);
        Assert.Equal("loading", _host.World.Scenes.CurrentScene);
        _host.Advance(0.1);
        Assert.Equal(destination, _host.World.Scenes.CurrentScene);
    }

    [Fact]
    public void TheDotsTypeOutEverySecondAgainAndAgain()
    {
        GameManager.cur_level = 122;
        _host.World.Scenes.LoadScene("loading");
        var text = _host.Find("Canvas_scene/loadingText")!.GetComponent<Text>()!;
        _host.Step();
        // Stopping these coroutines holds the loading scene in place, which would otherwise leave
        // for home after about a second and cut the dots short.
        _host.Find("SceneLoadManager")!.GetComponent<SceneLoadManager>()!.StopAllCoroutines();
        var seen = new List<string>();
        for (var frame = 0; frame < 130; frame++)
        {
            _host.Step();
            // A text that stays for several frames is recorded once; the 13 entries compared are
            // two rounds of six texts and the start of a third.
            if (seen.Count == 0 || seen[^1] != text.Content)
            {
                seen.Add(text.Content);
            }
        }
        Assert.Equal(["", ".", "..", "...", "....", ".....", "", ".", "..", "...", "....", ".....", ""], seen.Take(13));
    }

    [Fact]
    public void TheShippedScenesHaveTheRootsTheGameLooksUp()
    {
        foreach (var scene in new[] { "home", "loading", "gameScene" })
        {
            GameManager.cur_level = GameManager.HomeLevel;
            _host.World.Scenes.LoadScene(scene);
            _host.Step();
            Assert.NotNull(_host.Find(GameManager.ScenePanelRoot));
            Assert.NotNull(_host.Find(GameManager.HudRoot));
        }
        Assert.Empty(_host.Errors);
    }
}
