using System.Globalization;

namespace HollowWard.Game.Tests;

/// <summary>
/// The solution of level 3 (content/game3/solution, as docs/STORY.md "Walkthrough" tells it) as steps a
/// player takes, and the two ways into the level: through level 2's exit with its carried items, and
/// from the level select.
/// </summary>
public sealed class Level3Walkthrough(LevelPlayer p)
{
    public const int Level = 3;
    public const string Compass = "g2_zhiNanZhi";
    public const string Moonglass = "g2_yueliangtishi";
    public const string FileNumber = "724";

    /// <summary>The maze route from the gate, keys 1 (left), 2 (a step), 3 (right).</summary>
    public static readonly string[] Route = ["2", "1", "2", "2", "3", "2", "3", "2", "1", "2", "1", "2", "3", "2"];

    /// <summary>Level 3's solution as its content holds it.</summary>
    public static LevelSolution Solution { get; } = SolutionWalk.Read(Level);

    private readonly SolutionWalk _walk = new(p, Solution);

    /// <summary>A player of level 3 on a new saved game, at the home menu.</summary>
    public static LevelPlayer NewPlayer() => new(Level, NextDoor);

    /// <summary>A player of level 3 whose data folder holds <paramref name="save"/>.</summary>
    public static LevelPlayer NewPlayer(Saves.SavedGame save) => new(Level, NextDoor, save: save);

    public static int NextDoor(string from, int scene) => Solution.Door(from, "scene" + scene.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// A player of level 3 as a player gets there from the start: level 1 and level 2 played by their
    /// walkthroughs, then down the stair behind Wren's bookcase, in the same program.
    /// </summary>
    public static LevelPlayer ThroughLevels1And2()
    {
        var first = Level1Walkthrough.NewPlayer();
        var one = new Level1Walkthrough(first);
        first.EnterLevel();
        first.Play(one.FirstHalf);
        first.Play(one.SecondHalf);
        one.LeaveThroughGate();
        var second = first.OnInto(Level2Walkthrough.Level, Level2Walkthrough.NextDoor);
        first.Dispose();
        second.Host.Advance(1.2);
        var two = new Level2Walkthrough(second);
        second.Play(two.Steps);
        two.LeaveThroughBookcase();
        var third = second.OnInto(Level, NextDoor);
        second.Dispose();
        third.Host.Advance(1.2);
        return third;
    }

    /// <summary>From the home menu's level select, on whatever the saved game holds.</summary>
    public static void EnterFromTheLevelSelect(LevelPlayer p) => p.EnterFromLevelSelect();

    public IReadOnlyList<WalkStep> Steps => _walk.Steps;

    /// <summary>The archive: up to Ada on the microfilm; the rest follows in <see cref="SecondHalf"/>.</summary>
    public IReadOnlyList<WalkStep> FirstHalf => _walk.Through("microfilm");

    public IReadOnlyList<WalkStep> SecondHalf => _walk.Through("microfilm", after: true);

    /// <summary>Up to the raised maze gate, before the maze.</summary>
    public IReadOnlyList<WalkStep> ToTheMaze => _walk.Through("maze gate");

    public IReadOnlyList<WalkStep> FromTheMaze => _walk.Through("maze gate", after: true);

    /// <summary>Through the dispensary door: slot 21 of scene 13 leads to level 4.</summary>
    public void LeaveThroughTheDispensary() => _walk.Leave();
}
