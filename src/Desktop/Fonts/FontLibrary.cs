using HollowWard.Desktop.Hosting;
using HollowWard.Desktop.Rendering;
using HollowWard.Desktop.Sprites;
using HollowWard.Engine;
using HollowWard.Game;
using Raylib_cs;

namespace HollowWard.Desktop.Fonts;

/// <summary>
/// Bitmap fonts by resource path, loaded in the background: the description is parsed and its pages
/// decoded on the loader's threads (each page queued as soon as the description names it), kept in
/// the raster cache as grey-and-alpha levels ready to upload, and made textures on the main thread.
/// A font that cannot be loaded is reported once and its texts are not drawn. The main font (and a text that names
/// none) is the atlas of the language <paramref name="language"/> gives at the moment ("" when none is given).
/// </summary>
public sealed class FontLibrary(
    BackgroundLoader loader,
    ResourceStore resources,
    Log log,
    RasterDiskCache? diskCache = null,
    StartupTimeline? timeline = null,
    Func<string>? language = null) : IDisposable
{
    /// <summary>The font of every text that names none.</summary>
    public const string DefaultFont = LanguageFont.Main;

    private const string PageVariant = "font page, grey and alpha";

    private readonly Dictionary<string, LoadedFont?> _fonts = [];
    private readonly HashSet<string> _failed = [];
    private readonly List<Texture2D> _textures = [];

    /// <summary>Whether the font was asked for and is neither ready nor known to be unloadable.</summary>
    public bool IsLoading(string path)
    {
        var key = KeyOf(path);
        return _fonts.TryGetValue(key, out var known) && known is not { IsReady: true } && !_failed.Contains(key);
    }

    /// <summary>The font, or null while it loads (or when it cannot be loaded).</summary>
    public LoadedFont? Get(string path)
    {
        var key = KeyOf(path);
        if (_fonts.TryGetValue(key, out var known))
        {
            return known is { IsReady: true } ? known : null;
        }
        _fonts[key] = null;
        var file = resources.FindFile(key, [".fnt"]);
        if (file is null)
        {
            log.Error($"font '{key}' not found; its texts are not drawn");
            _failed.Add(key);
            return null;
        }
        timeline?.Begin("font");
        loader.Load(() => ParseAndQueuePages(key, file), loaded =>
        {
            if (loaded is null)
            {
                _failed.Add(key);
                return;
            }
            _fonts[key] = loaded;
        });
        return null;
    }

    public void Dispose()
    {
        foreach (var t in _textures)
        {
            Raylib.UnloadTexture(t);
        }
        _textures.Clear();
    }

    private string KeyOf(string path) => LanguageFont.Resolve(path, language?.Invoke() ?? "");

    /// <summary>On a worker: parses the description and queues its pages at once, not a frame later.</summary>
    private LoadedFont? ParseAndQueuePages(string key, string file)
    {
        BitmapFont font;
        var start = StartupTimeline.Now;
        try
        {
            font = BmFontReader.Parse(File.ReadAllText(file), out var diagnostics);
            timeline?.Add("font description", start);
            foreach (var d in diagnostics)
            {
                log.Warning($"font {file}: {d}");
            }
        }
        catch (IOException ex)
        {
            log.Error($"font {file} cannot be read: {ex.Message}");
            return null;
        }
        var loaded = new LoadedFont(font);
        var folder = Path.GetDirectoryName(file)!;
        for (var i = 0; i < font.Pages.Count; i++)
        {
            var page = font.Pages[i];
            if (page.Length == 0 || Path.IsPathRooted(page) || page.Contains("..", StringComparison.Ordinal))
            {
                log.Error($"font '{key}': page file \"{page}\" is not a file beside the font");
                return null;
            }
        }
        for (var i = 0; i < font.Pages.Count; i++)
        {
            var index = i;
            var pageFile = Path.Combine(folder, font.Pages[i]);
            loader.Load(() => timeline is null ? LoadPage(pageFile) : timeline.Measure("font page " + index, () => LoadPage(pageFile)), image =>
            {
                if (image is null)
                {
                    _failed.Add(key);
                    return;
                }
                var texture = TextureUpload.FromPixels(image);
                _textures.Add(texture);
                loaded.SetPage(index, new TextureRef(texture.Id, texture.Width, texture.Height));
                if (loaded.IsReady)
                {
                    timeline?.End("font");
                }
            });
        }
        return loaded;
    }

    private RasterImage? LoadPage(string pageFile)
    {
        try
        {
            var key = diskCache is null ? null : RasterDiskCache.KeyFor(pageFile, 0, PageVariant);
            if (key is not null && diskCache!.TryLoad(key) is { Layout: RasterLayout.GrayAlpha } cached)
            {
                return RasterMipmaps.WithLevels(cached);
            }
            var image = RasterMipmaps.WithLevels(GreyAndAlpha(SkiaRaster.DecodePng(pageFile)));
            if (key is not null)
            {
                diskCache!.Store(key, image);
            }
            return image;
        }
        catch (Exception ex) when (ex is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            log.Error($"font page {pageFile} cannot be decoded: {ex.Message}");
            return null;
        }
    }

    /// <summary>A page's glyphs are white: its premultiplied red and alpha hold all there is.</summary>
    private static RasterImage GreyAndAlpha(RasterImage rgba)
    {
        var count = rgba.Width * rgba.Height;
        var grey = RasterImage.Uninitialised(rgba.Width, rgba.Height, RasterLayout.GrayAlpha);
        var pixels = grey.Pixels;
        var source = rgba.Pixels;
        for (var i = 0; i < count; i++)
        {
            pixels[2 * i] = source[4 * i];
            pixels[(2 * i) + 1] = source[(4 * i) + 3];
        }
        rgba.Dispose();
        return grey;
    }
}
