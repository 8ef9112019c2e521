using System.Globalization;
using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>
/// The dialogue panel: one line at a time, the speaker's portrait sliding in from its side (the player's
/// from the left, everyone else's from the right), the line typed out, "next" to go on and "pass" to skip.
/// At the end it fades out, calls back whoever asked for the dialogue and destroys itself. Narration
/// carries no name; a name ends in the colon of its language. The "next" arrow pulses once a line is typed.
/// </summary>
public class readMessagePanel : Component
{
    public const int PlayerSpeaker = 0;
    public const int NarratorSpeaker = 8;
    public const float AvatarInX = -430;
    public const float AvatarOutX = -1000;
    public const float OtherInX = 288;
    public const float OtherOutX = 1000;
    /// <summary>The lowest alpha of the pulsing "next" arrow.</summary>
    public const float NextDimAlpha = 0.35f;
    private const float SlideSeconds = 0.5f;
    private const float BlinkSeconds = 0.5f;
    private const float OpenSeconds = 0.5f;
    private const float FinishSeconds = 0.3f;
    private const int NarratorName = 7;
    private const string FullWidthColon = "\uFF1A";

    /// <summary>The UI text that names each speaker; speakers without an entry keep the label as it was.</summary>
    private static readonly IReadOnlyDictionary<int, int> SpeakerNames = new Dictionary<int, int>
    {
        [1] = 18, [2] = 19, [3] = 20, [4] = 21, [5] = 22, [6] = 27, [7] = 20, [9] = 26,
    };

    public Node? return_btn;
    public Node? avatar;
    public Node? other;
    public Node? talk;
    public Node? nextBtn;
    public Node? passBtn;
    public Node? pbjRoot;
    public Node? log_btn;
    public Image? talkImage;
    public Text? talkText;
    public Image? nextIcon;
    public Text? pbaiText;
    public static readMessagePanel? instance;
    public int taskIndex;
    public IReadOnlyList<string>? talkList;
    public bool isAvatarTalk;
    public bool isOtherTalk;
    public Action? callB;
    public float speed = 0.04f;
    public bool isinit;
    private int talkId;

    internal static void ResetForNewRun() => instance = null;

    protected override void Awake() => init();

    private void init()
    {
        if (isinit)
        {
            return;
        }
        isinit = true;
        instance = this;
        return_btn = Node.Find("return");
        avatar = Node.Find("avatar");
        other = Node.Find("other");
        talk = Node.Find("info");
        nextBtn = Node.Find("next");
        passBtn = Node.Find("pass");
        pbjRoot = Node.Find("pbj");
        log_btn = Node.Find("log");
        talkImage = talk?.GetComponent<Image>();
        talkText = Node.Find("info/Text")?.GetComponent<Text>();
        nextIcon = Node.Find("next/icon")?.GetComponent<Image>();
        pbaiText = pbjRoot?.GetComponent<Text>();
        if (pbaiText is not null)
        {
            pbaiText.Content = otherInfo.getInfo(NarratorName);
        }
        HideEmptyPortrait(avatar);
        foreach (var button in new[] { return_btn, nextBtn, passBtn, log_btn })
        {
            if (button is not null)
            {
                EventInterface.AddOnEvent(button, Node, nameof(Click), "onClick");
            }
        }
    }

    public void showTalk(int talkID, Action? CB)
    {
        callB = CB;
        talkId = talkID;
        init();
        talkList = talkInfos.getTalkList(talkID);
        ShowReturnWhenUseful();
        BlinkNext();
        talk?.SetActive(true);
        if (talkImage is null)
        {
            ShowLine();
            return;
        }
        World.Tweens.Color(talkImage, Color.White, OpenSeconds).SetEase(Ease.Linear).OnComplete(ShowLine);
    }

    public void Click(Node go)
    {
        TapSound.Play();
        if (go == return_btn)
        {
            PanelManager.GetInstance().lastPanel(false, false);
            ShowReturnWhenUseful();
        }
        else if (go == nextBtn)
        {
            nextBtn.SetActive(false);
            taskIndex++;
            SetTyped("");
            if (talkList is not null && taskIndex < talkList.Count)
            {
                ShowLine();
            }
            else
            {
                Finish();
            }
        }
        else if (go == log_btn)
        {
            DialogueBacklogPanel.Open();
        }
        else if (go == passBtn)
        {
            passBtn.SetActive(false);
            Finish();
        }
    }

    /// <summary>Runs the end callback (once), then destroys the panel.</summary>
    public void close()
    {
        var cb = callB;
        callB = null;
        cb?.Invoke();
        Node.Destroy();
    }

    /// <summary>"return" only shows while there is a scene panel to go back to (never over the first scene).</summary>
    private void ShowReturnWhenUseful() => return_btn?.SetActive(PanelManager.GetInstance().panelList.Count > 1);

    /// <summary>The "next" arrow dims and brightens again for as long as the panel lives.</summary>
    private void BlinkNext()
    {
        if (nextIcon is null)
        {
            return;
        }
        World.Tweens.Fade(nextIcon, NextDimAlpha, BlinkSeconds)
            .OnComplete(() => World.Tweens.Fade(nextIcon, 1f, BlinkSeconds).OnComplete(BlinkNext));
    }

