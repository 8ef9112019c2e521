namespace HollowWard.Game.Tests;

/// <summary>
/// Thousands of seeded random taps over the real level 7, with the program restarted at random
/// moments and the home button, the ways out and the gas cock among the taps, raise no exception and
/// no error line and leave no dead end: the walkthrough then finishes the level from wherever the
/// monkey left it, also after the gas has started it over. The last seed starts with everything found,
/// so that the monkey also meets the two valves.
/// </summary>
public sealed class Level7MonkeyTests
{
    [Theory]
    [InlineData(701, false)]
    [InlineData(702, false)]
    [InlineData(703, true)]
    public void Monkey_taps_with_restarts_raise_no_error_and_the_Walkthrough_still_completes_level7(int seed, bool fromTheValves)
    {
        using var p = Level7Walkthrough.NewPlayer();
        p.EnterFromLevelSelect();
        var walk = new Level7Walkthrough(p);
        if (fromTheValves)
        {
            p.Play(walk.ToTheValves);
        }

        var run = Monkey.RestartingMonkey.Play(p, seed, taps: 3000);

        Assert.True(run.Restarts > 0);
        Assert.Equal(Level7Walkthrough.Level, GameManager.cur_level);
        p.Play(walk.Steps);
        walk.ClimbTheChapelStair();
        Assert.Empty(p.Host.Errors);
    }
}
