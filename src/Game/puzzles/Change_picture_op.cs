/*
 * Start puts the start numbers into the lock fields, looks up the wheels and shows their pictures.
 * Each tap then moves one lock number on and compares the first btnCount of them with the a
 * fields, and a match that GetCanOp allows solves the puzzle. The numbered fields are reached by
 * name through NumberedFields, so renaming or retyping one makes it throw when the family is first
 * used.
 */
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
    /// <summary>
    /// The target pictures for wheels 1 to 7; those beyond btnCount are not compared.
    /// </summary>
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

    private NumberedFields<Node?> Wheels => field ??= new(this, "item_btn", 7);

    /// <summary>The picture each wheel shows.</summary>
    private NumberedFields<int> Pictures => field ??= new(this, "lock", 7);

    protected override void Start()
    {
        Restart();
        Wheels.SetAll(PuzzleView.Numbered(Node, 7));
        SetUpWheels();
        isInit = true;
    }

    protected override void OnEnable()
    {
        // Before Start has run the wheels are not looked up yet, so isInit leaves the first setup
        // to Start. A solved puzzle keeps its pictures.
        if (isInit && !isOpen)
        {
            Restart();
            SetUpWheels();
        }
    }

    /// <summary>A wheel: shows its next picture.</summary>
    public void Click1(Node go)
    {
        var i = PuzzleView.IndexOf(Wheels.ToArray(), go);
        if (i < 0)
        {
            return;
        }
        Pictures[i] = StepCycles.NextPicture(Pictures[i], MAXImage);
        // Once solved, the number has still moved on, but the picture shown stays and no sound
        // plays.
        if (isOpen)
        {
            return;
        }
        PuzzleView.ShowOnlyChild(go, Pictures[i]);
        PlaySound(PuzzleView.TapSound);
        // With btnCount 3 only wheels 1 to 3 count; 0 or more than 7 never matches. GetCanOp is
        // asked only on a match, and if it refuses, the puzzle stays open to further taps.
        if (CodeCompare.FirstMatch(btnCount, Pictures.ToArray(), new NumberedFields<int>(this, "a", 7).ToArray()) && GetCanOp())
        {
            onSolved();
            isOpen = true;
        }
    }

    private void SetUpWheels()
    {
        var wheels = Wheels.ToArray();
        PuzzleView.BindTaps(wheels, Click1);
        for (var i = 0; i < wheels.Length; i++)
        {
            // A view may have fewer than seven wheels; the absent ones are null.
            if (wheels[i] is { } wheel)
            {
                PuzzleView.ShowOnlyChild(wheel, Pictures[i]);
            }
        }
    }

    private void Restart() => Pictures.SetAll(new NumberedFields<int>(this, "start", 7).ToArray());
}
