/*
 * Checks how ResourceStore.LoadSpriteFile turns a picture file given by its path into a sprite, or
 * returns null and logs one entry. Each test names a file in a temporary folder, loads it through
 * a store that writes to the test's log, and then checks the result and the log.
 */
using System.Buffers.Binary;
using System.Numerics;

namespace HollowWard.Engine.Tests;

public sealed class SpriteFileTests : IDisposable
{
    private readonly TempFolder _temp = new();
    private readonly Log _log = new();

    public void Dispose() => _temp.Dispose();

    /// <summary>
    /// The first file has a good name but ends after four signature bytes. The other two hold a
    /// good header under an extension that is not accepted.
    /// </summary>
    public static TheoryData<string, byte[]> Unusable() => new()
    {
        { "icon.png", [0x89, (byte)'P', (byte)'N', (byte)'G'] },
        { "icon.txt", Png(4, 4) },
        { "icon.gif", Png(4, 4) },
    };

    [Fact]
    public void A_png_file_outside_the_content_folders_becomes_a_sprite_of_its_size()
    {
        var file = Write("icon.png", Png(120, 90));

        var sprite = Store().LoadSpriteFile(file);

        Assert.NotNull(sprite);
        Assert.Equal(file, sprite.File);
        Assert.Equal(new Vector2(120, 90), sprite.NativeSize);
        Assert.False(sprite.IsVector);
        Assert.Empty(_log.Entries);
    }

    [Theory]
    [MemberData(nameof(Unusable))]
    public void A_file_that_is_not_a_readable_picture_gives_no_sprite_and_a_warning(string name, byte[] bytes)
    {
        var sprite = Store().LoadSpriteFile(Write(name, bytes));

        Assert.Null(sprite);
        Assert.Equal(LogLevel.Warning, Assert.Single(_log.Entries).Level);
    }

    [Fact]
    public void A_missing_file_gives_no_sprite_and_a_warning()
    {
        Assert.Null(Store().LoadSpriteFile(_temp.File("gone.png")));
        Assert.Contains("gone.png", Assert.Single(_log.Entries).Message);
    }

    private ResourceStore Store() => new(_temp.Path, _log);

    private string Write(string name, byte[] bytes)
    {
        File.WriteAllBytes(_temp.File(name), bytes);
        return _temp.File(name);
    }

    /// <summary>The signature and header chunk of a PNG, which is all the size reader looks at.</summary>
    private static byte[] Png(int width, int height)
    {
        // The length is 8 signature bytes plus a 25-byte chunk: length 4, type 4, data 13 and
        // checksum 4. Bytes not set below, the checksum among them, stay zero.
        var bytes = new byte[33];
        byte[] head = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13, (byte)'I', (byte)'H', (byte)'D', (byte)'R'];
        head.CopyTo(bytes, 0);
        // Width and height open the chunk data, at offsets 16 and 20, and PNG stores them
        // big-endian.
        BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(16), width);
        BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(20), height);
        return bytes;
    }
}
