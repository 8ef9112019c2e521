namespace HollowWard.SoundGen.Dsp;

/// <summary>Attack, decay, sustain, release; the decay and release times are where the level is nearly reached.</summary>
internal readonly record struct Adsr(double Attack, double Decay, double Sustain, double Release)
{
    public double Length(double gate) => gate + Release;

    public double At(double t, double gate)
    {
        if (t < 0)
        {
            return 0;
        }
        if (t <= gate)
        {
            return Held(t);
        }
        double r = (t - gate) / Release;
        return r >= 1 ? 0 : Held(gate) * (1 - r) * (1 - r);
    }

    private double Held(double t)
    {
        if (t < Attack)
        {
            return t / Attack;
        }
        return Sustain + (1 - Sustain) * Math.Exp(-4 * (t - Attack) / Decay);
    }
}
