using HollowWard.Game;
using HollowWard.Game.Tests;

namespace HollowWard.LevelMonkey;

/// <summary>The levels with content, and for each a player and, where the level has a solution, its walkthrough.</summary>
internal static class LevelRuns
{
    /// <summary>Levels whose first scene panel exists in the content folder.</summary>
    public static IReadOnlyList<int> WithContent() =>
        [.. Enumerable.Range(1, GameManager.Max_level).Where(static l => File.Exists(Path.Combine(GameHost.GameContent, $"game{l}", "scene", "scene1.jsonc")))];

    public static LevelPlayer NewPlayer(int level) =>
        Solution(level) is { } solution ? SolutionWalk.NewPlayer(solution) : new LevelPlayer(level, static (_, _) => 9);

    /// <summary>Into the level from the home menu: level 1 by the start button, any later level through the level select where it has a window.</summary>
    public static void Enter(LevelPlayer p)
    {
        if (p.Level == 1)
        {
            p.EnterLevel();
        }
        else
        {
            p.EnterFromHome();
        }
    }

    /// <summary>Finishes the level from wherever the player is; false when the level has no solution yet.</summary>
    public static bool Finish(LevelPlayer p)
    {
        if (Solution(p.Level) is not { } solution)
        {
            return false;
        }
        var walk = new SolutionWalk(p, solution);
        p.Play(walk.Steps);
        walk.Leave();
        return true;
    }

    private static LevelSolution? Solution(int level) =>
        File.Exists(Path.Combine(GameHost.GameContent, LevelSolution.PathOf(level) + ".jsonc")) ? SolutionWalk.Read(level) : null;
}
