/*
 * Turns SVG and encoded image files into single-level premultiplied RGBA images, and writes such
 * images back out as PNG. Skia works directly on the native memory of a RasterImage, so pixels are
 * not copied between the two, and Info gives the one pixel format that all of it uses. Whoever
 * receives an image owns it and must dispose it; unreadable input ends in an InvalidDataException.
 */
using SkiaSharp;
using Svg.Skia;

namespace HollowWard.Desktop.Sprites;

/// <summary>SVG rasterising and PNG decoding and encoding with Skia. Safe on any thread: nothing is shared.</summary>
public static class SkiaRaster
{
    /// <summary>Rasterises an SVG so that its longer side is <paramref name="longSide"/> pixels.</summary>
    public static RasterImage RasterizeSvg(string file, int longSide)
    {
        using var svg = new SKSvg();
        var picture = svg.Load(file) ?? throw new InvalidDataException("not a readable SVG");
        var bounds = picture.CullRect;
        // Negated comparisons also turn away NaN, which would pass a plain "<= 0" test.
        if (!(bounds.Width > 0) || !(bounds.Height > 0))
        {
            throw new InvalidDataException("the SVG has no size");
        }
        var scale = longSide / MathF.Max(bounds.Width, bounds.Height);
        // Rounding can reach zero on the short side, hence the floor of 1: 1000x2 at 96 gives a
        // height of 0.19, so 1 pixel.
        var width = Math.Max(1, (int)MathF.Round(bounds.Width * scale));
        var height = Math.Max(1, (int)MathF.Round(bounds.Height * scale));
        var image = RasterImage.Uninitialised(width, height);
        try
        {
            // Rows are packed at width * 4 bytes without padding, as RasterImage lays them out.
            using var surface = SKSurface.Create(Info(width, height), image.Address, width * 4)
                ?? throw new InvalidDataException($"no surface of {width}x{height}");
            var canvas = surface.Canvas;
            // The memory comes uninitialised, so whatever the picture leaves uncovered would show
            // leftover bytes.
            canvas.Clear(SKColors.Transparent);
            // Each axis is scaled by its rounded size, so the picture fills the image exactly:
            // 100x33 at 96 becomes 96x32, scaled by 0.96 across and 0.9697 down. The translation,
            // called second, applies first and so stays in picture units.
            canvas.Scale(width / bounds.Width, height / bounds.Height);
            canvas.Translate(-bounds.Left, -bounds.Top);
            canvas.DrawPicture(picture);
            canvas.Flush();
            return image;
        }
        catch
        {
            image.Dispose();
            throw;
        }
    }

    private const string WarmUpSvg = """
        <svg xmlns="http://www.w3.org/2000/svg" width="16" height="16">
          <defs>
            <linearGradient id="l"><stop offset="0" stop-color="#123"/><stop offset="1" stop-color="#abc" stop-opacity="0.5"/></linearGradient>
            <radialGradient id="r"><stop offset="0" stop-color="#fff"/><stop offset="1" stop-color="#000"/></radialGradient>
            <filter id="b"><feGaussianBlur stdDeviation="1"/></filter>
          </defs>
          <rect width="16" height="16" fill="url(#l)"/>
          <circle cx="8" cy="8" r="5" fill="url(#r)" filter="url(#b)" transform="rotate(10 8 8)"/>
          <path d="M1 1 L15 3 Q 9 9 2 14 Z" fill="#654" stroke="#321" stroke-width="0.5" opacity="0.8"/>
        </svg>
        """;

    /// <summary>Rasterises a tiny SVG with the usual features, so the first real one does not pay for loading the SVG code.</summary>
    public static void WarmUp()
    {
        using var svg = new SKSvg();
        using var stream = new MemoryStream(System.Text.Encoding.UTF8.GetBytes(WarmUpSvg));
        var picture = svg.Load(stream) ?? throw new InvalidDataException("the warm-up SVG did not load");
        using var surface = SKSurface.Create(Info(16, 16));
        surface.Canvas.DrawPicture(picture);
        surface.Canvas.Flush();
    }

    public static RasterImage DecodePng(string file)
    {
        using var stream = File.OpenRead(file);
        return Decode(stream);
    }

    public static RasterImage Decode(Stream stream)
    {
        using var codec = SKCodec.Create(stream) ?? throw new InvalidDataException("not a readable image");
        var info = Info(codec.Info.Width, codec.Info.Height);
        var image = RasterImage.Uninitialised(info.Width, info.Height);
        var result = codec.GetPixels(info, image.Address);
        // A truncated file still yields an image; any other failure frees the pixels before
        // throwing.
        if (result is not (SKCodecResult.Success or SKCodecResult.IncompleteInput))
        {
            image.Dispose();
            throw new InvalidDataException($"image decoding failed ({result})");
        }
        return image;
    }

    /// <summary>
    /// Encodes the first level only, and needs the Rgba layout because it reads 4 bytes a pixel.
    /// </summary>
    public static byte[] EncodePng(RasterImage image)
    {
        using var pixmap = new SKPixmap(Info(image.Width, image.Height), image.Address, image.Width * 4);
        using var data = pixmap.Encode(SKEncodedImageFormat.Png, 100) ?? throw new InvalidDataException("PNG encoding failed");
        // The pixmap holds a bare address, so without this the finalizer could free the pixels
        // during encoding.
        GC.KeepAlive(image);
        return data.ToArray();
    }

    private static SKImageInfo Info(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
}
