namespace HollowWard.SoundGen.Mastering;

/// <summary>
/// The loudness meter all sounds are balanced with: RMS over the active part, that is over the 10 ms
/// blocks no more than 30 dB below the loudest block, so silence and faint tails do not count.
/// </summary>
internal static class Loudness
{
    public const double BlockSeconds = 0.01;
    public const double ActiveRangeDb = 30;

    public static Level Measure(ReadOnlySpan<double> samples, int sampleRate)
    {
        int blockLength = Math.Max(1, (int)Math.Round(BlockSeconds * sampleRate));
        int blockCount = (samples.Length + blockLength - 1) / blockLength;
        var energy = new double[blockCount];
        double peak = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            energy[i / blockLength] += samples[i] * samples[i];
            peak = Math.Max(peak, Math.Abs(samples[i]));
        }
        var meanSquares = new double[blockCount];
        for (int b = 0; b < blockCount; b++)
        {
            meanSquares[b] = energy[b] / Math.Min(blockLength, samples.Length - b * blockLength);
        }
        double gate = (blockCount == 0 ? 0 : meanSquares.Max()) * Math.Pow(10, -ActiveRangeDb / 10);
        double activeEnergy = 0;
        long activeSamples = 0;
        for (int b = 0; b < blockCount; b++)
        {
            if (meanSquares[b] > 0 && meanSquares[b] >= gate)
            {
                activeEnergy += energy[b];
                activeSamples += Math.Min(blockLength, samples.Length - b * blockLength);
            }
        }
        double rms = activeSamples == 0 ? 0 : Math.Sqrt(activeEnergy / activeSamples);
        return new Level(Decibels(peak), Decibels(rms));
    }

    public static double Decibels(double amplitude) => amplitude > 0 ? 20 * Math.Log10(amplitude) : double.NegativeInfinity;

    public static double Amplitude(double decibels) => Math.Pow(10, decibels / 20);
}
