using HollowWard.SoundGen.Dsp;

namespace HollowWard.SoundGen.Recipes;

/// <summary>Menu and feedback sounds: soft, short and never harsh, since they play on every tap.</summary>
internal static class UiSounds
{
    /// <summary>A felted wooden tap: a falling tick over a small low body.</summary>
    public static double[] ButtonClick(int sr)
    {
        var noise = new Noise(101);
        var tick = new Oscillator(Waveform.Sine, sr);
        var mix = new Mix(sr, 0.09)
            .Add(Signal.Generate(sr, 0.06, t => tick.Next(900 + 600 * Math.Exp(-t / 0.004)) * Envelope.Perc(t, 0.0008, 0.010)))
            .Add(Voices.Burst(sr, noise, FilterKind.BandPass, 2600, 1.2, 0.003), gain: 0.5)
            .Add(Voices.Thump(sr, 320, 200, 0.02), gain: 0.6);
        var soften = new OnePole(sr, 5000);
        return Signal.Map(mix.Samples, soften.LowPass);
    }

    /// <summary>Two low, muffled buzzing notes stepping down.</summary>
    public static double[] Wrong(int sr)
    {
        var mix = new Mix(sr, 0.45)
            .Add(Buzz(sr, 164.8, 0.16))
            .Add(Buzz(sr, 138.6, 0.24), at: 0.17);
        return mix.Samples;
    }

    /// <summary>Two bright pings a fourth apart.</summary>
    public static double[] Coin(int sr)
    {
        var mix = new Mix(sr, 0.9)
            .Add(Voices.Bell(sr, 987.8, 2, 0.5, 0.12), gain: 0.7)
            .Add(Voices.Bell(sr, 1318.5, 2, 0.5, 0.16), at: 0.075);
        return Signal.FadeOut(Reverb.Apply(mix.Samples, sr, 0.3, 0.5, 0.25), sr, 0.25);
    }

    /// <summary>A rising C major arpeggio of soft bells over a warm fifth, in a little hall.</summary>
    public static double[] Success(int sr)
    {
        double[] notes = [72, 76, 79, 84];
        var mix = new Mix(sr, 1.5);
        for (int i = 0; i < notes.Length; i++)
        {
            double hz = Signal.MidiToHz(notes[i]);
            mix.Add(Voices.Bell(sr, hz, 3, 0.35, 0.25 + 0.07 * i), at: 0.1 * i, gain: 0.6);
        }
        mix.Add(Voices.Chord(sr, [48, 55, 64], 1.2, new Adsr(0.08, 0.6, 0.5, 0.6)), gain: 0.5);
        return Signal.FadeOut(Reverb.Apply(mix.Samples, sr, 0.45, 0.4, 0.35), sr, 0.3);
    }

    private static double[] Buzz(int sr, double hz, double seconds)
    {
        var a = new Oscillator(Waveform.Saw, sr);
        var b = new Oscillator(Waveform.Saw, sr, 0.37);
        var muffle = new Biquad(FilterKind.LowPass, sr, 650, 0.8);
        var shape = new Adsr(0.008, 0.12, 0.7, 0.06);
        double gate = seconds - shape.Release;
        return Signal.Generate(sr, seconds, t =>
            muffle.Process(a.Next(hz) + b.Next(hz * 1.006)) * shape.At(t, gate));
    }
}
