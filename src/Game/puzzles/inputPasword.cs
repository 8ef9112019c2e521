using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>A lock of up to six text fields "1" .. "6"; it opens when the fields hold the code exactly.</summary>
public class inputPasword : baseGuizi
{
    public Node? input1;
    public Node? input2;
    public Node? input3;
    public Node? input4;
    public Node? input5;
    public Node? input6;
    public TextInput? text1;
    public TextInput? text2;
    public TextInput? text3;
    public TextInput? text4;
    public TextInput? text5;
    public TextInput? text6;
    public int btnCount;
    public string a1 = "";
    public string a2 = "";
    public string a3 = "";
    public string a4 = "";
    public string a5 = "";
    public string a6 = "";
    public bool isOver;

    protected override bool RetriesCallTargetEachFrame => false;

    private TextInput?[] Fields => [text1, text2, text3, text4, text5, text6];

    protected override void Start()
    {
        var inputs = PuzzleView.Numbered(Node, 6);
        (input1, input2, input3, input4, input5, input6) = (inputs[0], inputs[1], inputs[2], inputs[3], inputs[4], inputs[5]);
        var fields = inputs.Select(static n => n?.GetComponent<TextInput>()).ToArray();
        (text1, text2, text3, text4, text5, text6) = (fields[0], fields[1], fields[2], fields[3], fields[4], fields[5]);
        foreach (var input in inputs)
        {
            if (input is not null)
            {
                NewEventInterface.AddOnEvent(input, EditEnd, "onEditEnd");
            }
        }
    }

    /// <summary>Any field that ends editing checks them all.</summary>
    public void EditEnd(Node go)
    {
        string[] typed = [.. Fields.Select(static f => f?.Content ?? "")];
        if (!CodeCompare.FirstMatch(btnCount, typed, [a1, a2, a3, a4, a5, a6]) || !GetCanOp())
        {
            return;
        }
        onOpen();
        isOver = true;
        foreach (var field in Fields)
        {
            field?.Enabled = false;
        }
    }
}
