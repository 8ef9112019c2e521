using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>A headless run of the game for checking content: fresh static state, a throw-away data folder, no network.</summary>
internal static class LintHost
{
    public static HeadlessHost Start(IReadOnlyList<string> contentRoots, LevelLintOptions options)
    {
        GameStatics.ResetForNewRun();
        return new HeadlessHost(new HeadlessHostOptions
        {
            ContentRoots = contentRoots,
            ComponentAssemblies = [typeof(GameStatics).Assembly, .. options.ComponentAssemblies],
            Web = new ManualWebClient(),
        });
    }
}
