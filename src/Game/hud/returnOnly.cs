using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>A plain back button on a scene panel: it steps the panel stack back and shows the panel below afresh.</summary>
public class returnOnly : Component
{
    public Node? return_btn;

    protected override void Start()
    {
        return_btn = Node.FindChild("return");
        if (return_btn is not null)
        {
            NewEventInterface.AddOnEvent(return_btn, Click, "onClick");
        }
    }

    public void Click(Node go)
    {
        TapSound.Play();
        PanelManager.GetInstance().lastPanel(true, false);
    }
}
