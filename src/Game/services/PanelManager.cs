using System.Collections;
using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>
/// Turns panel templates into live panels. Scene panels go on a stack under the scene panel root;
/// a covered one is parked under this manager's own root node, which has no canvas and so is
/// neither drawn nor tapped, and comes back with its state intact.
/// </summary>
public class PanelManager : Component
{
    public const string WaitingTemplate = "Prefabs/public/waiting";

    public static Node? obj;
    public static PanelManager? instance;

    public Node? pageRoot;
    public List<Node> panelList = [];
    public Node? waitingPanel;

    public static PanelManager GetInstance()
    {
        if (!instance.IsAlive())
        {
            obj = new Node(nameof(PanelManager));
            instance = obj.AddComponent<PanelManager>();
        }
        return instance;
    }

    internal static void ResetForNewRun()
    {
        obj = null;
        instance = null;
    }

    protected override void Awake() => pageRoot = World.Find(GameManager.ScenePanelRoot);

    private Node? PageRoot()
    {
        if (!pageRoot.IsAlive() || !pageRoot.ActiveSelf)
        {
            pageRoot = World.Find(GameManager.ScenePanelRoot);
        }
        return pageRoot;
    }

    /// <summary>Whether the panel <paramref name="name"/> has been built in this run, without a diagnostic when not.</summary>
    public bool IsLoaded(string name) => findChild(name) is not null;

    public Node? GetPanel(string name)
    {
        var node = findChild(name);
        if (node is null)
        {
            World.Log.Info("没有发现对象----" + name);
        }
        return node;
    }

    private Node? findChild(string name)
    {
        if (gameSceneManager.instance.IsAlive() && gameSceneManager.instance.FindGlobalOBJ(name) is { } registered && registered.IsAlive())
        {
            return registered;
        }
        return ChildNamed(PageRoot(), name) ?? ChildNamed(Node, name);
    }

    private static Node? ChildNamed(Node? parent, string name) =>
        parent?.Children.FirstOrDefault(c => !c.IsDestroyed && c.Name == name);

    /// <summary>Opens the scene panel <paramref name="name"/> of the folder <paramref name="path"/> on top of the stack.</summary>
    public Node? Load(string path, string name, bool HeidLastPanel)
    {
        var count = panelList.Count;
        if (path + name == "")
        {
            return null;
        }
        var node = findChild(name) ?? World.Instantiate(path + name, Node);
        if (node is null)
        {
            return null;
        }
        var root = PageRoot();
        node.SetParent(Node);
        node.SetParent(root);
        node.Name = name;
        node.SetActive(false);
        node.SetActive(true);
        if (count > 0 && HeidLastPanel)
        {
            panelList[count - 1].SetParent(Node);
        }
        panelList.Add(node);
        return node;
    }

    /// <summary>Opens a panel that is not stacked; the caller or the panel itself owns it from now on.</summary>
    public Node? LoadOther(string path, Node parent)
    {
        if (path == "")
        {
            return null;
        }
        var node = findChild(path) ?? World.Instantiate(path, Node);
        if (node is null)
        {
            return null;
        }
        node.SetParent(parent);
        node.SetActive(true);
        return node;
    }

    public void lastPanel(bool showInit, bool dele)
    {
        var count = panelList.Count;
        if (count < 2)
        {
            return;
        }
        var below = panelList[count - 2];
        if (showInit)
        {
            below.SetActive(false);
        }
        below.SetActive(true);
        var root = PageRoot();
        below.SetParent(root);
        TakePlaceOf(below, panelList[count - 1], root);
        closePanelMethod(count, dele);
    }

    /// <summary>
    /// Hides <paramref name="panel"/>, kept for its next showing: the top panel steps back as
    /// <see cref="lastPanel"/> does; one covered by another is taken out of the stack where it lies,
    /// so the panel below it comes back when the cover closes.
    /// </summary>
    public void closePanel(Node panel)
    {
        var index = panelList.IndexOf(panel);
        if (index < 0)
        {
            return;
        }
        if (index == panelList.Count - 1)
        {
            lastPanel(false, false);
            return;
        }
        panel.SetParent(Node);
        panel.SetActive(false);
        panelList.RemoveAt(index);
    }

    /// <summary>
    /// Draws the brought-back panel where the closing one was, so a dialogue or question opened over
    /// the scene panels stays above them.
    /// </summary>
    private static void TakePlaceOf(Node below, Node top, Node? root)
    {
        if (root is null || below == top || top.Parent != root)
        {
            return;
        }
        for (var i = 0; i < root.ChildCount; i++)
        {
            if (root.GetChild(i) == top)
            {
                below.SetSiblingIndex(i);
                return;
            }
        }
    }

    public void heidPanel(bool dele)
    {
        if (panelList.Count > 0)
        {
            closePanelMethod(panelList.Count, dele);
        }
    }

    private void closePanelMethod(int count, bool dele)
    {
        var top = panelList[count - 1];
        if (dele)
        {
            top.Destroy();
        }
        else
        {
            top.SetParent(Node);
            top.SetActive(false);
        }
        panelList.RemoveAt(count - 1);
    }

    public void showWaiting(float second, Node parent)
    {
        if (waitingPanel.IsAlive())
        {
            waitingPanel.Destroy();
        }
        waitingPanel = World.Instantiate(WaitingTemplate, Node);
        if (waitingPanel is null)
        {
            return;
        }
        waitingPanel.SetParent(parent);
        waitingPanel.SetActive(true);
        if (second != 0)
        {
            StartCoroutine(CloseWaitingAfter(second));
        }
    }

    private IEnumerator CloseWaitingAfter(float second)
    {
        yield return new WaitForSeconds(second);
        closeWaiting();
    }

    public void closeWaiting()
    {
        if (waitingPanel.IsAlive())
        {
            waitingPanel.Destroy();
        }
        waitingPanel = null;
        GameManager.GetInstance().closeWaiting_();
    }
}
