/*
 * Awake or showTalk, whichever comes first, runs init, which finds the four answer nodes and binds
 * their taps. showTalk then splits the table entries into two lists and labels the buttons. A tap
 * travels through SeleClick and Choose, which may start a dialogue, to close, which reports the
 * number and destroys the panel.
 */
using System.Globalization;
using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>
/// The choice panel: four answers from the choice table, each "dialogue|text". The chosen answer may
/// start its follow-up dialogue; the answer's number (1 to 4) goes to the caller and the panel is gone.
/// </summary>
public class readSeleInfoPanel : Component
{
    public Node? talk;
    public Image? talkImage;
    public Node? seleA;
    public Node? seleB;
    public Node? seleC;
    public Node? seleD;
    public Text? talkText_A;
    public Text? talkText_B;
    public Text? talkText_C;
    public Text? talkText_D;
    public static readSeleInfoPanel? instance;
    public IReadOnlyList<string>? talkList;
    public Action<int>? callB;
    /// <summary>
    /// Runs parallel to ShowText: the same index in both belongs to one table entry.
    /// </summary>
    public List<string> OverTalkID = [];
    public List<string> ShowText = [];
    public bool isinit;
    /// <summary>
    /// Stays 0 until an answer is chosen, so a close before that reports 0 to the caller.
    /// </summary>
    public int SeleIndex;

    internal static void ResetForNewRun() => instance = null;

    protected override void Awake() => init();

    private void init()
    {
        // Awake and showTalk both come here; without this guard each button would get a second tap
        // handler.
        if (isinit)
        {
            return;
        }
        isinit = true;
        instance = this;
        talk = Node.Find("info");
        talkImage = talk?.GetComponent<Image>();
        (seleA, talkText_A) = Answer("1");
        (seleB, talkText_B) = Answer("2");
        (seleC, talkText_C) = Answer("3");
        (seleD, talkText_D) = Answer("4");
    }

    private (Node? Button, Text? Label) Answer(string name)
    {
        var button = talk?.FindChild(name);
        if (button is not null)
        {
            NewEventInterface.AddOnEvent(button, SeleClick, "onClick");
        }
        return (button, button?.FindChild("Text")?.GetComponent<Text>());
    }

    public void showTalk(int talkID, Action<int>? CB)
    {
        callB = CB;
        init();
        talkList = seleInfos.getTalkList(talkID);
        if (talkList is null)
        {
            return;
        }
        foreach (var entry in talkList)
        {
            // Only the first bar splits: "12|Open it" gives dialogue "12" and text "Open it",
            // while "Leave" without a bar gives "0", meaning no follow-up.
            var bar = entry.IndexOf('|', StringComparison.Ordinal);
            OverTalkID.Add(bar >= 0 ? entry[..bar] : "0");
            ShowText.Add(bar >= 0 ? entry[(bar + 1)..] : entry);
        }
        Text?[] labels = [talkText_A, talkText_B, talkText_C, talkText_D];
        // Stops at the shorter of the two, so a missing answer leaves its label untouched and a
        // fifth entry is not shown.
        for (var i = 0; i < labels.Length && i < ShowText.Count; i++)
        {
            if (labels[i] is { } label)
            {
                label.Content = (i + 1).ToString(CultureInfo.InvariantCulture) + ": " + ShowText[i];
            }
        }
    }

    public void SeleClick(Node tr)
    {
        TapSound.Play();
        Node?[] buttons = [seleA, seleB, seleC, seleD];
        var index = Array.IndexOf(buttons, tr);
        if (index >= 0)
        {
            Choose(index);
        }
    }

    private void Choose(int index)
    {
        SeleIndex = index + 1;
        // A missing, non-numeric or zero dialogue number skips the follow-up, but the answer is
        // still reported below.
        if (index < OverTalkID.Count
            && int.TryParse(OverTalkID[index], NumberStyles.Integer, CultureInfo.InvariantCulture, out var followUp)
            && followUp != 0)
        {
            GameManager.GetInstance().showTalk(followUp, null, GameManager.ScenePanelRoot);
        }
        close();
    }

    /// <summary>Hands the answer to the caller (once), then destroys the panel.</summary>
    public void close()
    {
        // Cleared before the call, so a close from inside the callback cannot report the answer
        // twice.
        var cb = callB;
        callB = null;
        cb?.Invoke(SeleIndex);
        Node.Destroy();
    }
}
