/*
 * Runs a callback at game times checked on each Task.updateAll pass, once start() has listed the
 * timer. The first delay counts from construction, not from start().
 */
using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>A task that calls back once after a delay, or repeatedly at an interval.</summary>
public class Timer : Task
{
    private readonly float _start;
    private readonly float _interval;
    private readonly Action<int, object?> _callback;
    private readonly object? _userdata;
    private double _next;

    public Timer(float start, float interval, Action<int, object?> callback, object? userdata)
    {
        _start = start;
        _interval = interval;
        _callback = callback;
        _userdata = userdata;
        _next = GameTimeNow() + _start;
    }

    protected override void onUpdate()
    {
        if (_next > GameTimeNow() + 1e-6)
        {
            return;
        }
        World.Current.Guard(() => _callback(id, _userdata), "timer callback");
        if (_interval > 0)
        {
            // Steps from the due time, not from now, so late ticks don't add up: start 1 and
            // interval 0.5 fall due at 1, 1.5 and 2.
            _next += _interval;
        }
        else
        {
            stop();
        }
    }

    private static double GameTimeNow() => World.Current.Time.Now;
}
