using System.Globalization;

namespace HollowWard.Game.Tests;

/// <summary>
/// The solution of level 5 (content/game5/solution, as docs/STORY.md "Walkthrough" tells it) as steps a
/// player takes, and the two ways into the level: through level 4's exit with its carried items, and
/// with nothing carried in.
/// </summary>
public sealed class Level5Walkthrough(LevelPlayer p)
{
    public const int Level = 5;
    public const string Stick = "g2_mugun";
    public const string PryBar = "g5_crowbar";
    public const string Key = "g5_key";
    public const string Rabbit = "g5_tuzi_LookItem";
    public static readonly string[] Fragments = ["L5_suiTie1", "L5_suiTie2", "L5_suiTie3"];

    /// <summary>The note level 4 adds to what level 3's exit hands on.</summary>
    public const string AgnessNote = "g4_zhi2";

    /// <summary>What level 5 finds carried in from level 4's exit among the rest: the stick, the scroll and the four notes of levels 2 and 4.</summary>
    public static readonly string[] CarriedIn = ["g2_mugun", "g2_juanZhou", "g2_zhi2", "g2_zhi3", "g2_zhi4", AgnessNote];

    /// <summary>Level 5's solution as its content holds it.</summary>
    public static LevelSolution Solution { get; } = SolutionWalk.Read(Level);

    private readonly SolutionWalk _walk = new(p, Solution);

    /// <summary>A player of level 5 on a new saved game, at the home menu.</summary>
    public static LevelPlayer NewPlayer() => new(Level, NextDoor);

    /// <summary>A player of level 5 whose data folder holds <paramref name="save"/>.</summary>
    public static LevelPlayer NewPlayer(Saves.SavedGame save) => new(Level, NextDoor, save: save);

    public static int NextDoor(string from, int scene) => Solution.Door(from, "scene" + scene.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// A player of level 5 as a player gets there from the start: levels 1 to 3 played by their
    /// walkthroughs in one program, then level 4's exit as it leaves the saved game (docs/STORY.md, level 4
    /// and level 5, "Carried in"): level 4 passed, Agnes's note carried beside what level 3 handed on, and
    /// level 5 the one to play, entered by the home menu's start button. Level 4 is made alongside this
    /// level; until its walkthrough can lead here, this writes its exit's state.
    /// </summary>
    public static LevelPlayer ThroughLevels1To4()
    {
        var third = Level3Walkthrough.ThroughLevels1And2();
        var three = new Level3Walkthrough(third);
        third.Play(three.Steps);
        three.LeaveThroughTheDispensary();
        var p = third.HandOver(Level, NextDoor);
        third.Dispose();
        LeaveLevel4(p);
        p.EnterLevel();
        return p;
    }

    /// <summary>What level 4's exit leaves in the saved game, written as its completion does.</summary>
    private static void LeaveLevel4(LevelPlayer p)
    {
        p.Store.saveDontDestoryInventory(AgnessNote, 4);
        GameManager.SetPassLevel(4);
        p.Host.World.Prefs.SetInt("curLevel", Level);
    }

    /// <summary>
    /// Into level 5 with nothing carried in: the level select has no window for level 5, but a saved game
    /// whose earlier levels were cleared can resume here with an empty bar.
    /// </summary>
    public static void EnterWithNothingCarriedIn(LevelPlayer p) => p.EnterFromHome();

    public IReadOnlyList<WalkStep> Steps => _walk.Steps;

    /// <summary>Up to the rabbit from Felix's cot; the rest follows in <see cref="SecondHalf"/>.</summary>
    public IReadOnlyList<WalkStep> FirstHalf => _walk.Through("rabbit");

    public IReadOnlyList<WalkStep> SecondHalf => _walk.Through("rabbit", after: true);

    /// <summary>Everything up to the workshop key put together, before the bird and the door.</summary>
    public IReadOnlyList<WalkStep> ToTheKey => _walk.Through("workshop key");

    /// <summary>Through the iron door: slot 21 of scene 1 leads to level 6.</summary>
    public void LeaveThroughTheIronDoor() => _walk.Leave();
}
