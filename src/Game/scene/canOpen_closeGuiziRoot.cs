/*
 * Switches one piece of content between shown and hidden and remembers which. Start finds the
 * nodes first, then applies the saved state through Show, the single place that changes their
 * visibility. A tap runs Click, which saves the new state, shows it and, when a cabinet name is
 * set, gives the scene's cabinet node the same state.
 */
using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>
/// Content that opens and closes again and again with two buttons (a lid, a curtain), kept in step
/// with the matching cabinet picture of the scene panel.
/// </summary>
public class canOpen_closeGuiziRoot : baseGuizi
{
    public Node? close_btn;
    public Node? open_btn;
    public Node? root;
    public string The_GuiZiName = "";
    public string saveRootInfo = "";

    protected override void Start()
    {
        close_btn = BindTap(Node.FindChild("close_btn"), Click);
        open_btn = BindTap(Node.FindChild("open_btn"), Click);
        root = Node.FindChild("root");
        Show(GameInfoDataManager.GetInstance().GetOPState(saveRootInfo, true, GameManager.cur_level));
        if (root is not null)
        {
            InteractableVisibility.Restore(root, GameManager.cur_level);
        }
    }

    public new void Click(Node? go)
    {
        if (go is null)
        {
            return;
        }
        // The button tapped decides the state, so a repeated tap on the same button gives the same
        // result instead of toggling back.
        bool open;
        if (go == close_btn)
        {
            open = false;
        }
        else if (go == open_btn)
        {
            open = true;
        }
        else
        {
            return;
        }
        var store = GameInfoDataManager.GetInstance();
        if (saveOpenInfoKey != "")
        {
            store.ChangeOPState(saveRootInfo, open, GameManager.cur_level);
        }
        Show(open);
        if (The_GuiZiName == "")
        {
            return;
        }
        var panel = CallObj.IsAlive() ? CallObj : null;
        if (panel?.GetComponent<scenePanel_common>() is { } scene)
        {
            store.ChangeGuiZiState(The_GuiZiName, scene.Cur_scene, open, GameManager.cur_level);
        }
        panel?.Find("openGuiziRoot/" + The_GuiZiName)?.SetActive(open);
    }

    /// <summary>
    /// The two buttons have opposite visibility: with open true, root and close_btn show and
    /// open_btn hides.
    /// </summary>
    private void Show(bool open)
    {
        root?.SetActive(open);
        close_btn?.SetActive(open);
        open_btn?.SetActive(!open);
    }
}
