/*
 * Supplies two item slots to ItemPickupView, which handles taps, recording and finishing. Start
 * must find the nodes before binding them, since Items is rebuilt from the fields on each read,
 * and it applies the taken states before any automatic pickup.
 */
using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>A pickup view with up to two items ("mask/item", "mask1/item").</summary>
public class GetItem_op : ItemPickupView
{
    public Node? item1;
    public Node? showItemGet1;
    public Node? item2;
    public Node? showItemGet2;
    public string GetItemName1 = "";
    public string GetItemName2 = "";
    public bool dontDestoryItemByLoad1;
    public bool dontDestoryItemByLoad2;
    public bool AotoGetItem1;

    protected override PickupItem[] Items =>
        [new(item1, showItemGet1, GetItemName1, dontDestoryItemByLoad1), new(item2, showItemGet2, GetItemName2, dontDestoryItemByLoad2)];

    protected override int TakenStateLevel => LevelInGame;

    protected override string MissingCopyLine(string path) => "请添加item物体--" + (CallObj?.Name ?? "") + "---" + path;

    protected override void Start()
    {
        FindItems();
        if (itemCount == 1)
        {
            // ShowUntaken skips an item without a name, so an unnamed item2 keeps this hidden
            // state.
            item2?.SetActive(false);
        }
        BindItems();
        SlideIn();
        ShowUntaken();
        TakeFirstIfAutomatic();
    }

    protected void FindItems()
    {
        item1 = Node.Find("mask/item");
        showItemGet1 = Node.FindChild("itemGet");
        item2 = Node.Find("mask1/item");
        showItemGet2 = Node.FindChild("itemGet1");
    }

    protected void TakeFirstIfAutomatic()
    {
        if (AotoGetItem1)
        {
            // Takes the same path as a tap, so if no other item is active, check schedules the
            // finish.
            Click(item1);
        }
    }
}
