using System.Globalization;
using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>
/// The level select of the home menu: seven buttons start levels directly, six buttons clear the
/// saved progress of a passed level (level 1 free, the others for coins). A level that has not been
/// made is barred: its button shows a lock and answers a tap as locked.
/// </summary>
public class LevelPanel : Component
{
    public const int ClearPrice = 20;
    private const int ExplanationText = 1;
    private const int ClearLabelText = 5;
    // Tip 8 is also the first line of ending 3; the level select has its own coin notice.
    private const int NotEnoughCoinsTip = 11;

    /// <summary>The level each level button starts: there is no button for level 5.</summary>
    public static IReadOnlyList<int> ButtonLevels { get; } = [1, 2, 3, 4, 6, 7, 8];

    public static LevelPanel? instance;

    public Node? root;
    public Node? return_btn;
    public Node? level_btn1;
    public Node? level_btn2;
    public Node? level_btn3;
    public Node? level_btn4;
    public Node? level_btn5;
    public Node? level_btn6;
    public Node? level_btn7;
    public Node? clearData_btn1;
    public Node? clearData_btn2;
    public Node? clearData_btn3;
    public Node? clearData_btn4;
    public Node? clearData_btn5;
    public Node? clearData_btn6;
    public Node? addGold_btn;
    public Text? tidhi;
    public Text? goldText;

    private Node?[] _levelButtons = [];
    private Node?[] _clearButtons = [];

    internal static void ResetForNewRun() => instance = null;

    protected override void Start()
    {
        instance = this;
        GameManager.GetInstance();
        if (!FindNodes())
        {
            return;
        }
        PanelPop.PopIn(root);

        EventInterface.AddOnEvent(return_btn, Node, nameof(Click), "onClick");
        foreach (var button in _levelButtons.OfType<Node>())
        {
            EventInterface.AddOnEvent(button, Node, nameof(Click), "ButtononClick");
        }
        foreach (var button in _clearButtons.Append(addGold_btn).OfType<Node>())
        {
            NewEventInterface.AddOnEvent(button, Click1, "onClick");
        }

        for (var level = 1; level <= _clearButtons.Length; level++)
        {
            if (GameManager.GetPassLevel(level))
            {
                _clearButtons[level - 1]?.SetActive(true);
            }
        }
        for (var i = 0; i < _levelButtons.Length; i++)
        {
            if (_levelButtons[i] is { } button && LevelContent.IsMissing(ButtonLevels[i]))
            {
                button.Find("label")?.SetActive(false);
                button.Find("lock")?.SetActive(true);
            }
        }
        tidhi?.Content = otherInfo.getInfo(ExplanationText);
        foreach (var button in _clearButtons)
        {
            button?.Find("Text")?.GetComponent<Text>()?.Content = otherInfo.getInfo(ClearLabelText);
        }
        updataGold();
    }

    [System.Diagnostics.CodeAnalysis.MemberNotNullWhen(true, nameof(root), nameof(return_btn))]
    private bool FindNodes()
    {
        root = Node.FindChild("root");
        return_btn = root?.Find("return");
        level_btn1 = root?.Find("1");
        level_btn2 = root?.Find("2");
        level_btn3 = root?.Find("3");
        level_btn4 = root?.Find("4");
        level_btn5 = root?.Find("5");
        level_btn6 = root?.Find("6");
        level_btn7 = root?.Find("7");
        clearData_btn1 = root?.Find("ClearData/1");
        clearData_btn2 = root?.Find("ClearData/2");
        clearData_btn3 = root?.Find("ClearData/3");
        clearData_btn4 = root?.Find("ClearData/4");
        clearData_btn5 = root?.Find("ClearData/5");
        clearData_btn6 = root?.Find("ClearData/6");
        addGold_btn = root?.Find("gold/add");
        tidhi = root?.Find("tishi")?.GetComponent<Text>();
        goldText = root?.Find("gold/Text")?.GetComponent<Text>();
        _levelButtons = [level_btn1, level_btn2, level_btn3, level_btn4, level_btn5, level_btn6, level_btn7];
        _clearButtons = [clearData_btn1, clearData_btn2, clearData_btn3, clearData_btn4, clearData_btn5, clearData_btn6];

        if (root is null || return_btn is null)
        {
            World.Log.Error($"LevelPanel on {Node.Path}: needs root and root/return");
            return false;
        }
        if (_levelButtons.Contains(null) || _clearButtons.Contains(null) || tidhi is null || goldText is null)
        {
            World.Log.Warning($"LevelPanel on {Node.Path}: some of root/1..7, root/ClearData/1..6, root/tishi and root/gold/Text are missing");
        }
        return true;
    }

    public void updataGold() =>
        goldText?.Content = GameManager.GetInstance().getGoldCount().ToString(CultureInfo.InvariantCulture);

    /// <summary>A barred window answers with the locked sound alone; every other tap with the button sound.</summary>
    public void Click(Node go)
    {
        var index = Array.IndexOf(_levelButtons, go);
        if (index >= 0 && LevelContent.IsMissing(ButtonLevels[index]))
        {
            TapFeedback.Locked(go);
            return;
        }
        TapSound.Play();
        if (go == return_btn)
        {
            go.SetActive(false);
            destory();
        }
        else if (index >= 0)
        {
            GameManager.GetInstance().loadLevel(ButtonLevels[index]);
        }
    }

    /// <summary>Shrinks the panel away and gives the home menu back at once.</summary>
    public void destory()
    {
        PanelPop.ShrinkAndDestroy(root, Node, PanelPop.PopSeconds);
        if (homePanel.instance.IsAlive())
        {
            homePanel.instance.show();
        }
    }

    public void Click1(Node tr)
    {
        TapSound.Play();
        var level = Array.IndexOf(_clearButtons, tr) + 1;
        if (level == 1 || (level > 1 && buyClearData()))
        {
            GameInfoDataManager.GetInstance().deleLevelData(level);
            tr.SetActive(false);
        }
        else if (level > 1)
        {
            GameManager.GetInstance().showTip(NotEnoughCoinsTip);
        }
        updataGold();
    }

    /// <summary>Takes the price of a clear when the balance covers it.</summary>
    public bool buyClearData()
    {
        var game = GameManager.GetInstance();
        if (game.getGoldCount() < ClearPrice)
        {
            return false;
        }
        // Spending through the one coin setter also refreshes the home menu's balance, shown again on return.
        game.setGoldCount(-ClearPrice);
        return true;
    }

    public void showReturn() => return_btn?.SetActive(true);

    public void openmessageBox() => PanelManager.GetInstance().LoadOther("Prefabs/public/messageBoxPanel", Node);
}
