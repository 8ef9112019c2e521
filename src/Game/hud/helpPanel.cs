using System.Globalization;
using System.Numerics;
using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>
/// The hint viewer: 29 pages, each a picture "help/1/page" with its text, turned with the previous and
/// next buttons (a page whose picture has words on it comes as "help/1/page_c", "_r" and "_u", one per
/// language group). It opens at the page last turned to, also after a restart, unless the level being
/// played has pages of its own (<see cref="levelPages"/>) and that page is not one of them: then it
/// opens at the level's first page.
/// </summary>
public class helpPanel : Component
{
    public const string PageKey = "new_showPage";
    public const int Pages = 29;

    public static helpPanel? instance;
    public Node? item1;
    public Node? return_btn;
    public Node? lastBtn;
    public Node? next_btn;
    public Node? jdRoot;
    public Node? root;
    public int cur_page;
    public int cur_level;
    public int maxPag;
    public Text? pageInfoText;

    /// <summary>Set in the template: the hint pages of each level (<see cref="HintPages"/>).</summary>
    public string levelPages = "";

    internal static void ResetForNewRun() => instance = null;

    protected override void Start()
    {
        instance = this;
        cur_page = HintPages.StartPage(levelPages, GameManager.cur_level, World.Prefs.GetInt(PageKey, 1));
        PanelPop.PopIn(root);
        pageInfoText = Node.Find("root/infoText")?.GetComponent<Text>();
        foreach (var button in new[] { return_btn, lastBtn, next_btn })
        {
            if (button is not null)
            {
                EventInterface.AddOnEvent(button, Node, nameof(Click), "onClick");
            }
        }
        cur_level = 1;
        maxPag = Pages;
        ShowPage(cur_page);
        if (cur_page <= 1)
        {
            cur_page = 1;
            lastBtn?.SetActive(false);
            next_btn?.SetActive(true);
        }
        else if (cur_page >= maxPag)
        {
            cur_page = maxPag;
            lastBtn?.SetActive(true);
            next_btn?.SetActive(false);
        }
        ShowPage(cur_page);
    }

    public void Click(Node go)
    {
        TapSound.Play();
        if (go == lastBtn)
        {
            cur_page -= 1;
            World.Prefs.SetInt(PageKey, cur_page);
            next_btn?.SetActive(true);
            if (cur_page > 1)
            {
                ShowPage(cur_page);
            }
            else
            {
                cur_page = 1;
                ShowPage(1);
                lastBtn.SetActive(false);
            }
        }
        else if (go == next_btn)
        {
            ShowPage(cur_page + 1);
            cur_page += 1;
            World.Prefs.SetInt(PageKey, cur_page);
            lastBtn?.SetActive(true);
            if (cur_page >= maxPag)
            {
                cur_page = maxPag;
                next_btn.SetActive(false);
            }
        }
        else if (go == return_btn)
        {
            Close();
        }
    }

    private void Close()
    {
        if (root is null)
        {
            Node.Destroy();
            return;
        }
        World.Tweens.Scale(root, new Vector3(0, 0, 1), PanelPop.PopSeconds).SetEase(Ease.InBack).OnComplete(() =>
        {
            item1?.SetActive(false);
            Node.Destroy();
        });
    }

    /// <summary>Shows page <paramref name="page"/>; without its picture only the counter changes.</summary>
    private void ShowPage(int page)
    {
        var number = page.ToString(CultureInfo.InvariantCulture);
        if (jdRoot is { ChildCount: > 0 } && jdRoot.GetChild(0).GetComponent<Text>() is { } counter)
        {
            counter.Content = number + "/" + maxPag.ToString(CultureInfo.InvariantCulture);
        }
        var name = "help/" + cur_level.ToString(CultureInfo.InvariantCulture) + "/" + number;
        var lettered = name + LanguageSuffix.Of(DeviceLanguage.Group);
        var sprite = World.Resources.LoadSprite(World.Resources.HasSprite(lettered) ? lettered : name);
        if (sprite is null)
        {
            World.Log.Warning("没有找到资源");
            return;
        }
        if (item1?.GetComponent<Image>() is { } picture)
        {
            picture.Sprite = sprite;
        }
        item1?.SetActive(true);
        if (pageInfoText is not null)
        {
            pageInfoText.Content = readTipData.getInfo(cur_level, page);
        }
    }
}
