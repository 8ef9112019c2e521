using System.Globalization;

namespace HollowWard.Game.Tests.NoDeadEnds;

/// <summary>
/// Every kind that finishes some time after the tap that meets its goal, left in that time in every
/// way a player can leave: the slot ends done or the player still holds the item, never neither, and
/// nothing is offered twice — in the same run, and after the program is started again.
/// </summary>
public sealed class OwedCompletionTests
{
    public enum Leave
    {
        Quit,
        HomeButton,
        ReturnButton,
        ReturnThenTap,
        BackSlot,
    }

    /// <summary>A kind of the fixture level: its slot in scene 1, its scene behind scene 2, its item, whether the tap takes or uses it.</summary>
    public sealed record Kind(string Name, int Slot, int Scene, string Item, string Tap, bool Takes)
    {
        public override string ToString() => Name;
    }

    private static readonly Kind[] Kinds =
    [
        new("GetItem_op", 1, 3, "L1_hairpin", "thing/mask/item", Takes: true),
        new("GetItem_op sliding", 2, 4, "L1_newspaper", "thing/mask/item", Takes: true),
        new("GetItem_op_more", 3, 5, "L1_scrap", "thing/mask/item", Takes: true),
        new("GetItem_op_L1_1", 4, 6, "L1_candle", "thing/mask/item", Takes: true),
        new("putItem_op", 5, 7, "L1_matches", "thing/click", Takes: false),
        new("putItem_op animated", 6, 8, "L1_icemug", "thing/click", Takes: false),
        new("putItem_op_new", 10, 9, "L1_wardkey", "thing/click", Takes: false),
        new("putItem_op_more", 11, 10, "L1_handle", "thing/click", Takes: false),
        new("putItem_op_3", 12, 11, "L1_closetkey", "thing/click", Takes: false),
        new("putItem_op_canGet", 13, 12, "L1_roomkey", "thing/btn/1", Takes: false),
        new("open_guizi", 14, 13, "", "thing/click", Takes: false),
    ];

    /// <summary>Seconds between the tap and leaving: at once, inside the 0.1-second delay, inside the longer ones, at their end.</summary>
    private static readonly double[] Moments = [0, 0.05, 0.3, 0.55];

