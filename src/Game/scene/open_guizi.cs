using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>An interactable finished by a tap on its tap area, when its conditions hold.</summary>
public class open_guizi : baseGuizi
{
    public Node? clickBtn;
    public bool heidByClickBtn;

    protected override bool RetriesCallTargetEachFrame => false;

    protected override void Start()
    {
        clickBtn = BindTap(Node.FindChild("click"), Click);
    }

    public new void Click(Node? go)
    {
        if (go is null || go != clickBtn)
        {
            return;
        }
        if (!GetCanOp())
        {
            AnswerLocked(go);
            return;
        }
        onOpen();
        if (heidByClickBtn)
        {
            go.SetActive(false);
        }
    }
}
