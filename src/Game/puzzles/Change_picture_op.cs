using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>
/// Up to seven picture wheels "1" .. "7"; each shows one of its children "1" .. <see cref="MAXImage"/>
/// and a tap shows the next. An unsolved puzzle starts over each time it is shown.
/// </summary>
public class Change_picture_op : baseGuizi
{
    public Node? item_btn1;
    public Node? item_btn2;
    public Node? item_btn3;
    public Node? item_btn4;
    public Node? item_btn5;
    public Node? item_btn6;
    public Node? item_btn7;
    public int btnCount;
    public int MAXImage;
    public int start1;
    public int start2;
    public int start3;
    public int start4;
    public int start5;
    public int start6;
    public int start7;
    public int a1;
    public int a2;
    public int a3;
    public int a4;
    public int a5;
    public int a6;
    public int a7;
    public bool isOpen;
    public bool isInit;
    public int lock1;
    public int lock2;
    public int lock3;
    public int lock4;
    public int lock5;
    public int lock6;
    public int lock7;

    private Node?[] Wheels => [item_btn1, item_btn2, item_btn3, item_btn4, item_btn5, item_btn6, item_btn7];

    protected override void Start()
    {
        (lock1, lock2, lock3, lock4, lock5, lock6, lock7) = (start1, start2, start3, start4, start5, start6, start7);
        var p = PuzzleView.Numbered(Node, 7);
        (item_btn1, item_btn2, item_btn3, item_btn4, item_btn5, item_btn6, item_btn7) = (p[0], p[1], p[2], p[3], p[4], p[5], p[6]);
        SetUpWheels();
        isInit = true;
    }

    protected override void OnEnable()
    {
        if (isInit && !isOpen)
        {
            (lock1, lock2, lock3, lock4, lock5, lock6, lock7) = (start1, start2, start3, start4, start5, start6, start7);
            SetUpWheels();
        }
    }

    /// <summary>A wheel: shows its next picture.</summary>
    public void Click1(Node go)
    {
        var i = PuzzleView.IndexOf(Wheels, go);
        if (i < 0)
        {
            return;
        }
        Lock(i) = StepCycles.NextPicture(Lock(i), MAXImage);
        if (isOpen)
        {
            return;
        }
        PuzzleView.ShowOnlyChild(go, Lock(i));
        PlaySound(PuzzleView.TapSound);
        if (CodeCompare.FirstMatch(btnCount, [lock1, lock2, lock3, lock4, lock5, lock6, lock7], [a1, a2, a3, a4, a5, a6, a7]) && GetCanOp())
        {
            onOpen();
            isOpen = true;
        }
    }

    private void SetUpWheels()
    {
        var wheels = Wheels;
        PuzzleView.BindTaps(wheels, Click1);
        for (var i = 0; i < wheels.Length; i++)
        {
            if (wheels[i] is { } wheel)
            {
                PuzzleView.ShowOnlyChild(wheel, Lock(i));
            }
        }
    }

    private ref int Lock(int wheel)
    {
        switch (wheel)
        {
            case 0:
                return ref lock1;
            case 1:
                return ref lock2;
            case 2:
                return ref lock3;
            case 3:
                return ref lock4;
            case 4:
                return ref lock5;
            case 5:
                return ref lock6;
            default:
                return ref lock7;
        }
    }
}
