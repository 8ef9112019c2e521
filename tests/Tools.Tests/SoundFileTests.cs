/*
 * Checks the sound files as they lie in the repository, then the reader and writer those checks
 * lean on. The first test takes its rows from ExpectedSounds.All, parses each file with WavFile
 * and measures its loudness. The other two feed WavFile.Parse bytes made in memory, so they need
 * no file on disk.
 */
using HollowWard.SoundGen;
using HollowWard.SoundGen.Mastering;

namespace HollowWard.Tools.Tests;

public class SoundFileTests
{
    [Theory]
    [MemberData(nameof(ExpectedSounds.All), MemberType = typeof(ExpectedSounds))]
    public void SoundIsShippedAsBalancedMono16BitWav(string name, int sampleRate, double targetRmsDb, double minSeconds, double maxSeconds)
    {
        string path = RepoRoot.Music(name);
        Assert.True(File.Exists(path), $"missing {path}");

        var wav = WavFile.Read(path);
        var level = Loudness.Measure(Pcm.ToDouble(wav.Samples), wav.SampleRate);

        Assert.Equal(sampleRate, wav.SampleRate);
        Assert.InRange(wav.Seconds, minSeconds, maxSeconds);
        // The band is 1.5 dB either side of the target: a target of -20 accepts -21.5 to -18.5.
        Assert.InRange(level.RmsDb, targetRmsDb - 1.5, targetRmsDb + 1.5);
        Assert.True(level.PeakDb <= SoundRenderer.PeakCeilingDb, $"{name} peaks at {level.PeakDb:0.00} dBFS");
    }

    [Theory]
    [InlineData(new byte[] { 0x52, 0x49, 0x46, 0x46 }, "not a RIFF/WAVE file")]
    [InlineData(null, "RIFF size does not match the file length")]
    public void ReaderRejectsBrokenFiles(byte[]? bytes, string problem)
    {
        // Null stands for a file built here, because an attribute can't call the encoder. The
        // extra byte at the end makes the array one longer than its RIFF size declares.
        bytes ??= [.. WavWriter.Encode([1, 2, 3], 44100), 0];

        var error = Assert.Throws<InvalidDataException>(() => WavFile.Parse(bytes));

        Assert.Equal(problem, error.Message);
    }

    [Fact]
    public void WriterOutputReadsBackUnchanged()
    {
        short[] samples = [0, 1, -1, short.MaxValue, short.MinValue, 1234];

        var wav = WavFile.Parse(WavWriter.Encode(samples, 22050));

        Assert.Equal(22050, wav.SampleRate);
        Assert.Equal(samples, wav.Samples);
    }
}
