/*
 * Follows a picture from SVG file to cached pixels: choosing a size, rasterising, adding mip
 * levels, and storing the result on disk under a key. Pixels are held premultiplied by alpha, and
 * the expected bytes are worked out by hand on that basis. An image owns its pixels, and adding
 * levels to one without them uses up the source, which can't be read afterwards. Sources are
 * written to a content folder that each test creates for itself.
 */
using System.Numerics;
using HollowWard.Desktop.Sprites;
using HollowWard.Engine;
using HollowWard.Engine.Tests;

namespace HollowWard.Desktop.Tests;

public sealed class RasterTests : IDisposable
{
    /// <summary>
    /// Twice as wide as high, and opaque throughout, so premultiplying leaves both colours as
    /// written and they can be compared directly.
    /// </summary>
    private const string Moon = """
        <svg xmlns="http://www.w3.org/2000/svg" width="200" height="100" viewBox="0 0 200 100">
          <rect width="200" height="100" fill="#14262A"/>
          <circle cx="150" cy="50" r="40" fill="#C4D2D8"/>
        </svg>
        """;

    private readonly TestContent _content = new();

    public void Dispose() => _content.Dispose();

    /// <summary>
    /// Results stay between 8 and 4096: zero and NaN give the lowest step, 100000 the highest, and
    /// 100 goes up to 109.
    /// </summary>
    [Theory]
    [InlineData(0, 8)]
    [InlineData(8, 8)]
    [InlineData(9, 10)]
    [InlineData(100, 109)]
    [InlineData(1000, 1032)]
    [InlineData(100000, 4096)]
    [InlineData(float.NaN, 8)]
    public void SizesAreRoundedUpToSteps(float wanted, int step) => Assert.Equal(step, RasterSizes.StepAtLeast(wanted));

    /// <summary>
    /// The limit itself does not count: 100 * 1.25 = 125 keeps the copy, 126 replaces it. At 4096
    /// no larger step exists, so even 9000 asks for nothing.
    /// </summary>
    [Theory]
    [InlineData(100, 125, false)]
    [InlineData(100, 126, true)]
    [InlineData(100, 40, false)]
    [InlineData(4096, 9000, false)]
    public void ASharperCopyIsMadeOnlyWhenTheDrawnSizeGrowsByMoreThanAQuarter(int cached, float wanted, bool larger) =>
        Assert.Equal(larger, RasterSizes.NeedsLarger(cached, wanted));

    /// <summary>
    /// The larger of the two side ratios decides, so the picture covers the drawn area. For 200x100
    /// drawn at 100x200 the ratios are 0.5 and 2, and the long side becomes 200 * 2 = 400.
    /// </summary>
    [Theory]
    [InlineData(200, 100, 400, 200, 400)]
    [InlineData(200, 100, 100, 200, 400)]
    [InlineData(100, 200, 50, 50, 100)]
    public void TheWantedSizeKeepsTheSpritesProportions(float nw, float nh, float pw, float ph, float longSide) =>
        Assert.Equal(longSide, SpriteTextureCache.WantedLongSide(new Vector2(nw, nh), new Vector2(pw, ph)), 3);

    [Fact]
    public void AnSvgIsRasterisedAtTheAskedSizeWithItsProportions()
    {
        var file = Write("moon.svg", Moon);
        var image = SkiaRaster.RasterizeSvg(file, 400);
        Assert.Equal((400, 200), (image.Width, image.Height));
        Assert.Equal(new byte[] { 0x14, 0x26, 0x2A, 255 }, Pixel(image, 10, 10));
        // At twice the drawing's size the circle's centre moves from (150, 50) to (300, 100),
        // while (10, 10) stays on the background.
        Assert.Equal(new byte[] { 0xC4, 0xD2, 0xD8, 255 }, Pixel(image, 300, 100));
    }

    [Fact]
    public void TransparentPixelsArePremultiplied()
    {
        var file = Write("half.svg", """<svg xmlns="http://www.w3.org/2000/svg" width="4" height="4"><rect width="4" height="4" fill="#FF0000" fill-opacity="0.5"/></svg>""");
        var pixel = Pixel(SkiaRaster.RasterizeSvg(file, 4), 1, 1);
        // Half of 255 is 127.5, so red comes out about equal to alpha; unpremultiplied it would
        // still be 255. The range leaves room for rounding.
        Assert.InRange(pixel[0], 126, 129);
        Assert.InRange(pixel[3], 126, 129);
        Assert.Equal(0, pixel[1]);
    }

