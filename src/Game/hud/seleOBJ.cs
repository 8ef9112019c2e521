/*
 * Start binds both answer buttons and fills in the question and answer texts by number. A tap
 * copies that answer's node and path into the completion fields inherited from baseGuizi, hides
 * the question and calls onOpen.
 */
using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>A two-answer question built into a scene panel: each answer completes by opening its own node and container.</summary>
public class seleOBJ : baseGuizi
{
    private const int Question = 12;

    public Node? seleBtn1;
    public Node? seleBtn2;
    public Text? tialText;
    public Text? btnText1;
    public Text? btnText2;
    public string openStr1 = "";
    public string openStr2 = "";
    public Node? open1;
    public Node? open2;
    public int sele1TextID;
    public int sele2TextID;

    protected override void Start()
    {
        // Click here is this class's own method, which hides the inherited one, so taps reach the
        // answer choice below.
        seleBtn1 = BindTap(Node.FindChild("sele1"), Click);
        seleBtn2 = BindTap(Node.FindChild("sele2"), Click);
        tialText = Node.FindChild("Text")?.GetComponent<Text>();
        btnText1 = seleBtn1?.FindChild("Text")?.GetComponent<Text>();
        btnText2 = seleBtn2?.FindChild("Text")?.GetComponent<Text>();
        SetText(tialText, Question);
        SetText(btnText1, sele1TextID);
        SetText(btnText2, sele2TextID);
    }

    private static void SetText(Text? text, int number)
    {
        if (text is not null)
        {
            text.Content = otherInfo.getInfo(number);
        }
    }

    /// <summary>The answer decides what the completion opens; the conditions are not asked.</summary>
    public new void Click(Node? tr)
    {
        if (tr is null)
        {
            return;
        }
        // The targets must be set before onOpen runs, since they carry the choice; a node that is
        // neither button leaves without sound or completion.
        if (tr == seleBtn1)
        {
            (完成后要打开的OBJ, guiziPath) = (open1, openStr1);
        }
        else if (tr == seleBtn2)
        {
            (完成后要打开的OBJ, guiziPath) = (open2, openStr2);
        }
        else
        {
            return;
        }
        TapSound.Play();
        Node.SetActive(false);
        onOpen();
    }
}
