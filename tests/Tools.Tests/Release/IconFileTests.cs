/*
 * Tests the two icon containers, ICO and ICNS, by walking their bytes, and the renderer that draws
 * the SVG icon as PNG. The container tests pass Fake as the image source, so they check only the
 * packing and need no drawing. The drawing tests use the repository's own icon and deliberately
 * bad sources.
 */
using System.Buffers.Binary;
using System.Text;
using HollowWard.Release;
using HollowWard.Engine.Tests;
using SkiaSharp;

namespace HollowWard.Tools.Tests.Release;

public sealed class IconFileTests
{
    /// <summary>A stand-in "PNG" of each size whose bytes say which size it is.</summary>
    private static byte[] Fake(int size) => Encoding.ASCII.GetBytes($"png{size}" + new string('.', size % 7));

    /// <summary>
    /// Each directory entry is followed to its image, so a wrong offset, length or order shows as
    /// differing bytes. Fake makes lengths vary: size 16 gives "png16.." with 7 bytes, size 256
    /// gives "png256...." with 10.
    /// </summary>
    [Fact]
    public void TheIcoListsEverySizeAndPointsAtItsImage()
    {
        var ico = IconFiles.Ico(Fake);

        Assert.Equal([0, 0, 1, 0], ico[..4]);
        var count = BinaryPrimitives.ReadUInt16LittleEndian(ico.AsSpan(4));
        Assert.Equal(IconFiles.IcoSizes.Length, count);
        for (var i = 0; i < count; i++)
        {
            var entry = ico.AsSpan(6 + (16 * i), 16);
            var size = IconFiles.IcoSizes[i];
            // Width and height are single bytes, so 256 is written as 0, which the remainder
            // yields; smaller sizes stay as they are.
            Assert.Equal(size % 256, entry[0]);
            Assert.Equal(size % 256, entry[1]);
            Assert.Equal(32, BinaryPrimitives.ReadUInt16LittleEndian(entry[6..]));
            var length = BinaryPrimitives.ReadInt32LittleEndian(entry[8..]);
            var offset = BinaryPrimitives.ReadInt32LittleEndian(entry[12..]);
            Assert.Equal(Fake(size), ico[offset..(offset + length)]);
        }
        // Header, entries and images must account for the whole file, so there is no padding and
        // nothing trailing.
        Assert.Equal(6 + (16 * count) + IconFiles.IcoSizes.Sum(s => Fake(s).Length), ico.Length);
    }

    [Fact]
    public void TheIcnsChainsItsTypedEntriesToTheEnd()
    {
        var icns = IconFiles.Icns(Fake);

        Assert.Equal("icns", Encoding.ASCII.GetString(icns, 0, 4));
        // Unlike ICO, the ICNS numbers are big-endian, and the length in the file header counts
        // the whole file, including its own 8 bytes.
        Assert.Equal(icns.Length, BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(4)));
        var at = 8;
        foreach (var (type, size) in IconFiles.IcnsTypes)
        {
            Assert.Equal(type, Encoding.ASCII.GetString(icns, at, 4));
            var length = BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(at + 4));
            // An entry's length includes its 8-byte type and length header, so the image starts 8
            // bytes in and the next entry starts at the old position plus the length.
            Assert.Equal(Fake(size), icns[(at + 8)..(at + length)]);
            at += length;
        }
        Assert.Equal(icns.Length, at);
    }

    [Theory]
    [InlineData(16)]
    [InlineData(256)]
    public void TheGamesIconIsDrawnIntoASquarePngWithLightAndShade(int size)
    {
        var png = new IconImages(Path.Combine(RepoRoot.Path, "content", "ui", "app_icon.svg")).Png(size);

        using var bitmap = SKBitmap.Decode(png);
        Assert.Equal((size, size), (bitmap.Width, bitmap.Height));
        var colours = new HashSet<SKColor>();
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                colours.Add(bitmap.GetPixel(x, y));
            }
        }
        // A blank or flat drawing would have few colours. At 16 pixels more than 16 of the 256
        // pixels must differ in colour, at 256 more than 256 of 65536.
        Assert.True(colours.Count > size, $"only {colours.Count} colours in a {size}px icon");
    }

    [Fact]
    public void AMissingOrBrokenIconSourceIsReportedByName()
    {
        using var folder = new TempFolder();
        var broken = Path.Combine(folder.Path, "broken.svg");
        File.WriteAllText(broken, "<svg");

        // The exception type is left open; what counts is that the message holds the file name,
        // for a source that does not parse and for one that does not exist.
        Assert.Contains("broken.svg", Assert.ThrowsAny<Exception>(() => new IconImages(broken).Png(16)).Message, StringComparison.Ordinal);
        Assert.Contains("none.svg", Assert.ThrowsAny<Exception>(() => new IconImages(Path.Combine(folder.Path, "none.svg")).Png(16)).Message, StringComparison.Ordinal);
    }
}
