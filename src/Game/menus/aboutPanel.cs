using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>The about box of the home menu, with a button to the maker's web page.</summary>
public class aboutPanel : Component
{
    public Node? close_btn;
    public Node? root;
    public Node? gotoFSBOOK;

    protected override void Awake()
    {
        close_btn = Node.Find("root/close");
        root = Node.Find("root");
        gotoFSBOOK = root?.Find("btn");
        if (root is null || close_btn is null || gotoFSBOOK is null)
        {
            World.Log.Error($"aboutPanel on {Node.Path}: needs root, root/close and root/btn");
            return;
        }
        PanelPop.PopIn(root);
        EventInterface.AddOnEvent(close_btn, Node, nameof(onClick), "onClick");
        NewEventInterface.AddOnEvent(gotoFSBOOK, Click, "onClick");
    }

    /// <summary>Closes the box; the home menu is back at once, while the box still shrinks.</summary>
    public void onClick(Node go)
    {
        TapSound.Play();
        if (root.IsAlive())
        {
            PanelPop.ShrinkAndDestroy(root, Node, PanelPop.PopSeconds);
        }
        if (homePanel.instance.IsAlive())
        {
            homePanel.instance.show();
        }
    }

    public void Click(Node tr)
    {
        TapSound.Play();
        GameManager.GetInstance().goToPJ();
    }
}
