/*
 * Keeps three records of the held items in step: the count itemCount, the ordered names in
 * itemListName and the slot nodes under itemRoot. Awake has to run first, since it publishes the
 * static instance, looks up the nodes and empties the slots that initAddItem, deleteItem and
 * updataItemList then fill or rebuild. A bar of up to six slots is redrawn from the list after a
 * deletion, while a longer one loses a single slot. For close-ups, hasEvent matches an item name
 * against tables and name parts; when it offers the look button, a tap on that goes through
 * OtherClick to showLookItem.
 */
using System.Numerics;
using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>
/// The level's head-up display: the inventory bar (one slot per held item, in arrival order; six
/// slots in the template, copies of the slot template from the seventh on), the fly-in of picked-up
/// items, which are saved the moment they are taken, selecting an item with its name line and its
/// close-up, the look button, and the button bar that hides itself a while after the last use.
/// </summary>
public class uiManager : InventoryHud
{
    /// <summary>The bar's content height while it has at most six slots.</summary>
    public const float SixSlotHeight = (6 * SlotPitch) + 10;

    /// <summary>Seconds of <see cref="InventoryHud.showTime"/> after which the button bar hides.</summary>
    public const float AutoHideTime = 10;

    /// <summary>Holding all five unlocks achievement 0.</summary>
    public static readonly IReadOnlyList<string> FiveNotes = ["g2_zhi2", "g2_zhi3", "g2_zhi4", "g4_zhi2", "g5_zhi1"];

    public static uiManager? instance;

    public Node? chenjiu_btn;
    public Node? backlog_btn;
    public Node? lookBtn;
    public List<string> itemListName = [];
    public Node? zhi1OBJ;
    public Node? commonOBJ1;
    public Node? commonOBJ2;
    public Node? commonOBJ3;
    public Node? commonOBJ4;

    protected override Vector2 ShownBarPosition => new(-43, 49);

    protected override float HiddenRoot2Y => 388;

    protected override void Awake()
    {
        instance = this;
        itemCount = 0;
        isShowSetting = true;
        // The clock starts at 7 of the 10 seconds in AutoHideTime, so the bar first hides after
        // about 3 seconds unless showTime is changed before then.
        showTime = 7;
        LookUpNodes();
        chenjiu_btn = Lookup("mask/root2/chenjiu");
        lookBtn = Lookup("look");
        backlog_btn = Lookup("mask/root2/backlog");
        BindClicks(lookBtn, chenjiu_btn, backlog_btn, shouHui_btn, btn_help, btn_home, btn_dianzan, btn_moreGame, addGoldRoot,
            setting_btn, vedio_btn, voice_btn, beibao, openBeibao, huiquBtn);
        foreach (var slot in itemRoot?.Children ?? [])
        {
            EmptySlot(slot);
        }
        if (Lookup("mask/root/Button_Gold/Text")?.GetComponent<Text>() is { } coins)
        {
            coins.Content = "X" + GameManager.GetInstance().getGoldCount();
        }
        if (GameManager.cur_level == 0)
        {
            setting_btn?.SetActive(false);
            root?.SetActive(false);
            root2?.SetActive(false);
            btn_help?.SetActive(false);
            Node.Find("Button_vedio")?.SetActive(false);
        }
    }

    protected override void Update()
    {
        // The clock stands still on the home level, in level 0 and as long as isShowSetting is
        // false, so hideSetting is not called again every frame for a hidden bar.
        if (GameManager.cur_level is GameManager.HomeLevel or 0 || !isShowSetting)
        {
            return;
        }
        showTime += World.Time.DeltaTime;
        if (showTime >= AutoHideTime)
        {
            hideSetting();
        }
    }

    protected override void OtherClick(Node tr)
    {
        if (tr == lookBtn)
        {
            if (Navigator?.GetSelectOBJ() is { } selected && selected.IsAlive())
            {
                showLookItem(selected.Name);
            }
        }
        else if (tr == chenjiu_btn)
        {
            OpenOverHud("Prefabs/public/CJPanel");
        }
        else if (tr == backlog_btn)
        {
            DialogueBacklogPanel.Open();
        }
    }

    // The bar

    public void addItem(string itemName) => initAddItem(itemName);

    /// <summary>
    /// Updates the count and the list before any drawing, so both stay right even without an
    /// itemRoot. Names are not tested for duplicates: adding the same name twice takes two places.
    /// </summary>
    public void initAddItem(string itemName)
    {
        itemCount += 1;
        itemListName.Add(itemName);
        // Tested after the name has joined the list, so the note that completes the set counts
        // itself. With four of the notes held, adding the fifth passes; adding some other item
        // never does, even with all five held.
        if (FiveNotes.Contains(itemName) && FiveNotes.All(itemListName.Contains))
        {
            RecordFiveNotes();
        }
        if (itemRoot is null)
        {
            return;
        }
        // itemCount already includes the new item: the third item goes to child 2, the sixth to
        // child 5, and the seventh gets a slot from NewSlot. If the bar has too few children, slot
        // is null and the item is counted but not drawn.
        var slot = itemCount <= 6
            ? (itemCount - 1 < itemRoot.ChildCount ? itemRoot.GetChild(itemCount - 1) : null)
            : NewSlot();
        if (slot is not null)
        {
            FillSlot(slot, itemName, IconOrDefault(itemName));
        }
        StackSlots();
        SetContentHeight(itemRoot.ChildCount < 7 ? SixSlotHeight : ContentHeight(itemCount));
    }

