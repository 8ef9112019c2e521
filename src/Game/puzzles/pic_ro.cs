/*
 * Runs a lock of turning discs in which the step numbers star1 to star6 are the state and each
 * disc's z rotation follows from its step. Start finds the discs, binds their taps and sets the
 * starting angles; Click advances the tapped disc and compares all steps with a1 to a6. A match
 * that GetCanOp also permits runs onSolved and ends further taps.
 */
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

    private NumberedFields<Node?> Discs => field ??= new(this, "btn", 6);

    private NumberedFields<int> Steps => field ??= new(this, "star", 6);

    protected override void Start()
    {
        var discs = PuzzleView.Numbered(Node, 6);
        Discs.SetAll(discs);
        PuzzleView.BindTaps(discs, Click);
        for (var i = 0; i < discs.Length; i++)
        {
            discs[i]?.LocalEulerAngles = Turned(Steps[i]);
        }
    }

    public new void Click(Node? go)
    {
        if (isOver)
        {
            return;
        }
        PlaySound(PuzzleView.TapSound);
        var i = PuzzleView.IndexOf(Discs.ToArray(), go);
        if (i >= 0)
        {
            // Stored before the turn starts, so the comparison below uses the new step while the
            // disc is still moving.
            Steps[i] = StepCycles.NextDiscStep(Steps[i], jiaodu);
            World.Tweens.Rotate(Discs[i]!, Turned(Steps[i]), TurnSeconds);
        }
        if (CodeCompare.FirstMatch(btnCount, Steps.ToArray(), new NumberedFields<int>(this, "a", 6).ToArray()) && GetCanOp())
        {
            onSolved();
            isOver = true;
        }
    }

    /// <summary>
    /// With jiaodu at 60, step 2 gives 120 degrees about z.
    /// </summary>
    private Vector3 Turned(int step) => new(0, 0, jiaodu * step);
}
