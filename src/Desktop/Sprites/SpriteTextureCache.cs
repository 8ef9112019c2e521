using System.Numerics;
using HollowWard.Desktop.Hosting;
using HollowWard.Desktop.Rendering;
using HollowWard.Engine;
using Raylib_cs;

namespace HollowWard.Desktop.Sprites;

/// <summary>
/// GPU textures for sprites. SVG sprites are rasterised at the size they are drawn (again, sharper,
/// when that grows by more than a quarter), on worker threads, with a disk cache; PNG sprites are
/// decoded once, on the loader's threads; textures are made when the loader hands the pixels back on
/// the main thread. A sprite whose texture is not ready is not drawn.
/// </summary>
public sealed class SpriteTextureCache(BackgroundLoader loader, RasterDiskCache? diskCache, Log log, StartupTimeline? timeline = null) : ISpriteTextures, IDisposable
{
    /// <summary>
    /// SVGs are never rasterised smaller than this, so a panel popping in from scale 0 does not ask for
    /// every size on its way up.
    /// </summary>
    public const int MinimumVectorLongSide = 96;

    private const int IdleCheckEvery = 60;

    /// <summary>How often, while the live textures are over their budget, the least recently drawn are looked for.</summary>
    private const int BudgetCheckEvery = 10;

    private readonly Dictionary<string, Entry> _entries = [];
    private readonly List<Texture2D> _retired = [];
    private long _liveBytes;
    private int _frame;

    public bool TryGet(Sprite sprite, Vector2 pixelSize, out TextureRef texture)
    {
        if (!_entries.TryGetValue(sprite.File, out var entry))
        {
            entry = new Entry(sprite.File, sprite.IsVector);
            _entries[sprite.File] = entry;
        }
        entry.LastUsed = _frame;
        var wanted = entry.IsVector ? MathF.Max(MinimumVectorLongSide, WantedLongSide(sprite.NativeSize, pixelSize)) : 0;
        var current = entry.Texture;
        if (!entry.Failed && (current is null || (entry.IsVector && RasterSizes.NeedsLarger(entry.LongSide, wanted))))
        {
            var step = entry.IsVector ? RasterSizes.StepAtLeast(wanted) : 0;
            if (entry.RequestedLongSide < 0 || (entry.IsVector && step > entry.RequestedLongSide))
            {
                Request(entry, step);
            }
        }
        if (current is { } t)
        {
            texture = new TextureRef(t.Id, t.Width, t.Height);
            return true;
        }
        texture = default;
        return false;
    }

    /// <summary>Starts loading a file at a size before anything draws it (as remembered from the last start).</summary>
    public void Prefetch(string file, int longSide)
    {
        if (_entries.ContainsKey(file))
        {
            return;
        }
        var entry = new Entry(file, file.EndsWith(".svg", StringComparison.OrdinalIgnoreCase)) { LastUsed = _frame };
        _entries[file] = entry;
        Request(entry, entry.IsVector ? Math.Max(RasterSizes.Smallest, longSide) : 0);
    }

    /// <summary>The files with a texture and the size it was made at.</summary>
    public IReadOnlyList<(string File, int LongSide)> Loaded() =>
        [.. _entries.Values.Where(static e => e.Texture is not null).Select(static e => (e.File, e.IsVector ? e.LongSide : 0))];

    /// <summary>What the live textures take on the GPU, all mip levels counted.</summary>
    public long TextureBytes => _liveBytes;

    public bool HasFailed(Sprite sprite) => _entries.TryGetValue(sprite.File, out var entry) && entry.Failed;

    /// <summary>Rasterises a file on a worker and hands the pixels to <paramref name="ready"/> on the main thread; they are freed after it.</summary>
    public void RequestPixels(string file, int longSide, Action<RasterImage> ready) =>
        loader.Load(() => TryLoad(file, file.EndsWith(".svg", StringComparison.OrdinalIgnoreCase), longSide), image =>
        {
            if (image is not null)
            {
                using (image)
                {
                    ready(image);
                }
            }
        });

    /// <summary>
    /// Lets go of the texture of a sprite the resource store let go. It is freed by the next
    /// <see cref="FreeRetired"/>: the picture on screen may still be a frame that shows it.
    /// </summary>
    public void Release(Sprite sprite)
    {
        if (_entries.Remove(sprite.File, out var entry) && entry.Texture is { } t)
        {
            Retire(t);
            entry.Texture = null;
        }
    }

