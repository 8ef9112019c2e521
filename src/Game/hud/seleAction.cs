using System.Globalization;
using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>
/// An interactable finished by a question: it asks as soon as it starts; the answer sets its flag
/// "valueKey" + number and completes by opening that answer's node.
/// </summary>
public class seleAction : baseGuizi
{
    public int seleA_int;
    public int seleB_int;
    public int seleC_int;
    public int seleD_int;
    public int SeleID;
    public Node? seleA;
    public Node? seleB;
    public Node? seleC;
    public Node? seleD;

    protected override bool RetriesCallTargetEachFrame => false;

    protected override void Start() => GameManager.GetInstance().showSele(SeleID, openGuizi);

    private int _answer;

    /// <summary>The answer is saved with the owed completion, which opens that answer's node.</summary>
    protected override int PromiseValue => _answer is >= 1 and <= 4 ? _answer : 1;

    public void openGuizi(int index)
    {
        World.Log.Info("sele --" + index.ToString(CultureInfo.InvariantCulture));
        using var batch = World.Prefs.Batch();
        if (index is >= 1 and <= 4)
        {
            var flag = new[] { seleA_int, seleB_int, seleC_int, seleD_int }[index - 1];
            if (flag != 0)
            {
                World.Prefs.SetInt("valueKey" + flag.ToString(CultureInfo.InvariantCulture), 1);
            }
            Choose(index);
        }
        if (this.IsAlive() && GetCanOp())
        {
            onOpen();
        }
    }

    /// <summary>Built again owing the completion of an answer: it opens that answer's node, as chosen.</summary>
    protected override void FinishPromised()
    {
        Choose(PromisedChoice);
        base.FinishPromised();
    }

    private void Choose(int index)
    {
        _answer = index;
        if (index is >= 1 and <= 4)
        {
            完成后要打开的OBJ = new[] { seleA, seleB, seleC, seleD }[index - 1];
        }
    }
}