    [Fact]
    public void ABrokenSvgIsAnErrorNotACrash()
    {
        var file = Write("broken.svg", "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"10\"");
        Assert.ThrowsAny<Exception>(() => SkiaRaster.RasterizeSvg(file, 64));
    }

    [Fact]
    public void TheDiskCacheGivesBackWhatWasStored()
    {
        var file = Write("moon.svg", Moon);
        var cache = new RasterDiskCache(Path.Combine(_content.Root, "cache"), new Log());
        var key = RasterDiskCache.KeyFor(file, 128)!;
        // A key that was not stored yet is a plain miss, answered with null.
        Assert.Null(cache.TryLoad(key));
        var image = SkiaRaster.RasterizeSvg(file, 128);
        cache.Store(key, image);
        var back = cache.TryLoad(key)!;
        Assert.Equal((image.Width, image.Height), (back.Width, back.Height));
        Assert.Equal(image.Pixels, back.Pixels);
    }

    [Fact]
    public void TheKeyChangesWithTheSourceAndTheSize()
    {
        var file = Write("moon.svg", Moon);
        var first = RasterDiskCache.KeyFor(file, 128);
        Assert.Equal(first, RasterDiskCache.KeyFor(file, 128));
        Assert.NotEqual(first, RasterDiskCache.KeyFor(file, 160));
        // The contents stay the same; only the write time moves, by a whole minute so that a
        // coarse file clock can't hide it.
        File.SetLastWriteTimeUtc(file, DateTime.UtcNow.AddMinutes(1));
        Assert.NotEqual(first, RasterDiskCache.KeyFor(file, 128));
        // Without a source file there is no key, so callers must expect null.
        Assert.Null(RasterDiskCache.KeyFor(Path.Combine(_content.Root, "missing.svg"), 128));
    }

    [Theory]
    [InlineData("not an entry")]
    [InlineData("cut short")]
    [InlineData("one pixel altered")]
    [InlineData("too long")]
    public void ABrokenCacheEntryIsDeletedAndReported(string damage)
    {
        var log = new Log();
        var cache = new RasterDiskCache(Path.Combine(_content.Root, "cache"), log);
        cache.Store("0123", SkiaRaster.RasterizeSvg(Write("moon.svg", Moon), 32));
        var entry = Path.Combine(cache.Folder, "0123" + RasterCacheFormat.Extension);
        var bytes = File.ReadAllBytes(entry);
        // Two cases change the length and one replaces the whole entry. The altered byte lies past
        // the header and leaves the length as it was, so only a check of the contents can notice
        // it.
        File.WriteAllBytes(entry, damage switch
        {
            "not an entry" => "not an entry"u8.ToArray(),
            "cut short" => bytes[..^7],
            "too long" => [.. bytes, 0],
            _ => Altered(bytes, RasterCacheFormat.HeaderSize + 500),
        });
        Assert.Null(cache.TryLoad("0123"));
        Assert.False(File.Exists(entry));
        Assert.Contains(log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("0123", StringComparison.Ordinal));
    }

    [Fact]
    public void ACacheEntryKeepsEveryMipLevelAndTheLayout()
    {
        // The long side of 100 halves, rounded down, through 50, 25, 12, 6 and 3 to 1, which makes
        // seven levels. The 3x2 grey image goes straight to 1x1, which makes two.
        var image = RasterMipmaps.WithLevels(SkiaRaster.RasterizeSvg(Write("moon.svg", Moon), 100));
        var grey = RasterMipmaps.WithLevels(new RasterImage(3, 2, [10, 20, 30, 40, 50, 60, 70, 80, 90, 100, 110, 120], RasterLayout.GrayAlpha));
        foreach (var original in new[] { image, grey })
        {
            using var stream = new MemoryStream();
            RasterCacheFormat.Write(stream, original);
            // Writing leaves the stream at its end, so it must be rewound before reading.
            stream.Position = 0;
            var back = RasterCacheFormat.Read(stream);
            Assert.Equal((original.Width, original.Height, original.Layout, original.MipLevels), (back.Width, back.Height, back.Layout, back.MipLevels));
            Assert.Equal(original.Pixels, back.Pixels);
        }
        Assert.Equal(7, image.MipLevels);
        Assert.Equal(2, grey.MipLevels);
    }

