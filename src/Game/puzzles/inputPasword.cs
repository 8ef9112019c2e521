/*
 * Opens a lock from typed text. Start finds the inputs, stores their TextInput components and
 * hooks the end of editing on each input found. EditEnd then compares all the fields with a1 ..
 * a6, whichever one was edited, and on success solves the lock and disables the fields.
 */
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

    private NumberedFields<TextInput?> Fields => field ??= new(this, "text", 6);

    protected override void Start()
    {
        var inputs = PuzzleView.Numbered(Node, 6);
        new NumberedFields<Node?>(this, "input", 6).SetAll(inputs);
        // Absent inputs stay as null, so text n always belongs to input n.
        Fields.SetAll([.. inputs.Select(static n => n?.GetComponent<TextInput>())]);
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
        // A missing field is compared as empty text.
        string[] typed = [.. Fields.ToArray().Select(static f => f?.Content ?? "")];
        // GetCanOp is asked only once the code matches; if it refuses, the typed text stays and
        // the next end of editing tries again.
        if (!CodeCompare.FirstMatch(btnCount, typed, new NumberedFields<string>(this, "a", 6).ToArray()) || !GetCanOp())
        {
            return;
        }
        onSolved();
        isOver = true;
        foreach (var input in Fields.ToArray())
        {
            input?.Enabled = false;
        }
    }
}
