namespace HollowWard.Desktop.Sprites;

/// <summary>
/// The sizes sprites are rasterised at: the longer side in pixels, on steps of a quarter apart, so a
/// window resized a little reuses what it has and one resized a lot gets a sharper copy.
/// </summary>
public static class RasterSizes
{
    public const int Smallest = 8;
    public const int Largest = 4096;
    public const float Growth = 1.25f;

    /// <summary>The smallest step that is at least <paramref name="longSide"/> pixels.</summary>
    public static int StepAtLeast(float longSide)
    {
        if (!(longSide > Smallest))
        {
            return Smallest;
        }
        var step = (float)Smallest;
        while (step < longSide && step < Largest)
        {
            step = MathF.Ceiling(step * Growth);
        }
        return (int)Math.Min(step, Largest);
    }

    /// <summary>Whether a sprite cached at <paramref name="cached"/> pixels is too coarse to draw at <paramref name="wanted"/>.</summary>
    public static bool NeedsLarger(int cached, float wanted) => wanted > cached * Growth && cached < Largest;
}
