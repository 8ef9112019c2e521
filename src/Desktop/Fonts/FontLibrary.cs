using HollowWard.Desktop.Rendering;
using HollowWard.Desktop.Sprites;
using HollowWard.Engine;
using Raylib_cs;

namespace HollowWard.Desktop.Fonts;

/// <summary>
/// Bitmap fonts by resource path, loaded in the background (description parsed, pages decoded on the
/// loader's threads, textures made on the main thread). A font that cannot be loaded is reported
/// once and its texts are not drawn.
/// </summary>
public sealed class FontLibrary(BackgroundLoader loader, ResourceStore resources, Log log) : IDisposable
{
    /// <summary>The font of every text that names none.</summary>
    public const string DefaultFont = "font/main";

    private readonly Dictionary<string, LoadedFont?> _fonts = [];
    private readonly List<Texture2D> _textures = [];

    /// <summary>The font, or null while it loads (or when it cannot be loaded).</summary>
    public LoadedFont? Get(string path)
    {
        var key = string.IsNullOrEmpty(path) ? DefaultFont : path;
        if (_fonts.TryGetValue(key, out var known))
        {
            return known is { IsReady: true } ? known : null;
        }
        _fonts[key] = null;
        var file = resources.FindFile(key, [".fnt"]);
        if (file is null)
        {
            log.Error($"font '{key}' not found; its texts are not drawn");
            return null;
        }
        loader.Load(() => Parse(file), font =>
        {
            if (font is not null)
            {
                var loaded = new LoadedFont(font);
                _fonts[key] = loaded;
                LoadPages(key, file, loaded);
            }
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

    private BitmapFont? Parse(string file)
    {
        try
        {
            var font = BmFontReader.Parse(File.ReadAllText(file), out var diagnostics);
            foreach (var d in diagnostics)
            {
                log.Warning($"font {file}: {d}");
            }
            return font;
        }
        catch (IOException ex)
        {
            log.Error($"font {file} cannot be read: {ex.Message}");
            return null;
        }
    }

    private void LoadPages(string key, string file, LoadedFont loaded)
    {
        var folder = Path.GetDirectoryName(file)!;
        for (var i = 0; i < loaded.Font.Pages.Count; i++)
        {
            var page = loaded.Font.Pages[i];
            if (page.Length == 0 || Path.IsPathRooted(page) || page.Contains("..", StringComparison.Ordinal))
            {
                log.Error($"font '{key}': page file \"{page}\" is not a file beside the font");
                continue;
            }
            var index = i;
            var pageFile = Path.Combine(folder, page);
            loader.Load(() => Decode(pageFile), image =>
            {
                if (image is not null)
                {
                    var texture = TextureUpload.FromPixels(image);
                    _textures.Add(texture);
                    loaded.SetPage(index, new TextureRef(texture.Id, texture.Width, texture.Height));
                }
            });
        }
    }

    private RasterImage? Decode(string pageFile)
    {
        try
        {
            return SkiaRaster.DecodePng(pageFile);
        }
        catch (Exception ex) when (ex is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            log.Error($"font page {pageFile} cannot be decoded: {ex.Message}");
            return null;
        }
    }
}
