using System.Globalization;
using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>
/// A swap puzzle of up to 16 positions "1" .. "16", each showing one of its piece children. Tap one
/// position to select it and another to exchange their pieces; <see cref="ansStr"/> names the piece
/// each position needs.
/// </summary>
public class pingtuOP : baseGuizi
{
    public Node? btn1;
    public Node? btn2;
    public Node? btn3;
    public Node? btn4;
    public Node? btn5;
    public Node? btn6;
    public Node? btn7;
    public Node? btn8;
    public Node? btn9;
    public Node? btn10;
    public Node? btn11;
    public Node? btn12;
    public Node? btn13;
    public Node? btn14;
    public Node? btn15;
    public Node? btn16;
    public Node? seleOBJ;
    public int numb1;
    public int numb2;
    public int numb3;
    public int numb4;
    public int numb5;
    public int numb6;
    public int numb7;
    public int numb8;
    public int numb9;
    public int numb10;
    public int numb11;
    public int numb12;
    public int numb13;
    public int numb14;
    public int numb15;
    public int numb16;
    public string ansStr = "";
    public List<int> ansArray = [];
    public int maxBtn = 16;

    protected override bool RetriesCallTargetEachFrame => false;

    /// <summary>The piece each position shows, position 1 first.</summary>
    private NumberedFields<int> Numb => field ??= new(this, "numb", 16);

    protected override void Start()
    {
        ansArray = SwapTiles.ParseAnswer(ansStr, maxBtn, World.Log, Node.Path);
        for (var n = 1; n <= 16; n++)
        {
            Numb[n - 1] = StartPiece(n);
        }
        var positions = PuzzleView.Numbered(Node, 16);
        new NumberedFields<Node?>(this, "btn", 16).SetAll(positions);
        PuzzleView.BindTaps(positions, Click);
        foreach (var child in Node.Children)
        {
            Redraw(child);
        }
    }

    /// <summary>The piece position <paramref name="position"/> shows before the first tap.</summary>
    protected virtual int StartPiece(int position) => position;

    /// <summary>Whether the selected position may exchange with the tapped one; when not, the tapped one is selected instead.</summary>
    protected virtual bool MayExchange(int tapped, int selected) => true;

    public new void Click(Node? go)
    {
        PlaySound(PuzzleView.TapSound);
        if (go is null)
        {
            return;
        }
        if (go == seleOBJ)
        {
            seleOBJ = null;
            SetOutline(go, false);
            return;
        }
        if (seleOBJ is not { } selected)
        {
            seleOBJ = go;
            SetOutline(go, true);
            return;
        }
        if (!MayExchange(Position(go), Position(selected)))
        {
            SetOutline(go, true);
            SetOutline(selected, false);
            seleOBJ = go;
            return;
        }
        var (from, to) = (Position(selected) - 1, Position(go) - 1);
        (Numb[from], Numb[to]) = (Numb[to], Numb[from]);
        Redraw(go);
        Redraw(selected);
        seleOBJ = null;
        if (SwapTiles.IsSolved(Numb.ToArray(), ansArray))
        {
            onSolved();
        }
    }

    /// <summary>Hides every child of a node; a position then shows its current piece.</summary>
    private void Redraw(Node node)
    {
        foreach (var child in node.Children)
        {
            child.SetActive(false);
            child.GetComponent<Outline>()?.Enabled = false;
        }
        if (Position(node) is >= 1 and <= 16 and var n)
        {
            node.FindChild(Numb[n - 1].ToString(CultureInfo.InvariantCulture))?.SetActive(true);
        }
    }

    /// <summary>
    /// Outlines the piece of a position; a selected one is drawn after the other positions, so its
    /// frame shows whole and the selection reads by its shape, not only by its colour.
    /// </summary>
    private void SetOutline(Node position, bool on)
    {
        foreach (var child in position.Children)
        {
            child.GetComponent<Outline>()?.Enabled = on;
        }
        if (on && Node.Children.Where(static c => Position(c) > 0).Select(static c => c.SiblingIndex).DefaultIfEmpty(-1).Max() is >= 0 and var last)
        {
            position.SetSiblingIndex(last);
        }
    }

    /// <summary>The position number a node's name gives; 0 for a node that is no position.</summary>
    private static int Position(Node node) =>
        int.TryParse(node.Name, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && node.Name == n.ToString(CultureInfo.InvariantCulture) ? n : 0;
}
