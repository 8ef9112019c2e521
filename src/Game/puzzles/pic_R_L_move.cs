using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>
/// Up to five pictures "op/1" .. "op/5" that slide left and right between fixed x positions, each tap one position on,
/// bouncing at the ends. The view pops in when shown and closes when its backdrop is tapped.
/// </summary>
public class pic_R_L_move : baseGuizi
{
    public Node? item_btn1;
    public Node? item_btn2;
    public Node? item_btn3;
    public Node? item_btn4;
    public Node? item_btn5;
    public Node? Mask;
    public Node? mask2;
    public int btnCount;
    public int levelCount;
    public int lock1;
    public int lock2;
    public int lock3;
    public int lock4;
    public int lock5;
    public float targetPos1;
    public float targetPos2;
    public float targetPos3;
    public float targetPos4;
    public int ans1;
    public int ans2;
    public int ans3;
    public int ans4;
    public int ans5;
    public bool isOpen;
    public bool up1;
    public bool up2;
    public bool up3;
    public bool up4;
    public bool up5;

    private Node?[] Items => [item_btn1, item_btn2, item_btn3, item_btn4, item_btn5];

    protected override void Start()
    {
        var p = PuzzleView.Numbered(Node, 5, "op/");
        (item_btn1, item_btn2, item_btn3, item_btn4, item_btn5) = (p[0], p[1], p[2], p[3], p[4]);
        Mask = Node;
        NewEventInterface.AddOnEvent(Node, CloseTap, "onClick");
        for (var i = 0; i < p.Length; i++)
        {
            if (p[i] is { } item)
            {
                EventInterface.AddOnEvent(item, Node, "Click1", "onClick");
                MoveStep(i);
            }
        }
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
        World.Tweens.MoveAxis(item, 0, SliderRail.Coordinate(Lock(i), targetPos1, targetPos2, targetPos3, targetPos4), SliderRail.Seconds);
        PlaySound(PuzzleView.TapSound);
        if (CodeCompare.FirstMatch(btnCount, [lock1, lock2, lock3, lock4, lock5], [ans1, ans2, ans3, ans4, ans5]))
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
            case 3:
                return ref lock4;
            default:
                return ref lock5;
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
            case 3:
                return ref up4;
            default:
                return ref up5;
        }
    }
}
