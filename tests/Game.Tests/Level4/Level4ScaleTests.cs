namespace HollowWard.Game.Tests;

/// <summary>
/// The brass weight of the drug scale is in the bar only while it lies in the open weights box: it is
/// not saved, so a restart takes it out of the bar and the box's view hands it over again, never twice;
/// once on the pan it is gone for good and the tare drawer gives Agnes's locker key.
/// </summary>
public sealed class Level4ScaleTests
{
    private const string Weight = "g4_weight";

    [Fact]
    public void The_weights_box_hands_over_one_weight_at_every_look_until_it_is_on_the_pan()
    {
        using var p = Level4Walkthrough.NewPlayer();
        Level4Walkthrough.EnterFromTheLevelSelect(p);
        p.OpenSlot(2, 3);
        Assert.False(p.Has(Weight));

        p.TapInside("box/click");
        p.Host.Advance(0.6);
        Assert.Equal(1, p.Items.Count(static i => i == Weight));
        p.Return();
        p.OpenSlot(2, 3);
        Assert.Equal(1, p.Items.Count(static i => i == Weight));

        p.Restart();
        p.EnterLevel();
        Assert.False(p.Has(Weight), "the weight is not saved in the bar");
        p.OpenSlot(2, 3);
        Assert.Equal(1, p.Items.Count(static i => i == Weight));

        p.Select(Weight);
        p.TapInside("pan/click");
        p.Host.Advance(0.6);
        Assert.False(p.Has(Weight));
        Assert.True(p.Done(2, 12));
        p.TapInside("drawer/mask/item");
        p.Host.Advance(1.8);
        Assert.True(p.Has("g4_lockerkey"));

        p.Restart();
        p.EnterLevel();
        p.OpenSlot(2, 3);
        Assert.False(p.Has(Weight), "the weight on the pan never comes back");
        Assert.True(p.Shown("s2_guizi3", "root/tipped"));
        Assert.Empty(p.Host.Errors);
    }
}
