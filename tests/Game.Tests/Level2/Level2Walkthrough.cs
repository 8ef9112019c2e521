using System.Globalization;

namespace HollowWard.Game.Tests;

/// <summary>
/// The solution of level 2 (content/game2/solution, as docs/STORY.md "Walkthrough" tells it) as steps a
/// player takes; each step knows from the saved game whether it is done, so the walkthrough goes on
/// from any state.
/// </summary>
public sealed class Level2Walkthrough(LevelPlayer p)
{
    public const int Level = 2;

    /// <summary>What the level gives to later levels, in the order the bar holds it at the exit.</summary>
    public static readonly string[] CarriedOut =
        ["g2_mugun", "g2_zhiNanZhi", "g2_zhi2", "g2_norYaoshui", "g2_juanZhou", "g2_yueliangtishi", "g2_zhi4", "g2_zhi3"];

    public static LevelSolution Solution { get; } = SolutionWalk.Read(Level);

    private readonly SolutionWalk _walk = new(p, Solution);

    /// <summary>A player of level 2 whose data folder holds <paramref name="save"/> when given.</summary>
    public static LevelPlayer NewPlayer(Saves.SavedGame? save = null) => SolutionWalk.NewPlayer(Solution, save);

    /// <summary>The slot of a room that leads one room closer to <paramref name="scene"/>.</summary>
    public static int NextDoor(string from, int scene) => Solution.Door(from, "scene" + scene.ToString(CultureInfo.InvariantCulture));

    /// <summary>The steps up to and including the herbarium; the rest follows in <see cref="SecondHalf"/>.</summary>
    public IReadOnlyList<WalkStep> FirstHalf => _walk.Through("herbarium");

    public IReadOnlyList<WalkStep> SecondHalf => _walk.Through("herbarium", after: true);

    public IReadOnlyList<WalkStep> Steps => _walk.Steps;

    /// <summary>Down the stair behind the bookcase: slot 21 of the study leads to level 3.</summary>
    public void LeaveThroughBookcase() => _walk.Leave();
}
