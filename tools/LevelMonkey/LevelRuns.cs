using System.Globalization;
using HollowWard.Game;
using HollowWard.Game.Tests;

namespace HollowWard.LevelMonkey;

/// <summary>The levels with content, and for each a player, the way in and, where there is one, its walkthrough.</summary>
internal static class LevelRuns
{
    /// <summary>Levels whose first scene panel exists in the content folder.</summary>
    public static IReadOnlyList<int> WithContent() =>
        [.. Enumerable.Range(1, GameManager.Max_level).Where(static l => File.Exists(Path.Combine(GameHost.GameContent, $"game{l}", "scene", "scene1.jsonc")))];

    /// <summary>A player walking by the level's solution where it has one.</summary>
    public static LevelPlayer NewPlayer(int level) =>
        Solution(level) is { } solution ? SolutionWalk.NewPlayer(solution) : new LevelPlayer(level, static (_, _) => 9);

    /// <summary>Into the level from the home menu: the start button for level 1, the level's window in the level select for the others.</summary>
    public static void Enter(LevelPlayer p)
    {
        var window = LevelPanel.ButtonLevels.ToList().IndexOf(p.Level) + 1;
        if (p.Level != 1 && window > 0)
        {
            p.Host.OpenLevelSelect();
            p.Tap(HomeMenu.LevelSelect + "/root/" + window.ToString(CultureInfo.InvariantCulture));
            p.Host.RunThroughLoading();
        }
        p.EnterLevel();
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
