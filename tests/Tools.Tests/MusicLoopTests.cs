/*
 * Compares the last and first 50 ms of the committed main music, which meet when it repeats, by
 * the step at the join and by loudness.
 */
using HollowWard.SoundGen.Mastering;

namespace HollowWard.Tools.Tests;

public class MusicLoopTests
{
    private const double WindowSeconds = 0.05;

    [Fact]
    public void LoopJoinsEndToStartWithoutAClick()
    {
        var wav = WavFile.Read(RepoRoot.Music("mainMusic"));
        double[] s = Pcm.ToDouble(wav.Samples);
        int window = (int)(WindowSeconds * wav.SampleRate);
        double[] end = s[^window..];
        double[] start = s[..window];

        // A click is a step far out of line with the music's own steps on either side of the join.
        double seam = Math.Abs(s[0] - s[^1]);
        // Each window's steps are taken apart, so the join itself is not among them.
        double[] nearbySteps = [.. Steps(end).Concat(Steps(start)).Order()];
        // At 22050 Hz this is index 2179 of 2202 sorted steps, so the 22 largest do not raise the
        // limit.
        double usualLargestStep = nearbySteps[(int)(0.99 * nearbySteps.Length)];
        Assert.True(seam <= usualLargestStep, $"seam step {seam:0.0000} exceeds the steps around it ({usualLargestStep:0.0000})");

        double levelJumpDb = Loudness.Measure(end, wav.SampleRate).RmsDb - Loudness.Measure(start, wav.SampleRate).RmsDb;
        Assert.InRange(levelJumpDb, -3, 3);
    }

    private static IEnumerable<double> Steps(double[] samples) => samples.Zip(samples.Skip(1), (a, b) => Math.Abs(b - a));
}
