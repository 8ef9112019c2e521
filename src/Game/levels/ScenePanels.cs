using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>How the level scripts find scene panels: the top of the panel stack, or a panel by name.</summary>
internal static class ScenePanels
{
    /// <summary>The last panel of the panel stack, or null when the stack is empty.</summary>
    public static Node? Top()
    {
        var list = PanelManager.GetInstance().panelList;
        return list.Count > 0 && list[^1].IsAlive() ? list[^1] : null;
    }

    public static bool TopIs(params string[] names) => Top() is { } top && names.Contains(top.Name);

    /// <summary>
    /// The controller of the panel <paramref name="name"/>, found once and then kept in <paramref name="kept"/>;
    /// null, with the diagnostic line, while the panel cannot be found.
    /// </summary>
    public static scenePanel_common? Kept(ref Node? kept, string name)
    {
        if (!kept.IsAlive())
        {
            kept = PanelManager.GetInstance().GetPanel(name);
        }
        if (kept is null)
        {
            World.Current.Log.Info("没有找到需要调用的物体");
            return null;
        }
        return kept.GetComponent<scenePanel_common>();
    }
}
