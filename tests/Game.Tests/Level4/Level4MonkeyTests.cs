namespace HollowWard.Game.Tests;

/// <summary>
/// Thousands of seeded random taps over the real level 4, with the program restarted at random
/// moments and the home button and the ways out among the taps, raise no exception and no error line
/// and leave no dead end: the walkthrough then finishes the level from wherever the monkey left it.
/// The last seed starts at the dumb-waiter with its car up, so that the monkey also plays the tray.
/// </summary>
public sealed class Level4MonkeyTests
{
    [Theory]
    [InlineData(401, false)]
    [InlineData(402, false)]
    [InlineData(403, true)]
    public void Monkey_taps_with_restarts_raise_no_error_and_the_Walkthrough_still_completes_level4(int seed, bool fromTheDumbWaiter)
    {
        using var p = Level4Walkthrough.NewPlayer();
        Level4Walkthrough.EnterFromTheLevelSelect(p);
        var walk = new Level4Walkthrough(p);
        if (fromTheDumbWaiter)
        {
            p.Play(walk.ToTheDumbWaiter);
        }

        var run = Monkey.RestartingMonkey.Play(p, seed, taps: 3000);

        Assert.True(run.Restarts > 0);
        Assert.Equal(Level4Walkthrough.Level, GameManager.cur_level);
        p.Play(walk.Steps);
        walk.LeaveThroughTheBackStair();
        Assert.Empty(p.Host.Errors);
    }
}
