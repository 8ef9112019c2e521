/*
 * Supplies three item slots to ItemPickupView, whose Click takes the tapped item and whose check
 * schedules heid once no item is active. Start finds the nodes first, because Items reads the
 * fields afresh on each use, then hides surplus items, binds taps and applies the taken states.
 */
using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>A pickup view with up to three items; finishing only runs the completion sequence.</summary>
public class GetItem_op_more : ItemPickupView
{
    public Node? item1;
    public Node? showItemGet1;
    public Node? item2;
    public Node? showItemGet2;
    public Node? item3;
    public Node? showItemGet3;
    public string GetItemName1 = "";
    public string GetItemName2 = "";
    public string GetItemName3 = "";
    public bool dontDestoryItemByLoad1;
    public bool dontDestoryItemByLoad2;
    public bool dontDestoryItemByLoad3;

    protected override PickupItem[] Items =>
    [
        new(item1, showItemGet1, GetItemName1, dontDestoryItemByLoad1),
        new(item2, showItemGet2, GetItemName2, dontDestoryItemByLoad2),
        new(item3, showItemGet3, GetItemName3, dontDestoryItemByLoad3),
    ];

    protected override int TakenStateLevel => GameManager.cur_level;

    protected override string MissingCopyLine(string path) => "请添加item物体--" + path;

    protected override void Start()
    {
        item1 = Node.Find("mask/item");
        showItemGet1 = Node.FindChild("itemGet");
        item2 = Node.Find("mask1/item");
        showItemGet2 = Node.FindChild("itemGet1");
        item3 = Node.Find("mask2/item");
        showItemGet3 = Node.FindChild("itemGet2");
        // A count of 1 hides items 2 and 3, a count of 2 hides only item 3, and other values, 0
        // included, hide none here.
        if (itemCount is 1 or 2)
        {
            item3?.SetActive(false);
        }
        if (itemCount == 1)
        {
            item2?.SetActive(false);
        }
        BindItems();
        SlideIn();
        ShowUntaken();
    }

    /// <summary>
    /// Leaves out the base version's delayed hiding of the view and its opening of the target node.
    /// </summary>
    public override void heid() => OtherCheck();
}
