/*
 * Awake finds the parts by path, pops the root in and fills the text from langChange; a tap on the
 * close button shrinks the root and destroys the panel.
 */
using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>The notice that a level cannot be played before the one before it is passed.</summary>
public class messageBox : Component
{
    public const float CloseSeconds = 0.3f;

    public Node? close_btn1;
    public Node? root;
    public Text? message;

    protected override void Awake()
    {
        root = Node.Find("root");
        PanelPop.PopIn(root);
        // Both lookups start at this panel's node; a renamed child just leaves its part unbound,
        // with no error.
        close_btn1 = Node.Find("root/close");
        message = Node.Find("root/message")?.GetComponent<Text>();
        if (close_btn1 is not null)
        {
            NewEventInterface.AddOnEvent(close_btn1, onClick, "onClick");
        }
        if (message is not null)
        {
            message.Content = langChange.text1();
        }
    }

    public void onClick(Node go)
    {
        TapSound.Play();
        PanelPop.ShrinkAndDestroy(root, Node, CloseSeconds);
    }
}
