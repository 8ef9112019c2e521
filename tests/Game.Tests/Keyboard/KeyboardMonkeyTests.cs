namespace HollowWard.Game.Tests;

/// <summary>
/// Thousands of seeded random key presses over the real level 1 (focus moves and Enter, Escape, number
/// and slider keys; no pointer) raise no exception and no error line, and the walkthrough then
/// finishes the level from wherever they left it.
/// </summary>
public sealed class KeyboardMonkeyTests
{
    [Theory]
    [InlineData(111)]
    [InlineData(222)]
    [InlineData(333)]
    public void KeyboardOnly_monkey_keys_raise_no_error_and_the_walkthrough_still_completes_level1(int seed)
    {
        using var p = Level1Walkthrough.NewPlayer();
        p.EnterLevel();

        var monkey = Monkey.Monkey.Play(p.Host, seed, taps: 2000, new Monkey.MonkeyOptions { KeyShare = 1, PointShare = 0 });

        Assert.DoesNotContain(monkey.Actions, static a => a.Contains(" tap ", StringComparison.Ordinal));
        Assert.Contains(monkey.Actions, static a => a.Contains("Enter on Canvas_scene", StringComparison.Ordinal));
        Assert.Equal(Level1Walkthrough.Level, GameManager.cur_level);
        var walk = new Level1Walkthrough(p);
        p.Play(walk.FirstHalf);
        p.Play(walk.SecondHalf);
        walk.LeaveThroughGate();
        Assert.Empty(p.Host.Errors);
    }
}
