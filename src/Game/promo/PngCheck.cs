using System.Buffers.Binary;

namespace HollowWard.Game;

/// <summary>
/// Checks that downloaded bytes are one whole PNG picture of a sensible size that decodes, before they
/// are stored: a picture that passed and then failed to draw would log a line at every frame.
/// </summary>
public static class PngCheck
{
    public const int MaxSide = 1024;

    private static ReadOnlySpan<byte> Signature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    private static ReadOnlySpan<byte> HeaderChunk => [0, 0, 0, 13, (byte)'I', (byte)'H', (byte)'D', (byte)'R'];

    private static ReadOnlySpan<byte> EndChunk => [0, 0, 0, 0, (byte)'I', (byte)'E', (byte)'N', (byte)'D'];

    /// <summary>Null when the bytes pass; otherwise what is wrong with them.</summary>
    public static string? Problem(ReadOnlySpan<byte> bytes)
    {
        const int headerEnd = 8 + 8 + 13 + 4;
        if (bytes.Length < headerEnd + 12 || !bytes.StartsWith(Signature))
        {
            return "not a PNG picture";
        }
        if (!bytes[8..].StartsWith(HeaderChunk))
        {
            return "a PNG without its header chunk";
        }
        var width = BinaryPrimitives.ReadInt32BigEndian(bytes[16..]);
        var height = BinaryPrimitives.ReadInt32BigEndian(bytes[20..]);
        if (width is <= 0 or > MaxSide || height is <= 0 or > MaxSide)
        {
            return $"a PNG of {width} x {height} pixels (at most {MaxSide} x {MaxSide})";
        }
        if (!bytes[^12..].StartsWith(EndChunk))
        {
            return "a PNG that does not end with its end chunk (cut off?)";
        }
        return PngImageData.Problem(bytes);
    }
}
