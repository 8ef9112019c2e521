using HollowWard.Engine;

namespace HollowWard.Game.Tests.NoDeadEnds;

/// <summary>
/// The situations in which random play with restarts stranded a player in level 1, each followed by
/// a restart and the walkthrough, which must finish the level from what was saved.
/// </summary>
public sealed class Level1DeadEndTests
{
    private const string Stove = LevelPlayer.Panels + "/s3_guizi2";

    /// <summary>The match struck while the stove's view shrinks away after its return button (the monkey's seeds 800050, 900095, 900198, 900202).</summary>
    [Theory]
    [InlineData(800050, 0.07)]
    [InlineData(900095, 0.09)]
    [InlineData(900198, 0.11)]
    [InlineData(900202, 0.13)]
    public void The_stove_lit_while_its_view_closes_opens_the_hot_plate_and_the_fire_door_after_a_restart(int seed, double afterReturn)
    {
        using var p = Level1Walkthrough.NewPlayer();
        p.EnterLevel();
        var walk = new Level1Walkthrough(p);
        p.Play(walk.FirstHalf);
        p.Play(walk.SecondHalf.TakeWhile(static s => s.Name != "stove"));
        p.OpenSlot(3, 2);
        p.Select("L1_newspaper");
        p.TapInside("grate/click");
        p.Host.Advance(0.4);
        p.Select("L1_matches");
        p.TapIn("return");
        p.Host.Advance(afterReturn);
        p.Host.Tap(p.Host.World.Find(Stove + "/root/strike/click")!);
        p.Host.Advance(1);
        Assert.True(p.Done(3, 2), $"seed {seed}: the stove is not lit");

        p.Restart();
        p.EnterLevel();
        p.Play(walk.FirstHalf);
        p.Play(walk.SecondHalf);
        walk.LeaveThroughGate();
        Assert.Empty(p.Host.Errors);
    }

    /// <summary>The frozen mug taken from the sill and the game quit before the sill finished, again and again (seed 2101207 held three mugs).</summary>
    [Theory]
    [InlineData(0.0)]
    [InlineData(0.3)]
    [InlineData(0.6)]
    [InlineData(0.9)]
    public void The_mug_taken_from_the_sill_just_before_quitting_is_held_once_and_not_offered_again(double beforeQuit)
    {
        using var p = Level1Walkthrough.NewPlayer();
        p.EnterLevel();
        var walk = new Level1Walkthrough(p);
        p.Play(walk.FirstHalf);
        for (var round = 0; round < 3 && !p.Done(3, 3); round++)
        {
            p.OpenSlot(3, 3);
            if (p.Shown("s3_guizi3", "root/sill/mask/item"))
            {
                p.TapInside("sill/mask/item");
            }
            p.Host.Advance(beforeQuit);
            p.Restart();
            p.EnterLevel();
        }

        p.Host.Advance(1.5);
        Assert.Equal(1, p.Items.Count(static i => i == "L1_icemug"));
        Assert.Equal(["L1_icemug"], p.Store.GetInventory(Level1Walkthrough.Level).Split(',').Where(static i => i == "L1_icemug"));
        Assert.True(p.Done(3, 3));
        p.Play(walk.SecondHalf);
        walk.LeaveThroughGate();
        Assert.Empty(p.Host.Errors);
    }

    /// <summary>The mirror answered and the game quit before the answer's completion ran (seed 3000588 of the farm).</summary>
    [Theory]
    [InlineData(2, 0.0)]
    [InlineData(2, 0.05)]
    [InlineData(3, 0.05)]
    public void The_mirror_answered_just_before_quitting_keeps_the_answer_and_finishes(int answer, double beforeQuit)
    {
        using var p = Level1Walkthrough.NewPlayer();
        p.EnterLevel();
        var walk = new Level1Walkthrough(p);
        p.Play(walk.FirstHalf.TakeWhile(static s => s.Name != "mirror"));
        p.OpenSlot(4, 1);
        p.TapInside("wipe/click");
        p.ReadDialogue();
        p.Answer(answer);
        p.Host.Advance(beforeQuit);
        p.Restart();
        p.EnterLevel();

        Assert.True(p.Done(4, 1), "the mirror is not done");
        Assert.Equal(1, p.Host.World.Prefs.GetInt("valueKey" + answer.ToString(System.Globalization.CultureInfo.InvariantCulture), 0));
        p.Play(walk.SecondHalf);
        walk.LeaveThroughGate();
        Assert.Empty(p.Host.Errors);
    }

