/*
 * Replays the level walkthroughs with the player switched to keys, then checks that no pointer tap
 * was counted, that the saved current level moved on and that no error was logged. The walkthrough
 * steps are shared code; setting KeyboardOnly before they run decides how they are carried out.
 */
namespace HollowWard.Game.Tests;

/// <summary>Level 1 played with the keyboard alone: the focus ring, Enter, Escape and the number keys, never the pointer.</summary>
public sealed class KeyboardOnlyWalkthroughTests : IDisposable
{
    /// <summary>
    /// The level 3 test builds its own player and does not use this one.
    /// </summary>
    private readonly LevelPlayer _p = Level1Walkthrough.NewPlayer();

    [Fact]
    public void KeyboardOnly_plays_level1_from_the_home_menu_to_level2()
    {
        _p.KeyboardOnly = true;
        var walk = new SolutionWalk(_p, Level1Walkthrough.Solution);
        _p.EnterLevel();
        Assert.Equal(8, _p.ReadDialogue());

        _p.Play(walk.Steps);
        walk.Leave();

        Assert.Equal(0, _p.PointerTaps);
        Assert.True(_p.KeysPressed > 200, $"only {_p.KeysPressed} keys pressed");
        Assert.Equal(2, _p.Host.World.Prefs.GetInt("curLevel", 0));
        Assert.Empty(_p.Host.Errors);
    }

    [Fact]
    public void KeyboardOnly_plays_level3_with_more_carried_items_than_the_bar_shows()
    {
        using var p = Level3Walkthrough.ThroughLevels1And2();
        // Guards the premise: with six items or fewer the test would not exercise a bar that
        // overflows.
        Assert.True(p.Items.Count > 6, "level 2 hands on more items than the bar's six slots show");
        p.KeyboardOnly = true;
        var walk = new Level3Walkthrough(p);

        p.Play(walk.Steps);
        walk.LeaveThroughTheDispensary();

        Assert.Equal(0, p.PointerTaps);
        Assert.Equal(4, p.Host.World.Prefs.GetInt("curLevel", 0));
        Assert.Empty(p.Host.Errors);
    }

    public void Dispose() => _p.Dispose();
}