    private void RecordFiveNotes()
    {
        if (WRText.instance.IsAlive())
        {
            WRText.instance.SetInfo(0);
        }
        else
        {
            World.Log.Warning("uiManager: no achievement store in this scene; the five notes are not recorded");
        }
    }

    /// <summary>
    /// Takes the first occurrence of the name out of the list and lowers the count by one, so the
    /// two stay equal. An unknown name is logged and changes nothing.
    /// </summary>
    public void deleItem(string itemName)
    {
        if (!itemListName.Contains(itemName))
        {
            World.Log.Info("没有该道具--" + itemName);
            return;
        }
        itemCount -= 1;
        itemListName.Remove(itemName);
        RemoveFromSavedLists(itemName);
        if (itemRoot is not null)
        {
            // The template's slots stay in place, so they are emptied and refilled in list order
            // to close the gap: with A, B and C held, removing B leaves A and C in the first two
            // slots. From seven slots on, the first slot bearing the item's name is removed
            // instead.
            if (itemRoot.ChildCount < 7)
            {
                foreach (var slot in itemRoot.Children)
                {
                    EmptySlot(slot);
                }
                for (var i = 0; i < itemListName.Count && i < itemRoot.ChildCount; i++)
                {
                    FillSlot(itemRoot.GetChild(i), itemListName[i], IconOrDefault(itemListName[i]));
                }
            }
            else if (itemRoot.Children.FirstOrDefault(c => c.Name == itemName) is { } slot)
            {
                RemoveSlot(slot);
            }
            StackSlots();
            // Asked again because removing a slot can bring the bar from seven down to six, which
            // needs the fixed height and a scroll back to the top.
            if (itemRoot.ChildCount < 7)
            {
                ScrollToTop();
                SetContentHeight(SixSlotHeight);
            }
            else
            {
                SetContentHeight(ContentHeight(itemCount));
            }
        }
        heidLookItem();
    }

    /// <summary>
    /// Rebuilds the bar from the scene navigator's item list, which then is also the bar's list. The
    /// bar keeps at least its six slots, so that adding and removing go on as before.
    /// </summary>
    public void updataItemList()
    {
        if (Navigator is not { } navigator || itemRoot is null)
        {
            return;
        }
        var names = navigator.itemList;
        ReplaceSlots(Math.Max(names.Count, 6));
        StackSlots();
        SetContentHeight(ContentHeight(Math.Max(names.Count, 6)));
        // A copy, so that later changes to the bar's list leave the navigator's list alone. The
        // count is the real number of items, not of slots: two items give six slots but a count of
        // 2, and the next item lands in child 2.
        itemListName = [.. names];
        itemCount = names.Count;
        FillSlotsWith(names);
    }

    protected override void Arrive(string itemName) => Navigator?.getItem(itemName);

    // Selection and close-ups

    protected override void Selected(string itemName)
    {
        if (ShowText.instance.IsAlive())
        {
            ShowText.instance.showText(itemName);
        }
    }

    public void heidLookItem()
    {
        if (lookBtn is not null && lookBtn.ActiveSelf)
        {
            lookBtn.SetActive(false);
        }
    }

    /// <summary>
    /// Hides the look button first, so it is visible afterwards only if this name brings it back.
    /// The first matching branch wins, and the level tables are tried whichever it was. "g2_zhi2"
    /// without a common row opens Event_zhi; "g2_shuzhi" also contains "zhi" but is excluded by
    /// name.
    /// </summary>
    public override void hasEvent(string N)
    {
        heidLookItem();
        if (CloseUpTables.Common.FirstOrDefault(r => r.Item == N) is { } row)
        {
            // ShowReference hands back a reference, so OpenCloseUp works on the field chosen by
            // the table row and not on a local copy.
            OpenCloseUp(ref ShowReference(row.Reference), row.Panel, () => PanelManager.GetInstance().Load("ComonPanel/", row.Panel, false), false);
        }
        else if (N.Contains("zhi", StringComparison.Ordinal) && !N.Contains("LookItem", StringComparison.Ordinal) && N != "g2_shuzhi")
        {
            OpenCloseUp(ref zhiOBJ, "Event_zhi", () => PanelManager.GetInstance().Load("", "Event_zhi", false), true);
        }
        else if (N.Contains("LookItem", StringComparison.Ordinal))
        {
            lookBtn?.SetActive(true);
        }
        OpenLevelCloseUp(CloseUpTables.Levels, N, false);
    }

    /// <summary>The look button: opens the close-up of the selected item.</summary>
    public void showLookItem(string N)
    {
        if (N == "g5_tuzi_LookItem")
        {
            OpenCloseUp(ref showOBJ7, "Event_g5_tuzi_LookItem", () => PanelManager.GetInstance().Load("ComonPanel/", "Event_g5_tuzi_LookItem", false), false);
        }
        else
        {
            OpenCloseUp(ref showOBJ6, "Event_Look", () => PanelManager.GetInstance().Load("", "Event_Look", false), true);
        }
    }

    /// <summary>
    /// Entries may be null, as a close-up field can still be unset. A new close-up field needs an
    /// entry here to be part of the sequence.
    /// </summary>
    protected override IEnumerable<Node?> CloseUpPanels() =>
        [zhiOBJ, zhi1OBJ, .. ShowPanels(), commonOBJ1, commonOBJ2, commonOBJ3, commonOBJ4];

    /// <summary>
    /// The static field outlives a run, so without this a new run would see the previous bar until
    /// the next Awake.
    /// </summary>
    internal static void ResetForNewRun() => instance = null;
}
