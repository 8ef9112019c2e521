namespace HollowWard.SoundGen.Dsp;

/// <summary>A one-pole smoothing filter: a gentle 6 dB/octave low-pass.</summary>
internal sealed class OnePole(int sampleRate, double cutoff)
{
    private readonly double pole = Math.Exp(-2 * Math.PI * cutoff / sampleRate);
    private double state;

    public double LowPass(double x)
    {
        state = x * (1 - pole) + state * pole;
        return state;
    }
}
