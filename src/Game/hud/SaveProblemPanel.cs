using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>Tells the player that progress cannot be saved, why, and that play goes on; the close button dismisses it.</summary>
public class SaveProblemPanel : Component
{
    public const string Template = "Prefabs/public/saveProblemPanel";
    public const int TitleText = 56;
    public const int NotWritableText = 57;
    public const int DiskFullText = 58;
    public const int LockedText = 59;

    public Node? root;
    public Node? close_btn1;

    /// <summary>The UI text that explains <paramref name="problem"/> to the player.</summary>
    public static int MessageText(SaveProblem problem) => problem switch
    {
        SaveProblem.DiskFull => DiskFullText,
        SaveProblem.Locked => LockedText,
        _ => NotWritableText,
    };

    protected override void Awake()
    {
        root = Node.Find("root");
        PanelPop.PopIn(root);
        close_btn1 = Node.Find("root/close");
        if (close_btn1 is not null)
        {
            NewEventInterface.AddOnEvent(close_btn1, onClick, "onClick");
        }
        SetText("root/taitl", TitleText);
        SetText("root/message", MessageText(World.Prefs.Problem));
    }

    public void onClick(Node go)
    {
        TapSound.Play();
        PanelPop.ShrinkAndDestroy(root, Node, messageBox.CloseSeconds);
    }

    private void SetText(string path, int number)
    {
        if (Node.Find(path)?.GetComponent<Text>() is { } text)
        {
            text.Content = otherInfo.getInfo(number);
        }
    }
}
