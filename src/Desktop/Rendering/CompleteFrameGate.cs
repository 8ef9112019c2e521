namespace HollowWard.Desktop.Rendering;

/// <summary>
/// Decides which frame goes on screen: a frame with everything in it (no sprite or text left out for
/// loading) is shown and kept; an incomplete one is replaced by the last complete frame, so a scene
/// switch or a panel whose sprites are still on their way shows the previous picture instead of a
/// black or half-drawn one. After <see cref="MaxHoldSeconds"/> of holding, or when the canvas moved on
/// screen, the incomplete frame is shown as it is.
/// </summary>
public sealed class CompleteFrameGate
{
    /// <summary>The longest the previous picture stands in for frames that are still loading.</summary>
    public const double MaxHoldSeconds = 1.5;

    private QuadBatch _held = new();
    private bool _hasHeld;
    private Letterbox _heldBox;
    private double? _holdingSince;

    /// <summary>The batch the next frame is drawn into.</summary>
    public QuadBatch Current { get; private set; } = new();

    /// <summary>Whether the last <see cref="Choose"/> returned the kept frame instead of the current one.</summary>
    public bool LastHeld { get; private set; }

    /// <summary>
    /// The batch to submit for a frame drawn into <see cref="Current"/>; <paramref name="complete"/> says
    /// whether it had everything, <paramref name="box"/> where the canvas lies on screen and
    /// <paramref name="now"/> a clock in seconds.
    /// </summary>
    public QuadBatch Choose(bool complete, Letterbox box, double now)
    {
        if (complete)
        {
            (_held, Current) = (Current, _held);
            Current.Clear();
            (_hasHeld, _heldBox, _holdingSince, LastHeld) = (true, box, null, false);
            return _held;
        }
        _holdingSince ??= now;
        if (_hasHeld && _heldBox == box && now - _holdingSince.Value < MaxHoldSeconds)
        {
            LastHeld = true;
            return _held;
        }
        // Given up on (or nothing to hold): what is on screen from now on is the tree as it is.
        _hasHeld = false;
        _held.Clear();
        LastHeld = false;
        return Current;
    }

}
