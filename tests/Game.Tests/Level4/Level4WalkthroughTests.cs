/*
 * Drives the level's stored solution through a simulated player and checks saved flags, visible
 * pictures and the item bar along the way. One test arrives from level 3 and restarts after each
 * half of the steps; the other starts on a new save and plays the whole list in one go. Both take
 * their steps from Level4Walkthrough, leave by the back stair and then require an empty error
 * list.
 */
namespace HollowWard.Game.Tests;

/// <summary>
/// Level 4 played through to level 5 as docs/STORY.md tells it: entered through level 3's dispensary
/// door with the items carried that far, with the program restarted on the way, and entered from the
/// level select on a new saved game, where nothing carried is needed.
/// </summary>
public sealed class Level4WalkthroughTests
{
    [Fact]
    public void Walkthrough_enters_from_level3s_exit_and_plays_level4_to_level5_across_restarts()
    {
        // The carried items checked below were won by playing levels 1 to 3 in the same program,
        // not written into a prepared save.
        using var p = Level4Walkthrough.ThroughLevels1To3();
        var walk = new Level4Walkthrough(p);
        Assert.Equal("scene1", p.Top);
        Assert.Equal(Level4Walkthrough.Level, GameManager.cur_level);
        Assert.All(new[] { Level4Walkthrough.Tonic, "g2_zhi2", "g2_zhi3", "g2_zhi4", "g2_mugun", "g2_juanZhou" }, item => Assert.Contains(item, p.Items));

        p.Play(walk.FirstHalf);
        Assert.True(p.Done(1, 1), "Agnes's voice at the hatch heard");
        // GetInt falls back to 0 for a key that was never written, so [0, 0, 1] means that of the
        // three only valueKey43 was set.
        Assert.Equal([0, 0, 1], new[] { 41, 42, 43 }.Select(k => p.Host.World.Prefs.GetInt("valueKey" + k, 0)));
        Assert.True(p.Done(2, 11), "the poison cupboard opened by the dose");
        Assert.True(p.Done(1, 5), "the office unlocked");
        Assert.True(p.Done(4, 3), "the dose ledger page found (secret 4)");
        Assert.Contains("She asked for nobody. Only for Sam.", p.LinesRead);
        Assert.Contains("They paid for her sleep.", p.LinesRead);
        Assert.DoesNotContain("g4_officekey", p.Items);

        p.Restart();
        p.EnterLevel();
        // Coming back into the level must not bring the talk overlay up again.
        Assert.Null(p.Host.Find(LevelPlayer.Talk));
        Assert.True(p.Has("g4_lockerkey") && p.Has("L2_xinjian") && p.Has("L2_guanzi"));
        Assert.True(p.Shown("scene1", "btn_6") && !p.Shown("scene1", "btn_5"), "the office door stays open");
        p.GoTo(2);
        Assert.True(p.Shown("scene2", "openGuiziRoot/cup_open"), "the poison cupboard still open");
        Assert.True(p.Shown("scene2", "openGuiziRoot/scale_tipped"), "the scale's beam still down");

        // SecondHalf begins right after the ledger page, where FirstHalf stopped, so no step is
        // repeated and the state reloaded after the restart has to carry the rest.
        p.Play(walk.SecondHalf);
        Assert.True(p.Done(3, 11), "the die plate mended");
        Assert.True(p.Done(3, 2), "something went down the dumb-waiter");
        Assert.True(p.Put("L2_guanzi", 3), "the jar of Somnol went down");
        Assert.True(p.Done(5, 20), "the back stair open");
        // Splitting at the commas compares whole item names, so a longer name containing this one
        // would not pass.
        Assert.Contains(Level4Walkthrough.Note, p.Store.GetDontDestoryInventory(Level4Walkthrough.Level).Split(','));
        Assert.Contains("I don't want to sleep any more.", p.LinesRead);

        p.Restart();
        p.EnterLevel();
        p.GoTo(3);
        Assert.True(p.Shown("scene3", "openGuiziRoot/press_done") && p.Shown("scene3", "openGuiziRoot/lift_open"));
        p.GoTo(5);
        Assert.True(p.Shown("scene5", "btn_21"), "the open door stays open after a restart");
        Assert.False(p.Shown("scene5", "btn_20"));
        walk.LeaveThroughTheBackStair();
        Assert.Empty(p.Host.Errors);
    }

    [Fact]
    public void Walkthrough_from_the_level_select_on_a_new_save_needs_nothing_carried()
    {
        using var p = Level4Walkthrough.NewPlayer();
        Level4Walkthrough.EnterFromTheLevelSelect(p);
        // The fallback is 0, so reading 4 shows that entering the level stored it.
        Assert.Equal(Level4Walkthrough.Level, p.Host.World.Prefs.GetInt("curLevel", 0));
        // Checked before the walk, so that finishing it proves the tonic from level 2 is not
        // required.
        Assert.DoesNotContain(Level4Walkthrough.Tonic, p.Items);
        var walk = new Level4Walkthrough(p);

        p.Play(walk.Steps);
        Assert.True(p.Has(Level4Walkthrough.Note), "Agnes's note travels on");
        Assert.False(p.Has("g4_stairkey"), "the stair key gives in the lock");
        walk.LeaveThroughTheBackStair();
        Assert.Empty(p.Host.Errors);
    }
}
