namespace HollowWard.Desktop.Sprites;

/// <summary>
/// Pixel arrays are large, short-lived objects: read or rasterised on a worker, uploaded, dropped.
/// The collector would let tens of megabytes of them pile up before it looks; after every
/// <see cref="CollectEveryBytes"/> uploaded, a collection hands their memory back at once.
/// </summary>
public static class PixelGarbage
{
    public const long CollectEveryBytes = 24L * 1024 * 1024;

    private static long s_sinceCollect;

    /// <summary>Notes pixels that were just uploaded and are garbage now; collects when enough have gone.</summary>
    public static void Dropped(long bytes)
    {
        s_sinceCollect += bytes;
        if (s_sinceCollect < CollectEveryBytes)
        {
            return;
        }
        s_sinceCollect = 0;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: false);
    }
}
