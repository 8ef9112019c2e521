using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>A small pop-up: it grows in each time it is shown, and its "close" button shrinks it away and hides it.</summary>
public class close_sc : Component
{
    private const float ShowTime = 0.5f;
    private const float HideTime = 0.2f;

    private Node? close;

    protected override void Start()
    {
        close = Node.FindChild("close");
        if (close is null)
        {
            World.Log.Warning($"close_sc on {Node.Path}: no \"close\" child, so the pop-up cannot be closed");
            return;
        }
        NewEventInterface.AddOnEvent(close, Close, "onClick");
    }

    protected override void OnEnable()
    {
        World.Tweens.KillTarget(Node);
        World.Tweens.Scale(Node, 1f, ShowTime).SetEase(Ease.OutBack);
    }

    private void Close(Node go)
    {
        CloseUp.PlayTapSound();
        World.Tweens.KillTarget(Node);
        World.Tweens.Scale(Node, 0f, HideTime).SetEase(Ease.InBack).OnComplete(() => Node.SetActive(false));
    }
}
