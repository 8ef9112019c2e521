/*
 * Plays the whole of level 3 twice, once for each way in, and checks the saved flags, items and
 * pictures between the halves. Each test plays FirstHalf, which ends with the microfilm step,
 * before SecondHalf, which goes on from the state that leaves. The first test also restarts the
 * program after each half, so what it checks next must have come back from the saved game. Both
 * end by leaving through the dispensary with no error logged.
 */
namespace HollowWard.Game.Tests;

/// <summary>
/// Level 3 played through to level 4 as docs/STORY.md tells it: entered from level 2's exit with its
/// carried items, with the program restarted on the way, and entered from the level select on a new
/// saved game, where the coat on the archive hook hands over the moonglass and the compass.
/// </summary>
public sealed class Level3WalkthroughTests
{
    [Fact]
    public void Walkthrough_enters_from_level2s_exit_and_plays_level3_to_level4_across_restarts()
    {
        // The level 3 player takes over from the players of levels 1 and 2, which the helper
        // disposes, so only this one needs disposing here.
        using var p = Level3Walkthrough.ThroughLevels1And2();
        var walk = new Level3Walkthrough(p);
        Assert.Equal("scene1", p.Top);
        Assert.Equal(Level2Walkthrough.CarriedOut, p.Items);
        Assert.True(p.Shown("scene1", "chalkKeeper/arrow"), "Wren named the ledger in level 2: a chalk arrow points to the microfilm room");

        p.Play(walk.FirstHalf);
        // The moonglass and compass came in with the player, so place 3 of scene 1 stays undone;
        // the level select test expects the same flag set.
        Assert.False(p.Done(1, 3), "the coat's pocket is empty after level 2");
        Assert.True(p.Done(2, 1), "the shelving rolled apart");
        Assert.True(p.Done(3, 1), "Ada's case file taken");
        Assert.True(p.Done(1, 11), "the hall's power on");
        Assert.True(p.Done(4, 1), "Ada seen on the microfilm");
        Assert.Equal(1, p.Host.World.Prefs.GetInt("valueKey7", 0));
        Assert.Contains("They wrote that I walked into the snow. Will you tell them I didn't?", p.LinesRead);
        Assert.Contains("Discharged on Christmas Eve, at night, in a storm? Nobody walks out into that.", p.LinesRead);

        p.Restart();
        p.EnterLevel();
        // Coming back into the level must not start a dialogue, or it would lie over the rooms
        // checked next.
        Assert.Null(p.Host.Find(LevelPlayer.Talk));
        Assert.True(p.Has("L2_2_bingli") && p.Has("g3_handwheel") && p.Has(Level3Walkthrough.Compass));
        Assert.True(p.Shown("scene1", "openGuiziRoot/desk_open"), "the desk drawer still open");
        Assert.True(p.Shown("scene1", "openGuiziRoot/power_on"), "the hall's lamps still lit");
        p.GoTo(2);
        Assert.True(p.Shown("scene2", "openGuiziRoot/aisle_open"), "the stacks still rolled apart");
        Assert.True(p.Shown("scene2", "btn_5"), "the aisle into the cage still open");
        p.GoTo(4);
        Assert.True(p.Shown("scene4", "screenKeeper/glow"), "the reader's screen stays faintly lit");

        p.Play(walk.SecondHalf);
        Assert.True(p.Done(1, 5), "the memorial board burns");
        Assert.True(p.Done(1, 6), "the envelope opened");
        Assert.True(p.Done(11, 3), "the maze gate raised");
        Assert.True(p.Done(12, 2), "the maze walked");
        Assert.True(p.Done(13, 20), "the dispensary door open");
        // This walk makes no wrong step, so both the ribbon's flag and the sleep count must still
        // be untouched.
        Assert.False(p.Done(12, 3), "the ribbon only shows after a wrong step");
        Assert.Equal(0, p.Host.World.Prefs.GetInt("deadTimes", 0));
        Assert.Contains("To Sam. Merry Christmas. Bring mittens.", p.LinesRead);
        // Opening the door uses up its key, so it must have left the bar.
        Assert.DoesNotContain("g3_dispkey", p.Items);

        p.Restart();
        p.EnterLevel();
        p.OpenSlot(1, 5);
        Assert.True(p.Shown("s1_guizi5", "root/lit"), "the board's four flames still burn after a restart");
        p.Return();
        p.GoTo(13);
        Assert.True(p.Shown("scene13", "btn_21"), "the open door stays open after a restart");
        // Places 20 and 21 change over: the shut door's button goes when the way out appears.
        Assert.False(p.Shown("scene13", "btn_20"));
        walk.LeaveThroughTheDispensary();
        Assert.Empty(p.Host.Errors);
    }

    [Fact]
    public void Walkthrough_from_the_level_select_on_a_new_save_finds_the_moonglass_and_compass_in_the_coat()
    {
        using var p = Level3Walkthrough.NewPlayer();
        Level3Walkthrough.EnterFromTheLevelSelect(p);
        Assert.Equal(Level3Walkthrough.Level, p.Host.World.Prefs.GetInt("curLevel", 0));
        // The compass must be missing at the start, or finding it in the coat later would prove
        // nothing.
        Assert.False(p.Has(Level3Walkthrough.Compass));
        Assert.True(GlintShown(p, "scene1/switchGlint"), "the empty main switch glints");
        var walk = new Level3Walkthrough(p);

        p.Play(walk.FirstHalf);
        p.GoTo(1);
        Assert.False(GlintShown(p, "scene1/switchGlint"), "the glint goes with the fitted switch");
        Assert.False(p.Shown("scene1", "btn_11"));
        Assert.True(p.Done(1, 3), "the coat's pocket emptied");
        Assert.True(p.Has(Level3Walkthrough.Compass) && p.Has(Level3Walkthrough.Moonglass));
        // Item states are kept by level: the coat's compass is recorded under level 2, as if it
        // had been found there.
        Assert.True(p.Store.GetGetItemState(Level3Walkthrough.Compass, 2), "taken as level 2's item");

        p.Play(walk.SecondHalf);
        // The walk ends in another room, so the player goes back to scene 7 to look at its switch.
        p.GoTo(7);
        Assert.False(GlintShown(p, "scene7/switchGlint"), "the junction's glint goes once it is on");
        walk.LeaveThroughTheDispensary();
        Assert.Empty(p.Host.Errors);
    }

    /// <summary>
    /// A wrong path or a node without a Glint throws here, so false can only mean a glint that
    /// exists and is not shown.
    /// </summary>
    private static bool GlintShown(LevelPlayer p, string path) => p.Node(LevelPlayer.Panels + "/" + path)!.GetComponent<Glint>()!.Shown;
}
