/*
 * Tests close-ups whose look depends on where they are opened: the scroll's two lights, the moon's
 * light and the compass needle. A test puts a scene panel on the stack, sets the level number,
 * opens the close-up over it and reads the child nodes. Leaving a close-up keeps its node, so
 * several tests reopen the same one over another panel to show that its state is worked out again
 * at each opening. GameManager.cur_level is static state and has to be set before the opening it
 * should affect.
 */
using HollowWard.Engine;

namespace HollowWard.Game.Tests.Levels;

public sealed class CloseUpLightTests : ScriptLevelTest
{
    /// <summary>Opens the close-up over <paramref name="scene"/> while <paramref name="level"/> counts as the level played.</summary>
    private Node LookOver(string scene, string closeUp, int level)
    {
        // The level starts with scene1 on the stack, so only another scene has to be shown.
        if (scene != "scene1")
        {
            Level.Show(scene);
        }
        GameManager.cur_level = level;
        return Level.OpenCloseUp(closeUp);
    }

    private void Leave(Node view) => Host.Tap(view.FindChild("return")!);

    private static bool Lit(Node view, string light) => view.FindChild(light)!.ActiveSelf;

    /// <summary>
    /// Over scene5 in level 2 the first light needs no slot; over scene1 the second needs slot 10.
    /// The level 3 row shows that the same scene gives nothing in another level.
    /// </summary>
    [Theory]
    [InlineData(2, "scene5", false, true, false)]
    [InlineData(2, "scene5", true, true, false)]
    [InlineData(2, "scene1", true, false, true)]
    [InlineData(2, "scene1", false, false, false)]
    [InlineData(2, "scene7", true, false, false)]
    [InlineData(3, "scene5", true, false, false)]
    public void TheScrollLightsUpOverSceneFiveAndOverSceneOneOnceItsSlotTenIsDone(int level, string over, bool slot10, bool first, bool second)
    {
        if (slot10)
        {
            Level.MarkSlotDone(2, 1, 10);
        }
        var view = LookOver(over, "Event_juanZhou", level);
        Assert.Equal(first, Lit(view, "1"));
        Assert.Equal(second, Lit(view, "2"));
        // Only the second light goes with slot 18 of scene 3 being done, so the same expected
        // value serves both checks.
        Assert.Equal(second, Level.IsSlotDone(2, 3, 18));
    }

    [Fact]
    public void TheScrollTakesItsLightsFromThePanelBelowAtEveryOpening()
    {
        Level.MarkSlotDone(2, 1, 10);
        var view = LookOver("scene5", "Event_juanZhou", 2);
        Leave(view);
        // The back slot closes scene5 and uncovers scene1, so the reopened scroll swaps light 1
        // for light 2.
        Host.Tap(Level.Panel("scene5").Node.FindChild("btn_9")!);
        Level.OpenCloseUp("Event_juanZhou");
        Assert.False(Lit(view, "1"));
        Assert.True(Lit(view, "2"));
    }

    [Theory]
    [InlineData(3, "scene7", true)]
    [InlineData(3, "scene11", true)]
    [InlineData(3, "scene2", false)]
    [InlineData(2, "scene7", false)]
    public void TheMoonLightsUpOverScenesSevenToElevenOfLevelThree(int level, string over, bool lit)
    {
        var view = LookOver(over, "Event_yueliang", level);
        Assert.Equal(lit, Lit(view, "1"));
        // The mark is kept under level 2, although the moon lights up only when the level played
        // is 3.
        Assert.Equal(lit, Level.IsSlotDone(2, 3, 17));
    }

    [Fact]
    public void TheMoonKeepsItsLightElsewhereInLevelThreeAndLosesItOutside()
    {
        var view = LookOver("scene7", "Event_yueliang", 3);
        Leave(view);
        Host.Tap(Level.Panel("scene7").Node.FindChild("btn_9")!);
        // Over scene1 the moon would not light afresh, yet in level 3 it keeps the light it has;
        // the next opening, in level 2, puts it out.
        Level.OpenCloseUp("Event_yueliang");
        Assert.True(Lit(view, "1"));

        Leave(view);
        GameManager.cur_level = 2;
        Level.OpenCloseUp("Event_yueliang");
        Assert.False(Lit(view, "1"));
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 90)]
    [InlineData(3, -180)]
    [InlineData(4, -90)]
    [InlineData(0, 45)]
    [InlineData(7, 45)]
    public void TheCompassNeedleFollowsTheFacingOfThePanelBelow(int facing, float angle)
    {
        Level.Panel("scene1").fx = facing;
        var compass = Level.OpenCloseUp("Event_zhiNanZhi");
        // 45 is none of the four facing angles, so facings 0 and 7 prove that the needle is left
        // alone, and facing 1 that it is really turned to 0.
        compass.FindChild("1")!.LocalEulerAngles = new(0, 0, 45);
        Leave(compass);
        Level.OpenCloseUp("Event_zhiNanZhi");
        Assert.Equal(angle, compass.FindChild("1")!.LocalEulerAngles.Z);
    }

    [Fact]
    public void InTheDarkCorridorTheCompassFollowsTheMazeAndElsewhereThePanel()
    {
        var corridor = Level.Show("scene12");
        Host.Tap(corridor.Find("maze/keys/3")!);
        Assert.Equal(3, click_by_one_by_g3_s12.instance!.fx);
        var compass = Level.OpenCloseUp("Event_zhiNanZhi");
        Assert.Equal(-180, compass.FindChild("1")!.LocalEulerAngles.Z);

        Leave(compass);
        Host.Tap(corridor.FindChild("btn_9")!);
        // The maze was left at facing 3, which would give -180; the -90 below comes from the
        // panel's own 4.
        Level.Panel("scene1").fx = 4;
        Level.OpenCloseUp("Event_zhiNanZhi");
        Assert.Equal(-90, compass.FindChild("1")!.LocalEulerAngles.Z);
    }
}
