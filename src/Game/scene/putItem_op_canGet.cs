/*
 * Handles a puzzle row whose items can be rearranged until their order is right. Start rebuilds
 * the saved row before it binds the buttons. A tap on a shown position runs TakeBack, and on a
 * hidden one Place, so a position's active state marks it as occupied. Both change the nodes first
 * and then save the text that Arrangement reads from them; Place also compares that text with
 * useItems to detect completion.
 */
using System.Globalization;
using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>
/// A row of one to five positions on which items are placed and from which they can be taken back;
/// complete when the positions hold the items of <c>useItems</c> in order. The arrangement is saved.
/// </summary>
public class putItem_op_canGet : ItemPlacement
{
    private const int MaxPositions = 5;

    public Node? click_btn1;
    public Node? click_btn2;
    public Node? click_btn3;
    public Node? click_btn4;
    public Node? click_btn5;
    public Node? itemRoot;
    public string useItems = "";
    public event Action? clickEvent;
    public bool animPut;
    public int saveCanGetPutOpIndex;
    public int itemCount;

    protected override void Start()
    {
        GetOBJ();
        itemRoot = Node.FindChild("itemRoot");
        RestoreArrangement();
        // An empty useItems still splits into one entry and gives one position; more than five
        // entries leave all buttons unbound.
        itemCount = useItems.Split(',').Length;
        if (itemCount is < 1 or > MaxPositions)
        {
            return;
        }
        var buttons = new Node?[MaxPositions];
        for (var i = 0; i < itemCount; i++)
        {
            buttons[i] = BindTap(Node.Find("btn/" + (i + 1).ToString(CultureInfo.InvariantCulture)), Click);
        }
        (click_btn1, click_btn2, click_btn3, click_btn4, click_btn5) = (buttons[0], buttons[1], buttons[2], buttons[3], buttons[4]);
    }

    public new void Click(Node? go)
    {
        if (isOver || go is null)
        {
            return;
        }
        // Buttons beyond itemCount are null and cannot match, because go is not null here. Index 0
        // leads to the child named "1", whereas Arrangement goes by child order, so the children
        // must stand in numeric order.
        var index = Array.IndexOf([click_btn1, click_btn2, click_btn3, click_btn4, click_btn5], go);
        if (index < 0 || itemRoot?.FindChild((index + 1).ToString(CultureInfo.InvariantCulture)) is not { } position)
        {
            return;
        }
        if (position.ActiveSelf)
        {
            TakeBack(position);
        }
        else
        {
            Place(position);
        }
    }

    /// <summary>For each position in order, the name of its shown item, or "null": "lamp,null,key".</summary>
    private string Arrangement()
    {
        if (itemRoot is null)
        {
            return "";
        }
        return string.Join(",", itemRoot.Children.Select(static p =>
            p.ActiveSelf && p.Children.FirstOrDefault(static c => c.ActiveSelf) is { } shown ? shown.Name : "null"));
    }

    private void SaveArrangement()
    {
        var text = Arrangement();
        World.Log.Info(text + "------");
        // Runs before the save because LevelInGame is part of what the row is stored under.
        setLevelInGame();
        GameInfoDataManager.GetInstance().ChangePutItemState_canGet(saveCanGetPutOpIndex, text, sceneInGame, LevelInGame);
    }

    private void RestoreArrangement()
    {
        var saved = GameInfoDataManager.GetInstance().GetPutItemState_canGet(saveCanGetPutOpIndex, sceneInGame, LevelInGame);
        World.Log.Info(saved);
        if (saved == "" || itemRoot is null)
        {
            return;
        }
        var entries = saved.Split(',');
        // A saved row with a different number of entries than there are positions is ignored as a
        // whole, which also keeps GetChild within range.
        if (entries.Length != itemRoot.ChildCount)
        {
            return;
        }
        for (var i = 0; i < entries.Length; i++)
        {
            if (entries[i] != "null")
            {
                var position = itemRoot.GetChild(i);
                position.SetActive(true);
                position.FindChild(entries[i])?.SetActive(true);
            }
        }
    }

    /// <summary>The item on a position goes back into the bar, always as one carried into later levels.</summary>
    private void TakeBack(Node position)
    {
        if (position.Children.FirstOrDefault(static c => c.ActiveSelf) is not { } item)
        {
            World.Log.Info("拾取道具为空！！！");
            return;
        }
        using var batch = World.Prefs.Batch();
        Navigator?.getItem(item, item.Name, true);
        item.SetActive(false);
        // Hiding the position as well makes the next tap on it place an item instead of taking
        // one.
        position.SetActive(false);
        SaveArrangement();
    }

    private void Place(Node position)
    {
        if (AcceptedItem(useItems, clickEvent) is not { } name || !MayFinish())
        {
            return;
        }
        position.SetActive(true);
        PutDown(position.FindChild(name), name, animPut);
        using var batch = World.Prefs.Batch();
        SaveArrangement();
        // An exact text match: with useItems "lamp,key", the row "key,lamp" fails, and so does
        // "lamp,key,null" from a third, empty position. itemRoot therefore needs as many children
        // as useItems has entries.
        if (Arrangement() == useItems)
        {
            Finish(animPut);
        }
        UseUp(name);
    }
}
