/*
 * Plays one continuous session in the fixture level: pick up three items, select and use one, then
 * watch the button bar fold and return. Each step builds on the state and the elapsed time of the
 * ones before it, so the order can't be changed freely.
 */
namespace HollowWard.Game.Tests;

public sealed class HudWalkthroughTests : IDisposable
{
    private const string Shelf = HudLevel.Panels + "/scene1/shelf";
    private const string Altar = HudLevel.Panels + "/scene1/altar";

    private readonly HudLevel _level = new();

    public void Dispose() => _level.Dispose();

    [Fact]
    public void TakeThreeItemsSelectOneSeeItsNameUseItAndWatchTheButtonBarGoAndComeBack()
    {
        var host = _level.Host;
        host.Tap(Shelf + "/mask/item");
        host.Tap(Shelf + "/mask1/item");
        host.Tap(Shelf + "/mask2/item");
        // The save already lists all three in the order they were tapped, before any flight has
        // ended.
        Assert.Equal("g5_tuzi_LookItem,g4_key,g4_candle", GameInfoDataManager.GetInstance().GetInventory(HudLevel.FixtureLevelNumber));
        host.Advance(1.1);
        Assert.Equal(["g5_tuzi_LookItem", "g4_key", "g4_candle", "item", "item", "item"], _level.BarSlots);

        _level.Select("g5_tuzi_LookItem");
        Assert.True(HudLevel.Highlighted(_level.BarNode.GetChild(0)));
        Assert.Equal(HudInventoryTests.EnglishName("g5_tuzi_LookItem"), _level.HudNode("itemName/root").GetChild(0).GetComponent<HollowWard.Engine.Text>()!.Content);
        Assert.True(host.IsTappable(HudLevel.Hud + "/look"));

        // Using the selected item shows it on the altar and must clear it from the bar, the
        // selection, the look button and the save alike.
        host.Tap(Altar + "/click");
        Assert.True(_level.Node(Altar + "/itemRoot/g5_tuzi_LookItem").ActiveSelf);
        Assert.Equal(["g4_key", "g4_candle", "item", "item", "item", "item"], _level.BarSlots);
        Assert.Null(_level.Navigator.GetSelectOBJ());
        Assert.False(host.IsTappable(HudLevel.Hud + "/look"));
        Assert.Equal("g4_key,g4_candle", GameInfoDataManager.GetInstance().GetInventory(HudLevel.FixtureLevelNumber));

        // The bar folds by itself on a timer, so the clock must not have passed 2.9 yet; otherwise
        // the next advance would be negative. At 2.9 the bar is still out, and 0.7 later it is
        // gone.
        Assert.InRange(host.World.Time.FrameTime, 2, 2.9);
        host.Advance(2.9 - host.World.Time.FrameTime);
        Assert.True(host.IsTappable(HudLevel.Hud + "/mask/root/Button_home"));
        host.Advance(0.7);
        Assert.False(host.IsTappable(HudLevel.Hud + "/mask/root/Button_home"));
        host.Tap(HudLevel.Hud + "/Button_setting");
        host.Advance(0.6);
        Assert.True(host.IsTappable(HudLevel.Hud + "/mask/root/Button_home"));
        Assert.True(host.IsTappable(HudLevel.Hud + "/mask/root2/chenjiu"));
        Assert.Empty(host.Errors);
    }
}
