/*
 * Start publishes the menu as the static instance, calls GetInstance on three managers, finds and
 * binds the buttons, and then sets off the catalogue download and two coroutines. Clicks come back
 * through Click, which compares the clicked node and either calls the game manager or loads a
 * panel under this node. Other panels reach the menu through instance to show or hide it, and
 * check first that it is alive.
 */
using System.Collections;
using System.Globalization;
using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>
/// The home menu: brings up the persistent services, starts the music, shows the coins, asks the
/// game-info service whether the review reward is on, fetches the more-games catalogue, and runs
/// its buttons.
/// </summary>
public class homePanel : Component
{
    private const int AboutLabelText = 17;

    /// <summary>
    /// Set in Start and not cleared when the menu is destroyed, so callers test it with IsAlive
    /// rather than for null alone.
    /// </summary>
    public static homePanel? instance;

    /// <summary>The remote switch of the review reward and the watch-and-download offer; set by the game-info check.</summary>
    public static bool isOpen;

    public Node? start_btn;
    public Node? MoreGame_btn;
    public Node? dianZan_btn;
    public Node? root;
    public Node? voice_btn;
    public Node? about_btn;
    public Node? jieshao_btn;
    public Node? reData_btn;
    public Node? shareBtn;
    public Text? goldText;

    /// <summary>
    /// Found by reflection under exactly this name and without parameters (see GameStatics), so
    /// renaming it would silently leave the old state in a second run.
    /// </summary>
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

        // Only these nodes are looked up. The start, more-games and dianZan buttons and root have
        // to be set before Start runs.
        voice_btn = Node.Find("root/voice_btn");
        about_btn = Node.Find("root/about_btn");
        // A second name for the same node: the label below is written through it, while Click
        // compares about_btn.
        jieshao_btn = about_btn;
        reData_btn = Node.Find("root/reData_btn");
        shareBtn = Node.Find("root/share_btn");
        goldText = Node.Find("root/Gold/Text")?.GetComponent<Text>();
        if (root is null || goldText is null)
        {
            World.Log.Error($"homePanel on {Node.Path}: needs its root set and a text part at root/Gold/Text");
        }

        Bind(start_btn, nameof(start_btn));
        Bind(MoreGame_btn, nameof(MoreGame_btn));
        Bind(dianZan_btn, nameof(dianZan_btn));
        Bind(voice_btn, "root/voice_btn");
        Bind(about_btn, "root/about_btn");
        Bind(reData_btn, "root/reData_btn");
        Bind(shareBtn, "root/share_btn");

        MoreGameManager.GetInstance().DownLoadConfig(callbc);
        StartCoroutine(GameInfoCheck.Run());
        StartCoroutine(PlayMusicSoon());
        upDataGold();
        if (jieshao_btn?.Find("Text")?.GetComponent<Text>() is { } aboutLabel)
        {
            aboutLabel.Content = otherInfo.getInfo(AboutLabelText);
        }
    }

    /// <summary>
    /// A missing button costs a warning and nothing else, so the rest of the menu still works.
    /// </summary>
    private void Bind(Node? button, string what)
    {
        if (button is null)
        {
            World.Log.Warning($"homePanel on {Node.Path}: no {what}, so that button does nothing");
            return;
        }
        EventInterface.AddOnEvent(button, Node, nameof(Click), "onClick");
    }

    /// <summary>
    /// Reads the count once and does not follow it; call this again after the coins change.
    /// </summary>
    public void upDataGold()
    {
        if (goldText is not null)
        {
            goldText.Content = GameManager.GetInstance().getGoldCount().ToString(CultureInfo.InvariantCulture);
        }
    }

    public void show() => root?.SetActive(true);

    /// <summary>
    /// Switches off root and not Node, because Node is the parent handed to LoadOther for the
    /// panels opened from here.
    /// </summary>
    public void hied() => root?.SetActive(false);

    /// <summary>The catalogue's answer: opens the more-games panel once everything is in.</summary>
    public void callbc(bool isOk)
    {
        // The answer can arrive after the menu has gone, and a panel must not be loaded under a
        // dead node.
        if (isOk && !IsDestroyed && Node.IsAlive())
        {
            PanelManager.GetInstance().LoadOther("Prefabs/public/moreGamePanel", Node);
        }
    }

    public void Click(Node go)
    {
        TapSound.Play();
        var game = GameManager.GetInstance();
        if (go == start_btn)
        {
            // A value of 1 leads to the restart panel; otherwise the current level loads at once.
            if (game.GetIsPassOver() != 1)
            {
                game.loadLevel(game.GetCurLevel());
            }
            else
            {
                Open("Prefabs/public/reStartGame");
            }
        }
        else if (go == MoreGame_btn)
        {
            game.moGame();
        }
        else if (go == dianZan_btn)
        {
            game.goToPJ();
        }
        else if (go == voice_btn)
        {
            Open("Prefabs/public/voicePanel");
        }
        else if (go == about_btn)
        {
            Open("Prefabs/public/aboutPanel");
        }
        else if (go == reData_btn)
        {
            Open("Prefabs/public/reData");
        }
        else if (go == shareBtn)
        {
            Open("Prefabs/public/sharePanel");
        }
    }

    private void Open(string template) => PanelManager.GetInstance().LoadOther(template, Node);

    private static IEnumerator PlayMusicSoon()
    {
        // Waits one second before asking for the audio manager, and skips the music if there is
        // none by then.
        yield return new WaitForSeconds(1f);
        audioManager.GetInstance()?.PlayMainMuisc("music/mainMusic");
    }
}
