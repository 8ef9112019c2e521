/*
 * Checks the mapping between the 1280 by 720 canvas, whose origin is the centre with y up, and
 * window pixels, counted from the top left with y down. Letterbox.Fit takes the window size and
 * yields the scale, the bars and the canvas area; ToScreen and ToCanvas must undo each other.
 */
using System.Numerics;
using HollowWard.Desktop.Rendering;

namespace HollowWard.Desktop.Tests;

public sealed class LetterboxTests
{
    /// <summary>
    /// The scale is the smaller of width / 1280 and height / 720. For 640 by 480 that is 0.5, so
    /// the canvas is 360 high and the bars are (480 - 360) / 2 = 60.
    /// </summary>
    public static TheoryData<float, float, float, float, float> Windows => new()
    {
        // window width, height → scale, bar left, bar top
        { 1280, 720, 1f, 0, 0 },
        { 2560, 1440, 2f, 0, 0 },
        { 1600, 720, 1f, 160, 0 },
        { 1280, 1024, 1f, 0, 152 },
        { 640, 480, 0.5f, 0, 60 },
    };

    [Theory]
    [MemberData(nameof(Windows))]
    public void TheCanvasIsScaledToFitAndCentred(float w, float h, float scale, float left, float top)
    {
        var box = Letterbox.Fit(new Vector2(w, h));
        Assert.Equal(scale, box.Scale, 4);
        Assert.Equal(new Vector2(left, top), box.Offset);
        Assert.Equal(new ScreenRect((int)left, (int)top, (int)(1280 * scale), (int)(720 * scale)), box.CanvasArea);
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void CanvasCornersLandOnTheCanvasAreaWithYUp(float w, float h, float scale, float left, float top)
    {
        var box = Letterbox.Fit(new Vector2(w, h));
        AssertNear(new Vector2(left, top), box.ToScreen(new Vector2(-640, 360)));
        AssertNear(new Vector2(left + (1280 * scale), top + (720 * scale)), box.ToScreen(new Vector2(640, -360)));
        AssertNear(new Vector2(w / 2, h / 2), box.ToScreen(Vector2.Zero));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(-640, 360)]
    [InlineData(123.5f, -77.25f)]
    public void MousePositionsMapBackToTheCanvas(float x, float y)
    {
        var box = Letterbox.Fit(new Vector2(1600, 1000));
        var p = new Vector2(x, y);
        AssertNear(p, box.ToCanvas(box.ToScreen(p)));
        // The matrix must agree with ToScreen, since either may be used to place a point.
        AssertNear(p, box.ToCanvas(Vector2.Transform(p, box.CanvasToScreen)));
    }

    [Fact]
    public void AMinimisedWindowMapsEverythingToTheCentre()
    {
        // A scale of zero cannot be inverted, so ToCanvas has to return the centre instead of
        // dividing by it.
        var box = Letterbox.Fit(Vector2.Zero);
        Assert.Equal(0, box.Scale);
        Assert.Equal(Vector2.Zero, box.ToCanvas(new Vector2(10, 10)));
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
}
