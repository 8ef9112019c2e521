using System.Numerics;
using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>
/// What both in-level HUDs share: the button bar that slides out of view and comes back with the
/// settings button, the inventory bar that slides in and out, its slots, the fly-in of picked-up
/// items, selecting a slot, and the close-up panels opened for special items.
/// </summary>
public abstract class InventoryHud : Component
{
    /// <summary>Distance between the centres of two neighbouring slots of the bar.</summary>
    public const float SlotPitch = 94;

    /// <summary>From the top of the bar's content to the centre of its first slot.</summary>
    public const float FirstSlotCentre = 53;

    /// <summary>The name of a slot that holds no item.</summary>
    public const string EmptySlotName = "item";

    public const float SlideTime = 0.5f;
    public const float BarOpenX = 524;
    public const float BarClosedX = 655;
    public const float HiddenRootX = -550;

    private const string AdPanel = "Prefabs/public/ADPanel";

    public Node? btn_help;
    public Node? btn_home;
    public Node? btn_dianzan;
    public Node? btn_moreGame;
    public Node? itemRoot;
    public Node? itemRootShow;
    public Node? itemClone;
    public Node? addGoldRoot;
    public Node? setting_btn;
    public Node? root;
    public Node? vedio_btn;
    public Node? root2;
    public Node? voice_btn;
    public Node? shouHui_btn;
    public Node? huiquBtn;
    public int itemCount;
    public bool isShowSetting;
    public float showTime;
    public Node? showOBJ1;
    public Node? showOBJ2;
    public Node? showOBJ3;
    public Node? showOBJ4;
    public Node? showOBJ5;
    public Node? showOBJ6;
    public Node? showOBJ7;
    public Node? showOBJ8;
    public Node? showOBJ9;
    public Node? showOBJ10;
    public Node? zhiOBJ;
    public Node? beibao;
    public Node? openBeibao;

    /// <summary>Where the settings button brings the button groups: x of <see cref="root"/>, y of <see cref="root2"/>.</summary>
    protected abstract Vector2 ShownBarPosition { get; }

    /// <summary>The y of <see cref="root2"/> while the button bar is in.</summary>
    protected abstract float HiddenRoot2Y { get; }

    protected static gameSceneManager? Navigator => gameSceneManager.instance.IsAlive() ? gameSceneManager.instance : null;

    // Set-up

    protected void LookUpNodes()
    {
        root = Lookup("mask/root");
        root2 = Lookup("mask/root2");
        setting_btn = Lookup("Button_setting");
        btn_help = Lookup("Button_help");
        btn_home = Lookup("mask/root/Button_home");
        btn_dianzan = Lookup("mask/root/Button_dianzan");
        btn_moreGame = Lookup("mask/root2/more_game");
        itemRoot = Lookup("itemRoot/root/Viewport/root");
        itemRootShow = Lookup("itemRoot");
        huiquBtn = Lookup("itemRoot/huiqu");
        itemClone = Lookup("item");
        addGoldRoot = Lookup("mask/root/Button_Gold");
        vedio_btn = Lookup("Button_vedio/Button");
        voice_btn = Lookup("mask/root2/Button_voice");
        shouHui_btn = Lookup("mask/root/shouqi");
        World.Focus.SlotFinder = BarSlot;
        World.Focus.Skip = slot => slot.Name == EmptySlotName && slot.Parent == itemRoot && itemRoot is not null;
    }

    /// <summary>
    /// The number keys' slots: the <paramref name="number"/>-th item of the bar that a tap reaches
    /// (top to bottom), so 1 is the top slot in view.
    /// </summary>
    private Node? BarSlot(int number)
    {
        if (!Node.IsAlive() || itemRoot is null)
        {
            return null;
        }
        var reachable = itemRoot.Children
            .Where(static s => s.Name != EmptySlotName && s.ActiveInHierarchy)
            .Where(s => HitTester.FindReceiver<IPointerClickHandler>(HitTester.Raycast(World, s.WorldCenter)) == s)
            .OrderByDescending(static s => s.WorldCenter.Y)
            .ToList();
        return number >= 1 && number <= reachable.Count ? reachable[number - 1] : null;
    }

