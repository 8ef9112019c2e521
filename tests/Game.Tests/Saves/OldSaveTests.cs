namespace HollowWard.Game.Tests.Saves;

/// <summary>
/// Saved games of earlier versions of a level (tests/Game.Tests/Saves/level&lt;N&gt;, see the README
/// there) still load, and the walkthrough finishes the level from each: no change of a level's
/// content strands a player's saved game.
/// </summary>
public sealed class OldSaveTests
{
    public static TheoryData<string> Saves()
    {
        var saves = new TheoryData<string>();
        foreach (var file in Directory.EnumerateFiles(Path.Combine(AppContext.BaseDirectory, "Saves"), "*.json", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            saves.Add(Path.GetRelativePath(Path.Combine(AppContext.BaseDirectory, "Saves"), file).Replace('\\', '/'));
        }
        return saves;
    }

    [Theory]
    [MemberData(nameof(Saves))]
    public void An_old_save_loads_and_the_walkthrough_finishes_the_level_from_it(string save)
    {
        var saved = SavedGame.Read(Path.Combine(AppContext.BaseDirectory, "Saves", save));
        Assert.StartsWith("level1/", save);
        using var p = Level1Walkthrough.NewPlayer(saved);
        var walk = new Level1Walkthrough(p);
        p.EnterLevel();
        Assert.Equal(saved.Prefs.TryGetValue("Inventory1", out var bar) ? ((string)bar).Split(',') : [], p.Items);
        p.Play(walk.FirstHalf);
        p.Play(walk.SecondHalf);
        walk.LeaveThroughGate();
        Assert.Empty(p.Host.Errors);
    }
}
