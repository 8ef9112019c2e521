namespace HollowWard.SoundGen.Dsp;

/// <summary>A buffer of fixed length that parts are added into at a time offset.</summary>
internal sealed class Mix(int sampleRate, double seconds)
{
    public int SampleRate { get; } = sampleRate;

    public double[] Samples { get; } = new double[Signal.Length(seconds, sampleRate)];

    /// <summary>Adds a part; whatever runs past the end is cut off.</summary>
    public Mix Add(double[] part, double at = 0, double gain = 1)
    {
        int offset = Signal.Length(at, SampleRate);
        int count = Math.Min(part.Length, Samples.Length - offset);
        for (int i = 0; i < count; i++)
        {
            Samples[offset + i] += part[i] * gain;
        }
        return this;
    }
}
