using System.Globalization;

namespace HollowWard.Game.Tests;

/// <summary>
/// The solution of level 1 (content/game1/solution, as docs/STORY.md "Walkthrough" tells it) as steps a
/// player takes. Each step knows from the saved game whether it is already done, so the walkthrough
/// goes on from any state: a fresh save, a restarted program, or whatever a monkey test left behind.
/// </summary>
public sealed class Level1Walkthrough(LevelPlayer p)
{
    public const int Level = 1;
    public const string Certificate = "L1_1_ruyuanZM";
    public const string AdmissionDate = "2411";

    public static readonly string[] NightRound = ["7", "3", "5", "1"];

    /// <summary>Level 1's solution as its content holds it.</summary>
    public static LevelSolution Solution { get; } = SolutionWalk.Read(Level);

    private readonly SolutionWalk _walk = new(p, Solution);

    /// <summary>A player of level 1 from the home menu on.</summary>
    public static LevelPlayer NewPlayer() => new(Level, NextDoor);

    /// <summary>A player of level 1 whose data folder holds <paramref name="save"/>.</summary>
    public static LevelPlayer NewPlayer(Saves.SavedGame save) => new(Level, NextDoor, save: save);

    /// <summary>The slot that leads one room closer to <paramref name="scene"/>: the corridor is the hub, Room 7 lies behind it.</summary>
    public static int NextDoor(string from, int scene) => Solution.Door(from, "scene" + scene.ToString(CultureInfo.InvariantCulture));

    /// <summary>The steps up to and including the mirror; the rest of the level follows in <see cref="SecondHalf"/>.</summary>
    public IReadOnlyList<WalkStep> FirstHalf => _walk.Through("mirror");

    public IReadOnlyList<WalkStep> SecondHalf => _walk.Through("mirror", after: true);

    /// <summary>Through the open gate: slot 21 of the corridor leads to level 2.</summary>
    public void LeaveThroughGate() => _walk.Leave();
}
