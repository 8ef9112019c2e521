namespace HollowWard.SoundGen.Dsp;

/// <summary>Amplitude shapes over time, in seconds.</summary>
internal static class Envelope
{
    /// <summary>A short linear rise, then an exponential decay with the given time constant.</summary>
    public static double Perc(double t, double attack, double decay)
    {
        if (t < 0)
        {
            return 0;
        }
        return t < attack ? t / attack : Math.Exp(-(t - attack) / decay);
    }

    /// <summary>A smooth (sine-squared) rise from start to peak and fall from peak to end.</summary>
    public static double Swell(double t, double start, double peak, double end)
    {
        if (t <= start || t >= end)
        {
            return 0;
        }
        double x = t < peak ? (t - start) / (peak - start) : (end - t) / (end - peak);
        double s = Math.Sin(0.5 * Math.PI * x);
        return s * s;
    }
}
