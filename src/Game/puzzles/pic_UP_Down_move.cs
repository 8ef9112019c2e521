using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>
/// Up to four pictures "op/1" .. "op/4" that slide up and down between fixed y positions, each tap one position on,
/// bouncing at the ends.
/// </summary>
public class pic_UP_Down_move : baseGuizi
{
    public Node? item_btn1;
    public Node? item_btn2;
    public Node? item_btn3;
    public Node? item_btn4;
    public int btnCount;
    public int levelCount;
    public int lock1;
    public int lock2;
    public int lock3;
    public int lock4;
    public float targetPos1;
    public float targetPos2;
    public float targetPos3;
    public float targetPos4;
    public int ans1;
    public int ans2;
    public int ans3;
    public int ans4;
    public bool isOpen;
    public bool up1;
    public bool up2;
    public bool up3;
    public bool up4;

    private Node?[] Items => [item_btn1, item_btn2, item_btn3, item_btn4];

    protected override void Start()
    {
        var p = PuzzleView.Numbered(Node, 4, "op/");
        (item_btn1, item_btn2, item_btn3, item_btn4) = (p[0], p[1], p[2], p[3]);
        for (var i = 0; i < p.Length; i++)
        {
            if (p[i] is { } item)
            {
                EventInterface.AddOnEvent(item, Node, "Click1", "onClick");
                MoveStep(i);
            }
        }
    }

    /// <summary>A picture, delivered by message dispatch: one position on. The position moves on even once solved.</summary>
    public void Click1(Node go)
    {
        var i = PuzzleView.IndexOf(Items, go);
        if (i < 0)
        {
            return;
        }
        Lock(i) = StepCycles.NextSliderPosition(Lock(i), ref Up(i), levelCount);
        MoveStep(i);
    }

    private void MoveStep(int i)
    {
        if (isOpen || Items[i] is not { } item)
        {
            return;
        }
        World.Tweens.MoveAxis(item, 1, SliderRail.Coordinate(Lock(i), targetPos1, targetPos2, targetPos3, targetPos4), SliderRail.Seconds);
        PlaySound(PuzzleView.TapSound);
        if (CodeCompare.FirstMatch(btnCount, [lock1, lock2, lock3, lock4], [ans1, ans2, ans3, ans4]))
        {
            onOpen();
            isOpen = true;
        }
    }

    private ref int Lock(int item)
    {
        switch (item)
        {
            case 0:
                return ref lock1;
            case 1:
                return ref lock2;
            case 2:
                return ref lock3;
            default:
                return ref lock4;
        }
    }

    private ref bool Up(int item)
    {
        switch (item)
        {
            case 0:
                return ref up1;
            case 1:
                return ref up2;
            case 2:
                return ref up3;
            default:
                return ref up4;
        }
    }
}
