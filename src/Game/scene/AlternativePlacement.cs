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
            return;
        }
        if (!MayFinish() || ScenePanelOrWarn() is not { } panel)
        {
            return;
        }
        PlaySound("music/btnCommon");
        DeliverUseItem(name!);
        using var batch = World.Prefs.Batch();
        GameInfoDataManager.GetInstance().ChangePutItemState(name!, panel.Cur_scene, true, GameManager.cur_level);
        Choose(Alternatives[chosen]);
        UseUp(name!);
        onOpen();
        isOver = true;
    }

    /// <summary>Built again while its completion is owed: the alternative is the one whose item was put.</summary>
    protected override void FinishPromised()
    {
        var store = GameInfoDataManager.GetInstance();
        var scene = CallObj.IsAlive() && CallObj.GetComponent<scenePanel_common>() is { } panel ? panel.Cur_scene : sceneInGame;
        foreach (var a in Alternatives)
        {
            if (a.Item != "" && store.GetPutItemState(a.Item, scene, GameManager.cur_level))
            {
                Choose(a);
                base.FinishPromised();
                return;
            }
        }
        DropPromise();
    }

    /// <summary>The chosen alternative's slot lists, node to open and container path become the completion's configuration.</summary>
    private void Choose(Alternative a)
    {
        Overed_Dont_Open_guizi = a.DontOpenSlots;
        Overed_Open_guizi = a.OpenSlots;
        完成后要打开的OBJ = a.OpenNode;
        guiziPath = a.ContainerPath;
    }
}
