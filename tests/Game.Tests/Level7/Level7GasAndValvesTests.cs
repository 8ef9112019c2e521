/*
 * Plays level 7 up to a chosen point with Level7Walkthrough, then works the gas cock, the valves
 * or a locked place by hand, because the walkthrough never turns the cock and opens the valves in
 * one fixed order. The gas tests compare the bar and the saved values before and after the level
 * reloads. The valve tests read slots 15, 16 and 20 of scene 5, where 20 is the door and must
 * follow from the other two. Waits are in simulated seconds and are part of each scenario.
 */
using HollowWard.Engine;

namespace HollowWard.Game.Tests;

/// <summary>
/// The boiler room's two rules: the yellow gas cock puts Sam to sleep and starts the level over,
/// taking only what level 7 itself gave; the pressure door rises only once both valves are open, in
/// either order and across a restart.
/// </summary>
public sealed class Level7GasAndValvesTests
{
    [Fact]
    public void The_gas_erases_only_level7_and_Agnes_then_meets_Sam_at_every_start_of_the_landing()
    {
        using var p = Level7Walkthrough.FromLevel6sExit();
        var walk = new Level7Walkthrough(p);
        // Order is evaluated lazily, so ToList fixes the names now, before the steps below add
        // level 7's own items to the bar.
        var carried = p.Items.Order(StringComparer.Ordinal).ToList();
        p.Play(walk.ToTheSpanner);

        walk.BreatheTheGas();

        Assert.True(p.Talking);
        p.ReadDialogue();
        Assert.Contains(Level7Walkthrough.AgnesTurnsToTheValves, p.LinesRead);
        Assert.Equal(carried, p.Items.Order(StringComparer.Ordinal));
        Assert.False(p.Taken("g7_spanner") || p.Taken("L3_kong"), "what level 7 gave is back in its places");
        Assert.True(p.Shown("scene1", "btn_5") && !p.Shown("scene1", "btn_6"), "the night post door is locked again");
        // Two saved values must outlive the reset: the mark that the gas was breathed, which goes
        // with Agnes appearing, and level 6 counting as passed.
        Assert.Equal(1, p.Host.World.Prefs.GetInt(GameOverLook.LookedKey, 0));
        Assert.Equal(1, p.Host.World.Prefs.GetInt(SaveKeys.Passed(6), 0));

        p.GoTo(2);
        p.GoTo(1);
        Assert.False(p.Talking, "walking back to the landing does not start her again");
        p.Restart();
        p.EnterLevel();
        Assert.True(p.Talking, "a new start of the landing does");
        p.ReadDialogue();

        // The gas took the spanner and all progress, so the solution starts again from its first
        // step.
        p.Play(walk.Steps);
        walk.ClimbTheChapelStair();
        Assert.Empty(p.Host.Errors);
    }

    [Fact]
    public void The_gas_waits_for_a_video_that_is_playing_before_the_level_starts_again()
    {
        using var p = Level7Walkthrough.NewPlayer();
        p.EnterFromLevelSelect();
        p.Play(new Level7Walkthrough(p).ToThePostKey);
        // BreatheTheGas can't be used here, as it expects the reload about 2.5 seconds after the
        // tap, and the video has to hold that reload back.
        p.OpenSlot(5, 3);
        p.TapInside("cock/click");
        p.Host.Advance(0.3);
        p.Tap(GameManager.HudRoot + "/uiPanel/Button_vedio/Button");
        p.Host.Advance(0.5);
        p.Tap(GameManager.HudRoot + "/uiPanel/ADPanel/root/Root/lookVedio");
        p.Host.Advance(0.3);
        Assert.True(GameManager.adManager!.isADShowing, "the video plays");

        // The waits so far add up to 1.1 seconds, less than the 2 seconds the gas takes. These 2.5
        // bring the total to 3.6, so without the video the reload would be due by now.
        p.Host.Advance(2.5);
        Assert.Equal("gameScene", p.Host.World.Scenes.CurrentScene);
        Assert.True(GameManager.adManager.isADShowing, "the level waits for the video");
        p.Host.RunUntil(() => !GameManager.adManager.isADShowing, 10);
        Assert.Equal("gameScene", p.Host.RunThroughLoading());
        p.Host.Advance(1.2);

        // The scene has the same name before and after the reload, so the key being back in its
        // place is what proves that the level started over.
        Assert.False(p.Taken("g7_postkey"), "then the level starts again");
        Assert.True(p.Talking, "and Agnes is there");
        Assert.Empty(p.Host.Errors);
    }

