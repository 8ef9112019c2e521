using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace HollowWard.Desktop.Sprites;

/// <summary>
/// A raster cache entry: a 24-byte header (magic "HWRC", version, layout, mip levels, width, height,
/// checksum of the pixels) and the pixels of every level exactly as they are uploaded. Reading is one
/// read into the pixel array; a short, oversized or altered entry is refused.
/// </summary>
public static class RasterCacheFormat
{
    public const string Extension = ".hwr";
    public const int HeaderSize = 24;
    private const uint Magic = 0x43525748; // "HWRC", little-endian
    private const byte Version = 1;
    private const int MaxSide = 16384;

    public static void Write(Stream stream, RasterImage image)
    {
        var length = (int)RasterImage.ByteCount(image.Width, image.Height, image.Layout, image.MipLevels);
        Span<byte> header = stackalloc byte[HeaderSize];
        BinaryPrimitives.WriteUInt32LittleEndian(header, Magic);
        header[4] = Version;
        header[5] = (byte)image.Layout;
        header[6] = (byte)image.MipLevels;
        header[7] = 0;
        BinaryPrimitives.WriteInt32LittleEndian(header[8..], image.Width);
        BinaryPrimitives.WriteInt32LittleEndian(header[12..], image.Height);
        var pixels = image.Pixels[..length];
        BinaryPrimitives.WriteUInt64LittleEndian(header[16..], Checksum(pixels));
        stream.Write(header);
        stream.Write(pixels);
        GC.KeepAlive(image);
    }

    /// <summary>The entry's image; <see cref="InvalidDataException"/> when it is not a whole, unaltered entry.</summary>
    public static RasterImage Read(Stream stream)
    {
        Span<byte> header = stackalloc byte[HeaderSize];
        if (stream.ReadAtLeast(header, HeaderSize, throwOnEndOfStream: false) < HeaderSize
            || BinaryPrimitives.ReadUInt32LittleEndian(header) != Magic || header[4] != Version)
        {
            throw new InvalidDataException("not a raster cache entry of this version");
        }
        var layout = (RasterLayout)header[5];
        int levels = header[6];
        var width = BinaryPrimitives.ReadInt32LittleEndian(header[8..]);
        var height = BinaryPrimitives.ReadInt32LittleEndian(header[12..]);
        if (layout is not (RasterLayout.Rgba or RasterLayout.GrayAlpha) || width is < 1 or > MaxSide || height is < 1 or > MaxSide
            || levels < 1 || levels > RasterMipmaps.LevelCount(width, height))
        {
            throw new InvalidDataException("the entry's header is out of range");
        }
        var length = RasterImage.ByteCount(width, height, layout, levels);
        if (stream.CanSeek && stream.Length != HeaderSize + length)
        {
            throw new InvalidDataException("the entry is cut short or too long");
        }
        var image = RasterImage.Uninitialised(width, height, layout, levels);
        try
        {
            var pixels = image.Pixels;
            if (stream.ReadAtLeast(pixels, pixels.Length, throwOnEndOfStream: false) < pixels.Length)
            {
                throw new InvalidDataException("the entry is cut short");
            }
            if (Checksum(pixels) != BinaryPrimitives.ReadUInt64LittleEndian(header[16..]))
            {
                throw new InvalidDataException("the entry's pixels do not match its checksum");
            }
            return image;
        }
        catch
        {
            image.Dispose();
            throw;
        }
    }

    /// <summary>A fast 64-bit checksum (FNV-style over 8-byte words), enough to catch a damaged file.</summary>
    public static ulong Checksum(ReadOnlySpan<byte> data)
    {
        const ulong prime = 0x100000001B3;
        var hash = 0xCBF29CE484222325;
        var words = MemoryMarshal.Cast<byte, ulong>(data);
        foreach (var w in words)
        {
            hash = (hash ^ w) * prime;
        }
        for (var i = words.Length * 8; i < data.Length; i++)
        {
            hash = (hash ^ data[i]) * prime;
        }
        return hash;
    }
}
