using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>An interactable finished by a dialogue: a tap on "click" (or its start) opens it, its end completes.</summary>
public class talkAction : baseGuizi
{
    public Node? clickBtn;
    public int talkID;
    public bool startTalk;
    public string root = "";

    protected override bool RetriesCallTargetEachFrame => false;

    protected override void Start()
    {
        clickBtn = BindTap(Node.FindChild("click"), Click);
        if (startTalk && clickBtn is not null)
        {
            Click(clickBtn);
        }
    }

    public new void Click(Node? tr)
    {
        if (tr is null || tr != clickBtn)
        {
            return;
        }
        GameManager.GetInstance().showTalk(talkID, openGuizi, root == "" ? GameManager.ScenePanelRoot : root);
    }

    public void openGuizi()
    {
        if (this.IsAlive() && GetCanOp())
        {
            onOpen();
        }
    }
}
