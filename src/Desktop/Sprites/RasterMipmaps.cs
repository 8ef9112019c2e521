namespace HollowWard.Desktop.Sprites;

/// <summary>
/// The full chain of smaller levels of an image, each pixel the mean of the four below it (right for
/// premultiplied alpha). Made on the loader's threads, so the main thread only uploads.
/// </summary>
public static class RasterMipmaps
{
    public static int LevelCount(int width, int height) => 1 + (int)Math.Floor(Math.Log2(Math.Max(1, Math.Max(width, height))));

    /// <summary>
    /// The image with every level below its first; an image that has them is returned as it is, any
    /// other is disposed once its first level is copied.
    /// </summary>
    public static RasterImage WithLevels(RasterImage image)
    {
        var levels = LevelCount(image.Width, image.Height);
        if (image.MipLevels >= levels)
        {
            return image;
        }
        var bpp = image.BytesPerPixel;
        var result = RasterImage.Uninitialised(image.Width, image.Height, image.Layout, levels);
        var pixels = result.Pixels;
        var first = image.Width * image.Height * bpp;
        image.Pixels[..first].CopyTo(pixels);
        image.Dispose();
        var (w, h, offset) = (image.Width, image.Height, 0);
        for (var level = 1; level < levels; level++)
        {
            var (nw, nh) = (Math.Max(1, w / 2), Math.Max(1, h / 2));
            var next = offset + (w * h * bpp);
            Halve(pixels.Slice(offset, w * h * bpp), w, h, pixels.Slice(next, nw * nh * bpp), nw, nh, bpp);
            (w, h, offset) = (nw, nh, next);
        }
        return result;
    }

    private static void Halve(ReadOnlySpan<byte> src, int w, int h, Span<byte> dst, int nw, int nh, int bpp)
    {
        var rowBytes = w * bpp;
        for (var y = 0; y < nh; y++)
        {
            var r0 = Math.Min(2 * y, h - 1) * rowBytes;
            var r1 = Math.Min((2 * y) + 1, h - 1) * rowBytes;
            var o = y * nw * bpp;
            for (var x = 0; x < nw; x++)
            {
                var c0 = Math.Min(2 * x, w - 1) * bpp;
                var c1 = Math.Min((2 * x) + 1, w - 1) * bpp;
                for (var c = 0; c < bpp; c++)
                {
                    var sum = src[r0 + c0 + c] + src[r0 + c1 + c] + src[r1 + c0 + c] + src[r1 + c1 + c];
                    dst[o + (x * bpp) + c] = (byte)((sum + 2) >> 2);
                }
            }
        }
    }
}
