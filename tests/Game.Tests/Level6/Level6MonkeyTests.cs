namespace HollowWard.Game.Tests;

/// <summary>
/// Thousands of seeded random taps over the real level 6, with the program restarted at random
/// moments and the home button, the ways out and the private lift among the taps, raise no exception
/// and no error line and leave no dead end: the walkthrough then finishes the level from wherever the
/// monkey left it. The last seed starts with the disk in the bar, so that the monkey also meets the
/// computer's question and the telephone ringing back.
/// </summary>
public sealed class Level6MonkeyTests
{
    [Theory]
    [InlineData(601, false)]
    [InlineData(602, false)]
    [InlineData(603, true)]
    public void Monkey_taps_with_restarts_raise_no_error_and_the_Walkthrough_still_completes_level6(int seed, bool fromTheSending)
    {
        using var p = Level6Walkthrough.NewPlayer();
        p.EnterFromLevelSelect();
        var walk = new Level6Walkthrough(p);
        if (fromTheSending)
        {
            p.Play(walk.ToTheSending);
        }

        var run = Monkey.RestartingMonkey.Play(p, seed, taps: 3000);

        Assert.True(run.Restarts > 0);
        Assert.Equal(Level6Walkthrough.Level, GameManager.cur_level);
        p.Play(walk.Steps);
        walk.LeaveByTheStairDoor();
        Assert.Empty(p.Host.Errors);
    }
}
