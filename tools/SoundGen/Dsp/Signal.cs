namespace HollowWard.SoundGen.Dsp;

/// <summary>Sample-buffer helpers shared by the recipes.</summary>
internal static class Signal
{
    public static int Length(double seconds, int sampleRate) => (int)Math.Round(seconds * sampleRate);

    /// <summary>Calls <paramref name="sample"/> with the time in seconds of every sample, in order.</summary>
    public static double[] Generate(int sampleRate, double seconds, Func<double, double> sample)
    {
        var result = new double[Length(seconds, sampleRate)];
        for (int i = 0; i < result.Length; i++)
        {
            result[i] = sample((double)i / sampleRate);
        }
        return result;
    }

    public static double[] Map(double[] source, Func<double, double> process)
    {
        var result = new double[source.Length];
        for (int i = 0; i < source.Length; i++)
        {
            result[i] = process(source[i]);
        }
        return result;
    }

    /// <summary>Ramps the first and last few milliseconds so a one-shot starts and stops without a click.</summary>
    public static void FadeEdges(double[] samples, int sampleRate)
    {
        int inLength = Math.Min(samples.Length, Length(0.0005, sampleRate));
        for (int i = 0; i < inLength; i++)
        {
            samples[i] *= (double)i / inLength;
        }
        FadeOut(samples, sampleRate, 0.03);
    }

    /// <summary>Fades the end away along a squared curve, which sounds like a natural decay; returns the samples.</summary>
    public static double[] FadeOut(double[] samples, int sampleRate, double seconds)
    {
        int length = Math.Min(samples.Length, Length(seconds, sampleRate));
        for (int i = 0; i < length; i++)
        {
            double x = (double)i / length;
            samples[samples.Length - 1 - i] *= x * x;
        }
        return samples;
    }

    public static double MidiToHz(double note) => 440 * Math.Pow(2, (note - 69) / 12);
}
