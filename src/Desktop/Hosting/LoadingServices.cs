using HollowWard.Desktop.Fonts;
using HollowWard.Desktop.Sprites;
using HollowWard.Engine;

namespace HollowWard.Desktop.Hosting;

/// <summary>
/// The loader's threads with the raster cache, sprite textures and fonts, started on a worker as the
/// window begins to open: the font and the sprites the last start showed first are read while the
/// window opens and the session is built, and uploaded by the main thread while it waits for the
/// session. Only one thread uses them at a time: the worker that starts them, then the main thread.
/// </summary>
public sealed class LoadingServices : IDisposable
{
    private LoadingServices(BackgroundLoader loader, SpriteTextureCache sprites, FontLibrary fonts)
    {
        Loader = loader;
        Sprites = sprites;
        Fonts = fonts;
        Texts = new BitmapFontTextRenderer(fonts);
    }

    public BackgroundLoader Loader { get; }

    public SpriteTextureCache Sprites { get; }

    public FontLibrary Fonts { get; }

    /// <summary>The texts' renderer (it keeps each text's layout).</summary>
    public BitmapFontTextRenderer Texts { get; }

    /// <summary>
    /// Starts loading the font of <paramref name="language"/> (the device's language; "" for the Latin one) and
    /// what <paramref name="manifest"/> remembers of the first frame.
    /// </summary>
    public static LoadingServices Start(ResourceStore resources, string? dataFolder, FirstFrameManifest manifest, Log log, StartupTimeline timeline, string language = "")
    {
        NativeHeap.ReturnLargeBlocksAtOnce();
        var loader = new BackgroundLoader(BackgroundLoader.DefaultThreadCount);
        var diskCache = new RasterDiskCache(RasterDiskCache.DefaultFolder(dataFolder), log);
        var sprites = new SpriteTextureCache(loader, diskCache, log, timeline);
        resources.SpriteReleased += sprites.Release;
        var fonts = new FontLibrary(loader, resources, log, diskCache, timeline, () => language);
        fonts.Get(FontLibrary.DefaultFont);
        var remembered = manifest.Read();
        foreach (var (file, longSide) in remembered)
        {
            sprites.Prefetch(file, longSide);
        }
        if (remembered.Count == 0)
        {
            // Nothing remembered: the first frame's sprites will be rasterised, and the first SVG of a
            // process pays for loading the SVG code. Pay it now, beside the window.
            loader.Load(() =>
            {
                try
                {
                    timeline.Measure("svg warm-up", SkiaRaster.WarmUp);
                }
                catch (Exception ex)
                {
                    // Only a head start is lost; the real sprites report their own problems.
                    log.Warning($"the SVG warm-up failed: {ex.GetType().Name}: {ex.Message}");
                }
                return true;
            }, static _ => { });
        }
        return new LoadingServices(loader, sprites, fonts);
    }

    public void Dispose()
    {
        Fonts.Dispose();
        Sprites.Dispose();
        Loader.Dispose();
    }
}
