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

    public void openGuizi(int index)
    {
        World.Log.Info("sele --" + index.ToString(CultureInfo.InvariantCulture));
        if (index is >= 1 and <= 4)
        {
            var flag = new[] { seleA_int, seleB_int, seleC_int, seleD_int }[index - 1];
            if (flag != 0)
            {
                World.Prefs.SetInt("valueKey" + flag.ToString(CultureInfo.InvariantCulture), 1);
            }
            完成后要打开的OBJ = new[] { seleA, seleB, seleC, seleD }[index - 1];
        }
        if (this.IsAlive() && GetCanOp())
        {
            onOpen();
        }
    }
}