    /// <summary>The node at <paramref name="path"/> below the HUD; a template without it is reported.</summary>
    protected Node? Lookup(string path)
    {
        var node = Node.Find(path);
        if (node is null)
        {
            World.Log.Warning($"HUD {Node.Path}: no node '{path}'");
        }
        return node;
    }

    protected void BindClicks(params Node?[] buttons)
    {
        foreach (var button in buttons)
        {
            if (button is not null)
            {
                NewEventInterface.AddOnEvent(button, Click, "onClick");
            }
        }
    }

    // Buttons

    /// <summary>The handler of every HUD button.</summary>
    public void Click(Node tr)
    {
        PlaySound("music/btnCommon");
        if (tr == btn_help)
        {
            GameManager.GetInstance().reqHelp();
        }
        else if (tr == btn_home)
        {
            GameManager.cur_level = GameManager.HomeLevel;
            World.Scenes.LoadSceneAsync("loading");
        }
        else if (tr == btn_dianzan)
        {
            showTime = 0;
            GameManager.GetInstance().goToPJ();
        }
        else if (tr == btn_moreGame)
        {
            GameManager.GetInstance().moGame();
        }
        else if (tr == beibao || tr == huiquBtn || tr == openBeibao)
        {
            showInventory();
        }
        else if (tr == addGoldRoot)
        {
            showTime = 0;
            OpenOverHud(AdPanel);
        }
        else if (tr == voice_btn)
        {
            OpenOverHud("Prefabs/public/voicePanel");
        }
        else if (tr == setting_btn)
        {
            showSetting();
        }
        else if (tr == vedio_btn)
        {
            OpenOverHud(AdPanel);
        }
        else if (tr == shouHui_btn)
        {
            hideSetting();
        }
        else
        {
            OtherClick(tr);
        }
    }

    /// <summary>Buttons of one HUD only.</summary>
    protected virtual void OtherClick(Node tr)
    {
    }

    protected void OpenOverHud(string template) => PanelManager.GetInstance().LoadOther(template, Node);

    /// <summary>Brings the button bar back out.</summary>
    public void showSetting()
    {
        setting_btn?.SetActive(false);
        if (root is not null)
        {
            World.Tweens.MoveAxis(root, 0, ShownBarPosition.X, SlideTime);
        }
        if (root2 is not null)
        {
            World.Tweens.MoveAxis(root2, 1, ShownBarPosition.Y, SlideTime);
        }
        isShowSetting = true;
        showTime = 0;
    }

    /// <summary>Slides the button bar out of view; the settings button shows once it is gone.</summary>
    public void hideSetting()
    {
        showTime = 0;
        isShowSetting = false;
        if (root is null)
        {
            setting_btn?.SetActive(true);
        }
        else
        {
            World.Tweens.MoveAxis(root, 0, HiddenRootX, SlideTime).OnKill(() => setting_btn?.SetActive(true));
        }
        if (root2 is not null)
        {
            World.Tweens.MoveAxis(root2, 1, HiddenRoot2Y, SlideTime);
        }
    }

    /// <summary>Opens the inventory bar when it is closed and closes it when it is open.</summary>
    public void showInventory()
    {
        if (itemRootShow is not { } bar)
        {
            return;
        }
        if (bar.ActiveSelf)
        {
            huiquBtn?.SetActive(false);
            World.Tweens.MoveAxis(bar, 0, BarClosedX, SlideTime).OnKill(() =>
            {
                bar.SetActive(false);
                beibao?.SetActive(true);
                openBeibao?.SetActive(false);
            });
        }
        else
        {
            bar.SetActive(true);
            beibao?.SetActive(false);
            openBeibao?.SetActive(true);
            World.Tweens.MoveAxis(bar, 0, BarOpenX, SlideTime).OnKill(() => huiquBtn?.SetActive(true));
        }
    }

