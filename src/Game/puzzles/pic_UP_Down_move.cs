using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>Up to four pictures "op/1" .. "op/4" that slide up and down between fixed y positions.</summary>
public class pic_UP_Down_move : SliderPuzzle
{
    public Node? item_btn1;
    public Node? item_btn2;
    public Node? item_btn3;
    public Node? item_btn4;
    public int lock1;
    public int lock2;
    public int lock3;
    public int lock4;
    public int ans1;
    public int ans2;
    public int ans3;
    public int ans4;
    public bool up1;
    public bool up2;
    public bool up3;
    public bool up4;

    protected override int ItemCount => 4;

    protected override int Axis => 1;
}
