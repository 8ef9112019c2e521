/*
 * Plays level 1 in three sessions of the program over one data folder, so that what is checked
 * after a restart must come from the saved game and not from memory. The first session stops after
 * the mirror step, the second finishes the puzzles and the third only leaves through the gate. The
 * order matters, because the flags and item lists asserted are those of exactly that point.
 */
namespace HollowWard.Game.Tests;

/// <summary>Level 1 played from the home menu to level 2, as docs/STORY.md tells it, with the program restarted on the way.</summary>
public sealed class Level1WalkthroughTests : IDisposable
{
    private readonly Level1Player _p = new();

    [Fact]
    public void Walkthrough_plays_level1_from_the_home_menu_to_level2_across_restarts()
    {
        var walk = new Level1Walkthrough(_p);
        _p.EnterLevel();
        Assert.Equal("scene1", _p.Top);
        Assert.Equal(8, _p.ReadDialogue());
        Assert.True(_p.Shown("scene1", "opening/anim"), "the glint shows on the bedside cabinet after the opening");

        walk.Play(walk.FirstHalf);
        Assert.True(_p.Done(1, 4), "Room 7 door unlocked");
        Assert.True(_p.Done(2, 1), "shutters solved");
        Assert.Equal(1, _p.Host.World.Prefs.GetInt("valueKey1", 0));
        Assert.Contains("Are you taking me home?", _p.LinesRead);
        Assert.Contains("A small hand presses against the other side of the glass, and is gone.", _p.LinesRead);
        Assert.Equal(["L1_1_ruyuanZM", "L1_newspaper", "L1_candle"], _p.Items);

        _p.Restart();
        _p.EnterLevel();
        // The opening dialogue was read in the first session, so entering the level again must not
        // bring it back.
        Assert.Null(_p.Host.Find(Level1Player.Talk));
        Assert.Equal(["L1_1_ruyuanZM", "L1_newspaper", "L1_candle"], _p.Items);
        Assert.True(_p.Shown("scene1", "openGuiziRoot/door7_open"), "Room 7 door still open");
        Assert.True(_p.Shown("scene1", "ribbonKeeper/ribbon"), "Ada's ribbon on the pillow");
        _p.GoTo(2);
        Assert.True(_p.Shown("scene2", "openGuiziRoot/moonring"), "moonlight still in the corridor");

        // The first half is already done here. Playing it again checks that finished steps are
        // recognised from the save before the second half goes on.
        walk.Play(walk.FirstHalf);
        walk.Play(walk.SecondHalf);
        Assert.True(_p.Done(3, 2), "stove lit");
        Assert.Equal(1, _p.Host.World.Prefs.GetInt("fire", 0));
        Assert.True(_p.Done(2, 20), "gate open");
        Assert.Equal([Level1Walkthrough.Certificate], _p.Items);

        _p.Restart();
        _p.EnterLevel();
        _p.GoTo(2);
        Assert.True(_p.Shown("scene2", "btn_21"), "the open gate stays open after a restart");
        Assert.False(_p.Shown("scene2", "btn_20"));
        walk.LeaveThroughGate();
        Assert.Empty(_p.Host.Errors);
    }

    public void Dispose() => _p.Dispose();
}
