using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>A keypad of keys "0" .. "9" that opens when they are tapped in the order of <see cref="Answerstr"/>.</summary>
public class click_by_one_by : baseGuizi
{
    public string Answerstr = "";
    public int index;
    public List<string> st = [];
    public bool isOver;

    protected override void Start()
    {
        st = TapSequence.Split(Answerstr, World.Log, Node.Path);
        index = 0;
    }

    protected override void OnEnable()
    {
        if (!isOver)
        {
            index = 0;
        }
    }

    /// <summary>A key, delivered by message dispatch.</summary>
    public void Click1(Node go)
    {
        if (isOver)
        {
            return;
        }
        PlaySound(PuzzleView.TapSound);
        if (go.Name is [>= '0' and <= '9'])
        {
            TapSequence.Press(this, st, ref index, ref isOver, go);
        }
    }
}
