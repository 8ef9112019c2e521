/*
 * Sells coins for watched videos and a review. Start prepares the panel once: it binds the taps,
 * clears an expired video count and disables the download offer during its cooldown. Click then
 * routes each tap by comparing nodes. A video tap leaves a callback with GameManager.adManager;
 * PayVideo runs when that video has been watched to the end, then closes the panel. The count and
 * both time stamps live in the preference store under LookCount, timeC and timeDownlod, so they
 * outlast the panel.
 */
using System.Globalization;
using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>
/// The coin panel: 2 coins per watched video, 4 through the watch-and-download offer (at most once
/// per cooldown, only while the remote switch is on) and 5 once for the review. At most
/// <see cref="MaxPaidVideos"/> paid videos per window; the window and cooldown are read at opening.
/// </summary>
public class adShowPanel : Component
{
    /// <summary>
    /// 2 hours 24 minutes, counted from the window's first paid video, whose time is saved as
    /// timeC.
    /// </summary>
    public const int WindowSeconds = 8640;
    public const int MaxPaidVideos = 25;
    public const int VideoCoins = 2;
    public const int DownloadVideoCoins = 4;
    public const int DownloadCooldownSeconds = 1800;
    public const int ReviewCoins = 5;

    public Text? myGold;
    public Node? gotuPJ;
    public Node? lookVedio;
    public Node? lookVedioByDownload;
    public Node? mask;
    public Node? close;
    public Node? shareBtn;
    /// <summary>
    /// Start replaces this with the text at root/info; PayVideo writes the limit message there.
    /// </summary>
    public Text? tx;
    public Text? lookVedioText;
    public Text? lookVedioByDownloadText;
    public Text? pjText;
    public static adShowPanel? instance;

    private Node? root;
    /// <summary>
    /// Set by the first ClosePanel call, so later calls do not start a second shrink.
    /// </summary>
    private bool closing;

    private static PreferenceStore Prefs => World.Current.Prefs;

    internal static void ResetForNewRun() => instance = null;

    protected override void Start()
    {
        instance = this;
        root = Node.Find("root");
        if (root is null)
        {
            World.Log.Error($"adShowPanel on {Node.Path}: no child root");
            return;
        }
        World.Tweens.Scale(root, 1f, 0.4f).SetEase(Ease.OutBack);
        tx = Node.Find("root/info")?.GetComponent<Text>();
        // The backdrop closes the panel too, so it is bound with the buttons.
        foreach (var tappable in new[] { gotuPJ, lookVedio, close, lookVedioByDownload, shareBtn, mask })
        {
            if (tappable is not null)
            {
                EventInterface.AddOnEvent(tappable, Node, nameof(Click), "onClick");
            }
        }
        ShowBalance();
        ShowReviewOffer();
        var now = Now();
        // Strictly greater: a window begun at 10000 still holds at 18640 and is over at 18641.
        // With no saved time the difference is the whole clock value, so the count is simply set
        // to 0.
        if (now - ReadSeconds("timeC") > WindowSeconds)
        {
            Prefs.SetInt("LookCount", 0);
        }
        SetText(lookVedioText, RewardVideoTexts.WatchVideo());
        SetText(lookVedioByDownloadText, RewardVideoTexts.WatchAndDownload());
        SetInteractable(lookVedio, true);
        SetInteractable(lookVedioByDownload, true);
        if (GameManager.adManager?.RewardedVideoReady() == true)
        {
            Node.Find("root/netWorkIsBad")?.SetActive(false);
        }
        lookVedioByDownload?.SetActive(homePanel.isOpen);
        // Away from the home panel PayReview pays nothing, so the review button loses its gold
        // mark.
        if (!homePanel.isOpen && gotuPJ is not null)
        {
            gotuPJ.LocalPosition = gotuPJ.LocalPosition with { Y = -20 };
            gotuPJ.FindChild("gold")?.SetActive(false);
        }
        var sinceDownload = now - ReadSeconds("timeDownlod");
        World.Log.Info(sinceDownload.ToString(CultureInfo.InvariantCulture));
        // Must follow the enabling above, which would undo it. At exactly 1800 seconds the offer
        // is open again.
        if (sinceDownload < DownloadCooldownSeconds)
        {
            SetInteractable(lookVedioByDownload, false);
        }
    }

    /// <summary>
    /// The review entry has three states: a plain text away from the home panel, hidden once
    /// GetPJState is true, otherwise the text offering free gold.
    /// </summary>
    private void ShowReviewOffer()
    {
        if (!homePanel.isOpen)
        {
            SetText(pjText, langChange.PJToGetCoins());
        }
        else if (GameManager.GetPJState())
        {
            Node.Find("root/Root/gotoPJ")?.SetActive(false);
        }
        else
        {
            SetText(pjText, langChange.GetFreeGoldPJText());
        }
    }

