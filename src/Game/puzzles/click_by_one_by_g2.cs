using System.Numerics;
using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>
/// The tap-sequence keypad with a lever: keys "1" and "2" also swing the lever picture "item" one way
/// or the other and back. The view pops in when shown and closes when its backdrop is tapped.
/// </summary>
public class click_by_one_by_g2 : baseGuizi
{
    private const float SwingSeconds = 0.2f;

    public string Answerstr = "";
    public int index;
    public List<string> st = [];
    public bool isOver;
    public bool canOPBtn1;
    public bool canOPBtn2;
    public Node? Mask;
    public Node? item;

    protected override void Start()
    {
        canOPBtn1 = true;
        canOPBtn2 = true;
        item = Node.FindChild("item");
        st = TapSequence.Split(Answerstr, World.Log, Node.Path);
        index = 0;
        Mask = Node;
        NewEventInterface.AddOnEvent(Node, Click2, "onClick");
    }

    protected override void OnEnable()
    {
        PuzzleView.PopIn(Node);
        if (!isOver)
        {
            index = 0;
        }
    }

    /// <summary>The backdrop: closes the view.</summary>
    public void Click2(Node go) => PuzzleView.Close(Node);

    /// <summary>A key, delivered by message dispatch. A lever key tapped while its swing runs is dropped.</summary>
    public void Click1(Node go)
    {
        if (isOver)
        {
            return;
        }
        switch (go.Name)
        {
            case "1":
                if (!canOPBtn1)
                {
                    return;
                }
                canOPBtn1 = false;
                Swing(-49.858f, () => canOPBtn1 = true);
                break;
            case "2":
                if (!canOPBtn2)
                {
                    return;
                }
                canOPBtn2 = false;
                Swing(50.955f, () => canOPBtn2 = true);
                break;
            case "0" or "3" or "4" or "5" or "6" or "7" or "8" or "9":
                break;
            default:
                return;
        }
        PlaySound(PuzzleView.TapSound);
        TapSequence.Press(this, st, ref index, ref isOver, go);
    }

    private void Swing(float degrees, Action done)
    {
        if (item is not { } lever)
        {
            done();
            return;
        }
        World.Tweens.Rotate(lever, new Vector3(0, 0, degrees), SwingSeconds)
            .OnComplete(() => World.Tweens.Rotate(lever, Vector3.Zero, SwingSeconds).OnComplete(done));
    }
}