    [Fact]
    public void EachMipLevelIsTheMeanOfTheFourPixelsBelowIt()
    {
        var image = new RasterImage(2, 2, [0, 0, 0, 0, 255, 255, 255, 255, 255, 0, 0, 255, 0, 0, 0, 0]);
        var levels = RasterMipmaps.WithLevels(image);
        Assert.Equal(2, levels.MipLevels);
        // The first 16 bytes are the 2x2 level. Red and alpha average 510 / 4 = 127.5, rounded to
        // 128; green and blue average 255 / 4 = 63.75, rounded to 64.
        Assert.Equal(new byte[] { 128, 64, 64, 128 }, levels.Pixels[16..]);
    }

    [Fact]
    public void PixelsAreFreedWhenTheirImageIsDoneWith()
    {
        var source = new RasterImage(2, 2, new byte[16]);
        var levels = RasterMipmaps.WithLevels(source);
        Assert.Throws<ObjectDisposedException>(() => source.Pixels.Length);
        // An image that already has its levels comes back as the same object, still usable.
        Assert.Same(levels, RasterMipmaps.WithLevels(levels));
        levels.Dispose();
        // A second Dispose must do nothing rather than throw.
        levels.Dispose();
        Assert.Throws<ObjectDisposedException>(() => levels.Address);
    }

    /// <summary>
    /// 2x2 RGBA needs 16 bytes, or 16 + 4 = 20 with a second level, and grey with alpha needs 8.
    /// The cases are thus too short, too short and too long.
    /// </summary>
    [Theory]
    [InlineData(2, 2, RasterLayout.Rgba, 1, 15)]
    [InlineData(2, 2, RasterLayout.Rgba, 2, 16)]
    [InlineData(2, 2, RasterLayout.GrayAlpha, 1, 16)]
    public void PixelsOfAnotherLengthThanTheImageAreRefused(int width, int height, RasterLayout layout, int levels, int bytes) =>
        Assert.Throws<ArgumentException>(() => new RasterImage(width, height, new byte[bytes], layout, levels));

    [Fact]
    public void AnUnwritableCacheOnlyCostsSpeed()
    {
        var log = new Log();
        // A folder can't be created beneath a plain file, so both stores fail; neither may throw,
        // and only one warning is logged for the two.
        var blocker = Write("blocker", "a file where the cache folder should be");
        var cache = new RasterDiskCache(Path.Combine(blocker, "sprites"), log);
        var image = SkiaRaster.RasterizeSvg(Write("moon.svg", Moon), 16);
        cache.Store("a", image);
        cache.Store("b", image);
        Assert.Single(log.Entries, e => e.Level == LogLevel.Warning);
    }

    [Fact]
    public void TheCacheLivesInTheDataFolderWhenOneIsGiven() =>
        Assert.Equal(Path.Combine("/data", "cache", "sprites"), RasterDiskCache.DefaultFolder("/data"));

    [Fact]
    public void IconPixelsAreUnpremultiplied()
    {
        // Each colour is multiplied by 255 and divided by alpha: 64 * 255 / 128 = 127.5, rounded
        // to 128. The opaque pixel stays as it is.
        var image = new RasterImage(1, 2, [64, 32, 0, 128, 10, 20, 30, 255]);
        Assert.Equal(new byte[] { 128, 64, 0, 128, 10, 20, 30, 255 }, image.UnpremultipliedPixels());
    }

    private string Write(string name, string text)
    {
        _content.Add(name, text);
        return Path.Combine(_content.Root, name);
    }

    private static byte[] Altered(byte[] bytes, int at)
    {
        // XOR with a nonzero value changes the byte whatever it held. The caller's array is
        // altered in place.
        bytes[at] ^= 0x5A;
        return bytes;
    }

    /// <summary>
    /// Four bytes per pixel, so this fits RGBA images only, and it reads the first, full-size
    /// level.
    /// </summary>
    private static byte[] Pixel(RasterImage image, int x, int y) => image.Pixels.Slice(((y * image.Width) + x) * 4, 4).ToArray();
}
