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

    /// <summary>What level 4's exit hands on: the stick, the scroll and the four notes of levels 2 and 4.</summary>
    public static readonly string[] CarriedIn = ["g2_mugun", "g2_juanZhou", "g2_zhi2", "g2_zhi3", "g2_zhi4", "g4_zhi2"];

    /// <summary>Level 5's solution as its content holds it.</summary>
    public static LevelSolution Solution { get; } = SolutionWalk.Read(Level);

    private readonly SolutionWalk _walk = new(p, Solution);

    /// <summary>A player of level 5 on a new saved game, at the home menu.</summary>
    public static LevelPlayer NewPlayer() => new(Level, NextDoor);

    /// <summary>A player of level 5 whose data folder holds <paramref name="save"/>.</summary>
    public static LevelPlayer NewPlayer(Saves.SavedGame save) => new(Level, NextDoor, save: save);

    public static int NextDoor(string from, int scene) => Solution.Door(from, "scene" + scene.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// Into level 5 as level 4's exit leaves the saved game (docs/STORY.md, level 5, "Carried in"): levels 1
    /// to 4 passed, level 5 the one to play, level 2's stick, scroll and notes and level 4's note carried in
    /// the bar. Level 4 is being made alongside this one; until its walkthrough can lead here, this
    /// writes its exit's state, then the home menu's start button enters the level.
    /// </summary>
    public static void EnterFromLevel4sExit(LevelPlayer p)
    {
        var store = p.Store;
        foreach (var item in CarriedIn.Where(static i => i.StartsWith("g2_", StringComparison.Ordinal)))
        {
            store.saveDontDestoryInventory(item, 2);
        }
        store.saveDontDestoryInventory("g4_zhi2", 4);
        for (var level = 1; level < Level; level++)
        {
            GameManager.SetPassLevel(level);
        }
        p.Host.World.Prefs.SetInt("curLevel", Level);
        p.EnterLevel();
    }

    /// <summary>
    /// Into level 5 with nothing carried in: the level select has no window for level 5, but a saved game
    /// whose earlier levels were cleared can resume here with an empty bar.
    /// </summary>
    public static void EnterWithNothingCarriedIn(LevelPlayer p)
    {
        p.Host.World.Prefs.SetInt("curLevel", Level);
        p.EnterLevel();
    }

    public IReadOnlyList<WalkStep> Steps => _walk.Steps;

    /// <summary>Up to the rabbit from Felix's cot; the rest follows in <see cref="SecondHalf"/>.</summary>
    public IReadOnlyList<WalkStep> FirstHalf => _walk.Through("rabbit");

    public IReadOnlyList<WalkStep> SecondHalf => _walk.Through("rabbit", after: true);

    /// <summary>Everything up to the workshop key put together, before the bird and the door.</summary>
    public IReadOnlyList<WalkStep> ToTheKey => _walk.Through("workshop key");

    /// <summary>Through the iron door: slot 21 of scene 1 leads to level 6.</summary>
    public void LeaveThroughTheIronDoor() => _walk.Leave();
}
