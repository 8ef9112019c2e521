using HollowWard.Engine;
using HollowWard.Game;

namespace HollowWard.Desktop.Tests;

/// <summary>A headless run of the game over the content copied beside the tests, fresh statics, in a scene.</summary>
public static class GameContentHost
{
    public static HeadlessHost Start(string scene = "home")
    {
        GameStatics.ResetForNewRun();
        var host = new HeadlessHost(new HeadlessHostOptions
        {
            ContentRoots = [Path.Combine(AppContext.BaseDirectory, "content")],
            ComponentAssemblies = [typeof(GameStatics).Assembly],
        });
        host.World.Scenes.LoadScene(scene);
        host.Advance(0.5);
        return host;
    }
}
