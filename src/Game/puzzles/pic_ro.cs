using System.Numerics;
using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>Up to six discs "1" .. "6"; each tap turns a disc one step of <see cref="jiaodu"/> degrees.</summary>
public class pic_ro : baseGuizi
{
    private const float TurnSeconds = 0.2f;

    public int btnCount;
    public Node? btn1;
    public Node? btn2;
    public Node? btn3;
    public Node? btn4;
    public Node? btn5;
    public Node? btn6;
    public int star1;
    public int star2;
    public int star3;
    public int star4;
    public int star5;
    public int star6;
    public int a1;
    public int a2;
    public int a3;
    public int a4;
    public int a5;
    public int a6;
    public bool isOver;
    public float jiaodu;

    protected override bool RetriesCallTargetEachFrame => false;

    private Node?[] Discs => [btn1, btn2, btn3, btn4, btn5, btn6];

    protected override void Start()
    {
        var discs = PuzzleView.Numbered(Node, 6);
        (btn1, btn2, btn3, btn4, btn5, btn6) = (discs[0], discs[1], discs[2], discs[3], discs[4], discs[5]);
        PuzzleView.BindTaps(discs, Click);
        for (var i = 0; i < discs.Length; i++)
        {
            discs[i]?.LocalEulerAngles = Turned(Step(i));
        }
    }

    public new void Click(Node? go)
    {
        if (isOver)
        {
            return;
        }
        PlaySound(PuzzleView.TapSound);
        var discs = Discs;
        var i = PuzzleView.IndexOf(discs, go);
        if (i >= 0)
        {
            ref var step = ref Step(i);
            step = StepCycles.NextDiscStep(step, jiaodu);
            World.Tweens.Rotate(discs[i]!, Turned(step), TurnSeconds);
        }
        if (CodeCompare.FirstMatch(btnCount, [star1, star2, star3, star4, star5, star6], [a1, a2, a3, a4, a5, a6]) && GetCanOp())
        {
            onOpen();
            isOver = true;
        }
    }

    private Vector3 Turned(int step) => new(0, 0, jiaodu * step);

    private ref int Step(int disc)
    {
        switch (disc)
        {
            case 0:
                return ref star1;
            case 1:
                return ref star2;
            case 2:
                return ref star3;
            case 3:
                return ref star4;
            case 4:
                return ref star5;
            default:
                return ref star6;
        }
    }
}
