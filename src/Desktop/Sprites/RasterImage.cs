using System.Runtime.InteropServices;

namespace HollowWard.Desktop.Sprites;

/// <summary>
/// Pixels of a rasterised sprite or font page, alpha premultiplied, rows top to bottom: RGBA (4 bytes
/// a pixel) or grey and alpha (2 bytes, for white glyphs). <see cref="MipLevels"/> levels follow one
/// another in <see cref="Pixels"/>, each half the size of the one before (at least 1 pixel).
/// The pixels live outside the managed heap and go back to the system on <see cref="Dispose"/>
/// (the upload does it): megabytes that live for one frame would otherwise stay in the collector's
/// large-object heap as holes long after. A forgotten image is freed by its finalizer.
/// </summary>
public sealed unsafe class RasterImage : IDisposable
{
    private nint _address;

    private RasterImage(int width, int height, RasterLayout layout, int mipLevels)
    {
        Width = width;
        Height = height;
        Layout = layout;
        MipLevels = mipLevels;
        Length = checked((int)ByteCount(width, height, layout, mipLevels));
        _address = (nint)NativeMemory.Alloc((nuint)Math.Max(1, Length));
    }

    /// <summary>An image holding a copy of <paramref name="pixels"/> (all its levels).</summary>
    public RasterImage(int width, int height, ReadOnlySpan<byte> pixels, RasterLayout layout = RasterLayout.Rgba, int mipLevels = 1)
        : this(width, height, layout, mipLevels)
    {
        if (pixels.Length != Length)
        {
            Dispose();
            throw new ArgumentException($"{pixels.Length} bytes given for a {width}x{height} image of {mipLevels} levels ({Length} bytes)", nameof(pixels));
        }
        pixels.CopyTo(Pixels);
    }

    ~RasterImage() => Free();

    public int Width { get; }

    public int Height { get; }

    public RasterLayout Layout { get; }

    public int MipLevels { get; }

    /// <summary>The bytes of every level.</summary>
    public int Length { get; }

    public int BytesPerPixel => Layout == RasterLayout.Rgba ? 4 : 2;

    /// <summary>
    /// The pixels of every level. Whoever holds the span keeps the image alive (<see cref="GC.KeepAlive"/>)
    /// until it is done with it: the span alone does not.
    /// </summary>
    public Span<byte> Pixels => new((void*)Address, Length);

    /// <summary>Where the pixels start, for native code.</summary>
    public nint Address => _address != 0 ? _address : throw new ObjectDisposedException(nameof(RasterImage));

    /// <summary>An image whose pixels are still to be written.</summary>
    public static RasterImage Uninitialised(int width, int height, RasterLayout layout = RasterLayout.Rgba, int mipLevels = 1) =>
        new(width, height, layout, mipLevels);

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
        var copy = Pixels[..(Width * Height * 4)].ToArray();
        GC.KeepAlive(this);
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

    public void Dispose()
    {
        Free();
        GC.SuppressFinalize(this);
    }

    private void Free()
    {
        var address = Interlocked.Exchange(ref _address, 0);
        if (address != 0)
        {
            NativeMemory.Free((void*)address);
        }
    }
}

/// <summary>How a <see cref="RasterImage"/> keeps its pixels.</summary>
public enum RasterLayout : byte
{
    Rgba = 1,

    /// <summary>Grey and alpha: what a white-glyph font page needs, half the memory of RGBA.</summary>
    GrayAlpha = 2,
}
