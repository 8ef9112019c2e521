namespace HollowWard.Engine;

/// <summary>A running interpolation of one value. Quadratic ease-out unless told otherwise.</summary>
public sealed class Tween
{
    private readonly Action<float> _apply;
    private Action? _onComplete;
    private Action? _onKill;

    internal Tween(object? target, float duration, Action<float> apply)
    {
        Target = target;
        Duration = Math.Max(0, duration);
        _apply = apply;
    }

    public object? Target { get; }

    public float Duration { get; }

    public float Delay { get; private set; }

    public Ease Ease { get; private set; } = Ease.OutQuad;

    public float Elapsed { get; private set; }

    public bool IsActive { get; private set; } = true;

    /// <summary>For a scale tween: the scale it ends at (what a renderer sizes pictures for while it grows).</summary>
    public System.Numerics.Vector3? ScaleTarget { get; internal init; }

    public Tween SetEase(Ease ease)
    {
        Ease = ease;
        return this;
    }

    public Tween SetDelay(float seconds)
    {
        Delay = Math.Max(0, seconds);
        return this;
    }

    /// <summary>Runs when the tween reaches its end (or is killed with completion).</summary>
    public Tween OnComplete(Action action)
    {
        _onComplete += action;
        return this;
    }

    /// <summary>Runs whenever the tween ends: finished or killed.</summary>
    public Tween OnKill(Action action)
    {
        _onKill += action;
        return this;
    }

    /// <summary>Stops the tween; with <paramref name="complete"/> it jumps to the end and runs its completion first.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive)
        {
            return;
        }
        if (complete)
        {
            Finish();
            return;
        }
        IsActive = false;
        _onKill?.Invoke();
    }

    internal void StopQuietly() => IsActive = false;

    /// <summary>Advances by dt; returns false once finished.</summary>
    internal bool Advance(float dt)
    {
        if (!IsActive)
        {
            return false;
        }
        Elapsed += dt;
        var local = Elapsed - Delay;
        if (local < 0)
        {
            return true;
        }
        if (Duration <= 0 || local >= Duration)
        {
            Finish();
            return false;
        }
        _apply(Easing.Evaluate(Ease, local / Duration));
        return true;
    }

    private void Finish()
    {
        IsActive = false;
        _apply(1f);
        _onComplete?.Invoke();
        _onKill?.Invoke();
    }
}
