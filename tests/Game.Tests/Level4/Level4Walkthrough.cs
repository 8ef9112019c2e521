using System.Globalization;

namespace HollowWard.Game.Tests;

/// <summary>
/// The solution of level 4 (content/game4/solution, as docs/STORY.md "Walkthrough" tells it) as steps a
/// player takes, and the two ways into the level: through level 3's dispensary door with the items
/// carried that far, and from the level select.
/// </summary>
public sealed class Level4Walkthrough(LevelPlayer p)
{
    public const int Level = 4;
    public const string Tonic = "g2_norYaoshui";
    public const string Note = "g4_zhi2";
    public const string DoseCode = "192";

    /// <summary>The three things the dumb-waiter takes down, each with the picture it sends back up and a line of it.</summary>
    public static readonly (string Item, string Back, string Line)[] SentDown =
    [
        (Tonic, "up1", "It tasted of summer. Thank you."),
        ("L2_guanzi", "up2", "I don't want to sleep any more."),
        ("L2_konggz", "up3", "Nothing left to give me. Good."),
    ];

    /// <summary>Level 4's solution as its content holds it.</summary>
    public static LevelSolution Solution { get; } = SolutionWalk.Read(Level);

    private readonly SolutionWalk _walk = new(p, Solution);

    /// <summary>A player of level 4 on a new saved game, at the home menu.</summary>
    public static LevelPlayer NewPlayer() => new(Level, NextDoor);

    /// <summary>A player of level 4 whose data folder holds <paramref name="save"/>.</summary>
    public static LevelPlayer NewPlayer(Saves.SavedGame save) => new(Level, NextDoor, save: save);

    public static int NextDoor(string from, int scene) => Solution.Door(from, "scene" + scene.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// A player of level 4 as a player gets there from the start: levels 1 to 3 played by their
    /// walkthroughs, then through the dispensary door at the end of the corridors, in the same program.
    /// </summary>
    public static LevelPlayer ThroughLevels1To3()
    {
        var third = Level3Walkthrough.ThroughLevels1And2();
        var three = new Level3Walkthrough(third);
        third.Play(three.Steps);
        three.LeaveThroughTheDispensary();
        var fourth = third.OnInto(Level, NextDoor);
        third.Dispose();
        fourth.Host.Advance(1.2);
        return fourth;
    }

    /// <summary>From the home menu's level select, on whatever the saved game holds.</summary>
    public static void EnterFromTheLevelSelect(LevelPlayer p) => p.EnterFromLevelSelect();

    public IReadOnlyList<WalkStep> Steps => _walk.Steps;

    /// <summary>The hall, the poison cupboard wall and the office, up to the ledger page; the rest follows in <see cref="SecondHalf"/>.</summary>
    public IReadOnlyList<WalkStep> FirstHalf => _walk.Through("ledger page");

    public IReadOnlyList<WalkStep> SecondHalf => _walk.Through("ledger page", after: true);

    /// <summary>Up to the car hauled up the dumb-waiter shaft, its tray empty.</summary>
    public IReadOnlyList<WalkStep> ToTheDumbWaiter => _walk.Through("dumb-waiter rope");

    /// <summary>Up the back stair: slot 21 of the cold store leads to level 5.</summary>
    public void LeaveThroughTheBackStair() => _walk.Leave();
}
