using HollowWard.Game.Tests;

namespace HollowWard.LevelMonkey;

/// <summary>The levels with content, and for each a player and, where there is one, its walkthrough.</summary>
internal static class LevelRuns
{
    /// <summary>Levels whose first scene panel exists in the content folder.</summary>
    public static IReadOnlyList<int> WithContent() =>
        [.. Enumerable.Range(1, HollowWard.Game.GameManager.Max_level).Where(static l => File.Exists(Path.Combine(GameHost.GameContent, $"game{l}", "scene", "scene1.jsonc")))];

    public static LevelPlayer NewPlayer(int level) => level switch
    {
        Level1Walkthrough.Level => Level1Walkthrough.NewPlayer(),
        _ => new LevelPlayer(level, static (_, _) => 9),
    };

    /// <summary>Finishes the level from wherever the player is; false when the level has no walkthrough yet.</summary>
    public static bool Finish(LevelPlayer p)
    {
        if (p.Level != Level1Walkthrough.Level)
        {
            return false;
        }
        var walk = new Level1Walkthrough(p);
        p.Play(walk.FirstHalf);
        p.Play(walk.SecondHalf);
        walk.LeaveThroughGate();
        return true;
    }
}
