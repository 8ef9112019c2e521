using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>
/// What the confirmations share: a question, an explanation, "yes", "quxiao" (cancel) and "close",
/// all under a "root" that pops in.
/// </summary>
public abstract class ConfirmPanel : Component
{
    public const float CloseSeconds = 0.4f;
    private const int EraseExplanation = 9;
    private const int YesLabel = 10;
    private const int CancelLabel = 11;

    public Node? close_btn;
    public Node? root;
    public Node? cancel_btn;
    public Node? YES_btn;
    public Text? te1;
    public Text? te2;

    /// <summary>The UI text of the question.</summary>
    protected abstract int Question { get; }

    /// <summary>The UI text under the question; by default what erasing forgets and keeps.</summary>
    protected virtual int Explanation => EraseExplanation;

    protected override void Start()
    {
        close_btn = Node.Find("root/close");
        root = Node.Find("root");
        cancel_btn = Node.Find("root/quxiao");
        YES_btn = Node.Find("root/yes");
        te1 = Node.Find("root/Text")?.GetComponent<Text>();
        te2 = Node.Find("root/Text1")?.GetComponent<Text>();
        PanelPop.PopIn(root);
        foreach (var button in new[] { close_btn, cancel_btn, YES_btn })
        {
            if (button is not null)
            {
                NewEventInterface.AddOnEvent(button, Click, "onClick");
            }
        }
        SetText(te1, Question);
        SetText(te2, Explanation);
        SetText(YES_btn?.FindChild("Text")?.GetComponent<Text>(), YesLabel);
        SetText(cancel_btn?.FindChild("Text")?.GetComponent<Text>(), CancelLabel);
    }

    private static void SetText(Text? text, int number)
    {
        if (text is not null)
        {
            text.Content = otherInfo.getInfo(number);
        }
    }

    public void Click(Node go)
    {
        if (go == YES_btn)
        {
            Yes();
        }
        else if (go == close_btn || go == cancel_btn)
        {
            TapSound.Play();
            Cancel();
        }
    }

    /// <summary>"yes": what was asked (erasing every saved value, leaving the game).</summary>
    protected abstract void Yes();

    protected virtual void Cancel() => Close();

    protected void Close() => PanelPop.ShrinkAndDestroy(root, Node, CloseSeconds);
}
