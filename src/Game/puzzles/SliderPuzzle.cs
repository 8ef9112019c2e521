using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>
/// What the two slider puzzles share: pictures "op/1" .. "op/N" that each tap moves one position on
/// along a rail, bouncing at its ends. Positions 0 .. 3 stand at <see cref="targetPos1"/> ..
/// <see cref="targetPos4"/>, any other at 0. Each kind declares its own numbered
/// <c>item_btn</c>, <c>lock</c>, <c>ans</c> and <c>up</c> fields.
/// </summary>
public abstract class SliderPuzzle : baseGuizi
{
    private const float SlideSeconds = 0.3f;

    public int btnCount;
    public int levelCount;
    public float targetPos1;
    public float targetPos2;
    public float targetPos3;
    public float targetPos4;
    public bool isOpen;

    /// <summary>How many pictures the kind has.</summary>
    protected abstract int ItemCount { get; }

    /// <summary>0 for a rail along x, 1 along y.</summary>
    protected abstract int Axis { get; }

    private NumberedFields<Node?> Items => field ??= new(this, "item_btn", ItemCount);

    private NumberedFields<int> Positions => field ??= new(this, "lock", ItemCount);

    private NumberedFields<bool> TowardsStart => field ??= new(this, "up", ItemCount);

    /// <summary>Binds every picture and puts it on its start position, with the tap sound; that may already solve the puzzle.</summary>
    protected override void Start()
    {
        Items.SetAll(PuzzleView.Numbered(Node, ItemCount, "op/"));
        for (var i = 0; i < ItemCount; i++)
        {
            if (Items[i] is { } item)
            {
                EventInterface.AddOnEvent(item, Node, "Click1", "onClick");
                MoveStep(i);
            }
        }
    }

    /// <summary>A picture, delivered by message dispatch: one position on. The position moves on even once solved.</summary>
    public void Click1(Node go)
    {
        var i = PuzzleView.IndexOf(Items.ToArray(), go);
        if (i < 0)
        {
            return;
        }
        var towardsStart = TowardsStart[i];
        Positions[i] = StepCycles.NextSliderPosition(Positions[i], ref towardsStart, levelCount);
        TowardsStart[i] = towardsStart;
        MoveStep(i);
    }

    private void MoveStep(int i)
    {
        if (isOpen || Items[i] is not { } item)
        {
            return;
        }
        World.Tweens.MoveAxis(item, Axis, Coordinate(Positions[i]), SlideSeconds);
        PlaySound(PuzzleView.TapSound);
        if (CodeCompare.FirstMatch(btnCount, Positions.ToArray(), new NumberedFields<int>(this, "ans", ItemCount).ToArray()))
        {
            onSolved();
            isOpen = true;
        }
    }

    private float Coordinate(int position) => position switch
    {
        0 => targetPos1,
        1 => targetPos2,
        2 => targetPos3,
        3 => targetPos4,
        _ => 0f,
    };
}
