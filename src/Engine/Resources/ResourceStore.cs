/*
 * Turns extensionless resource paths into sprites, sounds, texts, templates and layouts. Each
 * cached loader works the same way: look in its own dictionary, find a file through FindFile,
 * build the object, then store the result even when it is null. A failed lookup is therefore not
 * repeated on disk. UnloadUnused drops sprites that are no longer shown and all texts, while the
 * other caches live as long as the store. Warnings go through Report, which keeps repeats out of
 * the log.
 */
namespace HollowWard.Engine;

/// <summary>
/// Loads content by resource path ("item/L1_key", "Data/itemPro") from the content folders (the first
/// that has a file wins, so a test fixture can lie over the game's content), with a cache. A missing
/// resource gives null and one warning line.
/// </summary>
public sealed class ResourceStore(IReadOnlyList<string> roots, Log log)
{
    /// <summary>
    /// Order is priority within one folder: when both exist, the .svg is used and the .png ignored.
    /// </summary>
    private static readonly string[] SpriteExtensions = [".svg", ".png"];
    private static readonly string[] AudioExtensions = [".wav", ".ogg"];
    private static readonly string[] TextExtensions = [".xml", ".txt", ".fnt", ".json", ".jsonc", ".csv"];
    private static readonly string[] TemplateExtensions = [".jsonc", ".json"];

    /// <summary>
    /// A null value records a failed load, so a file added later under that path is not noticed
    /// while the entry stays.
    /// </summary>
    private readonly Dictionary<string, Sprite?> _sprites = [];
    private readonly Dictionary<string, AudioClip?> _clips = [];
    private readonly Dictionary<string, string?> _texts = [];
    private readonly Dictionary<string, TemplateDocument?> _templates = [];
    private readonly Dictionary<string, LevelLayout?> _layouts = [];
    private readonly HashSet<string> _reported = [];

    public ResourceStore(string root, Log log)
        : this([root], log)
    {
    }

    public IReadOnlyList<string> Roots { get; } = roots;

    /// <summary>Raised for every sprite dropped by <see cref="UnloadUnused"/>, so the host can free its texture.</summary>
    public event Action<Sprite>? SpriteReleased;

    /// <summary>
    /// Folders are the outer loop, so a .png in the first folder beats an .svg in the second. The
    /// extension is appended, so the path must come without one: "item/L1_key" becomes
    /// "item/L1_key.svg". A path refused by IsSafe gives null, just like a missing file.
    /// </summary>
    public string? FindFile(string path, IReadOnlyList<string> extensions)
    {
        if (!IsSafe(path))
        {
            return null;
        }
        foreach (var root in Roots)
        {
            foreach (var ext in extensions)
            {
                var f = System.IO.Path.Combine(root, path + ext);
                if (File.Exists(f))
                {
                    return f;
                }
            }
        }
        return null;
    }

    /// <summary>
    /// Only checks the disk: it neither fills the caches nor logs, so it suits optional content
    /// where a warning would be noise.
    /// </summary>
    public bool Exists(string path) =>
        FindFile(path, SpriteExtensions) is not null || FindFile(path, TemplateExtensions) is not null
        || FindFile(path, TextExtensions) is not null || FindFile(path, AudioExtensions) is not null;

    public bool HasTemplate(string path) => FindFile(path, TemplateExtensions) is not null;

    public bool HasSprite(string path) => FindFile(path, SpriteExtensions) is not null;

    public Sprite? LoadSprite(string path)
    {
        if (_sprites.TryGetValue(path, out var cached))
        {
            return cached;
        }
        Sprite? sprite = null;
        var file = FindFile(path, SpriteExtensions);
        if (file is null)
        {
            Missing("sprite", path);
        }
        else if (ImageSize.Read(file) is { } size)
        {
            sprite = new Sprite(path, file, size);
        }
        else
        {
            Report($"sprite '{path}' has no readable size ({file})");
        }
        // Stored on failure too, which spares callers that ask each frame another disk search.
        _sprites[path] = sprite;
        return sprite;
    }

    /// <summary>
    /// A sprite from a picture file outside the content folders (a downloaded icon in the data folder):
    /// null with a warning when it is not a readable PNG or SVG. Not cached, so a rewritten file is read anew.
    /// </summary>
    public Sprite? LoadSpriteFile(string file)
    {
        // The extension is checked first because ImageSize would try to read any non-PNG file as
        // SVG.
        if (!SpriteExtensions.Contains(System.IO.Path.GetExtension(file), StringComparer.OrdinalIgnoreCase) || !File.Exists(file))
        {
            Report($"sprite file '{file}' is missing or not a PNG or SVG");
            return null;
        }
        if (ImageSize.Read(file) is not { } size)
        {
            Report($"sprite file '{file}' has no readable size");
            return null;
        }
        // The file name serves as the path as well. The sprite never enters the cache, so
        // UnloadUnused does not raise SpriteReleased for it.
        return new Sprite(file, file, size);
    }

