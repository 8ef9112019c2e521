namespace HollowWard.Desktop.Sprites;

/// <summary>
/// Pixels of a rasterised sprite or font page, alpha premultiplied, rows top to bottom: RGBA (4 bytes
/// a pixel) or grey and alpha (2 bytes, for white glyphs). <see cref="MipLevels"/> levels follow one
/// another in <see cref="Pixels"/>, each half the size of the one before (at least 1 pixel).
/// </summary>
public sealed class RasterImage(int width, int height, byte[] pixels, RasterLayout layout = RasterLayout.Rgba, int mipLevels = 1)
{
    public int Width { get; } = width;

    public int Height { get; } = height;

    public byte[] Pixels { get; } = pixels;

    public RasterLayout Layout { get; } = layout;

    public int MipLevels { get; } = mipLevels;

    public int BytesPerPixel => Layout == RasterLayout.Rgba ? 4 : 2;

    /// <summary>The bytes the first <paramref name="levels"/> levels of an image take.</summary>
    public static long ByteCount(int width, int height, RasterLayout layout, int levels)
    {
        var bpp = layout == RasterLayout.Rgba ? 4 : 2;
        long total = 0;
        for (var i = 0; i < levels; i++)
        {
            total += (long)width * height * bpp;
            (width, height) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
        }
        return total;
    }

    /// <summary>A copy of the first level with straight (not premultiplied) alpha, RGBA, as window icons want it.</summary>
    public byte[] UnpremultipliedPixels()
    {
        var copy = Pixels.AsSpan(0, Width * Height * 4).ToArray();
        for (var i = 0; i < copy.Length; i += 4)
        {
            var a = copy[i + 3];
            if (a is 0 or 255)
            {
                continue;
            }
            for (var c = 0; c < 3; c++)
            {
                copy[i + c] = (byte)Math.Min(255, ((copy[i + c] * 255) + (a / 2)) / a);
            }
        }
        return copy;
    }
}

/// <summary>How a <see cref="RasterImage"/> keeps its pixels.</summary>
public enum RasterLayout : byte
{
    Rgba = 1,

    /// <summary>Grey and alpha: what a white-glyph font page needs, half the memory of RGBA.</summary>
    GrayAlpha = 2,
}
