/*
 * Collects items at one spot until all its pictures are visible. Start shows again the pictures of
 * items saved as placed, and Click takes one selected item at a time: it shows the picture, saves
 * it, finishes if none is left hidden, and then uses the item up.
 */
using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>
/// A place for one or more items: each accepted item shows its picture under "itemRoot"; the place is
/// complete when every picture is shown.
/// </summary>
public class putItem_op : ItemPlacement
{
    public Node? click_btn;
    public Node? itemRoot;
    public string useItems = "";
    public event Action? clickEvent;
    public bool animPut;

    protected override void Start()
    {
        itemRoot = Node.FindChild("itemRoot");
        click_btn = BindTap(Node.FindChild("click"), Click);
        GetOBJ();
        if (!CallObj.IsAlive())
        {
            World.Log.Warning("请添加场景");
            return;
        }
        var store = GameInfoDataManager.GetInstance();
        foreach (var name in useItems.Split(','))
        {
            if (name != "" && store.GetPutItemState(name, sceneInGame, LevelInGame))
            {
                itemRoot?.FindChild(name)?.SetActive(true);
            }
        }
    }

    /// <summary>
    /// Counts the children of itemRoot, not the names in useItems; a missing or childless root
    /// counts as complete.
    /// </summary>
    private bool AllPut() => itemRoot is null || itemRoot.Children.All(static c => c.ActiveSelf);

    public new void Click(Node? go)
    {
        if (isOver || go is null || go != click_btn)
        {
            return;
        }
        if (AcceptedItem(useItems, clickEvent) is not { } name || !MayFinish())
        {
            return;
        }
        // Comes before AllPut, which judges by the pictures' active state.
        PutDown(itemRoot?.FindChild(name), name, animPut);
        if (!CallObj.IsAlive() && CallObjName != "")
        {
            World.Log.Warning("请添加场景");
            return;
        }
        // Lives to the end of the method, so the placement, the completion and the item's removal
        // fall in one batch.
        using var batch = World.Prefs.Batch();
        GameInfoDataManager.GetInstance().ChangePutItemState(name, sceneInGame, true, LevelInGame);
        if (AllPut())
        {
            Finish(animPut);
        }
        UseUp(name);
    }
}
