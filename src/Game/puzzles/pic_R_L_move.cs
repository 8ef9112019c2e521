using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>
/// Up to five pictures "op/1" .. "op/5" that slide left and right between fixed x positions. The view
/// pops in when shown and closes when the backdrop around its picture area "Image" is tapped.
/// </summary>
public class pic_R_L_move : SliderPuzzle
{
    public Node? item_btn1;
    public Node? item_btn2;
    public Node? item_btn3;
    public Node? item_btn4;
    public Node? item_btn5;
    public Node? Mask;
    public Node? mask2;
    public int lock1;
    public int lock2;
    public int lock3;
    public int lock4;
    public int lock5;
    public int ans1;
    public int ans2;
    public int ans3;
    public int ans4;
    public int ans5;
    public bool up1;
    public bool up2;
    public bool up3;
    public bool up4;
    public bool up5;

    protected override int ItemCount => 5;

    protected override int Axis => 0;

    protected override void Start()
    {
        Mask = Node;
        NewEventInterface.AddOnEvent(Node, CloseTap, "onClick");
        base.Start();
        mask2 = Node.FindChild("Image");
        if (mask2 is not null)
        {
            // Taps on the picture area are taken here, so they never reach the backdrop.
            NewEventInterface.AddOnEvent(mask2, CloseTap, "onClick");
        }
    }

    protected override void OnEnable() => PuzzleView.PopIn(Node);

    /// <summary>The backdrop closes the view; the picture area is bound here too and ignored.</summary>
    public void CloseTap(Node go)
    {
        if (go == Node)
        {
            PuzzleView.Close(Node);
        }
    }
}
