using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>
/// What both tip banners share: the banner "info" with its text "info/Text", the tip shown, the fades,
/// and the end, after which the launchers open a new banner for the next tip.
/// </summary>
public abstract class TipBanner<TSelf> : Component
    where TSelf : TipBanner<TSelf>
{
    /// <summary>The live banner of this kind.</summary>
    public static TSelf? instance;

    public Node? talk;
    public Image? talkImage;
    public Text? talkText;
    public int talkID;
    public string talkinfo = "";

    internal static void ResetForNewRun() => instance = null;

    protected override void Awake() => SetUp();

    /// <summary>Registers this banner and looks up its parts, unless a live banner of this kind is already registered.</summary>
    protected void SetUp()
    {
        if (instance.IsAlive())
        {
            return;
        }
        instance = (TSelf)this;
        talk = Node.Find("info");
        talkImage = talk?.GetComponent<Image>();
        talkText = Node.Find("info/Text")?.GetComponent<Text>();
    }

    protected void ShowTip(int id)
    {
        talkID = id;
        talkinfo = GameTIshi.getInfo(id);
        if (talkText is not null)
        {
            talkText.Content = talkinfo;
        }
    }

    /// <summary>Sets the banner and its text to <paramref name="alpha"/> at once, stopping any fade.</summary>
    protected void SetAlpha(float alpha)
    {
        foreach (var part in Parts())
        {
            World.Tweens.KillTarget(part.Node);
            part.Color = part.Color.WithAlpha(alpha);
        }
    }

    /// <summary>Fades the banner and its text; <paramref name="done"/> runs when the banner's fade ends.</summary>
    protected void FadeTo(float alpha, float seconds, Action? done = null)
    {
        if (talkText is not null)
        {
            World.Tweens.Fade(talkText, alpha, seconds);
        }
        if (talkImage is null)
        {
            done?.Invoke();
            return;
        }
        var fade = World.Tweens.Fade(talkImage, alpha, seconds);
        if (done is not null)
        {
            fade.OnComplete(done);
        }
    }

    /// <summary>Destroys the banner. It is forgotten at once, so that a tip asked for in this same frame gets a new banner.</summary>
    protected void End()
    {
        if (instance == this)
        {
            instance = null;
        }
        if (GameManager.tipPanelOBJ == Node)
        {
            GameManager.tipPanelOBJ = null;
        }
        Node.Destroy();
    }

    private IEnumerable<Graphic> Parts()
    {
        if (talkImage is not null)
        {
            yield return talkImage;
        }
        if (talkText is not null)
        {
            yield return talkText;
        }
    }
}
