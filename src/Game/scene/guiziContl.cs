using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>
/// A container panel (a cabinet close-up) opened from a scene slot: its interactables are its direct
/// children; the return button hides it and brings the scene back.
/// </summary>
public class guiziContl : Component
{
    public string CallObjName = "";
    public string openOverMethod = "";
    public Node? CallObj;
    public Node? returnBtn;
    public Node? root;
    public bool isInit;
    public int levelInGame;

    protected override void Start()
    {
        returnBtn = Node.FindChild("return");
        if (returnBtn is not null)
        {
            returnBtn.LocalScale = System.Numerics.Vector3.One;
            NewEventInterface.AddOnEvent(returnBtn, Click, "onClick");
        }
        root = Node;
        if (openOverMethod != "")
        {
            CallObj = NotifyPanel(CallObjName, openOverMethod);
        }
        isInit = true;
        if (levelInGame == 0)
        {
            levelInGame = GameManager.cur_level;
        }
        InteractableVisibility.Restore(root, levelInGame);
    }

    public void Click(Node? go)
    {
        if (go is not null && go == returnBtn)
        {
            gameSceneManager.instance?.lastPanel(false, false);
        }
    }

    /// <summary>Tells the named scene panel that its container has been opened; the panel, or none.</summary>
    internal static Node? NotifyPanel(string panelName, string method)
    {
        var panel = PanelManager.GetInstance().GetPanel(panelName);
        if (panel is null)
        {
            World.Current.Log.Info("没有找到需要调用的物体");
            return null;
        }
        panel.SendMessage(method);
        return panel;
    }
}
