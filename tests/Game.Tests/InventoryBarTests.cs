/*
 * Checks how the inventory bar and the saved inventory change as items are gained, selected and
 * removed. Items enter through the scene manager, the fixture's Give or the HUD directly, and the
 * tests then compare slot names, bar height, icons, log lines and the store. Slot order matters: a
 * removal closes the gap, and a bar of more than six items grows by whole slots.
 */
using HollowWard.Engine;

namespace HollowWard.Game.Tests;

public sealed class InventoryBarTests : IDisposable
{
    private readonly FixtureLevel _level = new();

    /// <summary>
    /// Runs one frame before each test, because the tests then use the HUD's static instance
    /// without a null check.
    /// </summary>
    public InventoryBarTests() => _level.Host.Step();

    public void Dispose() => _level.Dispose();

    private uiManager Hud => uiManager.instance!;

    private Node Bar => _level.Node(FixtureLevel.Bar);

    [Fact]
    public void APickedItemIsSavedAtOnceAndEntersTheBarAfterItsPictureFlewToTheBag()
    {
        var picture = FixtureLevel.Picture(_level.Node(FixtureLevel.Scene1), "g2_lamp", new System.Numerics.Vector2(-200, 150));
        gameSceneManager.instance!.getItem(picture, "g2_lamp", true);
        Assert.Equal("g2_lamp", _level.Store.GetDontDestoryInventory(FixtureLevel.Level));
        var hudNode = Hud.Node;
        // The flying copy was added to the HUD last, so it is the last child.
        var copy = hudNode.Children.Last();
        Assert.Equal("g2_lamp", copy.Name);
        Assert.Equal(picture.WorldCenter.X, copy.WorldCenter.X, 2);
        Assert.Equal(picture.WorldCenter.Y, copy.WorldCenter.Y, 2);

        // The two advances bracket the arrival: at 0.9 s the slot is still empty, at 1.1 s it is
        // filled and the copy is gone.
        _level.Host.Advance(0.9);
        Assert.Equal("item", _level.BarSlots.First());
        _level.Host.Advance(0.2);
        Assert.Equal("g2_lamp", _level.BarSlots.First());
        Assert.True(copy.IsDestroyed);
        Assert.True(picture.ActiveSelf);
    }

    [Fact]
    public void RemovingTheSecondOfThreeItemsCompactsTheBar()
    {
        _level.Give("a", "b", "c");
        _level.Select("c");
        Hud.deleItem("b");
        Assert.Equal(["a", "c", "item", "item", "item", "item"], _level.BarSlots);
        // Removing "b" also clears the selection of "c", which itself stays in the bar.
        Assert.All(Bar.Children, s => Assert.False(s.FindChild("Image_jihuo")!.ActiveSelf));
        Assert.False(Bar.GetChild(2).FindChild("daoju")!.ActiveSelf);
        Assert.Equal("a,c", _level.Store.GetInventory(FixtureLevel.Level));
        Assert.Equal(574f, Bar.Size.Y);
    }

    [Fact]
    public void TheSeventhItemGetsACopyOfTheSlotTemplateAndRemovingItTakesExactlyThatSlot()
    {
        _level.Give("a", "b", "c", "d", "e", "f");
        Assert.Equal(574f, Bar.Size.Y);
        _level.Give("g", "h");
        Assert.Equal(8, Bar.ChildCount);
        // Height is 94 per slot plus 10: eight slots give 762, seven give 668, and the basic six
        // give the 574 checked above.
        Assert.Equal((8 * 94) + 10, Bar.Size.Y);
        _level.Select("h");
        Assert.Equal("h", gameSceneManager.instance!.GetSelectOBJ()!.Name);

        Hud.deleItem("g");
        Assert.Equal(["a", "b", "c", "d", "e", "f", "h"], _level.BarSlots);
        Assert.Equal((7 * 94) + 10, Bar.Size.Y);
    }

    [Fact]
    public void AnItemWithoutItsOwnIconShowsTheDefaultOneAndSaysSo()
    {
        _level.Give("g2_unknown", "g2_lamp");
        var lines = _level.Host.Log.Entries.Select(static e => e.Message).ToList();
        Assert.Contains("没有找到资源,已经加载默认图标，请检查！！！g2_unknown", lines);
        Assert.DoesNotContain(lines, static l => l.EndsWith("g2_lamp", StringComparison.Ordinal) && l.StartsWith("没有找到资源", StringComparison.Ordinal));
        Assert.Equal("item/g2_lamp", Bar.GetChild(1).FindChild("daoju")!.GetComponent<Image>()!.Sprite!.Path);
    }

    [Theory]
    [InlineData("g2_key", "没有该道具--g2_key")]
    [InlineData("g2_lamp", "存储数据里没有找到该道具！！！")]
    public void RemovingAnUnknownOrUnsavedItemIsReported(string item, string line)
    {
        // This puts the lamp in the bar without saving it. Removing the key therefore finds no
        // slot and leaves the lamp, while removing the lamp empties its slot but reports that the
        // saved data lacks it.
        Hud.initAddItem("g2_lamp");
        Hud.deleItem(item);
        Assert.Contains(line, _level.Host.Log.Entries.Select(static e => e.Message));
        Assert.Equal(item == "g2_lamp" ? "item" : "g2_lamp", _level.BarSlots.First());
    }
}
