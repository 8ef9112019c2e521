using HollowWard.Engine;

namespace HollowWard.Game.Tests;

/// <summary>
/// A place of the workshop tapped without the thing it needs says what it lacks, in the tip banner,
/// and stays as it was: the clue is in the scene, not only in the hint book.
/// </summary>
public sealed class Level5LockedPlacesTests
{
    [Theory]
    [InlineData(6, 11, "board/click", 50)]
    [InlineData(1, 20, "lock/click", 51)]
    [InlineData(2, 2, "padlock/click", 52)]
    [InlineData(3, 3, "firebox/click", 53)]
    [InlineData(3, 2, "soot/click", 55)]
    public void A_place_tapped_without_its_thing_says_what_it_lacks(int scene, int slot, string place, int tip)
    {
        using var p = Level5Walkthrough.NewPlayer();
        Level5Walkthrough.EnterWithNothingCarriedIn(p);
        p.OpenSlot(scene, slot);
        p.TapInside(place);
        p.Host.Step();

        Assert.Equal(GameTIshi.getInfo(tip), p.Host.Find(GameManager.HudRoot + "/tipPanel/info/Text")!.GetComponent<Text>()!.Content);
        Assert.False(p.Done(scene, slot));
        Assert.Empty(p.Host.Errors);
    }

    [Fact]
    public void The_silent_music_box_says_its_spring_is_missing()
    {
        using var p = Level5Walkthrough.NewPlayer();
        Level5Walkthrough.EnterWithNothingCarriedIn(p);
        p.Play(new SolutionWalk(p, Level5Walkthrough.Solution).Through("pry bar"));
        p.OpenSlot(6, 11);
        p.Select(Level5Walkthrough.PryBar);
        p.TapInside("board/click");
        p.Host.Advance(1.8);
        p.Select("g5_zhi1");
        p.ClearOverlays();
        p.OpenSlot(6, 10);
        p.TapInside("box/click");
        p.Host.Step();

        Assert.Equal(GameTIshi.getInfo(54), p.Host.Find(GameManager.HudRoot + "/tipPanel/info/Text")!.GetComponent<Text>()!.Content);
        Assert.False(p.Done(6, 10));
        Assert.Empty(p.Host.Errors);
    }
}
