using HollowWard.SoundGen.Dsp;

namespace HollowWard.SoundGen.Recipes;

/// <summary>The director's black telephone.</summary>
internal static class TelephoneSounds
{
    /// <summary>Two short bursts of an old desk bell: a hammer beating fast between two small domes.</summary>
    public static double[] Ring(int sr)
    {
        const double strikeGap = 1.0 / 22;
        var mix = new Mix(sr, 1.6);
        double[] bursts = [0, 0.7];
        foreach (double start in bursts)
        {
            for (int i = 0; i < 10; i++)
            {
                double dome = i % 2 == 0 ? 1318 : 1568;
                mix.Add(Voices.Bell(sr, dome, 2.76, 0.35, 0.09), at: start + strikeGap * i, gain: 0.22);
            }
        }
        return Signal.FadeOut(Reverb.Apply(mix.Samples, sr, 0.4, 0.4, 0.25), sr, 0.25);
    }
}
