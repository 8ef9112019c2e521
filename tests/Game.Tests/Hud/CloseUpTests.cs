/*
 * Taps slots of the inventory bar in a headless game and checks which panel opens over the current
 * one. A test either keeps the default fixture level or calls Enter to swap it, then gives items
 * and selects them. Results are read from the live panels, from the GamePlay stack and from log
 * lines that begin with "scene/". The counter in FixtureCloseUp tells a view that was told to show
 * again from one that was left alone.
 */
using System.Numerics;
using HollowWard.Engine;

namespace HollowWard.Game.Tests;

public sealed class CloseUpTests : IDisposable
{
    private HudLevel _level = new();

    public void Dispose() => _level.Dispose();

    /// <summary>
    /// Call this before giving items or fetching nodes: the old host is disposed first, and nodes
    /// taken from it don't belong to the new one. Dispose later releases whichever level is
    /// current.
    /// </summary>
    private void Enter(int level)
    {
        _level.Dispose();
        _level = new HudLevel(level);
    }

    private void GiveAndSelect(string item)
    {
        _level.Give(item);
        _level.Select(item);
    }

    private Node? Panel(string name) => _level.Host.Find(HudLevel.Panels + "/" + name);

    private static int Shows(Node panel) => panel.GetComponent<FixtureCloseUp>()!.shows;

    /// <summary>
    /// Matches on the start of the logged message and keeps log order, so an empty array means that
    /// no level panel was requested. L2_guanzi in level 4 yields one entry, "scene/Event_guanzi".
    /// </summary>
    private string[] LevelPanelsAskedFor => [.. _level.Lines.Where(static l => l.StartsWith("scene/", StringComparison.Ordinal))];

    [Fact]
    public void ACloseUpOpenedWhileAContainerShrinksAwayStaysAndTheContainerClosesItself()
    {
        Enter(1);
        _level.Give("L1_1_ruyuanZM");
        var box = new Node("box") { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, Size = Vector2.Zero };
        // The box stays inactive until its children and controller are attached, so the controller
        // first becomes active with "root" and "return" in place.
        box.SetActive(false);
        box.SetParent(_level.Node(HudLevel.Panels));
        box.AddComponent<Image>();
        new Node("root") { Size = new Vector2(400, 300) }.SetParent(box);
        var back = new Node("return") { LocalPosition = new Vector3(0, 250, 0), Size = new Vector2(60, 60) };
        back.AddComponent<Image>();
        back.SetParent(box);
        box.AddComponent<Event_guiziContl>();
        box.SetActive(true);
        _level.Navigator.showPanel("box", true);
        _level.Host.Advance(1);

        // No time passes between this tap and the selection, so the close-up opens while the box
        // is still closing. After 0.3 the box must be inactive and absent from the stack, with the
        // close-up untouched.
        _level.Host.Tap(back);
        _level.Select("L1_1_ruyuanZM");
        _level.Host.Advance(0.3);
        Assert.False(box.ActiveInHierarchy);
        Assert.True(Panel("Event_ruyuanZM")!.ActiveInHierarchy);
        Assert.Equal(["scene1", "Event_ruyuanZM"], GamePlay.Stack());

        // Going back from the close-up must land on scene1, which proves that no entry for the box
        // was left beneath it.
        _level.Navigator.lastPanel(false, false);
        Assert.Equal(["scene1"], GamePlay.Stack());
        Assert.True(Panel("scene1")!.ActiveInHierarchy);
    }

    /// <summary>
    /// Panel names can't be derived from item names (L6_suipian opens Event_suizhi), so each pair
    /// is spelled out. The null rows use items foreign to the level: L2_guanzi opens in level 4 but
    /// not in level 3.
    /// </summary>
    [Theory]
    [InlineData(1, "L1_1_ruyuanZM", "Event_ruyuanZM")]
    [InlineData(2, "L2_1_tip", "Event_tip")]
    [InlineData(3, "L2_2_book", "Event_book")]
    [InlineData(3, "L2_2_bingli", "Event_bingli")]
    [InlineData(3, "L2_2_xinfeng", "Event_xinfen")]
    [InlineData(4, "L2_guanzi", "Event_guanzi")]
    [InlineData(4, "L2_konggz", "Event_konggz")]
    [InlineData(4, "L2_xinjian", "Event_xinjian")]
    [InlineData(5, "L5_suiTie3", "Event_tieSui")]
    [InlineData(6, "L6_suipian", "Event_suizhi")]
    [InlineData(6, "L6_dianhuahaoma", "Event_dianhuahaoma")]
    [InlineData(7, "L3_bolisuip", "Event_bolisuip")]
    [InlineData(7, "L3_kong", "Event_kong")]
    [InlineData(8, "L3_3_riji", "Event_riji")]
    [InlineData(8, "L3_3_shizijia", "Event_shizijia")]
    [InlineData(3, "L2_guanzi", null)]
    [InlineData(4, "L5_suiTie1", null)]
    [InlineData(6, "L6_suipian2", null)]
    [InlineData(8, "g4_key", null)]
    public void EachLevelOpensTheCloseUpsOfItsOwnSpecialItems(int level, string item, string? panel)
    {
        Enter(level);
        GiveAndSelect(item);
        Assert.Equal(panel is null ? [] : ["scene/" + panel], LevelPanelsAskedFor);
    }

