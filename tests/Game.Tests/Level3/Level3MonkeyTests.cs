namespace HollowWard.Game.Tests;

/// <summary>
/// Thousands of seeded random taps over the real level 3, with the program restarted at random
/// moments and the home button and the ways out among the taps, raise no exception and no error line
/// and leave no dead end: the walkthrough then finishes the level from wherever the monkey left it.
/// The last seed starts at the raised maze gate, so that the monkey also walks the corridors and the maze.
/// </summary>
public sealed class Level3MonkeyTests
{
    [Theory]
    [InlineData(301, false)]
    [InlineData(302, false)]
    [InlineData(303, true)]
    public void Monkey_taps_with_restarts_raise_no_error_and_the_Walkthrough_still_completes_level3(int seed, bool fromTheMazeGate)
    {
        using var p = Level3Walkthrough.NewPlayer();
        Level3Walkthrough.EnterFromTheLevelSelect(p);
        var walk = new Level3Walkthrough(p);
        if (fromTheMazeGate)
        {
            p.Play(walk.ToTheMaze);
        }

        var run = Monkey.RestartingMonkey.Play(p, seed, taps: 3000);

        Assert.True(run.Restarts > 0);
        Assert.Equal(Level3Walkthrough.Level, GameManager.cur_level);
        p.Play(walk.Steps);
        walk.LeaveThroughTheDispensary();
        Assert.Empty(p.Host.Errors);
    }
}
