/*
 * Checks the timer service behind timerManager against simulated time, with no real waiting. Each
 * test starts timers, moves a headless host forward with Advance, and compares what the callbacks
 * recorded with the expected firings. xUnit builds a new instance for each test, so host and
 * record start fresh, and Dispose ends the host afterwards.
 */
using HollowWard.Engine;

namespace HollowWard.Game.Tests;

public sealed class TimerTests : IDisposable
{
    private readonly HeadlessHost _host = GameHost.Start();
    private readonly List<string> _fired = [];

    public void Dispose() => _host.Dispose();

    private double Now => _host.World.Time.FixedTime;

    [Fact]
    public void OneShotFiresOnceAtTheNextTickWithEmptyData()
    {
        var tm = timerManager.GetInstance();
        // Starts non-null so that the final null check also proves the callback overwrote it.
        object? data = "unset";
        var id = tm.addTimer(0, (i, d) => { _fired.Add($"#{i}"); data = d; });
        _host.Advance(0.5);
        Assert.True(id > 0);
        Assert.Equal([$"#{id}"], _fired);
        Assert.Null(data);
    }

    [Fact]
    public void RepeatingTimerFiresAtEachIntervalUntilCancelled()
    {
        var tm = timerManager.GetInstance();
        var times = new List<double>();
        // First delay 2, then interval 1: due at 2, 3 and 4 within 4.5 s. The firing due at 5
        // falls in the later advance, so it would expose a failed cancel.
        var id = tm.addTimer(2, 1, (_, _) => times.Add(Now));
        _host.Advance(4.5);
        tm.cancelTimer(id);
        _host.Advance(3);
        Assert.Equal([2.0, 3.0, 4.0], times.Select(static t => Math.Round(t, 1)));
    }

    [Fact]
    public void TimersDueTogetherFireInStartOrderAndIdsCountFromOne()
    {
        var tm = timerManager.GetInstance();
        var a = tm.addTimer(1, (_, _) => _fired.Add("A"));
        var b = tm.addTimer(1, (_, _) => _fired.Add("B"), "data");
        var c = tm.addTimer(5, (_, _) => { });
        _host.Advance(1.1);
        Assert.Equal(["A", "B"], _fired);
        Assert.Equal((1, 2, 3), (a, b, c));
    }

    [Fact]
    public void CancellingAFinishedOrUnknownIdChangesNothing()
    {
        var tm = timerManager.GetInstance();
        var once = tm.addTimer(0, (_, _) => _fired.Add("once"));
        // Due at about 0 and 0.5, so 0.6 s in total gives two ticks.
        var every = tm.addTimer(0, 0.5f, (_, _) => _fired.Add("tick"));
        _host.Advance(0.1);
        tm.cancelTimer(once);
        tm.cancelTimer(999);
        tm.cancelTimer(0);
        _host.Advance(0.5);
        Assert.Equal(["once", "tick", "tick"], _fired);
        tm.cancelTimer(every);
    }

    [Fact]
    public void CallbackMayCancelItsOwnOrAnotherTimer()
    {
        var tm = timerManager.GetInstance();
        var self = 0;
        var victim = 0;
        // The lambda reads victim when it fires, after the assignment below. Being started first,
        // this timer runs before victim in the same tick.
        self = tm.addTimer(0.1f, (id, _) => { _fired.Add("self"); tm.cancelTimer(id); tm.cancelTimer(victim); });
        victim = tm.addTimer(0.1f, (_, _) => _fired.Add("victim"));
        var other = tm.addTimer(0.1f, 0.1f, (_, _) => _fired.Add("other"));
        _host.Advance(0.25);
        Assert.Equal(["self", "other", "other"], _fired);
        tm.cancelTimer(other);
        Assert.True(self > 0);
    }

    [Fact]
    public void TimerThatFellBehindCatchesUpOneFiringPerTick()
    {
        var tm = timerManager.GetInstance();
        var count = 0;
        // At half the tick length, about 20 firings fall due in 0.2 s.
        tm.addTimer(0, 0.01f, (_, _) => count++);
        _host.Advance(0.2);
        // Ten fixed ticks pass; firings are never merged, so the timer fires once per tick.
        Assert.InRange(count, 9, 11);
    }

    [Fact]
    public void TimersKeepRunningAcrossASceneSwitch()
    {
        var tm = timerManager.GetInstance();
        tm.addTimer(1, (_, _) => _fired.Add("later"));
        // Iterates over a copy, so destroying roots cannot disturb the loop.
        foreach (var r in _host.World.Roots.ToArray())
        {
            if (!r.IsPersistent)
            {
                r.Destroy();
            }
        }
        _host.Advance(1.5);
        Assert.Equal(["later"], _fired);
    }
}
