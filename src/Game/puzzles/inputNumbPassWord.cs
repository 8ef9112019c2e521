/*
 * Turns taps on digit wheels into a code and opens the lock when it matches. Start stores the
 * wheels and their texts in numbered fields and binds the taps. Each tap then goes through Click,
 * which rewrites one text, and on to Check, which compares all the texts with a1 .. a8. The digits
 * live only in the texts, and once isOver is set taps do nothing.
 */
using System.Globalization;
using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>A lock of up to eight digit wheels "1" .. "8"; each tap turns a wheel one digit forward.</summary>
public class inputNumbPassWord : baseGuizi
{
    public int btnCount;
    public Node? btn1;
    public Node? btn2;
    public Node? btn3;
    public Node? btn4;
    public Node? btn5;
    public Node? btn6;
    public Node? btn7;
    public Node? btn8;
    public Text? text1;
    public Text? text2;
    public Text? text3;
    public Text? text4;
    public Text? text5;
    public Text? text6;
    public Text? text7;
    public Text? text8;
    public string a1 = "";
    public string a2 = "";
    public string a3 = "";
    public string a4 = "";
    public string a5 = "";
    public string a6 = "";
    public string a7 = "";
    public string a8 = "";
    public bool isOver;
    public bool isInit;

    /// <summary>
    /// The fields are reached by prefix and number, so btn1 .. btn8 must keep their names; the same
    /// holds for the text and a fields.
    /// </summary>
    private NumberedFields<Node?> Wheels => field ??= new(this, "btn", 8);

    private NumberedFields<Text?> Texts => field ??= new(this, "text", 8);

    protected override void Start()
    {
        Wheels.SetAll(PuzzleView.Numbered(Node, 8));
        // Needs the wheels stored just before. A wheel without a "Text" child leaves null in its
        // slot, so wheel and text keep the same index.
        Texts.SetAll([.. Wheels.ToArray().Select(static w => w?.Find("Text")?.GetComponent<Text>())]);
        PuzzleView.BindTaps(Wheels.ToArray(), Click);
        isInit = true;
    }

    /// <summary>Shown again, the wheels start from 0; the first showing keeps the template's digits.</summary>
    protected override void OnEnable()
    {
        if (!isInit)
        {
            return;
        }
        foreach (var text in Texts.ToArray())
        {
            text?.Content = "0";
        }
    }

    public new void Click(Node? go)
    {
        if (isOver)
        {
            return;
        }
        PlaySound(PuzzleView.TapSound);
        var i = PuzzleView.IndexOf(Wheels.ToArray(), go);
        if (i >= 0 && Texts[i] is { } text)
        {
            if (int.TryParse(text.Content, NumberStyles.Integer, CultureInfo.InvariantCulture, out var digit))
            {
                // A wheel at 9 goes to 0, so passing a digit by takes ten taps to return to it.
                text.Content = StepCycles.NextDigit(digit).ToString(CultureInfo.InvariantCulture);
            }
            else
            {
                World.Log.Error($"{Node.Path}: wheel {i + 1} shows \"{text.Content}\", which is not a digit");
            }
        }
        Check();
    }

    private void Check()
    {
        string[] shown = [.. Texts.ToArray().Select(static t => t?.Content ?? "")];
        if (!CodeCompare.FirstMatch(btnCount, shown, new NumberedFields<string>(this, "a", 8).ToArray()))
        {
            return;
        }
        // With the right code but conditions unmet the lock stays shut and the wheels keep their
        // digits; only another tap checks again.
        if (GetCanOp())
        {
            onSolved();
            isOver = true;
        }
        else
        {
            World.Log.Info("1212");
        }
    }
}
