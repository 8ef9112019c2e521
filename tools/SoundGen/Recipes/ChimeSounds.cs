using HollowWard.SoundGen.Dsp;

namespace HollowWard.SoundGen.Recipes;

/// <summary>Struck bells and glass: pickups, placing an item, glass, and the ending sting.</summary>
internal static class ChimeSounds
{
    /// <summary>A quick rising sparkle of glassy bells with a breath of high dust.</summary>
    public static double[] GetItem(int sr)
    {
        var noise = new Noise(201);
        double[] notes = [81, 88, 93, 95];
        var mix = new Mix(sr, 1.3);
        for (int i = 0; i < notes.Length; i++)
        {
            mix.Add(Voices.Bell(sr, Signal.MidiToHz(notes[i]), 3.5, 0.6, 0.22), at: 0.055 * i, gain: 0.5);
        }
        mix.Add(Voices.Band(sr, noise, 0.5, FilterKind.HighPass, t => 6000 + 4000 * t, 0.7, t => Envelope.Swell(t, 0, 0.15, 0.5)), gain: 0.06);
        return Signal.FadeOut(Reverb.Apply(mix.Samples, sr, 0.45, 0.35, 0.35), sr, 0.3);
    }

    /// <summary>An item set down: a soft low thud, then a small chime answering it.</summary>
    public static double[] UseItem(int sr)
    {
        var noise = new Noise(202);
        var mix = new Mix(sr, 1.0)
            .Add(Voices.Thump(sr, 150, 60, 0.07))
            .Add(Voices.Burst(sr, noise, FilterKind.LowPass, 900, 0.7, 0.012), gain: 0.6)
            .Add(Voices.Bell(sr, Signal.MidiToHz(76), 2.76, 0.5, 0.2), at: 0.07, gain: 0.35)
            .Add(Voices.Bell(sr, Signal.MidiToHz(83), 2.76, 0.4, 0.16), at: 0.1, gain: 0.2);
        return Signal.FadeOut(Reverb.Apply(mix.Samples, sr, 0.35, 0.5, 0.25), sr, 0.25);
    }

    /// <summary>A thin crack, then the inharmonic ring of a glass.</summary>
    public static double[] Glass(int sr)
    {
        var noise = new Noise(203);
        var mix = new Mix(sr, 1.5);
        double[] cracks = [0, 0.011, 0.027];
        foreach (double at in cracks)
        {
            mix.Add(Voices.Burst(sr, noise, FilterKind.HighPass, 3500, 0.9, 0.0015), at: at, gain: 0.45);
        }
        (double Ratio, double Decay, double Gain)[] partials = [(1, 0.32, 0.5), (2.32, 0.22, 0.3), (4.25, 0.14, 0.18), (6.63, 0.08, 0.1)];
        foreach (var p in partials)
        {
            mix.Add(Voices.Ring(sr, 1760 * p.Ratio, p.Decay), at: 0.004, gain: p.Gain);
        }
        return Signal.FadeOut(Reverb.Apply(mix.Samples, sr, 0.45, 0.3, 0.3), sr, 0.4);
    }

    /// <summary>A low tolling bell under a slow A minor swell, then four falling bell notes into the hall.</summary>
    public static double[] Ending(int sr)
    {
        var mix = new Mix(sr, 4.5)
            .Add(Voices.Bell(sr, Signal.MidiToHz(45), 1.4, 1.2, 1.4), gain: 0.45)
            .Add(Voices.Chord(sr, [45, 52, 60, 64, 71], 4.3, new Adsr(1.0, 2.0, 0.6, 1.6)), gain: 0.5);
        double[] notes = [88, 84, 81, 76];
        for (int i = 0; i < notes.Length; i++)
        {
            mix.Add(Voices.Bell(sr, Signal.MidiToHz(notes[i]), 3, 0.5, 0.6), at: 0.5 + 0.45 * i, gain: 0.3);
        }
        return Signal.FadeOut(Reverb.Apply(mix.Samples, sr, 0.85, 0.45, 0.45), sr, 1.3);
    }
}
