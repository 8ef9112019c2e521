/*
 * Fills the achievements panel once, in Awake: it looks up the nodes, grows the panel in, binds
 * the close button and sets up the rows. A row's position in Content is both its line number in
 * WRText and its offset into the description texts. Closing shrinks the panel, then destroys its
 * node.
 */
using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>The achievements panel: one row per achievement line, unlocked or locked, with its description.</summary>
public class CJPanel : Component
{
    /// <summary>
    /// Row i shows text 28 + i, so rows 0 to 6 use 28 to 34; an eighth row would show the title
    /// text, 35.
    /// </summary>
    private const int FirstDescriptionText = 28;
    private const int TitleTextNumber = 35;

    public Node? close_btn1;
    public Node? root;
    public Node? Content;
    public Text? TitleText;

    protected override void Awake()
    {
        root = Node.FindChild("root");
        Content = root?.Find("Scroll View/Viewport/Content");
        close_btn1 = Node.Find("root/close");
        TitleText = Node.Find("root/biaoti")?.GetComponent<Text>();
        if (root is null || Content is null || close_btn1 is null || TitleText is null)
        {
            World.Log.Error($"CJPanel on {Node.Path}: needs root, root/close, root/biaoti and root/Scroll View/Viewport/Content");
            return;
        }
        World.Tweens.Scale(root, 1f, 0.4f).SetEase(Ease.OutBack);
        NewEventInterface.AddOnEvent(close_btn1, onClick, "onClick");
        TitleText.Content = otherInfo.getInfo(TitleTextNumber);
        if (WRText.instance is null)
        {
            World.Log.Warning("CJPanel: the achievement file is not open; every achievement shows as locked");
        }
        for (var i = 0; i < Content.ChildCount; i++)
        {
            ShowRow(Content.GetChild(i), i);
        }
    }

    private void ShowRow(Node row, int index)
    {
        var unlocked = WRText.instance?.GetInfo(index) ?? false;
        // Only the chosen icon is switched on; the other keeps the state it has in the template,
        // so both must start inactive there.
        row.Find(unlocked ? "icon/1" : "icon/2")?.SetActive(true);
        if (row.Find("miaoshu")?.GetComponent<Text>() is { } text)
        {
            text.Content = otherInfo.getInfo(FirstDescriptionText + index);
        }
    }

    public void onClick(Node go)
    {
        audioManager.GetInstance()?.PlaySoundEffect("music/btnCommon");
        if (go == close_btn1 && root.IsAlive())
        {
            World.Tweens.Scale(root, 0f, 0.4f).SetEase(Ease.InBack).OnComplete(Node.Destroy);
        }
    }
}
