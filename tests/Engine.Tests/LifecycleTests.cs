/*
 * Checks the order of component hooks, activation, destruction, fixed ticks and messages by
 * running nodes in a headless host. Recorder components write label and hook name to one static
 * list, which the tests compare with the expected sequence. Time moves on when a test steps or
 * advances the host, so what happens between two steps shows which effects are immediate and which
 * wait for the frame.
 */
namespace HollowWard.Engine.Tests;

/// <summary>
/// Recorder.Calls is static, and xUnit does not run tests of one collection at the same time, so no
/// other test in it can mix its calls in.
/// </summary>
[Collection("engine")]
public sealed class LifecycleTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    /// <summary>
    /// xUnit makes a new instance for each test, but the static list outlives it and would still
    /// hold the previous test's calls.
    /// </summary>
    public LifecycleTests() => Recorder.Calls.Clear();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void HooksRunInOrderFromCreationToDestruction()
    {
        var node = new Node("n");
        node.AddComponent(new Recorder { label = "a" });
        _host.Step();
        _host.Step();
        node.SetActive(false);
        node.SetActive(true);
        _host.Step();
        // Destruction waits for the frame: the node is still alive after this call, and the next
        // step runs a fourth Update before OnDisable and OnDestroy. Switching off and on earlier
        // repeats neither Awake nor Start.
        node.Destroy();
        Assert.True(node.IsAlive());
        _host.Step();

        Assert.Equal(
            ["a:Awake", "a:OnEnable", "a:Start", "a:Update", "a:Update", "a:OnDisable", "a:OnEnable", "a:Update", "a:Update", "a:OnDisable", "a:OnDestroy"],
            Recorder.Calls);
        Assert.False(node.IsAlive());
    }

    [Fact]
    public void ComponentOnInactiveNodeWakesOnFirstActivationOnly()
    {
        var parent = new Node("p");
        var child = new Node("c");
        child.SetParent(parent);
        // The child itself stays switched on; its inactive parent alone holds back Awake, even
        // across a step.
        parent.SetActive(false);
        child.AddComponent(new Recorder { label = "c" });
        _host.Step();
        Assert.Empty(Recorder.Calls);

        parent.SetActive(true);
        _host.Step();
        parent.SetActive(false);
        parent.SetActive(true);
        _host.Step();

        Assert.Equal(["c:Awake", "c:OnEnable", "c:Start", "c:Update", "c:OnDisable", "c:OnEnable", "c:Update"], Recorder.Calls);
    }

    [Theory]
    [InlineData(true, true, "")]
    [InlineData(true, false, "c:OnDisable")]
    [InlineData(false, true, "c:OnEnable")]
    public void MovingANodeRunsActivationHooksOnlyWhenItsActiveStateChanges(bool fromActive, bool toActive, string expected)
    {
        var from = new Node("from");
        var to = new Node("to");
        var child = new Node("c");
        child.SetParent(from);
        child.AddComponent(new Recorder { label = "c" });
        from.SetActive(fromActive);
        to.SetActive(toActive);
        _host.Step();
        // Drops the hooks of the set-up, so that what remains comes from the move alone.
        Recorder.Calls.Clear();

        child.SetParent(to);

        // A child that has been under an inactive parent wakes for the first time on the move, so
        // Awake is left out and the third case compares OnEnable alone.
        Assert.Equal(expected, string.Join(",", Recorder.Calls.Where(static c => !c.EndsWith("Awake", StringComparison.Ordinal))));
    }

    [Fact]
    public void ATimedSequenceSurvivesAMoveBetweenActiveParents()
    {
        var from = new Node("from");
        var to = new Node("to");
        var child = new Node("c");
        child.SetParent(from);
        var rec = child.AddComponent(new Recorder { label = "c" });
        var steps = 0;
        rec.StartCoroutine(Count());
        child.SetParent(to);
        _host.Step();
        _host.Step();
        // A lower bound, so the test does not fix whether the first part of the sequence runs at
        // StartCoroutine or in the first step.
        Assert.True(steps >= 2);

        IEnumerator<object?> Count()
        {
            while (true)
            {
                steps++;
                yield return null;
            }
        }
    }

    [Fact]
    public void FixedTickRunsAtFiftyHertzAndCapsCatchUp()
    {
        var r = new Node("n").AddComponent(new Recorder());
        _host.Advance(1.0);
        Assert.InRange(((Recorder)r).fixedCount, 49, 51);

        var before = ((Recorder)r).fixedCount;
        // One frame of five seconds would be due about 250 ticks at fifty per second; the cap must
        // cut that down.
        _host.World.Step(5f);
        Assert.Equal(GameTime.MaxFixedTicksPerFrame, ((Recorder)r).fixedCount - before);
    }

    [Fact]
    public void DestroyedNodeAndItsComponentsCountAsAbsentAfterTheFrame()
    {
        var parent = new Node("p");
        var child = new Node("c");
        child.SetParent(parent);
        var rec = child.AddComponent(new Recorder { label = "c" });
        parent.Destroy();
        Assert.True(child.IsAlive());
        _host.Step();
        Assert.False(parent.IsAlive());
        Assert.False(child.IsAlive());
        Assert.False(rec.IsAlive());
        Assert.DoesNotContain(parent, _host.World.Roots);
        // IsAlive has to accept a null reference and answer false, so callers need no null check
        // of their own.
        Node? nothing = null;
        Assert.False(nothing.IsAlive());
    }

    [Fact]
    public void ExceptionInAHookIsLoggedAndTheFrameGoesOn()
    {
        new Node("bad").AddComponent<Throwing>();
        var ok = new Node("ok").AddComponent(new Recorder { label = "ok" });
        _host.Step();
        Assert.Contains(_host.Errors, e => e.Message.Contains("Throwing.Update", StringComparison.Ordinal));
        Assert.Contains("ok:Update", Recorder.Calls);
        Assert.True(ok.IsAlive());
    }

    [Fact]
    public void MessageReachesEveryComponentWithTheMethodAndIsIgnoredElsewhere()
    {
        var node = new Node("n");
        node.AddComponent(new Recorder { label = "a" });
        node.AddComponent(new Recorder { label = "b" });
        node.AddComponent<Throwing>().Enabled = false;
        Recorder.Calls.Clear();

        node.SendMessage("Ping");
        node.SendMessage("Echo", "hi");
        // A name that no component has is passed over without an error. The messages arrive during
        // the call, since no step is taken, and each one reaches both recorders before the next is
        // sent.
        node.SendMessage("NoSuchMethod", 5);

        Assert.Equal(["a:Ping", "b:Ping", "a:Echo hi", "b:Echo hi"], Recorder.Calls);
        Assert.Empty(_host.Errors);
    }

    [Theory]
    [InlineData("Ping", true)]
    [InlineData("Echo", true)]
    [InlineData("NoSuchMethod", false)]
    public void ANodeKnowsWhetherAMessageWouldReachAnyOfItsComponents(string method, bool expected)
    {
        var node = new Node("n");
        node.AddComponent(new Recorder { label = "a" });

        Assert.Equal(expected, node.HasMessageReceiver(method));
        Assert.False(new Node("bare").HasMessageReceiver("Ping"));
    }

    private sealed class Throwing : Component
    {
        protected override void Update() => throw new InvalidOperationException("boom");
    }
}