    /// <summary>
    /// These rows run in the default fixture level. Two items share Event_zhi, the one view here
    /// that counts a show. Having "zhi" in the name is not enough: g2_shuzhi and g5_zhi_LookItem
    /// open nothing.
    /// </summary>
    [Theory]
    [InlineData("g2_mugun", "Event_g2_mugun", 0)]
    [InlineData("g2_juanZhou", "Event_g2_juanZhou", 0)]
    [InlineData("g2_yueliangtishi", "Event_g2_yueliangtishi", 0)]
    [InlineData("g2_norYaoshui", "Event_g2_norYaoshui", 0)]
    [InlineData("g2_zhiNanZhi", "Event_g2_zhiNanZhi", 0)]
    [InlineData("g2_zhi3", "Event_zhi", 1)]
    [InlineData("L2_lianaiglzhi", "Event_zhi", 1)]
    [InlineData("g2_shuzhi", null, 0)]
    [InlineData("g5_zhi_LookItem", null, 0)]
    [InlineData("g4_key", null, 0)]
    public void CarriedItemsAndNotesOpenTheirCloseUpInAnyLevel(string item, string? panel, int shows)
    {
        GiveAndSelect(item);
        var opened = _level.ShownPanels.Where(static p => p != "scene1").ToArray();
        Assert.Equal(panel is null ? [] : [panel], opened);
        if (panel is not null)
        {
            Assert.Equal(shows, Shows(Panel(panel)!));
        }
    }

    [Fact]
    public void SelectingAnOpenCloseUpsItemAgainKeepsItOpenAndTellsANoteViewToShowAgain()
    {
        Enter(4);
        _level.Give("L2_guanzi", "g2_zhi2");
        _level.Select("L2_guanzi");
        var jar = Panel("Event_guanzi")!;
        _level.Select("L2_guanzi");
        // The same node proves that the second tap neither rebuilt nor closed the panel, and the
        // stack must not gain a second entry for it.
        Assert.Same(jar, _level.Ui.showOBJ1);
        Assert.Equal(["scene1", "Event_guanzi"], GamePlay.Stack());

        _level.Select("g2_zhi2");
        var note = Panel("Event_zhi")!;
        _level.Select("g2_zhi2");
        Assert.Same(note, _level.Ui.zhiOBJ);
        // One show per tap: the view is reused, but it is told to show again each time.
        Assert.Equal(2, Shows(note));
        Assert.Equal(["scene1", "Event_zhi"], GamePlay.Stack());
    }

    [Fact]
    public void OpeningACloseUpClosesTheOtherOpenOne()
    {
        Enter(4);
        _level.Give("L2_guanzi", "L2_konggz", "g2_mugun");
        _level.Select("L2_guanzi");
        var jar = _level.Ui.showOBJ1!;
        _level.Select("L2_konggz");
        Assert.False(jar.ActiveSelf);
        Assert.Equal(["scene1", "Event_konggz"], GamePlay.Stack());

        _level.Select("g2_mugun");
        Assert.Equal(["scene1", "Event_g2_mugun"], GamePlay.Stack());
        // The jar was switched off, not destroyed, so reopening it must bring back the very node
        // saved above.
        _level.Select("L2_guanzi");
        Assert.Same(jar, Panel("Event_guanzi"));
        Assert.Equal(["scene1", "Event_guanzi"], GamePlay.Stack());
    }

    [Theory]
    [InlineData("g5_tuzi_LookItem", "Event_g5_tuzi_LookItem", 0)]
    [InlineData("g4_mirror_LookItem", "Event_Look", 1)]
    public void TheLookButtonShowsForInspectableItemsAndOpensTheirCloseUp(string item, string panel, int shows)
    {
        // g4_key has no look view; it is given as well so that the last step can select it and see
        // the button go away.
        _level.Give("g4_key", item);
        var look = HudLevel.Hud + "/look";
        Assert.False(_level.Host.IsTappable(look));
        _level.Select(item);
        Assert.True(_level.Host.IsTappable(look));
        Assert.Equal(["scene1"], _level.ShownPanels);

        _level.Host.Tap(look);
        var view = Panel(panel)!;
        Assert.Equal(shows, Shows(view));
        _level.Host.Tap(look);
        Assert.Same(view, Panel(panel));
        // Each tap adds the expected count again: the mirror goes from 1 to 2, while the rabbit
        // item's view stays at 0.
        Assert.Equal(2 * shows, Shows(view));

        _level.Select("g4_key");
        Assert.False(_level.Host.IsTappable(look));
    }

    [Fact]
    public void TheLookButtonWithNothingSelectedOpensNothing()
    {
        GiveAndSelect("g5_tuzi_LookItem");
        // Clears the selection through the navigator instead of tapping another slot, so the look
        // button is pressed with no item to open.
        _level.Navigator.onSelectItem(null);
        _level.TapHud("look");
        Assert.Equal(["scene1"], _level.ShownPanels);
    }
}
