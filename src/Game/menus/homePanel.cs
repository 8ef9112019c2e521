using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>The home menu: brings up the persistent services, shows the coins and starts or resumes play.</summary>
public class homePanel : Component
{
    public static homePanel? instance;

    /// <summary>The remote switch of the review reward and the watch-and-download offer; set by the game-info check.</summary>
    public static bool isOpen;

    public Node? start_btn;
    public Node? root;
    public Text? goldText;

    internal static void ResetForNewRun()
    {
        instance = null;
        isOpen = false;
    }

    protected override void Start()
    {
        instance = this;
        GameManager.GetInstance();
        PanelManager.GetInstance();
        GameInfoDataManager.GetInstance();
        goldText = Node.Find("root/Gold/Text")?.GetComponent<Text>();
        if (start_btn is not null)
        {
            EventInterface.AddOnEvent(start_btn, Node, nameof(Click), "onClick");
        }
        upDataGold();
    }

    public void upDataGold()
    {
        if (goldText is not null)
        {
            goldText.Content = GameManager.GetInstance().getGoldCount().ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    /// <summary>Shows the menu's content again (panels that hid it call this when they close).</summary>
    public void show() => root?.SetActive(true);

    public void Click(Node go)
    {
        audioManager.GetInstance()?.PlaySoundEffect("music/btnCommon");
        var game = GameManager.GetInstance();
        if (go == start_btn)
        {
            if (game.GetIsPassOver() != 1)
            {
                game.loadLevel(game.GetCurLevel());
            }
            else
            {
                PanelManager.GetInstance().LoadOther("Prefabs/public/reStartGame", Node);
            }
        }
    }
}
