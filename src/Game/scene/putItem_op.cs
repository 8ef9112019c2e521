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
        if (store.GetDataByKey(PendingKey, "int") is 1 && AllPut())
        {
            Finish(false);
        }
    }

    /// <summary>
    /// Set from the tap that puts the last item until the completion runs: the items are gone by then,
    /// so a place left in between finishes when it is made again.
    /// </summary>
    private string PendingKey => $"putItemPending_{LevelInGame}_{sceneInGame}_{useItems}";

    private bool AllPut() => itemRoot is null || itemRoot.Children.All(static c => c.ActiveSelf);

    protected override void OnCompleting() => GameInfoDataManager.GetInstance().SaveDataByKey(PendingKey, 0, "int");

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
        PutDown(itemRoot?.FindChild(name), name, animPut);
        if (!CallObj.IsAlive() && CallObjName != "")
        {
            World.Log.Warning("请添加场景");
            return;
        }
        var store = GameInfoDataManager.GetInstance();
        store.ChangePutItemState(name, sceneInGame, true, LevelInGame);
        if (AllPut())
        {
            store.SaveDataByKey(PendingKey, 1, "int");
            Finish(animPut);
        }
        UseUp(name);
    }
}
