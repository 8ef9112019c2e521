/*
 * Follows a picked-up picture from its place in the scene to the inventory bar. A copy grows at
 * the centre, flies to a target and is destroyed, and the item joins the bar at the end of that
 * flight. Saving doesn't wait for the flight.
 */
using System.Numerics;

namespace HollowWard.Game.Tests;

public sealed class FlyInTests : IDisposable
{
    private readonly HudLevel _level = new();

    public void Dispose() => _level.Dispose();

    /// <summary>
    /// With the bar open the target drops 100 per held item and stops at -163: three held give 200
    /// - 300 = -100, while four would give -200. With the bar closed it is 318 whatever is held.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 200)]
    [InlineData(true, 1, 100)]
    [InlineData(true, 2, 0)]
    [InlineData(true, 3, -100)]
    [InlineData(true, 4, -163)]
    [InlineData(true, 7, -163)]
    [InlineData(false, 0, 318)]
    [InlineData(false, 5, 318)]
    public void APickedPictureGrowsAtTheCentreThenFliesToItsSlotOrIntoTheBag(bool barOpen, int held, float targetY)
    {
        _level.Give([.. Enumerable.Range(1, held).Select(static i => "g4_thing" + i)]);
        if (!barOpen)
        {
            _level.TapHud("openBeibao");
            _level.Host.Advance(0.6);
        }
        var picture = _level.Picture("g4_lamp", new Vector2(-200, 150));
        _level.Navigator.getItem(picture, "g4_lamp", false);
        // The copy is the newest child of the HUD node, hence the last one.
        var copy = _level.Ui.Node.Children[^1];
        Assert.Equal("g4_lamp", copy.Name);
        Assert.Equal(picture.WorldCenter, copy.WorldCenter);

        _level.Host.Advance(0.5);
        Assert.Equal(new Vector3(2), copy.LocalScale);
        Assert.Equal(Vector3.Zero, copy.LocalPosition);
        Assert.DoesNotContain("g4_lamp", _level.Ui.itemListName);

        _level.Host.Advance(0.52);
        Assert.True(copy.IsDestroyed);
        Assert.Equal(new Vector3(524, targetY, 0), copy.LocalPosition);
        Assert.Equal("g4_lamp", _level.Ui.itemListName[^1]);
        // Each item given beforehand played the sound too, so those plays are subtracted.
        Assert.Equal(1, _level.Plays("music/getItem") - held);
        Assert.True(picture.ActiveSelf);
    }

    [Fact]
    public void APickupIsSavedAtOnceAndAPickupWithoutAPictureEntersTheBarAtOnce()
    {
        var store = GameInfoDataManager.GetInstance();
        // The last argument picks the store that receives the item. No time is advanced, so the
        // lamp is saved but not yet in the bar, and the one sound belongs to the key.
        _level.Navigator.getItem(_level.Picture("g4_lamp", Vector2.Zero), "g4_lamp", true);
        _level.Navigator.getItem(null, "g4_key", false);
        Assert.Equal("g4_lamp", store.GetDontDestoryInventory(HudLevel.FixtureLevelNumber));
        Assert.Equal("g4_key", store.GetInventory(HudLevel.FixtureLevelNumber));
        Assert.Equal(["g4_key"], _level.Ui.itemListName);
        Assert.Equal(1, _level.Plays("music/getItem"));
    }
}
