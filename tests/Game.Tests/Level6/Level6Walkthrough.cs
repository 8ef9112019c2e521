using System.Globalization;

namespace HollowWard.Game.Tests;

/// <summary>
/// The solution of level 6 (content/game6/solution, as docs/STORY.md "Walkthrough" tells it) as steps a
/// player takes, and the ways into the level: through level 5's exit with what it hands on, and from the
/// level select.
/// </summary>
public sealed class Level6Walkthrough(LevelPlayer p)
{
    public const int Level = 6;
    public const string LetterCode = "2,4,1,2";
    public const string Number = "6,0,3,8";
    public const string StairCode = "1981";

    /// <summary>The five notes of Wren, Agnes and Felix, carried in from levels 2, 4 and 5.</summary>
    public static readonly string[] Notes = ["g2_zhi2", "g2_zhi3", "g2_zhi4", "g4_zhi2", "g5_zhi1"];

    /// <summary>Level 2's items as level 3's exit hands them on, in the order its save lists them; levels 4 and 5 take none of them but the stick.</summary>
    public static readonly string[] LevelTwosItemsCarriedOn =
        ["g2_mugun", "g2_zhiNanZhi", "g2_zhi2", "g2_norYaoshui", "g2_juanZhou", "g2_yueliangtishi", "g2_zhi4", "g2_zhi3"];

    /// <summary>Level 6's solution as its content holds it.</summary>
    public static LevelSolution Solution { get; } = SolutionWalk.Read(Level);

    private readonly SolutionWalk _walk = new(p, Solution);

    /// <summary>A player of level 6 on a new saved game, at the home menu.</summary>
    public static LevelPlayer NewPlayer() => new(Level, NextDoor);

    /// <summary>A player of level 6 whose data folder holds <paramref name="save"/>.</summary>
    public static LevelPlayer NewPlayer(Saves.SavedGame save) => new(Level, NextDoor, save: save);

    public static int NextDoor(string from, int scene) => Solution.Door(from, "scene" + scene.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// The saved game as level 5's exit leaves it (docs/STORY.md, levels 2 to 5): levels 1 to 5 passed,
    /// level 6 the one to play, the scroll and Wren's three notes carried from level 2 (with the stick
    /// unless level 5's loose board took it), Agnes's note from level 4, Felix's from level 5, and flag A
    /// (the music box mended, level 5 scene 6 slot 10) as the player left it; with the compass, the
    /// moonglass and the tonic that levels 3 and 4 hand on. Quicker than playing levels 1 to 5, for the
    /// tests that only need level 6.
    /// </summary>
    public static Saves.SavedGame AsLevel5sExitLeavesIt(bool musicBoxMended, bool stickKept)
    {
        var prefs = new SortedDictionary<string, object>(StringComparer.Ordinal)
        {
            ["curLevel"] = Level,
            ["DontDestoryInventory2"] = string.Join(",", CarriedIn(stickKept).Where(static item => item.StartsWith("g2_", StringComparison.Ordinal))),
            ["DontDestoryInventory4"] = "g4_zhi2",
            ["DontDestoryInventory5"] = "g5_zhi1",
        };
        for (var level = 1; level < Level; level++)
        {
            prefs[SaveKeys.Passed(level)] = 1;
        }
        if (musicBoxMended)
        {
            prefs["L5_OverGuiZi610"] = 1;
        }
        return new Saves.SavedGame(prefs, null);
    }

    /// <summary>
    /// A player of level 6 as a player gets there from the start: levels 1 to 5 played by their
    /// walkthroughs, then through level 5's iron door, in the same program.
    /// </summary>
    public static LevelPlayer ThroughLevels1To5()
    {
        var fifth = Level5Walkthrough.ThroughLevels1To4();
        var five = new Level5Walkthrough(fifth);
        fifth.Play(five.Steps);
        five.LeaveThroughTheIronDoor();
        var sixth = fifth.OnInto(Level, NextDoor);
        fifth.Dispose();
        sixth.Host.Advance(1.2);
        return sixth;
    }

    /// <summary>What the bar holds as level 5's exit leaves it: <see cref="LevelTwosItemsCarriedOn"/> and the notes of levels 4 and 5.</summary>
    public static IEnumerable<string> CarriedIn(bool stickKept) =>
        LevelTwosItemsCarriedOn.Where(item => stickKept || item != "g2_mugun").Concat(["g4_zhi2", "g5_zhi1"]);

    /// <summary>A player who has just left level 5 by its exit, at the home menu of the same saved game.</summary>
    public static LevelPlayer FromLevel5sExit(bool musicBoxMended = true, bool stickKept = true)
    {
        var p = NewPlayer(AsLevel5sExitLeavesIt(musicBoxMended, stickKept));
        p.EnterLevel();
        return p;
    }

    public IReadOnlyList<WalkStep> Steps => _walk.Steps;

    /// <summary>The office and the anteroom, up to the call; the rest follows in <see cref="SecondHalf"/>.</summary>
    public IReadOnlyList<WalkStep> FirstHalf => _walk.Through("telephone");

    public IReadOnlyList<WalkStep> SecondHalf => _walk.Through("telephone", after: true);

    /// <summary>Up to the ride down in the private lift, before the computer is given the disk.</summary>
    public IReadOnlyList<WalkStep> ToTheSending => _walk.Through("lift");

    public IReadOnlyList<WalkStep> FromTheSending => _walk.Through("lift", after: true);

    /// <summary>Through the stair door: slot 21 of scene 5 leads to level 7.</summary>
    public void LeaveByTheStairDoor() => _walk.Leave();
}