    // Slots

    /// <summary>The item's icon "item/" + name, or the default icon (reported) when it has none.</summary>
    protected Sprite? IconOrDefault(string itemName)
    {
        var path = "item/" + itemName;
        if (!World.Resources.HasSprite(path))
        {
            World.Log.Info("没有找到资源,已经加载默认图标，请检查！！！" + itemName);
            path = "item/default";
        }
        return World.Resources.LoadSprite(path);
    }

    /// <summary>The item's own icon, or null after reporting the name and the missing resource.</summary>
    /// <summary>Replaces every slot of the bar with <paramref name="slotCount"/> empty ones.</summary>
    protected void ReplaceSlots(int slotCount)
    {
        if (itemRoot is null)
        {
            return;
        }
        foreach (var slot in itemRoot.Children.ToList())
        {
            RemoveSlot(slot);
        }
        for (var i = 0; i < slotCount; i++)
        {
            if (NewSlot() is { } slot)
            {
                EmptySlot(slot);
            }
        }
    }

    /// <summary>Fills the slots in order with the named items, stopping at the first without an icon.</summary>
    protected void FillSlotsWith(IReadOnlyList<string> names)
    {
        if (itemRoot is null)
        {
            return;
        }
        for (var i = 0; i < names.Count && i < itemRoot.ChildCount; i++)
        {
            if (OwnIcon(names[i]) is not { } icon)
            {
                return;
            }
            FillSlot(itemRoot.GetChild(i), names[i], icon);
        }
    }

    protected Sprite? OwnIcon(string itemName)
    {
        var path = "item/" + itemName;
        if (World.Resources.HasSprite(path))
        {
            return World.Resources.LoadSprite(path);
        }
        World.Log.Info(itemName);
        World.Log.Info("没有找到资源");
        return null;
    }

    /// <summary>Puts an item into a slot: its name, its icon on "daoju", and the tap that selects it.</summary>
    protected void FillSlot(Node slot, string itemName, Sprite? icon)
    {
        slot.Name = itemName;
        var daoju = slot.FindChild("daoju");
        if (daoju?.GetComponent<Image>() is { } image)
        {
            image.Sprite = icon;
        }
        NewEventInterface.AddOnEvent(slot, selectItem, "ButtononClick");
        daoju?.SetActive(true);
    }

    /// <summary>Empties a slot; a tap on it then only clears the selection.</summary>
    protected void EmptySlot(Node slot)
    {
        slot.FindChild("daoju")?.SetActive(false);
        slot.FindChild("Image_jihuo")?.SetActive(false);
        slot.GetComponent<Button>()?.OnClick.RemoveAllListeners();
        slot.Name = EmptySlotName;
        NewEventInterface.AddOnEvent(slot, selectItem, "ButtononClick");
    }

    /// <summary>A new active slot made from the slot template, last in the bar.</summary>
    protected Node? NewSlot()
    {
        if (itemClone is null || itemRoot is null)
        {
            return null;
        }
        var slot = UiNodeCopy.Copy(itemClone, itemRoot);
        slot.SetActive(true);
        return slot;
    }

    /// <summary>Takes a slot out of the bar now; the node goes at the end of the frame.</summary>
    protected static void RemoveSlot(Node slot)
    {
        slot.SetParent(null);
        slot.Destroy();
    }

    /// <summary>Stacks the slots from the top of the content, one pitch apart, in bar order.</summary>
    protected void StackSlots()
    {
        if (itemRoot is null)
        {
            return;
        }
        for (var i = 0; i < itemRoot.ChildCount; i++)
        {
            itemRoot.GetChild(i).LocalPosition = new Vector3(0, -(FirstSlotCentre + (i * SlotPitch)), 0);
        }
    }