    private void ShowLine()
    {
        if (talkList is null || taskIndex >= talkList.Count)
        {
            return;
        }
        var (speaker, line) = Split(talkList[taskIndex], World.Log);
        DialogueBacklog.Record(talkId, taskIndex);
        ApplySpeaker(speaker);
        SetTyped("");
        if (talkText is null)
        {
            nextBtn?.SetActive(true);
            return;
        }
        // The whole line is laid out at once and revealed, so words never jump to the next line while typing.
        var text = talkText;
        text.Content = line;
        text.VisibleCharacters = 0;
        var seconds = speed * new StringInfo(line).LengthInTextElements;
        World.Tweens.Value(text.Node, 0, text.CharacterCount, seconds, v => text.VisibleCharacters = (int)MathF.Floor(v + 1e-4f))
            .OnComplete(() =>
            {
                text.VisibleCharacters = -1;
                nextBtn?.SetActive(true);
            });
    }

    /// <summary>Speaker and text of a line "speaker|text"; a line the table got wrong is read as narration.</summary>
    internal static (int Speaker, string Line) Split(string entry, Log log)
    {
        var bar = entry.IndexOf('|', StringComparison.Ordinal);
        if (bar >= 0 && int.TryParse(entry.AsSpan(0, bar), NumberStyles.Integer, CultureInfo.InvariantCulture, out var speaker))
        {
            return (speaker, entry[(bar + 1)..]);
        }
        log.Warning("dialogue line without a speaker number: " + entry);
        return (NarratorSpeaker, bar >= 0 ? entry[(bar + 1)..] : entry);
    }

    /// <summary>The name of a speaker in the device language; "" for the player, narration and speakers without a name.</summary>
    internal static string SpeakerName(int speaker) =>
        speaker is not (PlayerSpeaker or NarratorSpeaker) && SpeakerNames.TryGetValue(speaker, out var name) ? otherInfo.getInfo(name) : "";

    private void ApplySpeaker(int speaker)
    {
        switch (speaker)
        {
            case PlayerSpeaker:
                pbjRoot?.SetActive(false);
                if (!isAvatarTalk)
                {
                    Slide(avatar, AvatarInX);
                }
                if (isOtherTalk)
                {
                    Slide(other, OtherOutX);
                }
                (isAvatarTalk, isOtherTalk) = (true, false);
                break;
            case NarratorSpeaker:
                // Narration is nobody's line: no name, which would read as a speaker called "Memory".
                pbjRoot?.SetActive(false);
                Slide(avatar, AvatarOutX);
                Slide(other, OtherOutX);
                (isAvatarTalk, isOtherTalk) = (false, false);
                break;
            default:
                pbjRoot?.SetActive(true);
                if (SpeakerNames.TryGetValue(speaker, out var name))
                {
                    ShowName(name);
                }
                ShowPortrait(speaker);
                if (!isOtherTalk)
                {
                    Slide(other, OtherInX);
                }
                if (isAvatarTalk)
                {
                    Slide(avatar, AvatarOutX);
                }
                (isAvatarTalk, isOtherTalk) = (false, true);
                break;
        }
    }

    private void ShowName(int textNumber)
    {
        pbjRoot?.SetActive(true);
        if (pbaiText is not null)
        {
            pbaiText.Content = otherInfo.getInfo(textNumber) + NameColon;
        }
    }

    /// <summary>Chinese and Japanese write the colon full width.</summary>
    public static string NameColon => DeviceLanguage.Group is LanguageGroup.Chinese or LanguageGroup.Japanese ? FullWidthColon : ":";

    private void ShowPortrait(int speaker)
    {
        if (other?.GetComponent<Image>() is not { } picture)
        {
            return;
        }
        var sprite = World.Resources.LoadSprite("avatar/avatar_" + speaker.ToString(CultureInfo.InvariantCulture));
        if (sprite is null)
        {
            World.Log.Warning("没有找到资源");
            return;
        }
        picture.Sprite = sprite;
        picture.Color = Color.White;
    }

    /// <summary>A portrait whose picture is missing stays invisible instead of showing a blank card.</summary>
    private static void HideEmptyPortrait(Node? portrait)
    {
        if (portrait?.GetComponent<Image>() is { Sprite: null } picture)
        {
            picture.Color = picture.Color.WithAlpha(0);
        }
    }

    private void Slide(Node? portrait, float x)
    {
        if (portrait is null)
        {
            return;
        }
        World.Tweens.KillTarget(portrait);
        World.Tweens.MoveAxis(portrait, 0, x, SlideSeconds);
    }

    private void SetTyped(string text)
    {
        if (talkText is not null)
        {
            World.Tweens.KillTarget(talkText.Node);
            talkText.Content = text;
            talkText.VisibleCharacters = -1;
        }
    }

    /// <summary>Both portraits leave, the box and its text fade away, then <see cref="close"/>.</summary>
    private void Finish()
    {
        Slide(avatar, AvatarOutX);
        Slide(other, OtherOutX);
        if (talkText is not null)
        {
            World.Tweens.KillTarget(talkText.Node);
            World.Tweens.Fade(talkText, 0, FinishSeconds).SetEase(Ease.Linear);
        }
        if (talkImage is null)
        {
            close();
            return;
        }
        World.Tweens.Color(talkImage, Color.White.WithAlpha(0), FinishSeconds).SetEase(Ease.Linear).OnComplete(close);
    }
}
