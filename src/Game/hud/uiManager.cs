using System.Numerics;
using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>
/// The level's head-up display: the inventory bar (one slot per held item, in arrival order), the
/// selection of an item and the fly-in of picked-up items, which are saved the moment they are taken.
/// </summary>
public class uiManager : Component
{
    private const float SlotPitch = 94;
    private const float SixSlotHeight = (6 * SlotPitch) + 10;
    private const float FlyTime = 0.5f;

    public Node? itemRoot;
    public Node? itemRootShow;
    public Node? itemClone;
    public static uiManager? instance;
    public List<string> itemListName = [];
    public int itemCount;
    public Node? beibao;
    public Node? lookBtn;

    protected override void Awake()
    {
        instance = this;
        itemCount = 0;
        itemRoot = Node.Find("itemRoot/root/Viewport/root");
        itemRootShow = Node.Find("itemRoot");
        itemClone = Node.Find("item");
        lookBtn = Node.Find("look");
    }

    public void addItem(string itemName) => initAddItem(itemName);

    public void initAddItem(string itemName)
    {
        itemCount += 1;
        itemListName.Add(itemName);
        if (itemRoot is null)
        {
            return;
        }
        Node? slot;
        if (itemCount <= 6)
        {
            slot = itemCount - 1 < itemRoot.ChildCount ? itemRoot.GetChild(itemCount - 1) : null;
        }
        else
        {
            slot = itemClone is null ? null : UiNodeCopy.Copy(itemClone, itemRoot);
            slot?.SetActive(true);
        }
        if (slot is not null)
        {
            FillSlot(slot, itemName);
        }
        SetContentHeight(itemRoot.ChildCount < 7 ? SixSlotHeight : (itemCount * SlotPitch) + 10);
    }

    public void deleItem(string itemName)
    {
        if (!itemListName.Contains(itemName))
        {
            World.Log.Info("没有该道具--" + itemName);
            return;
        }
        itemCount -= 1;
        itemListName.Remove(itemName);
        var store = GameInfoDataManager.GetInstance();
        if (!store.useInventory(itemName, GameInfoDataManager.CurrentLevel) && !store.useDontDestoryInventory(itemName))
        {
            World.Log.Info("存储数据里没有找到该道具！！！");
        }
        if (itemRoot is null)
        {
            return;
        }
        if (itemRoot.ChildCount < 7)
        {
            foreach (var slot in itemRoot.Children)
            {
                EmptySlot(slot);
            }
            for (var i = 0; i < itemListName.Count && i < itemRoot.ChildCount; i++)
            {
                FillSlot(itemRoot.GetChild(i), itemListName[i]);
            }
        }
        else
        {
            var slot = itemRoot.Children.FirstOrDefault(c => c.Name == itemName);
            if (slot is not null)
            {
                slot.SetParent(null);
                slot.Destroy();
            }
        }
        if (itemRoot.ChildCount < 7)
        {
            itemRoot.LocalPosition = itemRoot.LocalPosition with { Y = 0 };
            SetContentHeight(SixSlotHeight);
        }
        else
        {
            SetContentHeight((itemCount * SlotPitch) + 10);
        }
        heidLookItem();
    }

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
            gameSceneManager.instance?.getItem(itemName);
            return;
        }
        var copy = UiNodeCopy.Copy(item, Node);
        PlaceAtWorldPose(copy, item);
        copy.SetActive(true);
        World.Tweens.Move(copy, Vector3.Zero, FlyTime);
        World.Tweens.Scale(copy, 2f, FlyTime).OnComplete(() =>
        {
            World.Tweens.Move(copy, FlyTarget(), FlyTime);
            World.Tweens.Scale(copy, 0f, FlyTime).OnComplete(() =>
            {
                copy.SetActive(false);
                gameSceneManager.instance?.getItem(itemName);
                copy.Destroy();
            });
        });
    }

    public void selectItem(Node tr)
    {
        audioManager.GetInstance()?.PlaySoundEffect("music/lookItem");
        clearSeleObj(null);
        var jihuo = tr.FindChild("Image_jihuo");
        jihuo?.SetActive(true);
        if (tr.Name == "item")
        {
            jihuo?.SetActive(false);
            gameSceneManager.instance?.onSelectItem(null);
        }
        else
        {
            gameSceneManager.instance?.onSelectItem(tr);
        }
    }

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

    public void heidLookItem()
    {
        if (lookBtn is not null && lookBtn.ActiveSelf)
        {
            lookBtn.SetActive(false);
        }
    }

    private void FillSlot(Node slot, string itemName)
    {
        var resources = World.Resources;
        var path = "item/" + itemName;
        if (!resources.HasSprite(path))
        {
            World.Log.Info("没有找到资源,已经加载默认图标，请检查！！！" + itemName);
            path = "default";
        }
        slot.Name = itemName;
        var daoju = slot.FindChild("daoju");
        if (daoju?.GetComponent<Image>() is { } icon)
        {
            icon.Sprite = resources.LoadSprite(path);
        }
        NewEventInterface.AddOnEvent(slot, selectItem, "ButtononClick");
        daoju?.SetActive(true);
    }

    private static void EmptySlot(Node slot)
    {
        slot.FindChild("daoju")?.SetActive(false);
        slot.FindChild("Image_jihuo")?.SetActive(false);
        slot.GetComponent<Button>()?.OnClick.RemoveAllListeners();
        slot.Name = "item";
    }

    private void SetContentHeight(float height)
    {
        if (itemRoot is not null)
        {
            itemRoot.Size = itemRoot.Size with { Y = height };
        }
    }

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

    internal static void ResetForNewRun() => instance = null;
}
