/*
 * Filters a signal one sample at a time, with Tune deriving the coefficients and Process applying
 * them to the last two inputs and outputs. Samples must arrive in order, since each result depends
 * on that history.
 */
namespace HollowWard.SoundGen.Dsp;

/// <summary>A second-order filter (the usual cookbook forms); band-pass has 0 dB at its centre.</summary>
internal sealed class Biquad
{
    private readonly FilterKind kind;
    private readonly int sampleRate;
    private double b0, b1, b2, a1, a2;
    private double x1, x2, y1, y2;

    public Biquad(FilterKind kind, int sampleRate, double frequency, double q)
    {
        this.kind = kind;
        this.sampleRate = sampleRate;
        Tune(frequency, q);
    }

    /// <summary>
    /// Leaves the history untouched, so Voices.Band can retune mid-signal without restarting the
    /// filter.
    /// </summary>
    public void Tune(double frequency, double q)
    {
        // Keeps the frequency below half the sample rate: at 44100 Hz the ceiling is 19845 Hz.
        double f = Math.Clamp(frequency, 10, 0.45 * sampleRate);
        double w = 2 * Math.PI * f / sampleRate;
        double cos = Math.Cos(w);
        double alpha = Math.Sin(w) / (2 * q);
        (b0, b1, b2) = kind switch
        {
            FilterKind.LowPass => ((1 - cos) / 2, 1 - cos, (1 - cos) / 2),
            FilterKind.HighPass => ((1 + cos) / 2, -(1 + cos), (1 + cos) / 2),
            _ => (alpha, 0.0, -alpha),
        };
        double a0 = 1 + alpha;
        b0 /= a0;
        b1 /= a0;
        b2 /= a0;
        a1 = -2 * cos / a0;
        a2 = (1 - alpha) / a0;
    }

    public double Process(double x)
    {
        double y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
        x2 = x1;
        x1 = x;
        y2 = y1;
        y1 = y;
        return y;
    }
}
