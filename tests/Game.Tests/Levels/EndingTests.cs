/*
 * Tests what leads to each of the four endings and what an ending leaves behind. The helpers mark
 * slots as done, the final door is tapped, and the tests read which "Over" panel appeared under
 * the HUD, which lines were unlocked and which preference was written. Slots must be marked before
 * the tap, since the door chooses at that moment. Further tests load the ending panels directly
 * and check a button and a picture check that depend on saved progress.
 */
using HollowWard.Engine;

namespace HollowWard.Game.Tests.Levels;

public sealed class EndingTests : ScriptLevelTest
{
    private const string Door = ScriptLevel.Panels + "/scene1/door";
    private const string Hud = "Canvas_ui/Root";

    private static readonly (int Level, int Scene, int Slot)[] Secrets = [(2, 1, 16), (2, 9, 3), (3, 12, 3), (4, 4, 3), (5, 1, 1)];

    /// <summary>
    /// The default of -1 matches no index, so all five are marked; 0 to 4 leaves out that one.
    /// </summary>
    private void FindSecrets(int missing = -1)
    {
        for (var i = 0; i < Secrets.Length; i++)
        {
            if (i != missing)
            {
                Level.MarkSlotDone(Secrets[i].Level, Secrets[i].Scene, Secrets[i].Slot);
            }
        }
    }

    private void Choose(bool a, bool b)
    {
        // The first choice is slot 10 of scene 6 in level 5, the second slot 2 of scene 1 in level
        // 6.
        if (a)
        {
            Level.MarkSlotDone(5, 6, 10);
        }
        if (b)
        {
            Level.MarkSlotDone(6, 1, 2);
        }
    }

    private string[] Endings() =>
        Host.Find(Hud)!.Children.Where(static c => c.Name.StartsWith("Over", StringComparison.Ordinal)).Select(static c => c.Name).ToArray();

    private int[] UnlockedEndingLines() => Enumerable.Range(2, 4).Where(WRText.instance!.GetInfo).ToArray();

    /// <summary>
    /// Without all secrets the choices do not matter and ending 1 follows. With them, a alone leads
    /// to 3, a and b to 4, and without a it is 2 whatever b is.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, 1)]
    [InlineData(false, true, true, 1)]
    [InlineData(true, false, false, 2)]
    [InlineData(true, false, true, 2)]
    [InlineData(true, true, false, 3)]
    [InlineData(true, true, true, 4)]
    public void TheFinalDoorChoosesTheEndingByWhatWasFound(bool allSecrets, bool a, bool b, int ending)
    {
        if (allSecrets)
        {
            FindSecrets();
        }
        Choose(a, b);
        Host.Tap(Door);
        Assert.Equal(["Over" + ending + "Panel"], Endings());
        Assert.Equal([ending + 1], UnlockedEndingLines());
        Assert.Equal(1, Level.Prefs.GetInt("IsPassOver", 0));
        Assert.Empty(Host.Errors);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void OneMissingSecretIsEnoughForTheFirstEnding(int missing)
    {
        FindSecrets(missing);
        // With both choices made, a full set would lead to ending 4, so the result of 1 can only
        // come from the one secret left out.
        Choose(a: true, b: true);
        Host.Tap(Door);
        Assert.Equal(["Over1Panel"], Endings());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void AnEndingPanelCoversTheGameWithItsPictureAndHidesItsWayHome(int ending)
    {
        var panel = PanelManager.GetInstance().LoadOther(enterOverDoor.PanelPath(ending), Host.Find(Hud)!)!;
        // One frame lets the loaded panel settle before its picture and hidden button are read.
        Host.Step();
        Assert.Equal("ending/ending" + ending, panel.GetComponent<Image>()!.SpritePath);
        Assert.False(panel.FindChild("1")!.ActiveSelf);
        Assert.False(Host.IsTappable(Door));
        Assert.Empty(Host.Errors);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(2, false)]
    public void TheSlotTenButtonShowsOnceSlotElevenOfSceneSixInLevelFiveIsDone(int flag, bool shown)
    {
        // The key runs scene 6 and slot 11 together as 611. Only the value 1 counts as done, and
        // it must be stored before the panel is shown.
        Level.Prefs.SetInt("L5_OverGuiZi611", flag);
        var panel = Level.Show("scene8");
        Assert.Equal(shown, panel.FindChild("btn_10")!.ActiveSelf);
    }

    [Fact]
    public void ThePictureCheckRecordsTheNotesAtEveryShowingWhileAllFiveAreHeld()
    {
        Level.Give("g2_zhi2", "g2_zhi3", "g2_zhi4", "g4_zhi2");
        // Four of the five notes are held here, so the check's first showing must record nothing.
        var check = Level.Fixture.Add<checkAllPic>(Host.Find(Hud)!, "check").Node;
        Assert.False(WRText.instance!.GetInfo(0));

        Level.Give("g5_zhi1");
        for (var showing = 0; showing < 2; showing++)
        {
            // Deleting the file first means that its return proves a fresh write at this showing,
            // not one left from the last round.
            Host.World.Data.Delete(WRText.FileName);
            check.SetActive(false);
            check.SetActive(true);
            Assert.True(Host.World.Data.Exists(WRText.FileName));
            Assert.True(WRText.instance.GetInfo(0));
        }
    }
}
