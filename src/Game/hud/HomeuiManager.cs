using System.Numerics;
using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>
/// The older, simpler in-level HUD for templates that carry it instead of <see cref="uiManager"/>:
/// every item gets a new slot, the bar scrolls only with five or more items, the button bar stays
/// out until folded, and there is no look button, name line, coin label or common close-up table.
/// </summary>
public class HomeuiManager : InventoryHud
{
    /// <summary>With more slots than this the bar can be scrolled.</summary>
    public const int ScrollFrom = 4;

    public static HomeuiManager? instance;

    protected override Vector2 ShownBarPosition => new(-35, 71);

    protected override float HiddenRoot2Y => 338;

    protected override void Awake()
    {
        instance = this;
        itemCount = 0;
        isShowSetting = true;
        showTime = 0;
        LookUpNodes();
        BindClicks(shouHui_btn, btn_help, btn_home, btn_dianzan, btn_moreGame, addGoldRoot, setting_btn, vedio_btn,
            voice_btn, beibao, openBeibao, huiquBtn);
    }

    // The bar

    public void addItem(string itemName) => initAddItem(itemName);

    /// <summary>Adds the item to the scene navigator's list of held items and gives it a new slot.</summary>
    public void initAddItem(string itemName)
    {
        Navigator?.itemList.Add(itemName);
        var slot = NewSlot();
        var icon = IconOrDefault(itemName);
        itemCount += 1;
        if (slot is not null)
        {
            FillSlot(slot, itemName, icon);
        }
        AfterSlotsChanged();
    }

    /// <summary>Removes the item's slot and the item from the saved lists; an item without a slot is only reported.</summary>
    public void deleItem(string itemName)
    {
        if (itemRoot?.Children.FirstOrDefault(c => c.Name == itemName) is not { } slot)
        {
            World.Log.Info("没有该道具--" + itemName);
            return;
        }
        itemCount -= 1;
        RemoveFromSavedLists(itemName);
        RemoveSlot(slot);
        AfterSlotsChanged();
        if (itemRoot.ChildCount <= ScrollFrom)
        {
            ScrollToTop();
        }
    }

    /// <summary>Rebuilds the bar from the scene navigator's item list, one slot per item.</summary>
    public void updataItemList()
    {
        if (Navigator is not { } navigator || itemRoot is null)
        {
            return;
        }
        var names = navigator.itemList;
        ReplaceSlots(names.Count);
        itemCount = names.Count;
        AfterSlotsChanged();
        FillSlotsWith(names);
    }

    private void AfterSlotsChanged()
    {
        if (itemRoot is null)
        {
            return;
        }
        if (itemRoot.Parent?.Parent?.GetComponent<ScrollView>() is { } scroll)
        {
            scroll.Enabled = itemRoot.ChildCount > ScrollFrom;
        }
        StackSlots();
        SetContentHeight(ContentHeight(itemCount));
    }

    /// <summary>A pickup ends in this HUD's own bar.</summary>
    protected override void Arrive(string itemName)
    {
        PlaySound("music/getItem");
        addItem(itemName);
    }

    // Close-ups

    public override void hasEvent(string N)
    {
        if (N.Contains("zhi", StringComparison.Ordinal))
        {
            OpenCloseUp(ref zhiOBJ, "Event_zhi", () => PanelManager.GetInstance().Load("", "Event_zhi", true), true);
        }
        OpenLevelCloseUp(CloseUpTables.HomeLevels, N, true);
    }

    protected override IEnumerable<Node?> CloseUpPanels() => [zhiOBJ, .. ShowPanels()];

    internal static void ResetForNewRun() => instance = null;
}
