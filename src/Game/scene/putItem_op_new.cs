using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>A place that accepts any item whose name contains <c>useItems</c> ("key" takes "key1" and "key2").</summary>
public class putItem_op_new : ItemPlacement
{
    public Node? click_btn;
    public string useItems = "";

    /// <summary>Configured in some templates; not read.</summary>
    public int itemCount;

    protected override void Start() => click_btn = BindTap(Node.FindChild("click"), Click);

    public new void Click(Node? go)
    {
        if (isOver || go is null || go != click_btn)
        {
            return;
        }
        if (SelectedItemName() is not { } name || !name.Contains(useItems, StringComparison.Ordinal))
        {
            return;
        }
        if (!MayFinish() || ScenePanelOrWarn() is not { } panel)
        {
            return;
        }
        PlaySound("music/btnCommon");
        using var batch = World.Prefs.Batch();
        UseUp(name);
        DeliverUseItem(name);
        GameInfoDataManager.GetInstance().ChangePutItemState(name, panel.Cur_scene, true, GameManager.cur_level);
        onOpen();
        isOver = true;
    }
}
