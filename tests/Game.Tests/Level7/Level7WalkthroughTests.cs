/*
 * Takes the whole level from entry to the chapel stair, using the step lists of Level7Walkthrough
 * and checking the player's state between them. The long test chains the hand-over from level 6,
 * the gas, two restarts and the exit in one saved game, so each stage relies on the one before.
 * The others start on a new save, which shows that nothing carried is needed, and one of them
 * answers the night book by hand. Every test climbs the stair and then expects no errors.
 */
namespace HollowWard.Game.Tests;

/// <summary>
/// Level 7 played through to level 8 as docs/STORY.md tells it: entered down Crane's stair with what
/// level 6 hands on, with the gas cock turned once on the way (the level starts over and Agnes of 1999
/// appears), the program restarted, and entered from the level select on a new saved game.
/// </summary>
public sealed class Level7WalkthroughTests
{
    [Fact]
    public void Walkthrough_enters_from_level6s_exit_survives_the_gas_and_a_restart_and_plays_level7_to_level8()
    {
        using var p = Level7Walkthrough.ThroughLevels1To6();
        var walk = new Level7Walkthrough(p);
        // The expected list comes from level 6's own hand-over and not from the player, so the
        // comparison below also shows that level 6 adds none of its items and takes none of the
        // ten carried in.
        var carried = Level6Walkthrough.CarriedIn(stickKept: true).Order(StringComparer.Ordinal).ToList();
        Assert.Equal("scene1", p.Top);
        Assert.Null(p.Node(LevelPlayer.Panels + "/scene1/btn_9"));
        Assert.False(p.Talking, "Agnes of 1999 waits until the gas has been breathed");
        Assert.Equal(carried, p.Items.Order(StringComparer.Ordinal));

        // Stopping at the post key gives the gas something to erase: three items of level 7 are in
        // the bar by now.
        p.Play(walk.ToThePostKey);
        Assert.True(p.Has("L3_kong") && p.Has("L3_bolisuip") && p.Has("g7_postkey"));
        Assert.Contains("This is where she fell asleep. Where she didn't wake.", p.LinesRead);

        walk.BreatheTheGas();
        Assert.Equal("scene1", p.Top);
        Assert.True(p.Talking, "waking on the landing, Sam meets Agnes");
        p.ReadDialogue();
        Assert.Contains(Level7Walkthrough.AgnesTurnsToTheValves, p.LinesRead);
        Assert.Equal(carried, p.Items.Order(StringComparer.Ordinal));
        // Neither place may still count as done, or the replay below would start from a
        // half-solved level.
        Assert.False(p.Done(2, 1) || p.Done(3, 2), "the level started over");
        Assert.True(p.Host.World.Prefs.GetInt(SaveKeys.Passed(6), 0) == 1, "the earlier levels stay passed");

        p.Play(walk.ToTheSpanner);
        Assert.True(p.Has("L3_kong") && p.Has("g7_postkey") && p.Has("g7_spanner"), "everything lost to the gas is found again");

        p.Restart();
        p.EnterLevel();
        // This dialogue opens by itself on entry and has to be read before the walkthrough can go
        // on.
        Assert.True(p.Talking, "every start of the landing shows Agnes again once she has been met");
        p.ReadDialogue();
        Assert.True(p.Has("g7_spanner") && p.Has("g7_postkey"));

        // The spanner came through the restart, so the walk resumes after it instead of from the
        // start.
        p.Play(walk.AfterTheSpanner);
        Assert.True(p.Done(4, 11), "the truth written in the night book");
        Assert.False(p.Done(4, 12));
        Assert.True(p.Done(5, 15) && p.Done(5, 16) && p.Done(5, 20), "both valves open raise the door");
        Assert.All(new[] { "g7_postkey", "g7_spanner", "g7_oilcan", "g7_wheel" }, item => Assert.False(p.Has(item), item + " used up"));
        Assert.True(p.Has("g2_juanZhou"), "the scroll travels on to the chapel");

        p.Restart();
        p.EnterLevel();
        // Agnes speaks again on this start as well, so her dialogue is cleared before walking to
        // scene 5.
        p.ClearOverlays();
        p.GoTo(5);
        Assert.True(p.Shown("scene5", "btn_21"), "the door stays raised after a restart");
        Assert.False(p.Shown("scene5", "btn_20"));
        walk.ClimbTheChapelStair();
        Assert.Empty(p.Host.Errors);
    }

    [Fact]
    public void Walkthrough_from_the_level_select_on_a_new_save_needs_nothing_carried()
    {
        using var p = Level7Walkthrough.NewPlayer();
        p.EnterFromLevelSelect();
        Assert.Empty(p.Items);
        var walk = new Level7Walkthrough(p);

        p.Play(walk.Steps);
        Assert.True(p.Done(5, 20));
        // The solution never touches the gas cock, so the mark that makes Agnes appear must still
        // be unset.
        Assert.Equal(0, p.Host.World.Prefs.GetInt(GameOverLook.LookedKey, 0));
        walk.ClimbTheChapelStair();
        Assert.Empty(p.Host.Errors);
    }

    /// <summary>Each answer of choice 71: whether the truth is written (slot 11) or not (slot 12).</summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void What_Sam_writes_in_the_night_book_is_kept_and_every_answer_leads_on(int answer, bool truthWritten)
    {
        using var p = Level7Walkthrough.NewPlayer();
        p.EnterFromLevelSelect();
        var walk = new Level7Walkthrough(p);
        // Level7Walkthrough has no list that ends at the roster, so a SolutionWalk is cut there
        // directly, just before the night book asks its question.
        p.Play(new SolutionWalk(p, Level7Walkthrough.Solution).Through("roster"));

        p.OpenSlot(4, 1);
        Assert.True(p.Asking, "the desk asks what to write in the night book");
        p.Answer(answer);
        p.ReadDialogue();
        p.Host.Advance(0.6);

        Assert.Equal(truthWritten, p.Done(4, 11));
        Assert.Equal(!truthWritten, p.Done(4, 12));
        // The view is closed and opened again, so the next two checks look at what was kept and
        // not at what was still on screen.
        p.Return();
        p.OpenSlot(4, 1);
        Assert.False(p.Asking, "the question comes once");
        Assert.False(p.Shown("s4_guizi1", "root/ask/pen"), "the pen went with the answer");
        p.Return();
        // The walkthrough's own answer writes the truth. After answers 2 and 4 a replayed question
        // would therefore set slot 11, and the check below would fail.
        p.Play(walk.Steps);
        Assert.Equal(truthWritten, p.Done(4, 11));
        walk.ClimbTheChapelStair();
        Assert.Empty(p.Host.Errors);
    }
}