    protected void SetContentHeight(float height)
    {
        if (itemRoot is not null)
        {
            itemRoot.Size = itemRoot.Size with { Y = height };
        }
    }

    protected static float ContentHeight(int slots) => (slots * SlotPitch) + 10;

    protected void ScrollToTop()
    {
        if (itemRoot is not null)
        {
            itemRoot.LocalPosition = itemRoot.LocalPosition with { Y = 0 };
        }
    }

    /// <summary>Takes the item out of the level's saved inventory, or else out of a carried one.</summary>
    protected void RemoveFromSavedLists(string itemName)
    {
        var store = GameInfoDataManager.GetInstance();
        if (!store.useInventory(itemName, GameInfoDataManager.CurrentLevel) && !store.useDontDestoryInventory(itemName))
        {
            World.Log.Info("存储数据里没有找到该道具！！！");
        }
    }

    // Pickup

    /// <summary>A pickup: saved at once; the item enters the bar after its picture has flown to the bag.</summary>
    public void GetItem(Node? item, string itemName, bool dontDestoryItemByLoad)
    {
        var store = GameInfoDataManager.GetInstance();
        if (dontDestoryItemByLoad)
        {
            store.saveDontDestoryInventory(itemName, GameInfoDataManager.CurrentLevel);
        }
        else
        {
            store.saveInventory(itemName, GameInfoDataManager.CurrentLevel);
        }
        if (item is null)
        {
            Arrive(itemName);
            return;
        }
        var copy = UiNodeCopy.Copy(item, Node);
        PlaceAtWorldPose(copy, item);
        copy.SetActive(true);
        World.Tweens.Move(copy, Vector3.Zero, SlideTime);
        World.Tweens.Scale(copy, 2f, SlideTime).OnKill(() =>
        {
            World.Tweens.Move(copy, FlyTarget(), SlideTime);
            World.Tweens.Scale(copy, 0f, SlideTime).OnKill(() =>
            {
                copy.SetActive(false);
                Arrive(itemName);
                copy.Destroy();
            });
        });
    }

    /// <summary>The end of a pickup: the item enters the bar, with its sound.</summary>
    protected abstract void Arrive(string itemName);

    /// <summary>
    /// Where a picked-up picture flies: down the open bar towards the slot it will take (the fifth
    /// and later all to the fifth), or into the bag while the bar is closed.
    /// </summary>
    private Vector3 FlyTarget()
    {
        var bag = beibao?.LocalPosition ?? Vector3.Zero;
        if (itemRootShow is null || !itemRootShow.ActiveSelf)
        {
            return bag;
        }
        var y = itemCount <= 3 ? 100 - ((itemCount - 1) * 100) : -163;
        return new Vector3(bag.X, y, 0);
    }

    /// <summary>Puts a copy made under this node where the original stands on screen, turned as it is.</summary>
    private void PlaceAtWorldPose(Node copy, Node original)
    {
        copy.AnchorMin = copy.AnchorMax = new Vector2(0.5f, 0.5f);
        if (!Matrix3x2.Invert(Node.WorldMatrix, out var toHud))
        {
            return;
        }
        var origin = Vector2.Transform(Vector2.Zero, original.WorldMatrix * toHud);
        var centre = Node.LocalRect.Center;
        copy.LocalPosition = new Vector3(origin - centre, 0);
        copy.LocalEulerAngles = new Vector3(0, 0, WorldAngle(original) - WorldAngle(Node));
    }

    private static float WorldAngle(Node node)
    {
        var angle = 0f;
        for (var n = node; n is not null; n = n.Parent)
        {
            angle += n.LocalEulerAngles.Z;
        }
        return angle;
    }

    // Selection

