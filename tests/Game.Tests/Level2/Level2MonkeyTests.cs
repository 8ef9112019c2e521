namespace HollowWard.Game.Tests;

/// <summary>
/// Thousands of seeded random taps over the real level 2, with the program quit and restarted now and
/// then (the monkey also leaves rooms and taps the HUD's home button), raise no exception and no error
/// line and leave no dead end: the walkthrough then finishes the level from wherever the monkey left it.
/// </summary>
public sealed class Level2MonkeyTests
{
    [Theory]
    [InlineData(211)]
    [InlineData(223)]
    [InlineData(227)]
    public void Monkey_taps_and_restarts_raise_no_error_and_the_Walkthrough_still_completes_level2(int seed)
    {
        using var p = Level2Walkthrough.NewPlayer();
        p.EnterFromLevelSelect();

        var monkey = Monkey.RestartingMonkey.Play(p, seed, taps: 3000);

        Assert.Equal(3000, monkey.Taps);
        Assert.True(monkey.Restarts > 0, "the monkey restarted the program at least once");
        p.Restart();
        p.Host.World.Prefs.SetInt("curLevel", Level2Walkthrough.Level);
        p.EnterLevel();
        var walk = new Level2Walkthrough(p);
        p.Play(walk.Steps);
        walk.LeaveThroughBookcase();
        Assert.Empty(p.Host.Errors);
    }
}
