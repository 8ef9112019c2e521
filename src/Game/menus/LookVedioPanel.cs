using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>An offer with a watch button and a rate button; each can be used once, which is remembered.</summary>
public class LookVedioPanel : Component
{
    public Node? vedio_btn;
    public Node? pj_btn;
    public Node? close_btn1;
    public Node? root;
    public Text? TitleText;
    public Text? contentText;
    public Text? contentText1;
    public Text? contentText2;

    /// <summary>UI text of the title. Set in the template: the default row is also the level select's explanation.</summary>
    public int titleRow = 1;

    /// <summary>UI text of the watch button. Set in the template: the default row is also the level select's "Clear" label.</summary>
    public int vedioLabelRow = 5;

    protected override void Awake()
    {
        vedio_btn = Node.Find("root/LookVedio");
        pj_btn = Node.Find("root/pjBtn");
        close_btn1 = Node.Find("root/close");
        root = Node.Find("root");
        TitleText = Node.Find("root/biaoti")?.GetComponent<Text>();
        contentText = Node.Find("root/neirong1")?.GetComponent<Text>();
        contentText1 = Node.Find("root/neirong2")?.GetComponent<Text>();
        contentText2 = Node.Find("root/neirong3")?.GetComponent<Text>();
        if (root is null || vedio_btn is null || pj_btn is null || close_btn1 is null)
        {
            World.Log.Error($"LookVedioPanel on {Node.Path}: needs root, root/LookVedio, root/pjBtn and root/close");
            return;
        }
        PanelPop.PopIn(root);
        EventInterface.AddOnEvent(vedio_btn, Node, nameof(onClick), "ButtononClick");
        EventInterface.AddOnEvent(pj_btn, Node, nameof(onClick), "ButtononClick");
        EventInterface.AddOnEvent(close_btn1, Node, nameof(onClick), "onClick");

        TitleText?.Content = otherInfo.getInfo(titleRow);
        contentText?.Content = otherInfo.getInfo(2);
        contentText1?.Content = otherInfo.getInfo(3);
        contentText2?.Content = otherInfo.getInfo(4);
        vedio_btn.Find("Text")?.GetComponent<Text>()?.Content = otherInfo.getInfo(vedioLabelRow);
        pj_btn.Find("Text")?.GetComponent<Text>()?.Content = otherInfo.getInfo(6);

        var prefs = World.Prefs;
        if (prefs.GetInt("lookVedio", 0) == 1)
        {
            vedio_btn.GetComponent<Button>()?.Interactable = false;
        }
        if (prefs.GetInt("hasPJ", 0) == 1)
        {
            pj_btn.GetComponent<Button>()?.Interactable = false;
        }
    }

    public void onClick(Node go)
    {
        TapSound.Play();
        if (go == vedio_btn)
        {
            World.Prefs.SetInt("lookVedio", 1);
        }
        else if (go == pj_btn)
        {
            GameManager.GetInstance().goToPJ();
            World.Prefs.SetInt("hasPJ", 1);
        }
        if (root.IsAlive())
        {
            PanelPop.ShrinkAndDestroy(root, Node, PanelPop.PopSeconds);
        }
    }
}