    /// <summary>The valves in either order, with or without the program restarted between them.</summary>
    [Theory]
    [InlineData(15, 16, false)]
    [InlineData(16, 15, false)]
    [InlineData(15, 16, true)]
    [InlineData(16, 15, true)]
    public void The_door_rises_when_the_second_valve_opens_and_not_before(int first, int second, bool restartBetween)
    {
        using var p = Level7Walkthrough.FromLevel6sExit();
        var walk = new Level7Walkthrough(p);
        p.Play(walk.ToTheValves);

        OpenValve(p, first);
        Assert.True(p.Done(5, first));
        Assert.False(p.Done(5, 20), "one valve alone raises nothing");
        p.GoTo(5);
        Assert.True(p.Shown("scene5", "btn_20") && !p.Shown("scene5", "btn_21"));
        // With a restart the first valve must count from the saved game. In the row 15, 16, true
        // the wheel is turned, the program restarted, and the nut alone must then raise the door.
        if (restartBetween)
        {
            p.Restart();
            p.EnterLevel();
            p.ClearOverlays();
        }

        // Slot 20 is checked before going back to scene 5, so the second valve itself must mark
        // the door as open, without a visit to it.
        OpenValve(p, second);
        Assert.True(p.Done(5, 20), "both valves open raise the door");
        p.ClearOverlays();
        p.GoTo(5);
        Assert.True(p.Shown("scene5", "btn_21") && !p.Shown("scene5", "btn_20"));
        walk.ClimbTheChapelStair();
        Assert.Empty(p.Host.Errors);
    }

    /// <summary>
    /// Opens one valve and leaves the view closed for the next move. Slot 15 takes the wheel on its
    /// spindle; any other slot is handled as 16, which needs oil on the rust first and then the
    /// spanner on the nut. The wheel, or the oilcan and spanner, must already be in the bar, so
    /// callers play ToTheValves first.
    /// </summary>
    private static void OpenValve(LevelPlayer p, int slot)
    {
        p.OpenSlot(5, slot);
        if (slot == 15)
        {
            p.Select("g7_wheel");
            p.TapInside("spindle/click");
        }
        else
        {
            p.Select("g7_oilcan");
            p.TapInside("rust/click");
            p.Host.Advance(0.8);
            p.Select("g7_spanner");
            p.TapInside("nut/click");
        }
        // Callers check Done straight after this method, so the turning gets its time here.
        p.Host.Advance(1.5);
        p.ClearOverlays();
    }

    /// <summary>
    /// A new save starts with an empty bar, so each tap comes without its item. The row 1, 5,
    /// lock/click, 70 taps the night post door's lock and expects the text of tip 70 in the tip
    /// panel, with slot 5 still not done.
    /// </summary>
    [Theory]
    [InlineData(1, 5, "lock/click", 70)]
    [InlineData(5, 15, "spindle/click", 73)]
    [InlineData(5, 16, "rust/click", 72)]
    [InlineData(5, 20, "door/click", 74)]
    public void A_place_tapped_without_its_thing_says_what_it_lacks(int scene, int slot, string place, int tip)
    {
        using var p = Level7Walkthrough.NewPlayer();
        p.EnterFromLevelSelect();
        p.OpenSlot(scene, slot);
        p.TapInside(place);
        p.Host.Step();

        Assert.Equal(GameTIshi.getInfo(tip), p.Host.Find(GameManager.HudRoot + "/tipPanel/info/Text")!.GetComponent<Text>()!.Content);
        Assert.False(p.Done(scene, slot));
        Assert.Empty(p.Host.Errors);
    }
}