    /// <summary>The Room 7 door unlocked just before quitting: the room's way out is there when the level is entered again (the kill test's lane 2).</summary>
    [Theory]
    [InlineData(0.0)]
    [InlineData(0.3)]
    [InlineData(0.8)]
    [InlineData(1.2)]
    public void The_room7_door_unlocked_just_before_quitting_leads_to_the_corridor(double beforeQuit)
    {
        using var p = Level1Walkthrough.NewPlayer();
        p.EnterLevel();
        var walk = new Level1Walkthrough(p);
        p.Play(walk.FirstHalf.TakeWhile(static s => s.Name != "Room 7 door"));
        p.OpenSlot(1, 4);
        p.Select("L1_newspaper");
        p.TapInside("gap/click");
        p.Host.Advance(0.4);
        p.Select("L1_hairpin");
        p.TapInside("pin/click");
        p.Host.Advance(1);
        p.Select("L1_roomkey");
        p.TapInside("lock/click");
        p.Host.Advance(beforeQuit);
        p.Restart();
        p.EnterLevel();

        Assert.True(p.Done(1, 4), "the door is not done");
        Assert.True(p.Host.IsTappable(LevelPlayer.Panels + "/scene1/btn_5"), "the way to the corridor is not there");
        p.Play(walk.FirstHalf.SkipWhile(static s => s.Name != "airing card"));
        p.Play(walk.SecondHalf);
        walk.LeaveThroughGate();
        Assert.Empty(p.Host.Errors);
    }

    /// <summary>Random play with restarts at random moments (seeds 2101207 and 2301045), then the walkthrough.</summary>
    [Theory]
    [InlineData(2101207)]
    [InlineData(2301045)]
    public void Random_play_with_restarts_leaves_level1_finishable(int seed)
    {
        using var p = Level1Walkthrough.NewPlayer();
        p.EnterLevel();

        var run = Monkey.RestartingMonkey.Play(p, seed, taps: 3000);

        Assert.True(run.Restarts > 0);
        var walk = new Level1Walkthrough(p);
        p.Play(walk.FirstHalf);
        p.Play(walk.SecondHalf);
        walk.LeaveThroughGate();
        Assert.Empty(p.Host.Errors);
    }

    /// <summary>A save of an earlier build, killed between the keys of the gate's completion: the open gate is mended on entering.</summary>
    [Fact]
    public void An_open_gate_missing_from_the_saved_slot_list_is_shown_again_with_a_warning()
    {
        using var p = Level1Walkthrough.NewPlayer();
        p.EnterLevel();
        var walk = new Level1Walkthrough(p);
        p.Play(walk.FirstHalf);
        p.Play(walk.SecondHalf);
        p.Restart();
        p.Host.World.Prefs.SetString(SaveKeys.ShownSlots(Level1Walkthrough.Level, 2), "2,6");

        p.EnterLevel();

        Assert.Contains(p.Host.Log.Entries, static e => e.Level == LogLevel.Warning && e.Message.Contains("AllCanOpenName21", StringComparison.Ordinal));
        walk.LeaveThroughGate();
    }

    /// <summary>A save of an earlier build, killed after the stove was lit but before the fire's own records: mended on entering.</summary>
    [Fact]
    public void A_lit_stove_whose_fire_was_never_recorded_opens_the_hot_plate_and_the_fire_door_after_entering()
    {
        using var p = Level1Walkthrough.NewPlayer();
        p.EnterLevel();
        var walk = new Level1Walkthrough(p);
        p.Play(walk.FirstHalf);
        p.Play(walk.SecondHalf.TakeWhile(static s => s.Name != "ward key"));
        p.Restart();
        var prefs = p.Host.World.Prefs;
        foreach (var key in prefs.Keys.Where(static k => k.Contains("_Promise_", StringComparison.Ordinal)))
        {
            prefs.DeleteKey(key);
        }
        prefs.DeleteKey(SaveKeys.OpState(1, "L1_stoveHot"));
        prefs.DeleteKey(SaveKeys.OpState(1, "L1_stoveDoor"));
        prefs.DeleteKey(SaveKeys.CabinetState(1, 3, "stove_lit"));
        prefs.SetString(SaveKeys.ShownSlots(1, 3), "");

        p.EnterLevel();
        p.Play(walk.SecondHalf);
        walk.LeaveThroughGate();
        Assert.Contains(p.Host.Log.Entries, static e => e.Level == LogLevel.Warning && e.Message.Contains("L1_stoveHot", StringComparison.Ordinal));
    }
}
