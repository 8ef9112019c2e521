using HollowWard.Engine;

namespace HollowWard.Game.Tests;

/// <summary>
/// What every made level's content must be as the game will use it: the level linter finds nothing
/// and every item of the level has a name in each language and an icon. Each level's subclass names
/// its level and items and adds its own texts and story checks.
/// </summary>
public abstract class LevelContentTests(int level, IReadOnlyList<string> items) : IDisposable
{
    protected HeadlessHost Host { get; } = GameHost.Start(withFixtures: false);

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    public static TheoryData<string> Languages => new() { "en", "zh-Hans", "ja" };

    [Fact]
    public void The_level_linter_finds_nothing()
    {
        var report = LevelLinter.Check([GameHost.GameContent], level);

        Assert.True(report.Problems.Count == 0, string.Join("\n", report.Lines));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_item_has_a_name_and_an_icon(string language)
    {
        LoadTables(language);

        LevelContentScan.AssertNamedWithIcons(items);
    }

    /// <summary>The panels whose items and component kinds count for the level: its templates, and what a level adds.</summary>
    protected virtual IEnumerable<Node> Panels() => LevelContentScan.Panels(Host, level);

    /// <summary>Every item the level's panels name, sorted.</summary>
    protected IEnumerable<string> ItemsOfTemplates() => LevelContentScan.ItemsNamedBy(Panels()).Order(StringComparer.Ordinal);

    protected void LoadTables(string language) => LevelContentScan.LoadTables(Host, language);

    /// <summary>Fails unless each named step of <paramref name="solution"/> solves its puzzle with the given solver and answer.</summary>
    protected static void AssertPuzzleAnswers(LevelSolution solution, params (string Step, string Solver, string Answer)[] puzzles)
    {
        foreach (var (step, solver, answer) in puzzles)
        {
            var solve = solution.Steps.Single(s => s.Name == step).Actions.First(static a => a.Solver != "");
            Assert.Equal((solver, answer), (solve.Solver, solve.Answer));
        }
    }

    /// <summary>Fails unless the hint viewer gives this level the pages <paramref name="first"/> to <paramref name="last"/>.</summary>
    protected void AssertHintPages(int first, int last)
    {
        var viewer = Host.World.Resources.LoadTemplate("help/helpPanel")!.Root.Components.Single(static c => c.Type == "helpPanel");

        Assert.Equal((first, last), HintPages.Of(viewer.Fields.Single(static f => f.Key == "levelPages").Value.GetString()!, level));
    }
}
