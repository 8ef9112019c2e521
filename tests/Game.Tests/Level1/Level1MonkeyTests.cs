namespace HollowWard.Game.Tests;

/// <summary>
/// Thousands of seeded random taps over the real level 1 raise no exception and no error line, and
/// leave no dead end: the walkthrough then finishes the level from wherever the monkey left it.
/// </summary>
public sealed class Level1MonkeyTests
{
    [Theory]
    [InlineData(101)]
    [InlineData(202)]
    [InlineData(303)]
    public void Monkey_taps_raise_no_error_and_the_Walkthrough_still_completes_level1(int seed)
    {
        using var p = new Level1Player();
        p.EnterLevel();

        var monkey = Monkey.Monkey.Play(p.Host, seed, taps: 3000);

        Assert.Equal(3001, monkey.Actions.Count(static a => !a.StartsWith(' ')));
        Assert.Equal(Level1Player.Level, GameManager.cur_level);
        var walk = new Level1Walkthrough(p);
        walk.Play(walk.FirstHalf);
        walk.Play(walk.SecondHalf);
        walk.LeaveThroughGate();
        Assert.Empty(p.Host.Errors);
    }
}
