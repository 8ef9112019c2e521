/*
 * Runs tweens in a headless world and reads the nodes, colours and texts they change. Time passes
 * only when a test calls Advance, in frames of 0.01 s, so nothing waits on a real clock. A tween
 * is started through the host's World.Tweens, the host is advanced, and the values are compared
 * with ones worked out from the easing. xUnit makes a new instance for each test, so each has its
 * own host, which Dispose ends.
 */
using System.Numerics;

namespace HollowWard.Engine.Tests;

/// <summary>
/// xUnit runs the tests of one collection one after another, so no other test of it runs while this
/// host is alive.
/// </summary>
[Collection("engine")]
public sealed class TweenTests : IDisposable
{
    private readonly HeadlessHost _host = new(new HeadlessHostOptions { FrameSeconds = 0.01f });

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// OutQuad is 1 - (1 - t)², so a quarter gives 0.4375. The Back easings leave the range 0 to 1
    /// on the way, and InBack mirrors OutBack: 1 - 0.8174 = 0.1826 at three quarters.
    /// </summary>
    public static TheoryData<Ease, float, float, float, float> Samples => new()
    {
        // ease, value at 1/4, 1/2, 3/4 of the duration, and at the end
        { Ease.Linear, 0.25f, 0.5f, 0.75f, 1f },
        { Ease.OutQuad, 0.4375f, 0.75f, 0.9375f, 1f },
        { Ease.InQuad, 0.0625f, 0.25f, 0.5625f, 1f },
        { Ease.OutBack, 0.8174f, 1.0877f, 1.0639f, 1f },
        { Ease.InBack, -0.0641f, -0.0877f, 0.1826f, 1f },
    };

    [Theory]
    [MemberData(nameof(Samples))]
    public void ScaleFollowsTheEasingAtSampleTimes(Ease ease, float q1, float half, float q3, float end)
    {
        var node = new Node("n") { LocalScale = Vector3.Zero };
        // Going from 0 to 1 in one second makes the scale itself the eased value, and each step of
        // 0.25 s a quarter of the way.
        _host.World.Tweens.Scale(node, 1f, 1f).SetEase(ease);
        var seen = new List<float>();
        for (var i = 0; i < 4; i++)
        {
            _host.Advance(0.25);
            seen.Add(node.LocalScale.X);
        }
        Assert.Equal([q1, half, q3, end], seen, new Tolerance(0.002f));
    }

    [Fact]
    public void AScalingPanelIsAnimatingUntilItsTweenEndsAndItsRestScaleIsKnown()
    {
        var panel = new Node("panel") { LocalScale = Vector3.Zero };
        var picture = new Node("picture");
        picture.SetParent(panel);
        var beside = new Node("beside");
        _host.World.Tweens.Scale(panel, 1f, 0.5f);
        _host.World.Tweens.Fade(picture.AddComponent<Image>(), 0.5f, 0.2f);
        var targets = new Dictionary<Node, Vector3>();
        _host.World.Tweens.CollectScaleTargets(targets);
        // The target is the scale at the end of the tween, known while the panel itself is still
        // at zero.
        Assert.Equal(Vector3.One, Assert.Single(targets, t => t.Key == panel).Value);
        Assert.True(_host.World.Tweens.IsAnimating(panel));
        Assert.True(_host.World.Tweens.IsAnimating(picture));
        Assert.False(_host.World.Tweens.IsAnimating(beside));

        _host.Advance(0.3);
        Assert.True(_host.World.Tweens.IsAnimating(panel));
        // The fade is over after 0.2 s while the parent still scales: a tween on a parent does not
        // make its child count as animating.
        Assert.False(_host.World.Tweens.IsAnimating(picture));
        _host.Advance(0.25);
        Assert.False(_host.World.Tweens.IsAnimating(panel));
        // The dictionary still holds the panel from the first call, so it is only empty now if the
        // method clears it before filling it.
        _host.World.Tweens.CollectScaleTargets(targets);
        Assert.Empty(targets);
    }

    [Fact]
    public void DefaultEasingIsQuadraticEaseOut() => Assert.Equal(Ease.OutQuad, _host.World.Tweens.Scale(new Node("n"), 1f, 1f).Ease);

    [Fact]
    public void EndCallbacksRunOnFinishAndOnKill()
    {
        var ended = new List<string>();
        var n = new Node("n");
        _host.World.Tweens.Move(n, new Vector3(100, 0, 0), 0.5f).OnComplete(() => ended.Add("done"));
        // Axis 1 is Y. The tween would take 5 s and is killed after 0.6 s, so Y must stay part of
        // the way, neither reset nor moved on to 50.
        var killed = _host.World.Tweens.MoveAxis(n, 1, 50, 5f).OnKill(() => ended.Add("killed"));
        _host.Advance(0.6);
        killed.Kill();

        Assert.Equal(["done", "killed"], ended);
        Assert.Equal(100, n.LocalPosition.X, 3);
        Assert.InRange(n.LocalPosition.Y, 1, 49);
    }

    [Fact]
    public void TweenOfADestroyedTargetStopsQuietly()
    {
        var n = new Node("n");
        var called = false;
        _host.World.Tweens.Scale(n, 2f, 1f).OnComplete(() => called = true);
        n.Destroy();
        _host.Advance(2);
        Assert.False(called);
        Assert.Equal(0, _host.World.Tweens.Count);
        Assert.Empty(_host.Errors);
    }

    /// <summary>
    /// From 350 to 10 is 20 degrees forward, so the angle ends at 370 and is not brought back below
    /// 360; the other way it ends at -10. Exactly half a turn goes upwards. Linear easing puts the
    /// middle of the way at half the time.
    /// </summary>
    [Theory]
    [InlineData(350f, 10f, 370f)]
    [InlineData(10f, 350f, -10f)]
    [InlineData(0f, 180f, 180f)]
    public void RotationTakesTheShortestWay(float from, float to, float expectedEnd)
    {
        var n = new Node("n") { LocalEulerAngles = new Vector3(0, 0, from) };
        _host.World.Tweens.Rotate(n, new Vector3(0, 0, to), 0.2f).SetEase(Ease.Linear);
        _host.Advance(0.1);
        var mid = n.LocalEulerAngles.Z;
        _host.Advance(0.2);
        Assert.Equal(expectedEnd, n.LocalEulerAngles.Z, 2);
        Assert.Equal((from + expectedEnd) / 2, mid, 0);
    }

    [Fact]
    public void ColourAlphaAndTypedTextAreTweened()
    {
        var n = new Node("n");
        var img = n.AddComponent<Image>();
        var text = n.AddComponent<Text>();
        _host.World.Tweens.Fade(img, 0f, 1f).SetEase(Ease.Linear);
        _host.World.Tweens.TypeText(text, ".....", 1f).SetEase(Ease.Linear);
        var shown = new List<string>();
        // Five characters in one second make one more for each 0.2 s, as long as the easing is
        // linear.
        for (var i = 0; i < 5; i++)
        {
            _host.Advance(0.2);
            shown.Add(text.Content);
        }
        Assert.Equal([".", "..", "...", "....", "....."], shown);
        Assert.Equal(0f, img.Color.A, 3);
    }

    private sealed class Tolerance(float eps) : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => MathF.Abs(x - y) <= eps;

        /// <summary>
        /// Values that count as equal must share a hash code, and with a tolerance only a constant
        /// can promise that.
        /// </summary>
        public int GetHashCode(float obj) => 0;
    }
}
