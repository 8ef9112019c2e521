/*
 * Checks when GetCanOp lets an interactable be used. With isCheck off it ignores its conditions;
 * with it on, they come either from saved slot flags (readSaveData) or from flags on loaded scene
 * panels. The two modes treat blanks differently: saved mode refuses if one of the four is
 * missing, while live mode counts an empty pair as met. Log messages serve as evidence where the
 * result alone does not show which path was taken.
 */
namespace HollowWard.Game.Tests;

public sealed class ConditionTests : IDisposable
{
    private readonly FixtureLevel _level = new();

    public ConditionTests() => _level.Host.Step();

    public void Dispose() => _level.Dispose();

    private IEnumerable<string> Lines => _level.Host.Log.Entries.Select(static e => e.Message);

    [Fact]
    public void WithoutCheckingEveryConditionIsIgnored()
    {
        // None of these flags is set, so the result would be false if a condition were read.
        var b = Interactable(b =>
        {
            b.readSaveData = true;
            (b.checkString1, b.checkString2, b.checkString3) = ("1,1", "1,2", "1,3");
            (b.checkTrans1, b.checkbool1) = ("scene1", "isOver1");
        });
        Assert.True(b.GetCanOp());
    }

    /// <summary>
    /// Two numbers mean scene and slot in the current level 13; three put the level first. The
    /// numbers are joined without a separator, so "2,15" and "21,5" both read L13_OverGuiZi215. A
    /// single number or a part that is no number fails the whole check.
    /// </summary>
    [Theory]
    [InlineData("2,15|2,15|2,15|2,15", "L13_OverGuiZi215", true)]
    [InlineData("4,2,15|4,2,15|4,2,15|4,2,15", "L4_OverGuiZi215", true)]
    [InlineData("4,2,15|4,2,15|4,2,15|4,2,15", "L13_OverGuiZi215", false)]
    [InlineData("21,5|21,5|21,5|21,5", "L13_OverGuiZi215", true)]
    [InlineData("2,15|21,5|13,21,5|13,2,15", "L13_OverGuiZi215", true)]
    [InlineData("2,15|1,3|2,15|2,15", "L13_OverGuiZi215", false)]
    [InlineData("2,15|2,x|2,15|2,15", "L13_OverGuiZi215", false)]
    [InlineData("15|2,15|2,15|2,15", "L13_OverGuiZi215", false)]
    public void SavedConditionsReadTheSlotFlagsOfAnySceneAndLevel(string conditions, string setFlag, bool expected)
    {
        _level.Store.SaveDataByKey(setFlag, 1, "int");
        var c = conditions.Split('|');
        var b = Interactable(b =>
        {
            (b.isCheck, b.readSaveData) = (true, true);
            (b.checkString1, b.checkString2, b.checkString3, b.checkString4) = (c[0], c[1], c[2], c[3]);
        });
        Assert.Equal(expected, b.GetCanOp());
    }

    [Fact]
    public void SavedModeNeedsAllFourConditionsFilledEvenWhenTheirFlagsAreSet()
    {
        _level.Store.SaveDataByKey("L13_OverGuiZi215", 1, "int");
        // The fourth condition is left empty on purpose, and the three that are met do not make up
        // for it.
        var b = Interactable(b =>
        {
            (b.isCheck, b.readSaveData) = (true, true);
            (b.checkString1, b.checkString2, b.checkString3) = ("2,15", "2,15", "2,15");
        });
        Assert.False(b.GetCanOp());
        Assert.Contains("没有校验参数！！", Lines);
    }

    [Theory]
    [InlineData("", "", true, false)]
    [InlineData("scene1", "isOver3", true, false)]
    [InlineData("scene1", "isOver4", false, false)]
    [InlineData("scene1", "eventOver5", true, false)]
    [InlineData("scene1", "isOver7", false, false)]
    [InlineData("scene1", "done", false, false)]
    [InlineData("scene3", "isOver3", false, true)]
    public void LiveConditionsReadTheFlagsOfLoadedScenePanels(string panel, string flag, bool expected, bool notFoundLine)
    {
        // These calls set isOver3 and eventOver5, the flags behind the rows that expect true.
        _level.Scene.Over3();
        _level.Scene.OverEvent5();
        // The fourth pair holds in all rows, so the second decides the result. In the first row it
        // has a flag but no panel, which counts as empty although isOver4 is not set.
        var b = Interactable(b =>
        {
            b.isCheck = true;
            (b.checkTrans2, b.checkbool2) = (panel, flag);
            (b.checkTrans4, b.checkbool4) = panel == "" ? ("", "isOver4") : ("scene1", "isOver3");
        });
        Assert.Equal(expected, b.GetCanOp());
        Assert.Equal(notFoundLine, Lines.Contains("未赋值！或还没有打开相应scene"));
    }

    [Fact]
    public void EveryLiveConditionIsEvaluatedEvenAfterAFalseOne()
    {
        // The first condition is already false. The log line about scene9 can only come from the
        // third, so evaluation must not stop early.
        var b = Interactable(b =>
        {
            b.isCheck = true;
            (b.checkTrans1, b.checkbool1) = ("scene1", "isOver4");
            (b.checkTrans3, b.checkbool3) = ("scene9", "isOver4");
        });
        Assert.False(b.GetCanOp());
        Assert.Contains("没有发现对象----scene9", Lines);
    }

    [Fact]
    public void CheckingWithoutACallTargetNameIsReportedAtCreation()
    {
        // The message about the missing target does not block use: with no condition filled in,
        // the check passes.
        var b = Interactable(b => b.isCheck = true);
        Assert.Contains("请添加需要校验的物体--" + b.Node.Name, Lines);
        Assert.True(b.GetCanOp());
    }

    /// <summary>
    /// The settings have to be in place before the component starts, because the missing-target
    /// message is logged at creation.
    /// </summary>
    private baseGuizi Interactable(Action<baseGuizi> configure) =>
        _level.Add<baseGuizi>(_level.Node(FixtureLevel.Scene1), "lock", configure);
}
