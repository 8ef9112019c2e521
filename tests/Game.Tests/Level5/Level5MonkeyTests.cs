namespace HollowWard.Game.Tests;

/// <summary>
/// Thousands of seeded random taps over the real level 5, with the program restarted at random
/// moments and the home button and the ways out among the taps, raise no exception and no error line
/// and leave no dead end: the walkthrough then finishes the level from wherever the monkey left it.
/// One seed starts from level 4's exit with the carried stick in the bar (which also levers the board),
/// one with the workshop key made, so that the monkey also meets the bird and the door.
/// </summary>
public sealed class Level5MonkeyTests
{
    [Theory]
    [InlineData(501, false, false)]
    [InlineData(502, true, false)]
    [InlineData(503, false, true)]
    public void Monkey_taps_with_restarts_raise_no_error_and_the_Walkthrough_still_completes_level5(int seed, bool fromLevel4sExit, bool withTheKey)
    {
        using var p = fromLevel4sExit ? Level5Walkthrough.ThroughLevels1To4() : Level5Walkthrough.NewPlayer();
        if (!fromLevel4sExit)
        {
            Level5Walkthrough.EnterWithNothingCarriedIn(p);
        }
        var walk = new Level5Walkthrough(p);
        if (withTheKey)
        {
            p.Play(walk.ToTheKey);
        }

        var run = Monkey.RestartingMonkey.Play(p, seed, taps: 3000);

        Assert.True(run.Restarts > 0);
        Assert.Equal(Level5Walkthrough.Level, GameManager.cur_level);
        p.Play(walk.Steps);
        walk.LeaveThroughTheIronDoor();
        Assert.Empty(p.Host.Errors);
    }
}
