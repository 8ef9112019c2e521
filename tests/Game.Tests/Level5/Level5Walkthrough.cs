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
    public const string AgnessNote = Level4Walkthrough.Note;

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
    /// A player of level 5 as a player gets there from the start: levels 1 to 4 played by their
    /// walkthroughs, then up level 4's back stair, in the same program.
    /// </summary>
    public static LevelPlayer ThroughLevels1To4()
    {
        var fourth = Level4Walkthrough.ThroughLevels1To3();
        var four = new Level4Walkthrough(fourth);
        fourth.Play(four.Steps);
        four.LeaveThroughTheBackStair();
        var fifth = fourth.OnInto(Level, NextDoor);
        fourth.Dispose();
        fifth.Host.Advance(1.2);
        return fifth;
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
