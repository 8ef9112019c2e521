/*
 * Pins down the layout and selection rules of the gameScene inventory bar. Six slots are there
 * from the start, and each item beyond the sixth adds one, with a bar height of 94 per slot plus
 * 10. Tests fill the bar through Give, tap slots through the host, and then compare slot names,
 * positions and highlights with the lists kept by the HUD and the navigator.
 */
using HollowWard.Engine;

namespace HollowWard.Game.Tests;

public sealed class HudInventoryTests : IDisposable
{
    private readonly HudLevel _level = new();

    public void Dispose() => _level.Dispose();

    /// <summary>
    /// Names count from 1, and zero gives an empty array, which makes Give do nothing.
    /// </summary>
    private static string[] Items(int n) => [.. Enumerable.Range(1, n).Select(static i => "g4_thing" + i)];

    [Theory]
    [InlineData(0, 6, 574)]
    [InlineData(1, 6, 574)]
    [InlineData(6, 6, 574)]
    [InlineData(7, 7, 668)]
    [InlineData(9, 9, 856)]
    public void SixSlotsHoldTheFirstItemsAndEveryFurtherItemGetsACopyOfTheSlotTemplate(int items, int slots, float height)
    {
        _level.Give(Items(items));
        var bar = _level.BarNode;
        Assert.Equal(slots, bar.ChildCount);
        Assert.Equal(height, bar.Size.Y);
        Assert.Equal(items, _level.Ui.itemCount);
        // An unfilled slot is named "item". One item leaves five of them; from six items on the
        // repeat count is 0.
        Assert.Equal([.. Items(items), .. Enumerable.Repeat("item", slots - items)], _level.BarSlots);
        for (var i = 0; i < slots; i++)
        {
            // The first slot sits at -53, the second at -147, and so on down; the "daoju" child is
            // switched on in filled slots alone.
            Assert.Equal(-(53 + (94 * i)), bar.GetChild(i).LocalPosition.Y);
            Assert.Equal(i < items, bar.GetChild(i).FindChild("daoju")!.ActiveSelf);
        }
    }

    /// <summary>
    /// With three items the rest move up and the six slots stay. With seven, one slot is dropped
    /// and six remain. With eight, seven remain, so the height is 668 and the bar can still scroll.
    /// </summary>
    public static TheoryData<int, string, string[], float> Removals => new()
    {
        { 3, "g4_thing2", ["g4_thing1", "g4_thing3", "item", "item", "item", "item"], 574 },
        { 7, "g4_thing1", ["g4_thing2", "g4_thing3", "g4_thing4", "g4_thing5", "g4_thing6", "g4_thing7"], 574 },
        { 7, "g4_thing7", ["g4_thing1", "g4_thing2", "g4_thing3", "g4_thing4", "g4_thing5", "g4_thing6"], 574 },
        { 8, "g4_thing3", ["g4_thing1", "g4_thing2", "g4_thing4", "g4_thing5", "g4_thing6", "g4_thing7", "g4_thing8"], 668 },
    };

    [Theory]
    [MemberData(nameof(Removals))]
    public void RemovingAnItemCompactsOrDropsItsSlotAndScrollsBackWhenSixSlotsAreLeft(int items, string removed, string[] slots, float height)
    {
        _level.Give(Items(items));
        var bar = _level.BarNode;
        // Scrolls first so that a long bar has an offset to lose or keep; the offset actually
        // reached is stored for the later comparison.
        _level.Host.Drag(bar.WorldCenter, bar.WorldCenter + new System.Numerics.Vector2(0, 300));
        var scrolled = bar.LocalPosition.Y;
        _level.Select(Items(items)[^1]);

        _level.Ui.deleItem(removed);

        Assert.Equal(slots, _level.BarSlots);
        Assert.Equal(height, bar.Size.Y);
        // Six slots fit without scrolling, so the bar returns to 0; with seven left it keeps its
        // offset.
        Assert.Equal(slots.Length < 7 ? 0 : scrolled, bar.LocalPosition.Y);
        // The last item is the selected one. Its highlight survives when a seven-slot or longer
        // bar loses another item, but with three items the removal of g4_thing2 clears it too. The
        // four rows expect 0, 1, 0 and 1 highlights.
        var selectedSlotKept = items >= 7 && removed != Items(items)[^1];
        Assert.Equal(selectedSlotKept ? 1 : 0, bar.Children.Count(HudLevel.Highlighted));
        Assert.Equal(slots.Where(static s => s != "item"), _level.Ui.itemListName);
        for (var i = 0; i < bar.ChildCount; i++)
        {
            Assert.Equal(-(53 + (94 * i)), bar.GetChild(i).LocalPosition.Y);
        }
    }

