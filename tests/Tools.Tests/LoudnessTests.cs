/*
 * Checks the loudness meter and the normaliser on generated 440 Hz sines, whose levels can be
 * worked out by hand. The normaliser's result is measured with the same meter, so its test rests
 * on the meter's own.
 */
using HollowWard.SoundGen.Mastering;

namespace HollowWard.Tools.Tests;

public class LoudnessTests
{
    private const int Rate = 44100;

    /// <summary>
    /// A full-scale sine has an RMS of 1/√2, which is -3.01 dB; half the amplitude takes off
    /// another 6.02.
    /// </summary>
    [Theory]
    [InlineData(1.0, 0.0, -3.01)]
    [InlineData(0.5, 0.0, -9.03)]
    [InlineData(0.5, 2.0, -9.03)] // silence around the sound is not part of its loudness
    public void MeterReadsSineLevels(double amplitude, double silenceSeconds, double expectedRmsDb)
    {
        double[] samples = Padded(Sine(amplitude, 0.5), silenceSeconds);

        var level = Loudness.Measure(samples, Rate);

        Assert.Equal(expectedRmsDb, level.RmsDb, 0.05);
        Assert.Equal(Loudness.Decibels(amplitude), level.PeakDb, 0.01);
    }

    [Theory]
    [InlineData(0.01, -18)] // quiet tone raised to the target
    [InlineData(0.9, -22)]  // loud tone lowered
    [InlineData(0.02, -18, true)] // spiky click: must be limited to keep its peak under the ceiling
    public void NormaliserMeetsTargetUnderTheCeiling(double amplitude, double targetDb, bool spike = false)
    {
        double[] samples = Sine(amplitude, 0.3);
        if (spike)
        {
            // The tone alone lies near -37 dB, so the gain to reach -18 would lift this full-scale
            // click far over the -1 dB ceiling.
            samples[100] = 1;
        }

        var (result, _) = Normaliser.Normalise(samples, Rate, targetDb, -1);
        var level = Loudness.Measure(result, Rate);

        Assert.Equal(targetDb, level.RmsDb, 0.05);
        Assert.True(level.PeakDb <= -1 + 1e-9, $"peak {level.PeakDb:0.00} dBFS");
    }

    [Fact]
    public void NormaliserRefusesSilence()
    {
        // No gain can bring zeros up to a target level.
        Assert.Throws<InvalidOperationException>(() => Normaliser.Normalise(new double[1000], Rate, -18, -1));
    }

    private static double[] Sine(double amplitude, double seconds) =>
        [.. Enumerable.Range(0, (int)(seconds * Rate)).Select(i => amplitude * Math.Sin(2 * Math.PI * 440 * i / Rate))];

    private static double[] Padded(double[] samples, double seconds)
    {
        var silence = new double[(int)(seconds * Rate)];
        return [.. silence, .. samples, .. silence];
    }
}
