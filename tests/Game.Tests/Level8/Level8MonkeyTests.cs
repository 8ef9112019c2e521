namespace HollowWard.Game.Tests;

/// <summary>
/// Thousands of seeded random taps over the real level 8, with the program restarted at random
/// moments and the home button, the ways out and Felix's ladder among the taps, raise no exception
/// and no error line and leave no dead end: the walkthrough then finishes the level from wherever the
/// monkey left it. The last seed starts with the candle lit, so that the monkey also meets Ada's
/// question and the chapel door.
/// </summary>
public sealed class Level8MonkeyTests
{
    [Theory]
    [InlineData(801, false)]
    [InlineData(802, false)]
    [InlineData(803, true)]
    public void Monkey_taps_with_restarts_raise_no_error_and_the_Walkthrough_still_completes_level8(int seed, bool fromTheStone)
    {
        using var p = Level8Walkthrough.FromLevel7sExit();
        var walk = new Level8Walkthrough(p);
        if (fromTheStone)
        {
            p.Play(walk.ToTheStone);
        }

        var run = Monkey.RestartingMonkey.Play(p, seed, taps: 3000);

        Assert.True(run.Restarts > 0);
        if (GameManager.GetInstance().GetIsPassOver() == 1 && GameManager.cur_level != Level8Walkthrough.Level)
        {
            // The monkey went through the chapel door and home: the level is played again from the home menu.
            p.EnterLevel();
        }
        Assert.Equal(Level8Walkthrough.Level, GameManager.cur_level);
        p.Play(walk.Steps);
        walk.IntoTheEnding(1);
        Assert.Empty(p.Host.Errors);
    }
}
