using System.Buffers.Binary;
using System.Text;

namespace HollowWard.Release;

/// <summary>Icon containers built from PNG images: the Windows .ico and the macOS .icns.</summary>
public static class IconFiles
{
    /// <summary>The sizes a Windows icon carries, from the title bar to a large desktop tile.</summary>
    public static readonly int[] IcoSizes = [16, 24, 32, 48, 64, 128, 256];

    /// <summary>The macOS icon types with PNG content and the pixel size each holds.</summary>
    public static readonly (string Type, int Size)[] IcnsTypes =
    [
        ("icp4", 16), ("icp5", 32), ("ic11", 32), ("ic12", 64), ("ic07", 128), ("ic13", 256), ("ic08", 256), ("ic14", 512), ("ic09", 512), ("ic10", 1024),
    ];

    /// <summary>An .ico whose images are PNGs (read by Windows since Vista).</summary>
    public static byte[] Ico(Func<int, byte[]> png)
    {
        var images = IcoSizes.Select(size => (size, data: png(size))).ToList();
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write((ushort)0);
        writer.Write((ushort)1);
        writer.Write((ushort)images.Count);
        var offset = 6 + (16 * images.Count);
        foreach (var (size, data) in images)
        {
            // A side of 256 is written as 0.
            writer.Write((byte)(size % 256));
            writer.Write((byte)(size % 256));
            writer.Write((byte)0);
            writer.Write((byte)0);
            writer.Write((ushort)1);
            writer.Write((ushort)32);
            writer.Write(data.Length);
            writer.Write(offset);
            offset += data.Length;
        }
        foreach (var (_, data) in images)
        {
            writer.Write(data);
        }
        writer.Flush();
        return stream.ToArray();
    }

    /// <summary>An .icns of PNG entries (big-endian type and length before each).</summary>
    public static byte[] Icns(Func<int, byte[]> png)
    {
        var entries = IcnsTypes.Select(t => (t.Type, data: png(t.Size))).ToList();
        using var stream = new MemoryStream();
        var word = new byte[4];
        void Entry(string type, int length)
        {
            stream.Write(Encoding.ASCII.GetBytes(type));
            BinaryPrimitives.WriteUInt32BigEndian(word, (uint)length);
            stream.Write(word);
        }
        Entry("icns", 8 + entries.Sum(static e => 8 + e.data.Length));
        foreach (var (type, data) in entries)
        {
            Entry(type, 8 + data.Length);
            stream.Write(data);
        }
        return stream.ToArray();
    }
}
