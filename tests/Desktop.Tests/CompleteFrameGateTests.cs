/*
 * Checks which batch CompleteFrameGate puts on screen while frames are incomplete. The Frame
 * helper fills gate.Current with one quad whose texture number marks the frame, calls Choose with
 * a completeness flag and a time in seconds, and returns the textures of the chosen batch. A held
 * frame is therefore recognised by its older number.
 */
using HollowWard.Desktop.Rendering;
using HollowWard.Engine;

namespace HollowWard.Desktop.Tests;

/// <summary>What goes on screen while a scene or panel is still loading: the last complete frame, never a black one.</summary>
public sealed class CompleteFrameGateTests
{
    /// <summary>
    /// Shared by all Frame calls, so the window size stays the same and cannot influence a hold
    /// outside the resize test.
    /// </summary>
    private static readonly Letterbox Box = Letterbox.Identity(Canvas.ReferenceSize);

    [Fact]
    public void ALoadingFrameAfterACompleteOneShowsTheCompleteOneUntilTheNewOneIsWhole()
    {
        var gate = new CompleteFrameGate();
        Assert.Equal([1u], Frame(gate, 1, complete: true, 0));
        Assert.Equal([1u], Frame(gate, 2, complete: false, 0.1));
        Assert.True(gate.LastHeld);
        Assert.Equal([1u], Frame(gate, 2, complete: false, 0.5));
        Assert.Equal([3u], Frame(gate, 3, complete: true, 0.6));
        Assert.False(gate.LastHeld);
    }

    [Fact]
    public void BeforeAnyCompleteFrameThereIsNothingToHold()
    {
        var gate = new CompleteFrameGate();
        Assert.Equal([2u], Frame(gate, 2, complete: false, 0));
        Assert.False(gate.LastHeld);
    }

    [Fact]
    public void HoldingEndsAfterItsLongestTime()
    {
        var gate = new CompleteFrameGate();
        Frame(gate, 1, complete: true, 0);
        Assert.Equal([1u], Frame(gate, 2, complete: false, 10));
        // The limit is reached at exactly MaxHoldSeconds after the first incomplete frame, so the
        // unfinished batch already shows here.
        Assert.Equal([2u], Frame(gate, 2, complete: false, 10 + CompleteFrameGate.MaxHoldSeconds));
        // Once given up, the hold does not start again while incomplete frames go on.
        Assert.Equal([2u], Frame(gate, 2, complete: false, 10 + CompleteFrameGate.MaxHoldSeconds + 0.1));
        Assert.Equal([2u], Frame(gate, 2, complete: false, 20));
    }

    [Fact]
    public void AResizedWindowDoesNotShowAFrameMadeForTheOldSize()
    {
        var gate = new CompleteFrameGate();
        Frame(gate, 1, complete: true, 0);
        // Drawn by hand because Frame would pass the fixed Box, while Choose must here get the
        // letterbox of an 800 by 600 window.
        var batch = gate.Current;
        batch.Clear();
        batch.Add(Quad.FromRect(2, 0, 0, 10, 10, System.Numerics.Matrix3x2.Identity, QuadColor.White));
        var shown = gate.Choose(complete: false, Letterbox.Fit(new System.Numerics.Vector2(800, 600)), 0.1);
        Assert.Equal(2u, shown.Quads[0].Texture);
    }

    /// <summary>Draws one quad of texture <paramref name="texture"/> and returns the textures the gate puts on screen.</summary>
    private static uint[] Frame(CompleteFrameGate gate, uint texture, bool complete, double now)
    {
        var batch = gate.Current;
        // Cleared first, so the batch holds this frame's quad and none from an earlier use.
        batch.Clear();
        batch.Add(Quad.FromRect(texture, 0, 0, 10, 10, System.Numerics.Matrix3x2.Identity, QuadColor.White));
        var shown = gate.Choose(complete, Box, now);
        return [.. shown.Quads.ToArray().Select(static q => q.Texture)];
    }
}