    [Fact]
    public void TheBarScrollsOnlyOnceItHoldsMoreThanSixSlots()
    {
        _level.Give(Items(6));
        var bar = _level.BarNode;
        _level.Host.Drag(bar.WorldCenter, bar.WorldCenter + new System.Numerics.Vector2(0, 200));
        Assert.Equal(0, bar.LocalPosition.Y);

        // Skipping six adds just g4_thing7 and g4_thing8. The two extra slots allow 2 * 94 = 188
        // of travel, so the drag of 400 is cut short there.
        _level.Give(Items(8).Skip(6).ToArray());
        _level.Host.Drag(bar.WorldCenter, bar.WorldCenter + new System.Numerics.Vector2(0, 400));
        Assert.Equal(2 * 94, bar.LocalPosition.Y, 1);
        Assert.True(_level.Host.IsTappable(HudLevel.Bar + "/g4_thing8"));
        Assert.False(_level.Host.IsTappable(HudLevel.Bar + "/g4_thing1"));
    }

    [Fact]
    public void TappingASlotSelectsItsItemHighlightsItAndShowsItsName()
    {
        _level.Give("g4_key", "L2_guanzi", "g5_tuzi_LookItem");
        _level.Select("g5_tuzi_LookItem");

        var slot = _level.Node(HudLevel.Bar + "/g5_tuzi_LookItem");
        Assert.Same(slot, _level.Navigator.GetSelectOBJ());
        Assert.Equal([false, false, true], _level.BarNode.Children.Take(3).Select(HudLevel.Highlighted));
        Assert.Equal(1, _level.Plays("music/lookItem"));
        Assert.Equal(EnglishName("g5_tuzi_LookItem"), NameLine());

        // The language changes between two selections, so the name has to be looked up on each
        // tap. Column 2 of the item table holds the text expected for "ja", column 1 the English
        // one.
        _level.Host.Device.SystemLanguage = "ja";
        _level.Select("L2_guanzi");
        Assert.Equal(readItemData.langhuageDire["L2_guanzi"][2], NameLine());
        Assert.False(HudLevel.Highlighted(slot));
        Assert.Equal("L2_guanzi", _level.Navigator.GetSelectOBJ()!.Name);
    }

    [Fact]
    public void TheNameLineFadesAwayAfterFourSeconds()
    {
        _level.Give("L2_guanzi");
        _level.Select("L2_guanzi");
        var line = _level.HudNode("itemName/root").GetChild(0);
        Assert.Equal(EnglishName("L2_guanzi"), line.GetComponent<Text>()!.Content);
        // Halfway through, the line must be partly transparent; after 4.1 in total it must be
        // destroyed.
        _level.Host.Advance(2);
        Assert.InRange(line.GetComponent<Text>()!.Color.A, 0.1f, 0.9f);
        _level.Host.Advance(2.1);
        Assert.True(line.IsDestroyed);
    }

    [Fact]
    public void TappingAnEmptySlotLeavesNothingSelectedAndNoHighlight()
    {
        _level.Give("g4_key", "g4_candle");
        _level.Select("g4_candle");
        _level.Host.Tap(_level.BarNode.GetChild(4));
        Assert.Null(_level.Navigator.GetSelectOBJ());
        Assert.All(_level.BarNode.Children, static s => Assert.False(HudLevel.Highlighted(s)));

        // Removing the key moves the candle to the first slot, so the second, which held the
        // selected candle before, is now empty and must behave like any empty slot.
        _level.Ui.deleItem("g4_key");
        _level.Select("g4_candle");
        _level.Host.Tap(_level.BarNode.GetChild(1));
        Assert.Null(_level.Navigator.GetSelectOBJ());
        Assert.All(_level.BarNode.Children, static s => Assert.False(HudLevel.Highlighted(s)));
    }

    [Fact]
    public void ARebuildDrawsTheNavigatorsListAndStopsAtTheFirstItemWithoutAnIcon()
    {
        _level.Give("g2_lamp");
        // Replaces the list behind the bar's back; the rebuild below has to pick it up.
        _level.Navigator.itemList = ["g2_key", "g2_lamp", "g4_nothing", "g2_key"];

        _level.Ui.updataItemList();

        Assert.Equal(["g2_key", "g2_lamp", "item", "item", "item", "item"], _level.BarSlots);
        Assert.Equal(574, _level.BarNode.Size.Y);
        // The failing name is logged first and the message right after it. Drawing ends there, so
        // the second g2_key gets no slot, yet itemListName still holds all four names.
        Assert.Equal(["g4_nothing", "没有找到资源"], _level.Lines.SkipWhile(static l => l != "g4_nothing").Take(2));
        Assert.Equal(["g2_key", "g2_lamp", "g4_nothing", "g2_key"], _level.Ui.itemListName);
        _level.Select("g2_lamp");
        Assert.Equal("g2_lamp", _level.Navigator.GetSelectOBJ()!.Name);
    }

    /// <summary>The item's name in the item table's English column; never empty for the items used here.</summary>
    internal static string EnglishName(string item)
    {
        var name = readItemData.langhuageDire[item][1];
        Assert.NotEqual("", name);
        return name;
    }

    /// <summary>
    /// Single throws unless exactly one line is alive, so a new selection must also have removed
    /// the previous name.
    /// </summary>
    private string NameLine() =>
        _level.HudNode("itemName/root").Children.Single(static c => c.IsAlive()).GetComponent<Text>()!.Content;
}
