/*
 * Shows a review prompt with three buttons and fills its four texts in the device's language.
 * Start finds the nodes, binds the buttons to Click by method name, and then calls changeText,
 * which picks one row of a static table. The Text fields are not looked up here, so each is
 * written only if it was set beforehand. Click tells the buttons apart by node: two only destroy
 * the panel, the third also calls goToPJ.
 */
using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>The review request shown when a door opens, with its texts built in for eight languages.</summary>
public class PJPanel : Component
{
    /// <summary>
    /// Must stay above the table: static initializers run in textual order, so further down it
    /// would still be null when the table stores it.
    /// </summary>
    private static readonly ReviewTexts English = new(
        "Thank you for downloading our game\n\nSincere invitation to an evaluation", "Has been rated please ignore", "Refuse", "Evaluation");

    private static readonly ReviewTexts SimplifiedChinese = new("感谢您下载我们的游戏\n\n诚恳的邀请给个评价", "已评价请忽略", "拒绝", "评价");

    /// <summary>By language subtag, Chinese by script (<see cref="LanguageKey"/>); any other language uses English.</summary>
    private static readonly IReadOnlyDictionary<string, ReviewTexts> ByLanguage = new Dictionary<string, ReviewTexts>
    {
        ["en"] = English,
        ["fr"] = new("Merci de télécharger nos jeux\n\nUne invitation sincère à évaluer", "Il a été évalué Ignorer", "refuser", "évaluer"),
        ["ru"] = new("Благодарим Вас за загрузку наших игр\n\nИскреннее приглашение оценить", "Это было оценено Игнорируйте", "отказываться", "оценивать"),
        ["zh-Hans"] = SimplifiedChinese,
        ["de"] = new("Vielen Dank für das Herunterladen unserer Spiele\n\nEine aufrichtige Einladung zu bewerten", "Es wurde Ignorieren bewertet", "abschlagen", "bewerten"),
        ["zh-Hant"] = new("感謝您下載我們的遊戲\n\n誠懇的邀請給個評價", "已評價請忽略", "拒絕", "評價"),
        ["ja"] = new("私たちのゲームをダウンロードしていただき、ありがとうございます\n\n評価する誠実な招待状", "無視することが評価されました", "断ります", "評価します"),
        ["ko"] = new("우리의 게임을 다운로드 해 주셔서 감사합니다\n\n성실한 초대 평가할", "무시이 평가되었다", "거부", "평가"),
    };

    public Node? jujue_btn;
    public Node? pj_btn;
    public Node? close_btn;
    public Text? tex1;
    public Text? tex2;
    public Text? btnText1;
    public Text? btnText2;

    protected override void Start()
    {
        jujue_btn = Node.Find("bg/jujue");
        pj_btn = Node.Find("bg/goto");
        close_btn = Node.Find("bg/close");
        // Without one of these nodes Start ends before anything is bound, so the panel gets no
        // working button and no texts from the table.
        if (Node.Find("bg") is not { } bg || jujue_btn is null || pj_btn is null || close_btn is null)
        {
            World.Log.Error($"PJPanel on {Node.Path}: needs bg, bg/jujue, bg/goto and bg/close");
            return;
        }
        World.Tweens.Scale(bg, 1f, 0.5f);
        EventInterface.AddOnEvent(pj_btn, Node, nameof(Click), "onClick");
        EventInterface.AddOnEvent(close_btn, Node, nameof(Click), "onClick");
        EventInterface.AddOnEvent(jujue_btn, Node, nameof(Click), "onClick");
        changeText();
    }

    /// <summary>Sets the four texts in the device's language.</summary>
    public void changeText()
    {
        // A key without a row falls back to English: "es" is not in the table, so it gets the
        // English texts.
        var texts = ByLanguage.GetValueOrDefault(LanguageKey(DeviceLanguage.Current), English);
        tex1?.Content = texts.Invitation;
        tex2?.Content = texts.AlreadyRated;
        btnText1?.Content = texts.Refuse;
        btnText2?.Content = texts.Rate;
    }

    /// <summary>
    /// Turns a device language into a table key. The traditional check comes first because the
    /// primary subtag alone cannot tell the two scripts apart. Any other Chinese gives "zh" and
    /// becomes "zh-Hans", while a primary subtag such as "fr" is the key as it stands.
    /// </summary>
    private static string LanguageKey(string language)
    {
        if (DeviceLanguage.IsTraditionalChinese(language))
        {
            return "zh-Hant";
        }
        var primary = DeviceLanguage.Primary(language);
        return primary == "zh" ? "zh-Hans" : primary;
    }

    public void Click(Node go)
    {
        TapSound.Play();
        if (go == close_btn || go == jujue_btn)
        {
            Node.Destroy();
        }
        else if (go == pj_btn)
        {
            // The panel goes away before the call; goToPJ runs on the manager and needs nothing
            // from this node.
            Node.Destroy();
            GameManager.GetInstance().goToPJ();
        }
    }

    private sealed record ReviewTexts(string Invitation, string AlreadyRated, string Refuse, string Rate);
}
