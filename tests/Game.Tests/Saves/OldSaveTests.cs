using System.Globalization;

namespace HollowWard.Game.Tests.Saves;

/// <summary>
/// Saved games of earlier versions of a level (tests/Game.Tests/Saves/level&lt;N&gt;, see the README
/// there) still load, and the level's solution finishes the level from each: no change of a level's
/// content strands a player's saved game.
/// </summary>
public sealed class OldSaveTests
{
    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "Saves");

    public static TheoryData<string> Saves()
    {
        var saves = new TheoryData<string>();
        foreach (var file in Directory.EnumerateFiles(Folder, "*.json", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            saves.Add(Path.GetRelativePath(Folder, file).Replace('\\', '/'));
        }
        return saves;
    }

    [Fact]
    public void EveryLevelWithASolutionHasOldSaves()
    {
        for (var level = 1; level <= GameManager.Max_level; level++)
        {
            if (File.Exists(Path.Combine(GameHost.GameContent, LevelSolution.PathOf(level) + ".jsonc")))
            {
                Assert.True(Directory.EnumerateFiles(Path.Combine(Folder, "level" + level.ToString(CultureInfo.InvariantCulture)), "*.json").Any(), $"level {level} has no saves in tests/Game.Tests/Saves");
            }
        }
    }

    [Theory]
    [MemberData(nameof(Saves))]
    public void An_old_save_loads_and_the_walkthrough_finishes_the_level_from_it(string save)
    {
        var saved = SavedGame.Read(Path.Combine(Folder, save));
        var level = int.Parse(save.AsSpan(5, save.IndexOf('/') - 5), CultureInfo.InvariantCulture);
        using var p = SolutionWalk.NewPlayer(SolutionWalk.Read(level), saved);
        var walk = new SolutionWalk(p, SolutionWalk.Read(level));
        p.EnterLevel();
        // The bar holds the level's own items, then what every level has given to carry on.
        var lists = Enumerable.Range(1, GameManager.Max_level).Select(static n => "DontDestoryInventory" + n.ToString(CultureInfo.InvariantCulture))
            .Prepend("Inventory" + level.ToString(CultureInfo.InvariantCulture));
        var bar = lists.SelectMany(key => saved.Prefs.TryGetValue(key, out var items) ? ((string)items).Split(',', StringSplitOptions.RemoveEmptyEntries) : []);
        Assert.Equal(bar, p.Items);

        p.Play(walk.Steps);
        walk.Leave();
        Assert.Empty(p.Host.Errors);
    }
}
