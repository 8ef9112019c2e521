using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>The introduction: a few pages of text from the UI text table, with previous and next buttons.</summary>
public class JSPanel : Component
{
    public Node? Last_btn;
    public Node? Next_btn;
    public Node? close_btn1;
    public Node? root;
    public Text? TitleText;
    public Text? contentText;
    public int pageCount = 5;
    public int nowPage = 1;

    /// <summary>UI text of the title. Set in the template: the default row is also the confirmations' "No" label.</summary>
    public int titleRow = 11;

    /// <summary>UI text of page 1; page n shows the row n - 1 below. Set in the template, as for the title.</summary>
    public int firstPageRow = 6;

    protected override void Awake()
    {
        Last_btn = Node.Find("root/last");
        Next_btn = Node.Find("root/next");
        close_btn1 = Node.Find("root/close");
        root = Node.Find("root");
        TitleText = Node.Find("root/biaoti")?.GetComponent<Text>();
        contentText = Node.Find("root/neirong")?.GetComponent<Text>();
        if (root is null || Last_btn is null || Next_btn is null || close_btn1 is null || TitleText is null || contentText is null)
        {
            World.Log.Error($"JSPanel on {Node.Path}: needs root, root/last, root/next, root/close and the texts root/biaoti and root/neirong");
            return;
        }
        PanelPop.PopIn(root);
        EventInterface.AddOnEvent(Last_btn, Node, nameof(onClick), "onClick");
        EventInterface.AddOnEvent(Next_btn, Node, nameof(onClick), "onClick");
        EventInterface.AddOnEvent(close_btn1, Node, nameof(onClick), "onClick");
        TitleText.Content = otherInfo.getInfo(titleRow);
        ShowPage();
        Last_btn.SetActive(false);
    }

    public void onClick(Node go)
    {
        TapSound.Play();
        if (go == Last_btn)
        {
            nowPage--;
        }
        else if (go == Next_btn)
        {
            nowPage++;
        }
        else if (go == close_btn1 && root.IsAlive())
        {
            PanelPop.ShrinkAndDestroy(root, Node, PanelPop.PopSeconds);
        }
        if (nowPage == 1)
        {
            Last_btn?.SetActive(false);
            Next_btn?.SetActive(true);
        }
        else
        {
            Last_btn?.SetActive(true);
            Next_btn?.SetActive(nowPage != pageCount);
        }
        ShowPage();
    }

    private void ShowPage() => contentText?.Content = otherInfo.getInfo(firstPageRow + nowPage - 1);
}