    public AudioClip? LoadAudio(string path)
    {
        if (_clips.TryGetValue(path, out var cached))
        {
            return cached;
        }
        var file = FindFile(path, AudioExtensions);
        if (file is null)
        {
            Missing("sound", path);
        }
        // WavLength gives 0 for a file it cannot measure, including an .ogg, so a Length of 0 does
        // not mean the sound is missing.
        var clip = file is null ? null : new AudioClip(path, file, WavLength.Read(file));
        _clips[path] = clip;
        return clip;
    }

    public string? LoadText(string path)
    {
        if (_texts.TryGetValue(path, out var cached))
        {
            return cached;
        }
        var file = FindFile(path, TextExtensions);
        string? text = null;
        if (file is null)
        {
            Missing("text", path);
        }
        else
        {
            try
            {
                text = File.ReadAllText(file);
            }
            catch (IOException ex)
            {
                Report($"text '{path}' could not be read: {ex.Message}");
            }
        }
        _texts[path] = text;
        return text;
    }

    public TemplateDocument? LoadTemplate(string path)
    {
        if (_templates.TryGetValue(path, out var cached))
        {
            return cached;
        }
        var file = FindFile(path, TemplateExtensions);
        TemplateDocument? doc = null;
        if (file is null)
        {
            Missing("template", path);
        }
        else
        {
            // The log goes to the parser along with the resource path, so its messages can name
            // the template.
            doc = TemplateParser.Parse(path, File.ReadAllText(file), log);
        }
        _templates[path] = doc;
        return doc;
    }

    /// <summary>A level's layout file ("game1/layout" is content/game1/layout.json); null when it is missing or broken.</summary>
    public LevelLayout? LoadLayout(string path)
    {
        if (_layouts.TryGetValue(path, out var cached))
        {
            return cached;
        }
        // Layouts accept .json alone, unlike templates, which try .jsonc first.
        var file = FindFile(path, [".json"]);
        LevelLayout? layout = null;
        try
        {
            layout = file is null ? null : LevelLayout.Parse(path, File.ReadAllText(file), log);
        }
        catch (IOException ex)
        {
            Report($"layout '{path}' could not be read: {ex.Message}");
        }
        _layouts[path] = layout;
        return layout;
    }

    /// <summary>Drops every cached sprite that no live image of the world uses.</summary>
    public int UnloadUnused(World world)
    {
        // Sprites are compared by reference, so one loaded again after a release is a different
        // object from the one released. Only images under the world's roots count as users.
        var used = new HashSet<Sprite>();
        foreach (var root in world.Roots)
        {
            // Inactive images count too; otherwise a hidden panel would lose its textures and show
            // again with a released sprite.
            foreach (var img in root.GetComponentsInChildren<Image>(includeInactive: true))
            {
                if (img.Sprite is not null)
                {
                    used.Add(img.Sprite);
                }
            }
        }
        var released = 0;
        // The loop walks a copy, so a SpriteReleased handler may load sprites without breaking the
        // enumeration. Null entries are kept, so missing sprites stay known as missing.
        foreach (var (key, sprite) in _sprites.ToArray())
        {
            if (sprite is not null && !used.Contains(sprite))
            {
                // Removed before the event is raised, so a handler asking for the same path gets a
                // fresh sprite rather than the one being freed.
                _sprites.Remove(key);
                SpriteReleased?.Invoke(sprite);
                released++;
            }
        }
        // Texts are held by nobody here and can be read again on demand. They are not part of the
        // returned count.
        _texts.Clear();
        return released;
    }

    /// <summary>
    /// Keeps lookups relative to the content folders: rooted paths, ".." anywhere in the path and
    /// backslashes are refused, so even a name such as "a..b" is not found.
    /// </summary>
    private static bool IsSafe(string path) =>
        path.Length > 0 && !System.IO.Path.IsPathRooted(path) && !path.Contains("..", StringComparison.Ordinal) && !path.Contains('\\', StringComparison.Ordinal);

    private void Missing(string kind, string path) => Report($"missing {kind} '{path}'");

    /// <summary>
    /// Each distinct message is logged once in the store's lifetime, even after UnloadUnused causes
    /// the same lookup to run again.
    /// </summary>
    private void Report(string message)
    {
        if (_reported.Add(message))
        {
            log.Warning(message);
        }
    }
}
