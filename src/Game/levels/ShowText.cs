using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>
/// The item name line: each selection replaces the line under "root" with a new copy of the line
/// template "item", showing the item's display name.
/// </summary>
public class ShowText : Component
{
    public static ShowText? instance;

    public Node? itemNameShow;
    public Node? root;

    protected override void Start()
    {
        instance = this;
        itemNameShow = Node.FindChild("item");
        root = Node.FindChild("root");
    }

    public void showText(string name)
    {
        if (itemNameShow is null || root is null)
        {
            return;
        }
        foreach (var line in root.Children.ToList())
        {
            line.SetParent(null);
            line.Destroy();
        }
        var copy = UiNodeCopy.Copy(itemNameShow, root);
        copy.SetActive(true);
        if (copy.GetComponentInChildren<Text>(true) is { } text)
        {
            text.Content = readItemData.getInfo(name);
        }
    }

    internal static void ResetForNewRun() => instance = null;
}
