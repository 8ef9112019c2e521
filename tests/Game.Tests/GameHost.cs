using HollowWard.Engine;

namespace HollowWard.Game.Tests;

/// <summary>A headless run of the game: fresh static state, the game's components registered, the game's content.</summary>
public static class GameHost
{
    /// <summary>The repository's content folder.</summary>
    public static string GameContent { get; } = Path.Combine(RepoRoot(), "content");

    /// <summary>Test fixtures (small test levels and panels) beside the game's content; none may shadow a content file.</summary>
    public static string FixtureContent { get; } = Path.Combine(AppContext.BaseDirectory, "Fixtures");

    private static readonly Lazy<bool> s_fixturesChecked = new(static () =>
    {
        FixtureShadow.Check(FixtureContent, GameContent);
        return true;
    });

    /// <summary>Stand-ins for shared panels that other parts of the game own, for tests that only open them.</summary>
    public static string PanelStubContent { get; } = Path.Combine(AppContext.BaseDirectory, "PanelStubs");

    /// <summary>
    /// The HUD's test level and the close-up views it opens, for the HUD's tests only. Its stand-ins
    /// replace the content's close-ups and coin panel on purpose; nothing else of it may shadow content
    /// (its level 12 lies above every level the game has).
    /// </summary>
    public static string HudContent { get; } = Path.Combine(AppContext.BaseDirectory, "HudFixtures");

    public static readonly string[] HudStandIns =
    [
        "ComonPanel/Event_g2_juanZhou", "ComonPanel/Event_g2_mugun", "ComonPanel/Event_g2_norYaoshui", "ComonPanel/Event_g2_yueliangtishi",
        "ComonPanel/Event_g2_zhiNanZhi", "ComonPanel/Event_g5_tuzi_LookItem", "Event_Look", "Event_zhi", "Prefabs/public/ADPanel",
    ];

    private static readonly Lazy<bool> s_hudChecked = new(static () =>
    {
        FixtureShadow.Check(HudContent, GameContent, HudStandIns);
        return true;
    });

    /// <summary>
    /// A new run; <paramref name="overlay"/>, when given, lies over everything else. Downloads go to a
    /// <see cref="ManualWebClient"/> that no one answers unless the test does, so that no test reaches the
    /// network; with <paramref name="httpWeb"/> they go over HTTP (to a local test server), and
    /// <paramref name="web"/> replaces both.
    /// </summary>
    public static HeadlessHost Start(
        string? dataFolder = null, bool withFixtures = true, bool withPanelStubs = false, string? overlay = null, bool httpWeb = false, IWebClient? web = null)
    {
        GameStatics.ResetForNewRun();
        List<string> roots = [];
        if (overlay is not null)
        {
            if (overlay == HudContent)
            {
                _ = s_hudChecked.Value;
            }
            roots.Add(overlay);
        }
        if (withPanelStubs)
        {
            roots.Add(PanelStubContent);
        }
        if (withFixtures)
        {
            _ = s_fixturesChecked.Value;
            roots.Add(FixtureContent);
        }
        roots.Add(GameContent);
        return new HeadlessHost(new HeadlessHostOptions
        {
            DataFolder = dataFolder,
            ContentRoots = roots,
            ComponentAssemblies = [typeof(GameStatics).Assembly, typeof(GameHost).Assembly],
            Web = web ?? (httpWeb ? null : new ManualWebClient()),
        });
    }

    private static string RepoRoot()
    {
        for (var d = new DirectoryInfo(AppContext.BaseDirectory); d is not null; d = d.Parent)
        {
            if (File.Exists(Path.Combine(d.FullName, "HollowWard.slnx")))
            {
                return d.FullName;
            }
        }
        throw new InvalidOperationException("Cannot find the repository root above " + AppContext.BaseDirectory);
    }
}
