using HollowWard.SoundGen.Dsp;

namespace HollowWard.SoundGen.Music;

/// <summary>
/// The background loop: slow saw pads, a music-box line with a dark echo, and soft wind, all in
/// one shared hall. Every layer is periodic in the loop's length, so it repeats without a seam.
/// </summary>
internal static class MainMusic
{
    // How long the last notes may ring past the loop's end before they are folded back.
    private const double TailSeconds = 8;

    public static double[] Render(int sr)
    {
        int length = Signal.Length(Score.LoopSeconds, sr);
        double[] pads = Loop.Fold(Pads(sr), length);
        double[] box = Loop.Fold(MusicBox(sr), length);
        var echo = new Echo(sr, 1.5 * Score.BeatSeconds, 0.35, 0.5);
        box = Loop.Circular(box, (_, x) => x + 0.4 * echo.Process(x));
        double[] wind = Wind(sr, length);
        var dry = new double[length];
        for (int i = 0; i < length; i++)
        {
            dry[i] = 0.5 * pads[i] + 0.55 * box[i] + 0.35 * wind[i];
        }
        var hall = new Reverb(sr, 0.85, 0.5);
        return Loop.Circular(dry, (_, x) => x + 0.5 * hall.Process(x));
    }

    private static double[] Pads(int sr)
    {
        double chordSeconds = Score.BeatsPerChord * Score.BeatSeconds;
        var mix = new Mix(sr, Score.LoopSeconds + TailSeconds);
        for (int c = 0; c < Score.Chords.Length; c++)
        {
            foreach (int note in Score.Chords[c])
            {
                mix.Add(PadNote(sr, Signal.MidiToHz(note), chordSeconds + 0.4), at: c * chordSeconds, gain: 0.3);
            }
        }
        return mix.Samples;
    }

    // Two slightly detuned saws and a triangle, darkened to a warm hum that breathes in and out.
    private static double[] PadNote(int sr, double hz, double gate)
    {
        var low = new Oscillator(Waveform.Saw, sr);
        var high = new Oscillator(Waveform.Saw, sr, 0.5);
        var body = new Oscillator(Waveform.Triangle, sr);
        var tone = new Biquad(FilterKind.LowPass, sr, Math.Min(hz * 2.5, 1400), 0.7);
        var shape = new Adsr(2.2, 3.5, 0.75, 3.0);
        return Signal.Generate(sr, shape.Length(gate), t =>
        {
            double raw = 0.5 * (low.Next(hz * 0.9965) + high.Next(hz * 1.0035)) + body.Next(hz);
            return tone.Process(raw) * shape.At(t, gate);
        });
    }

    private static double[] MusicBox(int sr)
    {
        var mix = new Mix(sr, Score.LoopSeconds + TailSeconds);
        foreach (var (beat, note, velocity) in Score.Melody)
        {
            double hz = Signal.MidiToHz(note);
            double at = beat * Score.BeatSeconds;
            mix.Add(Voices.Bell(sr, hz, 4, 0.7, 0.8), at, 0.35 * velocity);
            // The tine's short inharmonic ping gives the pluck of a music box.
            mix.Add(Voices.Ring(sr, hz * 5.4, 0.02), at, 0.05 * velocity);
        }
        return mix.Samples;
    }

    // Noise through two slowly wandering band-passes; every sweep divides the loop length.
    private static double[] Wind(int sr, int length)
    {
        var noise = new Noise(701);
        var source = new double[length];
        for (int i = 0; i < length; i++)
        {
            source[i] = noise.Next();
        }
        double loop = Score.LoopSeconds;
        var moan = new Biquad(FilterKind.BandPass, sr, 400, 2.5);
        var whistle = new Biquad(FilterKind.BandPass, sr, 900, 4);
        return Loop.Circular(source, (i, x) =>
        {
            double t = (double)i / sr;
            if (i % 32 == 0)
            {
                moan.Tune(380 + 140 * Math.Sin(2 * Math.PI * 3 * t / loop) + 60 * Math.Sin(2 * Math.PI * 8 * t / loop), 2.5);
                whistle.Tune(900 + 250 * Math.Sin(2 * Math.PI * 2 * t / loop + 1), 4);
            }
            double gust = 0.55 + 0.45 * Math.Sin(2 * Math.PI * 4 * t / loop) * Math.Sin(2 * Math.PI * 1 * t / loop);
            return (moan.Process(x) + 0.4 * whistle.Process(x)) * gust;
        });
    }
}
