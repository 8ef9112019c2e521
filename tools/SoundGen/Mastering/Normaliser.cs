namespace HollowWard.SoundGen.Mastering;

/// <summary>Brings a sound to a loudness target while keeping its peaks under a ceiling.</summary>
internal static class Normaliser
{
    // The limiter starts this far below the ceiling; beneath it the signal passes untouched.
    private const double KneeDb = 4;
    private const double ToleranceDb = 0.02;
    private const int MaxRounds = 12;

    /// <summary>Returns the scaled, limited samples and how many dB the limiter took off the loudest peak.</summary>
    public static (double[] Samples, double LimitedDb) Normalise(double[] samples, int sampleRate, double targetRmsDb, double ceilingDb)
    {
        var level = Loudness.Measure(samples, sampleRate);
        if (double.IsNegativeInfinity(level.RmsDb))
        {
            throw new InvalidOperationException("a silent sound cannot be normalised");
        }
        double ceiling = Loudness.Amplitude(ceilingDb);
        double gainDb = targetRmsDb - level.RmsDb;
        double[] result = samples;
        for (int round = 0; round < MaxRounds; round++)
        {
            result = Limit(samples, Loudness.Amplitude(gainDb), ceiling);
            double errorDb = targetRmsDb - Loudness.Measure(result, sampleRate).RmsDb;
            if (Math.Abs(errorDb) < ToleranceDb)
            {
                break;
            }
            gainDb += errorDb;
        }
        double unlimitedPeakDb = level.PeakDb + gainDb;
        double limitedDb = Math.Max(0, unlimitedPeakDb - Loudness.Measure(result, sampleRate).PeakDb);
        return (result, limitedDb);
    }

    // Soft knee: linear below the knee, then a tanh curve that bends towards the ceiling and never passes it.
    private static double[] Limit(double[] samples, double gain, double ceiling)
    {
        double knee = ceiling * Loudness.Amplitude(-KneeDb);
        double room = ceiling - knee;
        var result = new double[samples.Length];
        for (int i = 0; i < samples.Length; i++)
        {
            double x = samples[i] * gain;
            double size = Math.Abs(x);
            result[i] = size <= knee ? x : Math.Sign(x) * (knee + room * Math.Tanh((size - knee) / room));
        }
        return result;
    }
}
