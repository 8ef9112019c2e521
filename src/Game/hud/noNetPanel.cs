using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>The warning that the device is offline. It has no close: the only way out is to leave the game.</summary>
public class noNetPanel : Component
{
    /// <summary>"Leave the game": UI text 17 is "About", which is no label for a quit button.</summary>
    public const int LeaveGameText = 55;

    public Node? root;
    public Node? closeGame_btn;

    protected override void Awake()
    {
        root = Node.Find("root");
        PanelPop.PopIn(root);
        closeGame_btn = root?.FindChild("leaveGame");
        if (closeGame_btn is not null)
        {
            NewEventInterface.AddOnEvent(closeGame_btn, Click, "onClick");
        }
        SetText("taitl", 14);
        SetText("miaoshu", 15);
        SetText("121", 16);
        SetText("leaveGame/Text", LeaveGameText);
    }

    private void SetText(string path, int number)
    {
        if (root?.Find(path)?.GetComponent<Text>() is { } text)
        {
            text.Content = otherInfo.getInfo(number);
        }
    }

    /// <summary>Leaves the game, without a sound.</summary>
    public void Click(Node go)
    {
        if (go == closeGame_btn)
        {
            World.Device.Quit();
        }
    }
}
