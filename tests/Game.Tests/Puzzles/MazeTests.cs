/*
 * Plays the maze puzzle in a headless game by tapping its keys, then reads back node states, saved
 * preferences, log lines and static game state. Each test starts its own PuzzleLevel, opens slot 6
 * and sends a walk through TapAll, with Walk turning every character of the string into one key
 * name. Results that come with a delay need Host.Advance before they are read. The static
 * click_by_one_by_g3_s12.instance and GameManager.cur_level are read while the level is still
 * running, before its using scope ends.
 */
namespace HollowWard.Game.Tests.Puzzles;

public sealed class MazeTests
{
    private const int Maze = 6;
    private static readonly string View = PuzzleLevel.Container(Maze) + "/maze";
    /// <summary>
    /// Static fields are initialised in textual order, so View must stay above this line; otherwise
    /// Keys would be built from null and become just "/keys".
    /// </summary>
    private static readonly string Keys = View + "/keys";
    private static readonly string Lost = PuzzleLevel.Scene1 + "/btn_3/lost";
    private static readonly string Caught = PuzzleLevel.Container(Maze) + "/caught";

    [Fact]
    public void WalkingTheRightWayOpensTheMaze()
    {
        using var level = new PuzzleLevel();
        level.Open(Maze);
        level.TapAll(Keys, Walk("221232"));
        level.Host.Advance(PuzzleLevel.SolvedWait);
        Assert.True(level.Solved(Maze));
        Assert.False(level.Node(Lost).ActiveSelf);
        Assert.Empty(level.Host.Errors);
    }

    /// <summary>
    /// The facing starts at 2; key 1 lowers it and key 3 raises it, wrapping within 1 to 4. So "11"
    /// goes 2, 1, 4, and the 3 in "113" wraps 4 back to 1. Keys 2 and x leave it alone.
    /// </summary>
    [Theory]
    [InlineData("", 2)]
    [InlineData("1", 1)]
    [InlineData("11", 4)]
    [InlineData("113", 1)]
    [InlineData("3333", 2)]
    [InlineData("2x2", 2)]
    public void TheFacingTurnsOnKeysOneAndThree(string taps, int facing)
    {
        using var level = new PuzzleLevel();
        level.Open(Maze);
        level.TapAll(Keys, Walk(taps));
        Assert.Equal(facing, click_by_one_by_g3_s12.instance!.fx);
    }

    [Fact]
    public void EveryTapShowsOneCorridorBehindABlackFadeEvenOnADeadKey()
    {
        using var level = new PuzzleLevel();
        level.Open(Maze);
        // The x key turns nothing, yet its tap still raises step to 1 and draws the curtain.
        level.Host.Tap(Keys + "/x");
        var curtain = level.Node(View + "/curtain");
        Assert.True(curtain.ActiveSelf);
        Assert.Single(level.Node(View + "/root").Children, static c => c.ActiveSelf);
        level.Host.Advance(1.05);
        Assert.False(curtain.ActiveSelf);
        Assert.Equal(1, click_by_one_by_g3_s12.instance!.step);
    }

    [Fact]
    public void AWrongTwelfthStepSpringsTheTrapAndPutsThePlayerToSleep()
    {
        using var level = new PuzzleLevel();
        level.Open(Maze);
        // Eleven taps stop one short of the trap: the walk already counts as lost, but the player
        // is not caught.
        level.TapAll(Keys, Walk("33333333333"));
        Assert.True(level.Node(Lost).ActiveSelf);
        Assert.False(level.Node(Caught).ActiveSelf);

        level.Host.Tap(Keys + "/3");
        Assert.Single(level.Host.Find("Canvas_ui/Root")!.Children);
        level.Host.Advance(PuzzleLevel.SolvedWait);
        Assert.True(level.Node(Caught).ActiveSelf);
        Assert.Equal(1, level.Host.World.Prefs.GetInt("deadTimes", 0));
        Assert.False(level.Solved(Maze));
    }

    /// <summary>
    /// In the first case a 2 on the twelfth tap avoids the trap, and the wrong 3 after it comes too
    /// late to spring it. In the second the twelfth tap is itself the wrong 3.
    /// </summary>
    [Theory]
    [InlineData("333333333332", "3")]
    [InlineData("333333333333", "")]
    public void OnlyTheTwelfthTapCountsAndOnlyWhenItIsWrong(string twelve, string thirteenth)
    {
        using var level = new PuzzleLevel();
        level.Open(Maze);
        level.TapAll(Keys, Walk(twelve + thirteenth));
        level.Host.Advance(0.2);
        Assert.Equal(thirteenth == "", level.Node(Caught).ActiveSelf);
        Assert.True(level.Node(Lost).ActiveSelf);
    }

    /// <summary>
    /// Six taps before leaving and six after would make twelve and spring the trap if the count
    /// survived the return to the scene.
    /// </summary>
    [Fact]
    public void StepsAreCountedAgainEachTimeTheMazeIsShown()
    {
        using var level = new PuzzleLevel();
        level.Open(Maze);
        level.TapAll(Keys, Walk("333333"));
        level.Return(Maze);
        level.Open(Maze);
        level.TapAll(Keys, Walk("333333"));
        level.Host.Advance(0.2);
        Assert.False(level.Node(Caught).ActiveSelf);
    }

    [Fact]
    public void TheTenthSleepInTheMazeUnlocksItsAchievement()
    {
        // The callback stores nine sleeps before the scene loads, so this walk makes the tenth.
        // The count is read without advancing time because it is saved on the twelfth tap itself.
        using var level = new PuzzleLevel(saved: static prefs => prefs.SetInt("deadTimes", 9));
        level.Open(Maze);
        level.TapAll(Keys, Walk("333333333333"));
        Assert.Equal(10, level.Host.World.Prefs.GetInt("deadTimes", 0));
        Assert.True(WRText.instance!.GetInfo(1));
    }

    /// <summary>
    /// Either four-tap walk works once the saved flag is set. The level number changes with the
    /// last tap, while the loading scene is current only after a further step.
    /// </summary>
    [Theory]
    [InlineData("1313")]
    [InlineData("3131")]
    public void OnceTheWayIsKnownTheOtherWalksLeadToLevelSix(string walk)
    {
        using var level = new PuzzleLevel(saved: static prefs => prefs.SetInt("L5_OverGuiZi611", 1));
        using var made = new MadeLevels(6);
        made.AddTo(level.Host);
        level.Open(Maze);
        level.TapAll(Keys, Walk(walk));
        Assert.True(level.Logged("asdasduasdyasody"));
        Assert.Equal(6, GameManager.cur_level);
        level.Host.Step();
        Assert.Equal("loading", level.Host.World.Scenes.CurrentScene);
    }

    [Fact]
    public void UntilThenTheOtherWalksAreOnlyComparedWithTheWayOut()
    {
        using var level = new PuzzleLevel();
        level.Open(Maze);
        level.TapAll(Keys, Walk("1313"));
        Assert.False(level.Logged("asdasduasdyasody"));
        Assert.Equal(PuzzleLevel.Level, GameManager.cur_level);
        Assert.True(level.Node(Lost).ActiveSelf);
    }

    [Fact]
    public void RefusedByItsConditionsTheMazeStaysClosed()
    {
        using var level = new PuzzleLevel(conditionsMet: false);
        level.Open(Maze);
        level.TapAll(Keys, Walk("221232"));
        level.Host.Advance(PuzzleLevel.SolvedWait);
        Assert.False(level.Solved(Maze));
        Assert.True(level.Logged("11"));
    }

    private static string[] Walk(string taps) => [.. taps.Select(static c => c.ToString())];
}
