/*
 * Pops in a panel that shows World.Settings.MakerPageUrl and offers an open and a close button.
 * Awake returns early if root or a button is missing, before the animation and the bindings; a
 * missing address text only leaves the address unshown. Both buttons arrive in Click, which
 * compares the node.
 */
using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>The share panel: shows the address of the game's page to pass on, and opens it.</summary>
public class SharePanel : Component
{
    public Node? root;
    public Node? close_btn;
    public Node? open_btn;
    public Text? address;

    protected override void Awake()
    {
        root = Node.Find("root");
        close_btn = Node.Find("root/close");
        open_btn = Node.Find("root/open");
        address = Node.Find("root/address")?.GetComponent<Text>();
        if (root is null || close_btn is null || open_btn is null)
        {
            World.Log.Error($"SharePanel on {Node.Path}: needs root, root/close and root/open");
            return;
        }
        PanelPop.PopIn(root);
        NewEventInterface.AddOnEvent(close_btn, Click, "onClick");
        NewEventInterface.AddOnEvent(open_btn, Click, "onClick");
        address?.Content = World.Settings.MakerPageUrl;
    }

    public void Click(Node go)
    {
        TapSound.Play();
        if (go == open_btn)
        {
            // Opening leaves the panel up; only the close branch shrinks and destroys it.
            GameManager.GetInstance().goToPJ();
        }
        else if (go == close_btn && root.IsAlive())
        {
            PanelPop.ShrinkAndDestroy(root, Node, PanelPop.PopSeconds);
        }
    }
}
