using System.Globalization;

namespace HollowWard.Game.Tests;

/// <summary>
/// The solution of level 7 (content/game7/solution, as docs/STORY.md "Walkthrough" tells it) as steps a
/// player takes, the ways into the level (through level 6's stair door with what it hands on, and from
/// the level select), and the trap that is never a step: the yellow gas cock.
/// </summary>
public sealed class Level7Walkthrough(LevelPlayer p)
{
    public const int Level = 7;
    public const string LockerOrder = "4,3,1,2";
    public const string CabinetCode = "2240";

    /// <summary>The last line of dialogue 5, which Agnes of 1999 ends on after the trap.</summary>
    public const string AgnesTurnsToTheValves = "She turns toward the two valves on the wall, and fades like breath on glass.";

    /// <summary>Level 7's solution as its content holds it.</summary>
    public static LevelSolution Solution { get; } = SolutionWalk.Read(Level);

    private readonly SolutionWalk _walk = new(p, Solution);

    /// <summary>A player of level 7 on a new saved game, at the home menu.</summary>
    public static LevelPlayer NewPlayer() => new(Level, NextDoor);

    /// <summary>A player of level 7 whose data folder holds <paramref name="save"/>.</summary>
    public static LevelPlayer NewPlayer(Saves.SavedGame save) => new(Level, NextDoor, save: save);

    public static int NextDoor(string from, int scene) => Solution.Door(from, "scene" + scene.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// The saved game as level 6's exit leaves it (docs/STORY.md, levels 2 to 6): levels 1 to 6 passed,
    /// level 7 the one to play, level 2's items as levels 3 to 6 hand them on (the stick included),
    /// Agnes's and Felix's notes. Quicker than playing levels 1 to 6, for the tests that only need level 7.
    /// </summary>
    public static Saves.SavedGame AsLevel6sExitLeavesIt()
    {
        var prefs = new SortedDictionary<string, object>(StringComparer.Ordinal)
        {
            ["curLevel"] = Level,
            ["DontDestoryInventory2"] = string.Join(",", Level6Walkthrough.LevelTwosItemsCarriedOn),
            ["DontDestoryInventory4"] = "g4_zhi2",
            ["DontDestoryInventory5"] = "g5_zhi1",
        };
        for (var level = 1; level < Level; level++)
        {
            prefs[SaveKeys.Passed(level)] = 1;
        }
        return new Saves.SavedGame(prefs, null);
    }

    /// <summary>A player who has just come down Crane's stair, in level 7 on that saved game.</summary>
    public static LevelPlayer FromLevel6sExit()
    {
        var p = NewPlayer(AsLevel6sExitLeavesIt());
        p.EnterLevel();
        return p;
    }

    /// <summary>
    /// A player of level 7 as a player gets there from the start: levels 1 to 6 played by their
    /// walkthroughs, then down Crane's stair, in the same program.
    /// </summary>
    public static LevelPlayer ThroughLevels1To6()
    {
        var sixth = Level6Walkthrough.ThroughLevels1To5();
        var six = new Level6Walkthrough(sixth);
        sixth.Play(six.Steps);
        six.LeaveByTheStairDoor();
        var seventh = sixth.OnInto(Level, NextDoor);
        sixth.Dispose();
        seventh.Host.Advance(1.2);
        return seventh;
    }

    public IReadOnlyList<WalkStep> Steps => _walk.Steps;

    /// <summary>Up to the night post key from the trolley: the ward and the passage.</summary>
    public IReadOnlyList<WalkStep> ToThePostKey => _walk.Through("post key");

    /// <summary>Up to Felix's spanner from the tool locker.</summary>
    public IReadOnlyList<WalkStep> ToTheSpanner => _walk.Through("spanner");

    public IReadOnlyList<WalkStep> AfterTheSpanner => _walk.Through("spanner", after: true);

    /// <summary>Up to the valve wheel, everything found, no valve opened yet.</summary>
    public IReadOnlyList<WalkStep> ToTheValves => _walk.Through("valve wheel");

    /// <summary>
    /// Turns the yellow gas cock in the boiler room: the old gas hisses, and 2 seconds later level 7
    /// starts again on the landing, where Agnes of 1999 is waiting (dialogue 5, left open).
    /// </summary>
    public void BreatheTheGas()
    {
        p.OpenSlot(5, 3);
        p.TapInside("cock/click");
        p.Host.Advance(0.5);
        Assert.True(p.Shown("s5_guizi3", "root/hiss"), "the gas hisses out of the cock");
        p.Host.Advance(2);
        Assert.Equal("gameScene", p.Host.RunThroughLoading());
        Assert.Equal(Level, GameManager.cur_level);
        p.Host.Advance(1.2);
    }

    /// <summary>Up the chapel stair: slot 21 of the boiler room leads to level 8.</summary>
    public void ClimbTheChapelStair() => _walk.Leave();
}
