using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>
/// Four live conditions, one per child "1" .. "4": each met condition shows its child, and children
/// stay shown. When every child is shown the completion runs.
/// </summary>
public class L3_3_jce : baseGuizi
{
    protected override bool RetriesCallTargetEachFrame => false;

    protected override void OnEnable()
    {
        (string panel, string flag)[] conditions =
            [(checkTrans1, checkbool1), (checkTrans2, checkbool2), (checkTrans3, checkbool3), (checkTrans4, checkbool4)];
        for (var i = 0; i < conditions.Length; i++)
        {
            var (panel, flag) = conditions[i];
            if (getbool(PanelManager.GetInstance().GetPanel(panel), flag))
            {
                LevelNodes.SetActive(this, (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), true);
            }
        }
        if (Node.Children.All(static c => c.ActiveSelf))
        {
            onOpen();
        }
    }
}
