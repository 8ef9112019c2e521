using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>A text label that fades out over 4 seconds and then removes itself.</summary>
public class deleItem : Component
{
    protected override void Start()
    {
        if (Node.GetComponent<Text>() is not { } text)
        {
            return;
        }
        text.Color = text.Color.WithAlpha(1f);
        World.Tweens.Fade(text, 0f, 4f).OnComplete(Node.Destroy);
    }
}
