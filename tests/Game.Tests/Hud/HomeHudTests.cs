/*
 * Tests the HUD of homeHudScene, which is run by HomeuiManager and has its own slot, scrolling and
 * close-up rules. uiManager.instance is null in this scene, so the tests go through Hud and must
 * not use HudLevel.Ui. Most items are put straight into the bar with initAddItem, while the pickup
 * test goes through GetItem and its flight.
 */
using System.Numerics;
using HollowWard.Engine;

namespace HollowWard.Game.Tests;

public sealed class HomeHudTests : IDisposable
{
    private HudLevel _level = new(scene: "homeHudScene");

    public void Dispose() => _level.Dispose();

    private static HomeuiManager Hud => HomeuiManager.instance!;

    private ScrollView Scroll => _level.HudNode("itemRoot/root").GetComponent<ScrollView>()!;

    private void Enter(int level)
    {
        _level.Dispose();
        _level = new HudLevel(level, "homeHudScene");
    }

    private static void Add(int n)
    {
        for (var i = 1; i <= n; i++)
        {
            Hud.initAddItem("g4_thing" + i);
        }
    }

    /// <summary>
    /// The bar is 94 high per slot plus 10, so four slots give 386 and five give 480. Slot
    /// positions start at -53 and step down by 94, which puts the fourth at -335.
    /// </summary>
    [Theory]
    [InlineData(1, 104, false)]
    [InlineData(4, 386, false)]
    [InlineData(5, 480, true)]
    [InlineData(7, 668, true)]
    public void EveryItemGetsItsOwnSlotAndTheBarScrollsFromTheFifth(int items, float height, bool scrolls)
    {
        Add(items);
        Assert.Equal(items, _level.BarNode.ChildCount);
        Assert.Equal(height, _level.BarNode.Size.Y);
        Assert.Equal(scrolls, Scroll.Enabled);
        Assert.Equal(items, _level.Navigator.itemList.Count);
        Assert.Equal(-(53 + (94 * (items - 1))), _level.BarNode.GetChild(items - 1).LocalPosition.Y);
        Assert.Null(uiManager.instance);
    }

    [Fact]
    public void DownToFourSlotsTheBarStopsScrollingAndGoesBackToTheTop()
    {
        Add(7);
        // The drag asks for 300 but the bar stops at 94, the end of its travel with seven slots.
        _level.Host.Drag(_level.BarNode.WorldCenter, _level.BarNode.WorldCenter + new Vector2(0, 300));
        Assert.Equal(94, _level.BarNode.LocalPosition.Y, 1);
        Hud.deleItem("g4_thing2");
        Hud.deleItem("g4_thing3");
        // Five slots still scroll and keep their offset; the next removal leaves four and resets
        // both.
        Assert.True(Scroll.Enabled);
        Assert.Equal(94, _level.BarNode.LocalPosition.Y, 1);

        Hud.deleItem("g4_thing4");
        Assert.Equal(["g4_thing1", "g4_thing5", "g4_thing6", "g4_thing7"], _level.BarSlots);
        Assert.Equal(386, _level.BarNode.Size.Y);
        Assert.False(Scroll.Enabled);
        Assert.Equal(0, _level.BarNode.LocalPosition.Y);
        // Add goes straight to the HUD and not through a pickup, and removal logs that the stored
        // data lacks the item.
        Assert.Contains("存储数据里没有找到该道具！！！", _level.Lines);
    }

    [Fact]
    public void RemovingAnItemThatHasNoSlotIsOnlyReported()
    {
        Add(2);
        // An unknown name must change nothing: two slots still give 2 * 94 + 10 = 198.
        Hud.deleItem("g4_thing9");
        Assert.Equal(2, Hud.itemCount);
        Assert.Equal(198, _level.BarNode.Size.Y);
        Assert.Contains("没有该道具--g4_thing9", _level.Lines);
    }

    /// <summary>
    /// The match is on "zhi" anywhere in the name, so g2_shuzhi and g5_zhi_LookItem count here,
    /// though CloseUpTests expects nothing from them in the other HUD.
    /// </summary>
    [Theory]
    [InlineData("g2_shuzhi")]
    [InlineData("g2_zhi3")]
    [InlineData("g5_zhi_LookItem")]
    public void EveryItemWithZhiInItsNameOpensTheNoteViewOverAParkedScene(string item)
    {
        Hud.initAddItem(item);
        _level.Select(item);
        // scene1 is missing from the live panels because it is parked while the note is up.
        Assert.Equal(["Event_zhi"], _level.ShownPanels);
        Assert.Equal(1, Hud.zhiOBJ!.GetComponent<FixtureCloseUp>()!.shows);
        Assert.False(_level.Host.IsTappable(HudLevel.Hud + "/look"));
    }

    /// <summary>
    /// The last two rows open close-ups in the other HUD but must not request a level panel here.
    /// Only log lines starting with "scene/" are compared.
    /// </summary>
    [Theory]
    [InlineData(1, "L1_lazhu", "Event_lazhu")]
    [InlineData(2, "L2_fangka", "Event_shoubiao")]
    [InlineData(4, "L4_zhen", "Event_zhen")]
    [InlineData(5, "L5_suiTie2", "Event_tieSui")]
    [InlineData(6, "L6_dianhuahaoma", "Event_dianhuahaoma")]
    [InlineData(3, "L2_2_book", null)]
    [InlineData(4, "L2_guanzi", null)]
    [InlineData(4, "g2_mugun", null)]
    public void ItsOwnTableDecidesWhichItemsOpenALevelCloseUp(int level, string item, string? panel)
    {
        Enter(level);
        Hud.initAddItem(item);
        _level.Select(item);
        Assert.Equal(panel is null ? [] : ["scene/" + panel], _level.Lines.Where(static l => l.StartsWith("scene/", StringComparison.Ordinal)));
    }

    [Fact]
    public void TheButtonBarStaysOutUntilFoldedAndComesBackFurther()
    {
        var row = _level.HudNode("mask/root");
        var column = _level.HudNode("mask/root2");
        _level.Host.Advance(15);
        // The vector pairs the row's X with the column's Y, so one comparison covers both moving
        // parts.
        Assert.Equal(new Vector2(-35, 71), new Vector2(row.LocalPosition.X, column.LocalPosition.Y));

        // Waiting 15 did not fold the bar; it takes this button. The settings button then returns
        // both parts to where they started.
        _level.TapHud("mask/root/shouqi");
        _level.Host.Advance(0.55);
        Assert.Equal(new Vector2(-550, 338), new Vector2(row.LocalPosition.X, column.LocalPosition.Y));
        _level.TapHud("Button_setting");
        _level.Host.Advance(0.55);
        Assert.Equal(new Vector2(-35, 71), new Vector2(row.LocalPosition.X, column.LocalPosition.Y));
        Assert.Equal("", _level.HudNode("mask/root/Button_Gold/Text").GetComponent<Text>()!.Content);
    }

    [Fact]
    public void APickedItemFliesIntoThisBarAndIsSaved()
    {
        var picture = _level.Picture("g4_lamp", new Vector2(-100, 0));
        Hud.GetItem(picture, "g4_lamp", false);
        // Checked before time advances: the save happens on pickup, the slot is filled after the
        // flight.
        Assert.Equal("g4_lamp", GameInfoDataManager.GetInstance().GetInventory(HudLevel.FixtureLevelNumber));
        _level.Host.Advance(1.05);
        Assert.Equal(["g4_lamp"], _level.BarSlots);
        Assert.Equal(["g4_lamp"], _level.Navigator.itemList);
        Assert.Equal(1, _level.Plays("music/getItem"));
    }
}
