namespace HollowWard.SoundGen.Dsp;

/// <summary>A small hall: parallel damped combs into series allpasses (the classic Schroeder layout).</summary>
internal sealed class Reverb
{
    // Mutually prime delays at 44.1 kHz, scaled for other rates.
    private static readonly int[] CombDelays = [1116, 1188, 1277, 1356, 1422, 1491, 1557, 1617];
    private static readonly int[] AllpassDelays = [556, 441, 341, 225];

    private readonly CombFilter[] combs;
    private readonly AllpassFilter[] allpasses;

    /// <summary>Size runs from 0 (small room) to 1 (long hall), damping from 0 (bright) to 1 (dark).</summary>
    public Reverb(int sampleRate, double size, double damping)
    {
        double scale = sampleRate / 44100.0;
        double feedback = 0.70 + 0.28 * size;
        combs = [.. CombDelays.Select(d => new CombFilter(Scaled(d, scale), feedback, damping))];
        allpasses = [.. AllpassDelays.Select(d => new AllpassFilter(Scaled(d, scale), 0.5))];
    }

    public double Process(double x)
    {
        double sum = 0;
        foreach (var comb in combs)
        {
            sum += comb.Process(x);
        }
        double y = sum * 0.125;
        foreach (var allpass in allpasses)
        {
            y = allpass.Process(y);
        }
        return y;
    }

    /// <summary>The dry signal with the wet reverb added on top.</summary>
    public static double[] Apply(double[] dry, int sampleRate, double size, double damping, double wet)
    {
        var reverb = new Reverb(sampleRate, size, damping);
        var result = new double[dry.Length];
        for (int i = 0; i < dry.Length; i++)
        {
            result[i] = dry[i] + wet * reverb.Process(dry[i]);
        }
        return result;
    }

    private static int Scaled(int delay, double scale) => Math.Max(1, (int)Math.Round(delay * scale));
}
