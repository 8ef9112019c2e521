/*
 * Plays the level's stored solution from two starting points and checks what each leaves in the
 * bar, the preferences and the rooms. The first test carries items in from level 4 and restarts
 * after the rabbit and again before leaving, so the pictures seen afterwards must come from saved
 * state. The second begins with an empty bar and runs all steps without a break. Between them they
 * cover the notes medal both ways: unlocked with five notes, still locked with one.
 */
namespace HollowWard.Game.Tests;

/// <summary>
/// Level 5 played through to level 6 as docs/STORY.md tells it: entered from level 4's exit with its
/// carried items, with the program restarted on the way, and entered with nothing carried in (the level
/// select offers no window for level 5), where the pry bar still levers the loose board.
/// </summary>
public sealed class Level5WalkthroughTests
{
    [Fact]
    public void Walkthrough_enters_from_level4s_exit_and_plays_level5_to_level6_across_a_restart()
    {
        using var p = Level5Walkthrough.ThroughLevels1To4();
        var walk = new Level5Walkthrough(p);
        Assert.Equal("scene1", p.Top);
        Assert.All(Level5Walkthrough.CarriedIn, item => Assert.Contains(item, p.Items));
        // Four notes are carried in and the medal is still locked, so the unlock checked after the
        // first half must come from taking Felix's note as the fifth.
        Assert.False(WRText.instance!.GetInfo(0));

        p.Play(walk.FirstHalf);
        Assert.True(p.Done(1, 2), "Felix's note taken");
        Assert.True(WRText.instance!.GetInfo(0), "the five notes in the bar unlock the notes medal");
        // The walkthrough gives Felix the first answer, the one that sets valueKey51 and puts his
        // chalk cross on the loose board, which is looked for after the restart.
        Assert.Equal(1, p.Host.World.Prefs.GetInt("valueKey51", 0));
        Assert.Contains("You've her eyes. Why have you come?", p.LinesRead);
        Assert.Contains("I made her a music box and never finished it. It's behind my cot. Finish it for her.", p.LinesRead);
        Assert.True(p.Done(2, 1), "the puzzle box open");
        Assert.True(p.Has("L5_suiTie1") && p.Has("g5_spring") && p.Has(Level5Walkthrough.Rabbit));

        p.Restart();
        p.EnterLevel();
        Assert.True(p.Has("L5_suiTie1") && p.Has(Level5Walkthrough.PryBar) && p.Has(Level5Walkthrough.AgnessNote));
        Assert.True(p.Shown("scene1", "openGuiziRoot/bench_bare"), "the vice stays empty");
        p.GoTo(2);
        Assert.True(p.Shown("scene2", "openGuiziRoot/box_open") && p.Shown("scene2", "openGuiziRoot/drawer_open"));
        p.GoTo(6);
        Assert.True(p.Shown("scene6", "btn_11/crossKeeper/cross"), "Felix's chalk cross marks the loose board");
        // btn_11 is the loose board and btn_10 the music box; the box stays hidden until slot 11
        // is done, and after the second half the same pair is checked the other way round.
        Assert.False(p.Shown("scene6", "btn_10"), "the music box is behind the board");

        p.Play(walk.SecondHalf);
        Assert.True(p.Done(6, 11) && p.Done(6, 10), "the board off and the music box mended (flag A)");
        Assert.True(p.Done(1, 1), "secret 5: the wooden bird");
        Assert.True(p.Done(1, 20), "the iron door open");
        Assert.Contains("That's my song. Felix, you remembered.", p.LinesRead);
        Assert.Contains("music/musicbox", p.Host.Audio.Plays.Select(static a => a.Clip));
        Assert.Contains("He said it would sing when I went home.", p.LinesRead);
        // Either tool takes the board off, but only the pry bar is used up, so the stick still in
        // the bar and the missing pry bar together show which one the walkthrough used.
        Assert.True(p.Has(Level5Walkthrough.Stick), "the pry bar levered the board; the stick goes on");
        Assert.Contains("g5_zhi1", p.Store.GetDontDestoryInventory(Level5Walkthrough.Level).Split(','));
        Assert.DoesNotContain(Level5Walkthrough.PryBar, p.Items);
        Assert.DoesNotContain(Level5Walkthrough.Key, p.Items);
        Assert.All(Level5Walkthrough.Fragments, f => Assert.DoesNotContain(f, p.Items));

        Assert.Contains("g5_zhi1", p.Store.GetDontDestoryInventory(Level5Walkthrough.Level).Split(','));

        p.Restart();
        p.EnterLevel();
        p.GoTo(6);
        Assert.True(p.Shown("scene6", "btn_10"), "showPIC shows the music box once the board is off");
        Assert.True(p.Shown("scene6", "openGuiziRoot/box_playing"));
        Assert.False(p.Shown("scene6", "btn_11/crossKeeper/cross"), "the chalk cross went with the board");
        p.GoTo(1);
        Assert.True(p.Shown("scene1", "btn_21") && !p.Shown("scene1", "btn_20"), "the open door stays open");
        // No step is replayed after the last restart, so leaving works only if the unlocked door
        // was saved.
        walk.LeaveThroughTheIronDoor();
        Assert.Empty(p.Host.Errors);
    }

    [Fact]
    public void Walkthrough_with_nothing_carried_in_plays_level5_to_level6()
    {
        using var p = Level5Walkthrough.NewPlayer();
        Level5Walkthrough.EnterWithNothingCarriedIn(p);
        Assert.Equal(Level5Walkthrough.Level, p.Host.World.Prefs.GetInt("curLevel", 0));
        // An empty bar rules out the stick, so the board has to come off with the pry bar found in
        // this level.
        Assert.Empty(p.Items);
        var walk = new Level5Walkthrough(p);

        p.Play(walk.Steps);
        Assert.False(WRText.instance!.GetInfo(0), "Felix's note alone does not make five");
        Assert.True(p.Done(6, 10) && p.Done(1, 20));
        walk.LeaveThroughTheIronDoor();
        Assert.Empty(p.Host.Errors);
    }
}
