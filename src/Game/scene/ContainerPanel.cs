using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>
/// What the two container panels share: the notification of their scene panel when they are
/// created, the visibility restore of their interactables, and closing back to the scene.
/// </summary>
public abstract class ContainerPanel : Component
{
    public string CallObjName = "";
    public string openOverMethod = "";
    public Node? CallObj;
    public Node? returnBtn;
    public Node? root;
    public bool isInit;
    public int levelInGame;

    /// <summary>The return button's handler; the automatic close of an interactable calls it with "return" too.</summary>
    public abstract void Click(Node? go);

    /// <summary>Binds the return button and tells the scene panel, when configured, that the container is open.</summary>
    protected void BindAndNotify()
    {
        if (returnBtn is not null)
        {
            NewEventInterface.AddOnEvent(returnBtn, Click, "onClick");
        }
        if (openOverMethod == "")
        {
            return;
        }
        CallObj = PanelManager.GetInstance().GetPanel(CallObjName);
        if (CallObj is null)
        {
            World.Log.Info("没有找到需要调用的物体");
        }
        else
        {
            CallObj.SendMessage(openOverMethod);
        }
    }

    /// <summary>Marks the setup done and shows the interactables of <see cref="root"/> as recorded.</summary>
    protected void RestoreInteractables()
    {
        isInit = true;
        if (levelInGame == 0)
        {
            levelInGame = GameManager.cur_level;
        }
        if (root is not null)
        {
            InteractableVisibility.Restore(root, levelInGame);
            baseGuizi.WakePromised(root, levelInGame);
        }
    }

    /// <summary>
    /// Hides the container, kept for the next showing, and brings the scene panel below back as it is.
    /// It closes itself even when a close-up was opened above it while it was shrinking away.
    /// </summary>
    protected void CloseToScene() => PanelManager.GetInstance().closePanel(Node);
}