    public static TheoryData<Kind, Leave, double> Cases()
    {
        var cases = new TheoryData<Kind, Leave, double>();
        foreach (var kind in Kinds)
        {
            foreach (var leave in Enum.GetValues<Leave>())
            {
                foreach (var moment in Moments)
                {
                    cases.Add(kind, leave, moment);
                }
            }
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_kind_left_while_its_completion_is_owed_ends_done_or_with_the_item_held(Kind kind, Leave leave, double moment)
    {
        using var level = new OwedCompletionLevel();
        var onScene = leave == Leave.BackSlot;
        var (scene, slot) = onScene ? (kind.Scene, 5) : (1, kind.Slot);
        if (kind.Item != "" && !kind.Takes)
        {
            level.Give(kind.Item);
        }
        level.Open(kind.Slot, onScene);
        if (kind.Item != "" && !kind.Takes)
        {
            level.Select(kind.Item);
        }
        if (leave == Leave.ReturnThenTap)
        {
            // The view shrinks away for 0.2 seconds after its return button, and takes taps meanwhile.
            level.TapIn("return");
            level.Host.Advance(Math.Min(moment, 0.15));
        }
        level.TapIn(onScene ? kind.Tap : "root/" + kind.Tap);
        level.Host.Advance(moment);
        LeaveBy(level, leave);
        level.Settle(2);

        Check(level, kind, onScene, scene, slot);
        level.Quit();
        level.Settle(1.2);
        Check(level, kind, onScene, scene, slot);
        Assert.Empty(level.Host.Errors);
    }

    private static void LeaveBy(OwedCompletionLevel level, Leave leave)
    {
        switch (leave)
        {
            case Leave.Quit:
                level.Quit();
                break;
            case Leave.HomeButton:
                level.GoHomeAndBack();
                break;
            case Leave.ReturnButton:
                level.TapIn("return");
                break;
            case Leave.BackSlot:
                level.TapIn("btn_9");
                break;
        }
    }

    public static TheoryData<Leave, double> ChainCases()
    {
        var cases = new TheoryData<Leave, double>();
        foreach (var leave in new[] { Leave.Quit, Leave.HomeButton, Leave.ReturnButton, Leave.ReturnThenTap })
        {
            foreach (var moment in new[] { 0, 0.05, 0.12, 0.3 })
            {
                cases.Add(leave, moment);
            }
        }
        return cases;
    }

    /// <summary>
    /// As the first level's stove: a place (slot 16) lights a fire that finishes by being built (slot
    /// 17, the lit cabinet) and opens a plate. Left at any moment, the fire's completion is not lost
    /// with the view that was parked or closing when it should have run.
    /// </summary>
    [Theory]
    [MemberData(nameof(ChainCases))]
    public void A_self_finishing_node_opened_in_a_parked_or_closing_view_still_finishes(Leave leave, double moment)
    {
        using var level = new OwedCompletionLevel();
        level.Give("L1_litcandle");
        level.Open(16, onScene: false);
        level.Select("L1_litcandle");
        if (leave == Leave.ReturnThenTap)
        {
            level.TapIn("return");
            level.Host.Advance(Math.Min(moment, 0.15));
        }
        level.TapIn("root/thing/click");
        level.Host.Advance(moment);
        LeaveBy(level, leave);
        level.Settle(2);
        // Started again before the player looks at the stove a second time in this run.
        level.Quit();
        level.Settle(1.2);

        for (var run = 0; run < 2; run++)
        {
            if (level.Top != "scene1")
            {
                level.TapIn("return");
                level.Settle(1);
            }
            level.Open(16, onScene: false);
            level.Settle(1);
            Assert.True(level.Done(1, 16) && level.Done(1, 17), $"slots 16 and 17 done: {level.Done(1, 16)}, {level.Done(1, 17)}");
            Assert.True(GameInfoDataManager.GetInstance().GetGuiZiState("g14_lit", 1, OwedCompletionLevel.Level));
            Assert.True(level.Host.IsTappable(OwedCompletionLevel.Panels + "/s1_guizi16/root/plate/click"), "the plate is not there");
            Assert.DoesNotContain("L1_litcandle", level.InBar);
            Assert.DoesNotContain(level.Prefs.Keys, static k => k.StartsWith(SaveKeys.PromisePrefix(OwedCompletionLevel.Level), StringComparison.Ordinal));
            level.Quit();
            level.Settle(1.2);
        }
        Assert.Empty(level.Host.Errors);
    }

    /// <summary>Opens the kind's place again: it shows done, and the item is held exactly when the tap took it.</summary>
    private static void Check(OwedCompletionLevel level, Kind kind, bool onScene, int scene, int slot)
    {
        if (level.Top != "scene1" && level.Top != "scene2")
        {
            level.TapIn(onScene ? "btn_9" : "return");
            level.Settle(1);
        }
        level.Open(kind.Slot, onScene);
        level.Settle(1.5);
        var where = $"{kind.Name} in scene {scene.ToString(CultureInfo.InvariantCulture)}";
        Assert.True(level.Done(scene, slot), $"{where}: the slot is not done");
        if (kind.Item != "")
        {
            var held = kind.Takes ? 1 : 0;
            Assert.True(held == level.Saved(kind.Item), $"{where}: {kind.Item} is saved {level.Saved(kind.Item)} times");
            Assert.True(held == level.InBar.Count(i => i == kind.Item), $"{where}: {kind.Item} is {level.InBar.Count(i => i == kind.Item)} times in the bar");
        }
        Assert.DoesNotContain(level.Prefs.Keys, static k => k.StartsWith(SaveKeys.PromisePrefix(OwedCompletionLevel.Level), StringComparison.Ordinal));
        if (kind.Takes)
        {
            Assert.False(level.Host.IsTappable(OwedCompletionLevel.Panels + "/" + level.Top + "/" + (onScene ? "" : "root/") + kind.Tap), $"{where}: the item is offered again");
        }
    }
}
