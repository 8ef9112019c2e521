/*
 * Tests how TapFeedback answers a tap on a locked place or a key. Place hangs a node under the
 * scene panel, either with a picture or fully transparent: a picture shakes, while a transparent
 * area gets a padlock mark under the HUD. The tests step or advance the host themselves, so they
 * can look at a node in mid-movement and again when it should be at rest.
 */
using System.Numerics;
using HollowWard.Engine;

namespace HollowWard.Game.Tests;

public sealed class TapFeedbackTests : IDisposable
{
    private readonly HeadlessHost _host = GameHost.Start();

    public TapFeedbackTests() => _host.StartAtHome();

    public void Dispose() => _host.Dispose();

    private Node Place(bool picture)
    {
        var node = new Node("place") { Size = new Vector2(120), LocalPosition = new Vector3(200, -40, 0) };
        node.SetParent(_host.Find(GameManager.ScenePanelRoot));
        var image = node.AddComponent<Image>();
        if (picture)
        {
            image.SpritePath = "ui/level_button";
        }
        else
        {
            image.Color = image.Color.WithAlpha(0);
        }
        return node;
    }

    /// <summary>
    /// Looked up anew at each use, so null means that the mark is not there at that moment.
    /// </summary>
    private Node? Mark => _host.Find(GameManager.HudRoot + "/lockedMark");

    [Fact]
    public void APictureThatIsNotReadyShakesAndComesBackToRestEvenWhenTappedAgainMidShake()
    {
        var place = Place(picture: true);
        var rest = place.LocalPosition;

        TapFeedback.Locked(place);
        _host.Advance(0.03);
        Assert.NotEqual(rest, place.LocalPosition);
        // This tap falls mid-shake; taking the shifted position as the rest position would leave
        // the node displaced.
        TapFeedback.Locked(place);
        _host.Advance(0.5);

        Assert.Equal(rest, place.LocalPosition);
        Assert.Null(Mark);
        Assert.Equal(2, _host.Audio.Plays.Count(p => p.Clip == TapFeedback.LockedClip));
    }

    [Fact]
    public void AnInvisibleTapAreaShowsAPadlockOverItsMiddleThatGoesAwayWithItsLine()
    {
        var place = Place(picture: false);

        TapFeedback.Locked(place, tip: 2);
        _host.Step();

        Assert.NotNull(Mark);
        Assert.Equal(place.WorldCenter, Mark!.WorldCenter);
        // The padlock lies over the place, so it must not catch the taps meant for it.
        Assert.False(Mark.GetComponent<Image>()!.RaycastTarget);
        Assert.Contains("tipPanel", _host.Find(GameManager.HudRoot)!.Children.Select(static c => c.Name));
        _host.Advance(1);
        Assert.Null(Mark);
    }

    [Fact]
    public void ATapOnALockedPlaceAnswersWithTheSoundThePadlockAndItsLine()
    {
        var place = Place(picture: false);
        place.AddComponent<LockedPlace>().lockedTip = 2;
        _host.Step();

        _host.Tap(place);
        _host.Step();

        Assert.NotNull(Mark);
        Assert.Single(_host.Audio.Plays, p => p.Clip == TapFeedback.LockedClip);
        Assert.Equal(GameTIshi.getInfo(2), _host.Find(GameManager.HudRoot + "/tipPanel/info/Text")!.GetComponent<Text>()!.Content);
    }

    [Fact]
    public void AKeySinksWhenPressedAndComesBackToItsOwnScale()
    {
        var key = Place(picture: true);
        key.LocalScale = new Vector3(0.6f);

        TapFeedback.Pressed(key);
        _host.Advance(TapFeedback.PressSeconds / 2);
        // Halfway through the press the scale must be below 0.54, nine tenths of the key's own
        // 0.6.
        Assert.True(key.LocalScale.X < 0.6f * 0.9f);
        // The second press starts from the sunken scale, yet the key must return to 0.6 and not to
        // that.
        TapFeedback.Pressed(key);
        _host.Advance(0.3);

        Assert.Equal(new Vector3(0.6f), key.LocalScale);
    }
}
