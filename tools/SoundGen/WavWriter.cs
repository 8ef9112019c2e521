/*
 * Builds a whole WAV image in memory, a 44-byte header followed by the samples, then writes it to
 * disk under a temporary name and renames it over the target.
 */
using System.Buffers.Binary;

namespace HollowWard.SoundGen;

/// <summary>Writes 16-bit PCM mono RIFF/WAVE files.</summary>
internal static class WavWriter
{
    private const int HeaderLength = 44;

    public static byte[] Encode(ReadOnlySpan<short> samples, int sampleRate)
    {
        int dataLength = samples.Length * 2;
        var bytes = new byte[HeaderLength + dataLength];
        var span = bytes.AsSpan();
        "RIFF"u8.CopyTo(span);
        // The RIFF size leaves out the tag and this field, 8 bytes: 100 samples give 36 + 200 =
        // 236.
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], HeaderLength - 8 + dataLength);
        "WAVE"u8.CopyTo(span[8..]);
        "fmt "u8.CopyTo(span[12..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], 1);
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], sampleRate);
        // Byte rate, then block size, both from 2 bytes per mono sample; a new channel count or
        // bit depth must change these and dataLength together.
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], sampleRate * 2);
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], 2);
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], 16);
        "data"u8.CopyTo(span[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], dataLength);
        for (int i = 0; i < samples.Length; i++)
        {
            // Sample 3 lands at byte 50, low byte first on any host.
            BinaryPrimitives.WriteInt16LittleEndian(span[(HeaderLength + 2 * i)..], samples[i]);
        }
        return bytes;
    }

    /// <summary>Writes through a temporary file, so an interrupted run never leaves a half-written sound.</summary>
    public static void Write(string path, ReadOnlySpan<short> samples, int sampleRate)
    {
        string temporary = path + ".tmp";
        File.WriteAllBytes(temporary, Encode(samples, sampleRate));
        // The temporary file sits in the target's directory, so this is a rename, not a copy; if
        // the write above throws, an existing sound stays untouched.
        File.Move(temporary, path, overwrite: true);
    }
}
