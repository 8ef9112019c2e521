namespace HollowWard.SoundGen.Dsp;

/// <summary>A feedback delay whose repeats grow darker, like a distant wall answering.</summary>
internal sealed class Echo(int sampleRate, double seconds, double feedback, double damping)
{
    private readonly double[] buffer = new double[Math.Max(1, (int)Math.Round(seconds * sampleRate))];
    private readonly OnePole tone = new(sampleRate, 2500 * (1 - damping) + 300);
    private int index;

    /// <summary>Returns only the repeats; the caller mixes them with the dry signal.</summary>
    public double Process(double x)
    {
        double delayed = buffer[index];
        buffer[index] = x + feedback * tone.LowPass(delayed);
        index = (index + 1) % buffer.Length;
        return delayed;
    }
}
