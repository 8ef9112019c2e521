using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>
/// A place that accepts one of a few items, each with its own outcome: the chosen alternative's slot
/// lists, node to open and container path become the completion's configuration.
/// </summary>
public abstract class AlternativePlacement : ItemPlacement
{
    public Node? click_btn;
    public event Action? clickEvent;

    /// <summary>One accepted item and what finishing with it does.</summary>
    protected readonly record struct Alternative(string Item, string DontOpenSlots, string OpenSlots, Node? OpenNode, string ContainerPath);

    /// <summary>The alternatives from the kind's own fields, in order.</summary>
    protected abstract Alternative[] Alternatives { get; }

    protected override void Start() => click_btn = BindTap(Node.FindChild("click"), Click);

    public new void Click(Node? go)
    {
        if (isOver || go is null || go != click_btn)
        {
            return;
        }
        var name = SelectedItemName();
        var chosen = Array.FindIndex(Alternatives, a => name is not null && a.Item == name);
        if (chosen < 0)
        {
            clickEvent?.Invoke();
            Refuse();
            return;
        }
        if (!MayFinish() || ScenePanelOrWarn() is not { } panel)
        {
            return;
        }
        PlaySound("music/btnCommon");
        DeliverUseItem(name!);
        GameInfoDataManager.GetInstance().ChangePutItemState(name!, panel.Cur_scene, true, GameManager.cur_level);
        var a = Alternatives[chosen];
        Overed_Dont_Open_guizi = a.DontOpenSlots;
        Overed_Open_guizi = a.OpenSlots;
        完成后要打开的OBJ = a.OpenNode;
        guiziPath = a.ContainerPath;
        UseUp(name!);
        onOpen();
        isOver = true;
    }
}
