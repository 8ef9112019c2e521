using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>Sets the text part of its node to a UI text of the table, for labels that no panel code fills.</summary>
public class UiTextLabel : Component
{
    /// <summary>The UI text number.</summary>
    public int number;

    protected override void Awake()
    {
        otherInfo.Load();
        if (Node.GetComponent<Text>() is not { } text)
        {
            World.Log.Error($"UiTextLabel on {Node.Path}: the node has no text part");
            return;
        }
        text.Content = otherInfo.getInfo(number);
    }
}
