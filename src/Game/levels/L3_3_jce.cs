using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>
/// Four live conditions, one per child "1" .. "4": each met condition shows its child, and children
/// stay shown. When every child is shown the completion runs. The conditions are checked on every
/// showing, and again when a panel opened over the view (a close-up) has closed, so a condition met
/// there shows its child as soon as the view is seen again.
/// </summary>
public class L3_3_jce : baseGuizi
{
    private bool _covered;

    protected override bool RetriesCallTargetEachFrame => false;

    protected override void OnEnable()
    {
        _covered = false;
        Check();
    }

    protected override void Update()
    {
        if (ScenePanels.Top() is not { } top || !Node.IsDescendantOf(top))
        {
            _covered = true;
            return;
        }
        if (_covered)
        {
            _covered = false;
            if (!AllShown)
            {
                Check();
            }
        }
    }

    private bool AllShown => Node.Children.All(static c => c.ActiveSelf);

    private void Check()
    {
        if (AllShown)
        {
            onOpen();
            return;
        }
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
        if (AllShown)
        {
            onOpen();
        }
    }
}
