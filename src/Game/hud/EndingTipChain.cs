using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>
/// An ending panel's closing lines: four tips one after another, each 2 seconds and a 1-second fade,
/// then the leave button "1" fades in and leads back to the home menu.
/// </summary>
public abstract class EndingTipChain : Component
{
    public const float TipSeconds = 2;
    private const float LeaveFadeSeconds = 1;

    public Node? leaveBtn;

    /// <summary>The tip numbers of this ending, in order.</summary>
    protected abstract int[] Tips { get; }

    protected override void Start()
    {
        leaveBtn = Node.FindChild("1");
        if (leaveBtn is not null)
        {
            NewEventInterface.AddOnEvent(leaveBtn, Click, "onClick");
        }
        ShowTip(0);
    }

    private void ShowTip(int step)
    {
        if (!this.IsAlive())
        {
            return;
        }
        if (step < Tips.Length)
        {
            GameManager.GetInstance().showTip(Tips[step], TipSeconds, () => ShowTip(step + 1));
            return;
        }
        if (leaveBtn is null)
        {
            return;
        }
        leaveBtn.SetActive(true);
        foreach (var graphic in leaveBtn.GetComponentsInChildren<Graphic>())
        {
            World.Tweens.Fade(graphic, 1, LeaveFadeSeconds);
        }
    }

    public void Click(Node go)
    {
        TapSound.Play();
        World.Scenes.LoadSceneAsync("home");
    }
}