    /// <summary>A tap on a slot: its item becomes the selected one; an empty slot leaves nothing selected.</summary>
    public void selectItem(Node tr)
    {
        PlaySound("music/lookItem");
        clearSeleObj(null);
        var highlight = tr.FindChild("Image_jihuo");
        highlight?.SetActive(true);
        if (tr.Name == EmptySlotName)
        {
            highlight?.SetActive(false);
            Navigator?.onSelectItem(null);
        }
        else
        {
            Navigator?.onSelectItem(tr);
        }
        hasEvent(tr.Name);
        Selected(tr.Name);
    }

    /// <summary>After a selection: what this HUD shows about the item.</summary>
    protected virtual void Selected(string itemName)
    {
    }

    /// <summary>Hides the highlight of every slot.</summary>
    public void clearSeleObj(Node? go)
    {
        if (itemRoot is null)
        {
            return;
        }
        foreach (var slot in itemRoot.Children)
        {
            slot.FindChild("Image_jihuo")?.SetActive(false);
        }
    }

    // Close-ups of special items

    /// <summary>Opens the close-up panel that belongs to a special item, if the item is one.</summary>
    public abstract void hasEvent(string N);

    /// <summary>The references to close-up panels, in the order they are closed.</summary>
    protected abstract IEnumerable<Node?> CloseUpPanels();

    /// <summary>Closes every open close-up panel but <paramref name="except"/>, one step back in the panel stack each.</summary>
    public void closePanel(Node? except)
    {
        foreach (var panel in CloseUpPanels())
        {
            if (panel.IsAlive() && panel.ActiveSelf && panel != except)
            {
                Navigator?.lastPanel(false, false);
            }
        }
    }

    /// <summary>
    /// Shows the close-up <paramref name="panelName"/> kept in <paramref name="reference"/>, opening it
    /// when it is not open, after closing the other close-ups; with <paramref name="sendShow"/> it is
    /// told to show the selection. A reference shared by two rows may hold the other row's panel,
    /// which is then closed like any other.
    /// </summary>
    protected void OpenCloseUp(ref Node? reference, string panelName, Func<Node?> open, bool sendShow)
    {
        var own = reference.IsAlive() && reference.Name == panelName ? reference : null;
        closePanel(own);
        if (!own.IsAlive() || !own.ActiveSelf)
        {
            reference = open();
        }
        if (sendShow && reference.IsAlive())
        {
            reference.SendMessage("show");
        }
    }

    /// <summary>The per-level rows of <paramref name="rows"/> that match, opened as scene panels of the level.</summary>
    protected void OpenLevelCloseUp(IReadOnlyList<CloseUpRow> rows, string itemName, bool heidLastPanel)
    {
        if (Navigator is not { } navigator)
        {
            return;
        }
        foreach (var row in rows)
        {
            if (row.Matches(GameManager.cur_level, itemName))
            {
                OpenCloseUp(ref ShowReference(row.Reference), row.Panel, () => navigator.showPanel(row.Panel, heidLastPanel), row.SendShow);
                return;
            }
        }
    }

    /// <summary>The field <c>showOBJ</c> + <paramref name="number"/>.</summary>
    protected ref Node? ShowReference(int number)
    {
        switch (number)
        {
            case 1: return ref showOBJ1;
            case 2: return ref showOBJ2;
            case 3: return ref showOBJ3;
            case 4: return ref showOBJ4;
            case 5: return ref showOBJ5;
            case 6: return ref showOBJ6;
            case 7: return ref showOBJ7;
            case 8: return ref showOBJ8;
            case 9: return ref showOBJ9;
            case 10: return ref showOBJ10;
            default: throw new ArgumentOutOfRangeException(nameof(number), number, "showOBJ1 .. showOBJ10");
        }
    }

    protected IEnumerable<Node?> ShowPanels() =>
        [showOBJ1, showOBJ2, showOBJ3, showOBJ4, showOBJ5, showOBJ6, showOBJ7, showOBJ8, showOBJ9, showOBJ10];

    protected static void PlaySound(string clip) => audioManager.GetInstance()?.PlaySoundEffect(clip);
}
