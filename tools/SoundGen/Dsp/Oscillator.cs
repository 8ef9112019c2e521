namespace HollowWard.SoundGen.Dsp;

/// <summary>A phase-accumulating oscillator; the frequency may change every sample (sweeps, vibrato).</summary>
internal sealed class Oscillator(Waveform shape, int sampleRate, double phase = 0)
{
    private double phase = phase - Math.Floor(phase);

    public double Next(double frequency)
    {
        double step = frequency / sampleRate;
        double value = shape switch
        {
            Waveform.Sine => Math.Sin(2 * Math.PI * phase),
            // Offset by a quarter so the wave starts at zero instead of at its trough.
            Waveform.Triangle => 1 - 4 * Math.Abs(Fraction(phase + 0.25) - 0.5),
            _ => 2 * phase - 1 - PolyBlep(phase, step),
        };
        phase = Fraction(phase + step);
        return value;
    }

    private static double Fraction(double x) => x - Math.Floor(x);

    // Smooths the saw's reset so it does not alias into a hiss.
    private static double PolyBlep(double t, double step)
    {
        if (t < step)
        {
            t /= step;
            return t + t - t * t - 1;
        }
        if (t > 1 - step)
        {
            t = (t - 1) / step;
            return t * t + t + t + 1;
        }
        return 0;
    }
}
