using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>
/// A calculator keypad. Its keys, two levels below, deliver "Click1" with themselves; a key's name is
/// what it types. The code is compared once as many characters as it has are typed.
/// </summary>
public class jisuanqiPassWord : baseGuizi
{
    public string Answerstr = "";
    public string cur_numb = "";
    public Text? showText;
    public Node? ReSetBtn;
    public bool isOver;

    protected override void Start()
    {
        ReSetBtn = Node.FindChild("ReSetBtn");
        if (ReSetBtn is not null)
        {
            NewEventInterface.AddOnEvent(ReSetBtn, Click, "onClick");
        }
    }

    protected override void OnEnable() => Clear();

    /// <summary>A digit key.</summary>
    public void Click1(Node go)
    {
        if (isOver)
        {
            return;
        }
        PlaySound(PuzzleView.TapSound);
        TapFeedback.Pressed(go);
        cur_numb += go.Name;
        showText?.Content = cur_numb;
        Check();
    }

    /// <summary>The clear key; it makes no sound.</summary>
    public new void Click(Node? go)
    {
        if (!isOver)
        {
            TapFeedback.Pressed(go);
            Clear();
        }
    }

    private void Clear()
    {
        cur_numb = "";
        showText ??= Node.FindChild("InputText")?.GetComponent<Text>();
        showText?.Content = "";
    }

    private void Check()
    {
        if (cur_numb.Length < Answerstr.Length)
        {
            return;
        }
        if (cur_numb == Answerstr && GetCanOp())
        {
            onSolved();
            isOver = true;
        }
        else
        {
            Clear();
        }
    }
}
