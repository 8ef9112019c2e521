using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>The line that names the item just selected in the inventory bar, in the device's language.</summary>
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
        if (itemNameShow is null || root is null)
        {
            World.Log.Warning($"ShowText on {Node.Path}: needs the children \"item\" (the line) and \"root\" (where it is shown)");
        }
    }

    /// <summary>Replaces the shown line with a fresh copy of the line template naming <paramref name="itemName"/>.</summary>
    public void showText(string itemName)
    {
        if (itemNameShow is null || root is null)
        {
            return;
        }
        foreach (var old in root.Children.ToArray())
        {
            old.SetParent(null);
            old.Destroy();
        }
        var line = UiNodeCopy.Copy(itemNameShow, root);
        line.SetActive(true);
        if (line.GetComponentInChildren<Text>(true) is { } text)
        {
            text.Content = readItemData.getInfo(itemName);
        }
    }

    internal static void ResetForNewRun() => instance = null;
}
