using HollowWard.Engine;

namespace HollowWard.Game.Tests;

/// <summary>A headless run of the game: fresh static state, the game's components registered.</summary>
public static class GameHost
{
    public static HeadlessHost Start(string? dataFolder = null, string? contentRoot = null)
    {
        GameStatics.ResetForNewRun();
        return new HeadlessHost(new HeadlessHostOptions
        {
            DataFolder = dataFolder,
            ContentRoot = contentRoot,
            ComponentAssemblies = [typeof(GameStatics).Assembly, typeof(GameHost).Assembly],
        });
    }
}
