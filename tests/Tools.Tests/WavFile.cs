/*
 * Parses a WAV file held in memory and throws InvalidDataException with a specific message when a
 * check fails. Parse tests the outer RIFF header, then walks the chunks in file order: the format
 * chunk yields the sample rate, and the first data chunk ends the walk and yields the samples. The
 * tests compare these messages literally, so rewording one can break them.
 */
using System.Buffers.Binary;
using System.Text;

namespace HollowWard.Tools.Tests;

/// <summary>A strict reader for the one format the game ships: RIFF/WAVE, PCM, mono, 16-bit.</summary>
internal sealed record WavFile(int SampleRate, short[] Samples)
{
    /// <summary>
    /// The cast comes before the division to keep the fraction: 11025 samples at 22050 Hz give 0.5,
    /// not 0.
    /// </summary>
    public double Seconds => (double)Samples.Length / SampleRate;

    public static WavFile Read(string path) => Parse(File.ReadAllBytes(path));

    public static WavFile Parse(ReadOnlySpan<byte> bytes)
    {
        Require(bytes.Length >= 12 && Tag(bytes, 0) == "RIFF" && Tag(bytes, 8) == "WAVE", "not a RIFF/WAVE file");
        // The RIFF size leaves out the tag and the size field itself, hence the 8: a 50-byte file
        // must declare 42.
        Require(BinaryPrimitives.ReadInt32LittleEndian(bytes[4..]) == bytes.Length - 8, "RIFF size does not match the file length");
        int? sampleRate = null;
        int offset = 12;
        while (offset + 8 <= bytes.Length)
        {
            string tag = Tag(bytes, offset);
            int size = BinaryPrimitives.ReadInt32LittleEndian(bytes[(offset + 4)..]);
            // The length is capped at what is left, so an oversized chunk reaches the check below
            // and gets its message instead of failing in Slice.
            var body = bytes.Slice(offset + 8, Math.Min(size, bytes.Length - offset - 8));
            Require(body.Length == size, $"chunk '{tag}' runs past the end of the file");
            if (tag == "fmt ")
            {
                sampleRate = ReadFormat(body);
            }
            else if (tag == "data")
            {
                // The chunk order matters, since the result is built as soon as the data chunk is
                // met.
                Require(sampleRate is not null, "data chunk before the fmt chunk");
                Require(size % 2 == 0, "data chunk holds a partial sample");
                var samples = new short[size / 2];
                for (int i = 0; i < samples.Length; i++)
                {
                    samples[i] = BinaryPrimitives.ReadInt16LittleEndian(body[(2 * i)..]);
                }
                return new WavFile(sampleRate!.Value, samples);
            }
            // Chunks start on even offsets, so an odd size is followed by a pad byte it doesn't
            // count: size 5 advances 8 + 5 + 1 = 14.
            offset += 8 + size + (size & 1);
        }
        throw new InvalidDataException("no data chunk");
    }

    private static int ReadFormat(ReadOnlySpan<byte> fmt)
    {
        Require(fmt.Length >= 16, "fmt chunk too short");
        Require(BinaryPrimitives.ReadInt16LittleEndian(fmt) == 1, "not PCM");
        Require(BinaryPrimitives.ReadInt16LittleEndian(fmt[2..]) == 1, "not mono");
        int rate = BinaryPrimitives.ReadInt32LittleEndian(fmt[4..]);
        // Two bytes per sample on one channel: 44100 Hz must declare 88200 bytes per second.
        Require(BinaryPrimitives.ReadInt32LittleEndian(fmt[8..]) == rate * 2, "byte rate does not fit 16-bit mono");
        Require(BinaryPrimitives.ReadInt16LittleEndian(fmt[12..]) == 2, "block align does not fit 16-bit mono");
        Require(BinaryPrimitives.ReadInt16LittleEndian(fmt[14..]) == 16, "not 16-bit");
        return rate;
    }

    private static string Tag(ReadOnlySpan<byte> bytes, int offset) => Encoding.ASCII.GetString(bytes.Slice(offset, 4));

    private static void Require(bool condition, string problem)
    {
        if (!condition)
        {
            throw new InvalidDataException(problem);
        }
    }
}
