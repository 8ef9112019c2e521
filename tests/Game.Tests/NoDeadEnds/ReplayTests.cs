namespace HollowWard.Game.Tests.NoDeadEnds;

/// <summary>
/// A level whose item, cabinet and lid names begin longer ones (fixture level 15): once cleared, it
/// plays again as on a fresh install, although its name lists never held the shorter names.
/// </summary>
public sealed class ReplayTests
{
    private const int Level = 15;
    private const string Panels = "Canvas_scene/PanelRoot";

    [Fact]
    public void A_cleared_level_with_overlapping_names_plays_again_as_a_fresh_one()
    {
        using var level = new FixtureLevel(Level, "gameScene");
        level.Host.Advance(1.2);
        PlayBothViews(level);
        var store = level.Store;
        Assert.True(store.GetGetItemState("g15_note1", Level) && store.GetGuiZiState("box1", 1, Level) && !store.GetOPState("lid1", true, Level));
        Assert.Equal("g15_note12", store.GetAllGetItemName(Level));

        store.deleLevelData(Level);
        level.Restart();
        level.Host.Advance(1.2);

        Assert.DoesNotContain(level.Host.World.Prefs.Keys, static k => SaveKeys.BelongsTo(k, Level));
        Assert.False(store.GetGetItemState("g15_note1", Level));
        Assert.False(store.GetGuiZiState("box1", 1, Level));
        Assert.True(store.GetOPState("lid1", true, Level));
        PlayBothViews(level);
        Assert.Equal(["g15_note12", "g15_note1"], store.GetInventory(Level).Split(','));
        Assert.Empty(level.Host.Errors);
    }

    /// <summary>Opens both views and takes their items, the longer name first; each view finishes its slot.</summary>
    private static void PlayBothViews(FixtureLevel level)
    {
        foreach (var slot in new[] { 1, 2 })
        {
            level.Host.Tap($"{Panels}/scene1/btn_{slot}");
            level.Host.Advance(0.8);
            level.Host.Tap($"{Panels}/s1_guizi{slot}/root/view/mask/item");
            level.Host.Advance(1.5);
            Assert.Equal(1, level.Store.GetDataByKey(SaveKeys.SlotDone(Level, 1, slot), "int"));
            level.Host.Tap($"{Panels}/s1_guizi{slot}/return");
            level.Host.Advance(0.5);
        }
    }
}
