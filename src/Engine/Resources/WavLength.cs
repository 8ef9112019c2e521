/*
 * Walks the RIFF chunks of a sound file until it meets the data chunk, then divides that chunk's
 * size by the byte rate taken from the earlier fmt chunk. It returns 0 when the length cannot be
 * found.
 */
using System.Buffers.Binary;

namespace HollowWard.Engine;

/// <summary>Reads the play length of a PCM WAV file from its chunks.</summary>
internal static class WavLength
{
    public static float Read(string file)
    {
        try
        {
            using var fs = File.OpenRead(file);
            Span<byte> head = stackalloc byte[12];
            if (fs.Read(head) < 12 || head[0] != (byte)'R' || head[8] != (byte)'W')
            {
                return 0;
            }
            var byteRate = 0;
            Span<byte> chunk = stackalloc byte[8];
            Span<byte> fmt = stackalloc byte[16];
            while (fs.Read(chunk) == 8)
            {
                var size = BinaryPrimitives.ReadInt32LittleEndian(chunk[4..]);
                if (chunk[0] == (byte)'f' && chunk[1] == (byte)'m')
                {
                    // The byte rate sits at offset 8 of the 16 basic format bytes; the seek then
                    // passes any extension.
                    fs.ReadExactly(fmt);
                    byteRate = BinaryPrimitives.ReadInt32LittleEndian(fmt[8..]);
                    fs.Seek(size - 16, SeekOrigin.Current);
                }
                else if (chunk[0] == (byte)'d' && chunk[1] == (byte)'a')
                {
                    // For example, 176400 bytes at 88200 bytes per second last 2 seconds.
                    return byteRate > 0 ? size / (float)byteRate : 0;
                }
                else
                {
                    // RIFF pads odd chunks to an even length, so a 5-byte chunk takes 6.
                    fs.Seek(size + (size & 1), SeekOrigin.Current);
                }
            }
        }
        catch (IOException)
        {
        }
        return 0;
    }
}
