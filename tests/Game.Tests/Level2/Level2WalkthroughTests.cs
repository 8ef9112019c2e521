/*
 * Takes level 2 to its exit along two independent routes. One plays level 1 first, passes the game
 * on to a level 2 player, restarts halfway, and compares flags, items and shown nodes on both
 * sides of the restart. The other starts from the level select and visits optional slots before
 * and after the walkthrough's steps, so the steps also have to work on a state they did not make
 * themselves. Both leave through the bookcase last, because that ends the level whose rooms the
 * checks look at.
 */
namespace HollowWard.Game.Tests;

/// <summary>
/// Level 2 played through hit-tested taps to the stair down to level 3, as docs/STORY.md tells it:
/// entered from level 1's exit with level 1 played by its walkthrough, and from the level select, with
/// the program restarted on the way and the saved state checked.
/// </summary>
public sealed class Level2WalkthroughTests
{
    [Fact]
    public void Walkthrough_enters_level2_from_the_level1_exit_and_plays_it_across_a_restart_to_level3()
    {
        var first = Level1Walkthrough.NewPlayer();
        var one = new Level1Walkthrough(first);
        first.EnterLevel();
        first.ReadDialogue();
        first.Play(one.FirstHalf);
        first.Play(one.SecondHalf);
        one.LeaveThroughGate();

        // The level 2 player is made from the level 1 player before that one is disposed; from
        // here on only the new player is used.
        using var p = first.OnInto(Level2Walkthrough.Level, Level2Walkthrough.NextDoor);
        first.Dispose();
        p.Host.Advance(1.2);
        Assert.Equal("scene1", p.Top);
        // Level 1 ends with its certificate still in the bar, so an empty bar shows that the
        // certificate does not come along.
        Assert.Empty(p.Items);
        var walk = new Level2Walkthrough(p);

        p.Play(walk.FirstHalf);
        Assert.True(p.Done(1, 10), "the desk lamp burns");
        Assert.True(p.Done(4, 3), "the wind rose is set");
        Assert.True(p.Done(5, 1), "the herbarium is full");
        Assert.Equal(1, p.Host.World.Prefs.GetInt("L2_OverGuiZi318", 0));
        Assert.Contains("Felix showed me how to write in milk. You can't see it — until you warm it by a lamp.", p.LinesRead);
        // The store returns the carried items as one string, so each name is looked for as a
        // substring and further items may be present.
        var carried = p.Store.GetAllDontDestoryInventory();
        Assert.All(["g2_mugun", "g2_zhiNanZhi", "g2_zhi2", "g2_norYaoshui", "g2_juanZhou"], item => Assert.Contains(item, carried));

        p.Restart();
        p.EnterLevel();
        Assert.Equal("scene1", p.Top);
        Assert.True(p.Shown("scene1", "openGuiziRoot/lamp_lit"), "the lamp still burns after a restart");
        Assert.True(p.Shown("scene1", "openGuiziRoot/drawer_open"));
        Assert.Contains("g2_matches", p.Items);
        Assert.Contains("g2_juanZhou", p.Items);
        p.GoTo(4);
        // An opened door shows as a pair of slots: the one for the open door appears and the one
        // for the closed door goes away, so both halves are checked.
        Assert.True(p.Shown("scene4", "btn_6"), "the bedroom door stays open");
        Assert.False(p.Shown("scene4", "btn_5"));

        p.Play(walk.SecondHalf);
        Assert.Equal(1, p.Host.World.Prefs.GetInt("valueKey6", 0));
        Assert.Contains("Look at the seventh line, not at my signature.", p.LinesRead);
        Assert.True(p.Done(2, 3), "the weight has dropped");
        p.GoTo(1);
        Assert.True(p.Shown("scene1", "btn_21"), "the bookcase stands open");
        Assert.False(p.Shown("scene1", "photoKeeper/photoUp"), "Wren's photograph turns face up only for the one who forgave him");
        Assert.False(p.Shown("scene1", "btn_20"));
        // Both sides are sorted, so order does not count, but a missing, extra or duplicate item
        // fails. The store must hold the eight carried items, while the bar holds ten: those eight
        // plus two that stay behind with level 2.
        Assert.Equal(Level2Walkthrough.CarriedOut.Order(StringComparer.Ordinal), p.Store.GetAllDontDestoryInventory().Split(',').Order(StringComparer.Ordinal));
        Assert.Equal(Level2Walkthrough.CarriedOut.Append("L2_1_tip").Append("L2_lianaiglzhi").Order(StringComparer.Ordinal), p.Items.Order(StringComparer.Ordinal));

        walk.LeaveThroughBookcase();
        Assert.Empty(p.Host.Errors);
    }

    [Fact]
    public void Walkthrough_enters_level2_from_the_level_select_finding_both_keepsakes_the_xray_and_the_mittens_on_the_way()
    {
        using var p = Level2Walkthrough.NewPlayer();
        p.EnterFromLevelSelect();
        Assert.Equal("scene1", p.Top);
        Assert.Empty(p.Items);
        var walk = new Level2Walkthrough(p);

        p.OpenSlot(1, 16);
        p.TapInside("atlas/click");
        p.Host.Advance(0.6);
        Assert.True(p.ReadDialogue() > 0);
        p.Host.Advance(0.5);
        Assert.True(p.Done(1, 16), "the edelweiss in the atlas is the first keepsake");
        p.OpenSlot(9, 3);
        p.TapInside("frame/click");
        p.Host.Advance(0.6);
        Assert.True(p.ReadDialogue() > 0);
        p.Host.Advance(0.5);
        Assert.True(p.Done(9, 3), "Ada's drawing behind the frame is the second keepsake");
        Assert.Contains("That's us. I drew it so I wouldn't forget the way.", p.LinesRead);

        p.Play(walk.Steps);
        // This slot comes after the walkthrough because the film lights only once the fuse is in,
        // which the steps above take care of.
        p.OpenSlot(2, 5);
        p.TapIn("root/switch/click");
        p.Host.Advance(0.6);
        Assert.True(p.Done(2, 5), "Ada's X-ray lights once the fuse is in");
        Assert.True(p.Shown("s2_guizi5", "root/film"));
        p.OpenSlot(6, 2);
        p.TapIn("doors/click");
        p.Host.Advance(0.6);
        Assert.True(p.Done(6, 2), "Ada's mittens hang in Wren's wardrobe");
        Assert.True(p.Shown("s6_guizi2", "mittens"));
        walk.LeaveThroughBookcase();
        Assert.Empty(p.Host.Errors);
    }
}