    public void Click(Node go)
    {
        audioManager.GetInstance()?.PlaySoundEffect("music/btnCommon");
        if (go == gotuPJ)
        {
            GameManager.GetInstance().goToPJ();
            PayReview();
        }
        else if (go == mask || go == close)
        {
            ClosePanel();
        }
        else if (go == lookVedio)
        {
            // The disabled state set in Start and PayVideo takes effect through this check.
            if (IsInteractable(lookVedio))
            {
                GameManager.adManager?.PlayRewardedVideo(() => PayVideo(VideoCoins));
            }
        }
        else if (go == lookVedioByDownload)
        {
            if (IsInteractable(lookVedioByDownload))
            {
                GameManager.adManager?.PlayRewardedVideo(() => PayVideo(DownloadVideoCoins));
                // The cooldown runs from the tap, not from the payout, however the video ends.
                AcceptDownloadTap();
            }
        }
        else if (go == shareBtn)
        {
            PanelManager.GetInstance().LoadOther("Prefabs/public/sharePanel", Node);
        }
    }

    /// <summary>Starts the cooldown unless an earlier accepted tap is still within it.</summary>
    private void AcceptDownloadTap()
    {
        var now = Now();
        // Keeps repeated taps from extending the cooldown: after a tap at 10000, one at 11000
        // changes nothing and the end stays at 11800. "0" means no tap yet and goes straight to
        // saving.
        if (Prefs.GetString("timeDownlod", "0") != "0" && now - ReadSeconds("timeDownlod") < DownloadCooldownSeconds)
        {
            return;
        }
        Prefs.SetString("timeDownlod", now.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Run by the facade once a requested video has been watched to the end.</summary>
    private void PayVideo(int coins)
    {
        var count = Prefs.GetInt("LookCount", 0);
        World.Log.Info("今天送的次数" + count.ToString(CultureInfo.InvariantCulture));
        // Only the first payout of a window stamps timeC; stamping later ones would keep pushing
        // the window's end away.
        if (count == 0)
        {
            Prefs.SetString("timeC", Now().ToString(CultureInfo.InvariantCulture));
        }
        // A count of 24 still pays and is saved as 25; the next video finds 25 and pays nothing.
        if (count >= MaxPaidVideos)
        {
            SetInteractable(lookVedio, false);
            SetText(tx, RewardVideoTexts.LimitReached());
        }
        else
        {
            Prefs.SetInt("LookCount", count + 1);
            GameManager.GetInstance().setGoldCount(coins);
            ShowBalance();
        }
        ClosePanel();
    }

    private void PayReview()
    {
        // Needs the home panel open and the review state unset; the state is set before the coins
        // are added.
        if (homePanel.isOpen && !GameManager.GetPJState())
        {
            GameManager.SetPJState();
            GameManager.GetInstance().setGoldCount(ReviewCoins);
            ShowBalance();
        }
    }

    private void ShowBalance() => SetText(myGold, "X" + GameManager.GetInstance().getGoldCount().ToString(CultureInfo.InvariantCulture));

    private void ClosePanel()
    {
        if (closing || IsDestroyed)
        {
            return;
        }
        closing = true;
        if (root is null)
        {
            Node.Destroy();
            return;
        }
        // The node lives on until the shrink ends, so a payout or tap can still arrive in those
        // 0.4 seconds.
        World.Tweens.Scale(root, 0f, 0.4f).SetEase(Ease.InBack).OnComplete(Node.Destroy);
    }

    /// <summary>The device's clock in whole seconds since 1970-01-01 00:00 UTC.</summary>
    private long Now() => World.Device.Now.ToUnixTimeSeconds();

    /// <summary>A stored time stamp; a value that is not a number counts as 0 (never) and is reported.</summary>
    private long ReadSeconds(string key)
    {
        var text = Prefs.GetString(key, "0");
        // Accepts digits with an optional leading sign, nothing else. A missing key reads as "0"
        // and parses without the warning.
        if (long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var seconds))
        {
            return seconds;
        }
        World.Log.Warning($"adShowPanel: the saved time \"{key}\" = \"{text}\" is not a number; it counts as 0.");
        return 0;
    }

    private static void SetText(Text? text, string content)
    {
        if (text is not null)
        {
            text.Content = content;
        }
    }

    /// <summary>
    /// A missing node or Button gives null, which is not true, so such an offer counts as disabled.
    /// </summary>
    private static bool IsInteractable(Node? node) => node?.GetComponent<Button>()?.Interactable == true;

    private static void SetInteractable(Node? node, bool interactable)
    {
        if (node?.GetComponent<Button>() is { } button)
        {
            button.Interactable = interactable;
        }
    }
}