    /// <summary>
    /// Ends a drawn frame: every so often, textures let go by <see cref="TextureResidency"/> (long undrawn,
    /// or drawn longest ago while the textures are over their budget) are retired (freed by
    /// <see cref="FreeRetired"/>); a sprite drawn again is loaded again, from the raster cache.
    /// </summary>
    public void EndFrame()
    {
        _frame++;
        var overBudget = _liveBytes > TextureResidency.BudgetBytes;
        if (_frame % IdleCheckEvery != 0 && !(overBudget && _frame % BudgetCheckEvery == 0))
        {
            return;
        }
        var live = _entries.Values.Where(static e => e.Texture is not null).Select(static e => (e, Bytes(e.Texture!.Value), e.LastUsed));
        foreach (var entry in TextureResidency.Choose(live, _frame))
        {
            Retire(entry.Texture!.Value);
            entry.Texture = null;
            entry.LongSide = 0;
            entry.RequestedLongSide = -1;
        }
    }

    /// <summary>Frees the textures let go since the last call; call once no frame on screen draws them.</summary>
    public void FreeRetired()
    {
        if (_retired.Count == 0)
        {
            return;
        }
        foreach (var t in _retired)
        {
            Raylib.UnloadTexture(t);
        }
        _retired.Clear();
        // The driver frees a texture's small blocks into the C heap, which keeps them.
        NativeHeap.Trim();
    }

    public void Dispose()
    {
        foreach (var entry in _entries.Values)
        {
            entry.Unload();
        }
        _entries.Clear();
        _liveBytes = 0;
        FreeRetired();
    }

    /// <summary>The longer side, in pixels, of the sprite drawn at a screen size (its aspect kept by the raster).</summary>
    public static float WantedLongSide(Vector2 nativeSize, Vector2 pixelSize)
    {
        if (!(nativeSize.X > 0) || !(nativeSize.Y > 0))
        {
            return pixelSize.X;
        }
        var scale = MathF.Max(pixelSize.X / nativeSize.X, pixelSize.Y / nativeSize.Y);
        return scale * MathF.Max(nativeSize.X, nativeSize.Y);
    }

    private void Request(Entry entry, int longSide)
    {
        entry.RequestedLongSide = longSide;
        timeline?.Begin("sprites");
        loader.Load(() => TryLoad(entry.File, entry.IsVector, longSide), image => Finish(entry, longSide, image));
    }

    private void Finish(Entry entry, int longSide, RasterImage? image)
    {
        if (!_entries.TryGetValue(entry.File, out var live) || !ReferenceEquals(live, entry))
        {
            image?.Dispose();
            return;
        }
        if (image is null)
        {
            entry.Failed = entry.Texture is null;
            return;
        }
        if (entry.Texture is not null && longSide <= entry.LongSide)
        {
            image.Dispose();
            return;
        }
        if (entry.Texture is { } coarser)
        {
            // The frame on screen may be a held one that still draws the coarser copy.
            Retire(coarser);
        }
        timeline?.Begin("sprite uploads");
        entry.Texture = TextureUpload.FromPixels(image);
        _liveBytes += Bytes(entry.Texture.Value);
        timeline?.End("sprite uploads");
        timeline?.End("sprites");
        entry.LongSide = entry.IsVector ? longSide : Math.Max(image.Width, image.Height);
    }

    private static long Bytes(Texture2D t) => RasterImage.ByteCount(t.Width, t.Height, RasterLayout.Rgba, t.Mipmaps);

    /// <summary>A texture no longer drawn from the next frame on; freed by <see cref="FreeRetired"/>.</summary>
    private void Retire(Texture2D t)
    {
        _retired.Add(t);
        _liveBytes -= Bytes(t);
    }

    private RasterImage? TryLoad(string file, bool isVector, int longSide)
    {
        try
        {
            if (!isVector)
            {
                return RasterMipmaps.WithLevels(SkiaRaster.DecodePng(file));
            }
            var key = diskCache is null ? null : RasterDiskCache.KeyFor(file, longSide);
            if (key is not null && diskCache!.TryLoad(key) is { } cached)
            {
                return RasterMipmaps.WithLevels(cached);
            }
            var image = RasterMipmaps.WithLevels(SkiaRaster.RasterizeSvg(file, longSide));
            if (key is not null)
            {
                diskCache!.Store(key, image);
            }
            return image;
        }
        catch (Exception ex)
        {
            log.Error($"sprite {file} could not be drawn at {longSide} px: {ex.GetType().Name}: {ex.Message}");
            return null;
        }
    }

    private sealed class Entry(string file, bool isVector)
    {
        public string File { get; } = file;

        public bool IsVector { get; } = isVector;

        public Texture2D? Texture { get; set; }

        public int LongSide { get; set; }

        /// <summary>The largest size asked of the workers; -1 before the first request.</summary>
        public int RequestedLongSide { get; set; } = -1;

        public bool Failed { get; set; }

        /// <summary>The frame that last asked for it.</summary>
        public int LastUsed { get; set; }

        public void Unload()
        {
            if (Texture is { } t)
            {
                Raylib.UnloadTexture(t);
                Texture = null;
            }
        }
    }
}
