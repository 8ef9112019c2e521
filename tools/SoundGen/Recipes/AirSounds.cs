using HollowWard.SoundGen.Dsp;

namespace HollowWard.SoundGen.Recipes;

/// <summary>Breathy noise sounds: whooshes, paper, breath and a struck match.</summary>
internal static class AirSounds
{
    /// <summary>A soft rising and falling whoosh, as a close-up is brought near.</summary>
    public static double[] Whoosh(int sr)
    {
        var noise = new Noise(501);
        return Voices.Band(sr, noise, 0.45, FilterKind.BandPass,
            t => 500 + 1700 * Math.Sin(Math.PI * Math.Min(t / 0.4, 1)), 1.2,
            t => Envelope.Swell(t, 0, 0.19, 0.45));
    }

    /// <summary>A page lifted with a dry crinkle and laid down with a flap.</summary>
    public static double[] PageTurn(int sr)
    {
        var noise = new Noise(502);
        var crinkle = new Noise(503);
        var crinkleSmooth = new OnePole(sr, 60);
        double[] lift = Voices.Band(sr, noise, 0.36, FilterKind.HighPass, t => 1500 + 1500 * t, 0.7,
            t => Envelope.Swell(t, 0, 0.22, 0.36) * (0.3 + 9 * Math.Abs(crinkleSmooth.LowPass(crinkle.Next()))));
        return new Mix(sr, 0.5)
            .Add(lift, gain: 0.8)
            .Add(Voices.Burst(sr, noise, FilterKind.LowPass, 2500, 0.7, 0.025), at: 0.31)
            .Samples;
    }

    /// <summary>A whisper-like breath: two shifting formants over an airy hiss that swell in and fade away.</summary>
    public static double[] Breath(int sr)
    {
        var noise = new Noise(504);
        var low = new Biquad(FilterKind.BandPass, sr, 1100, 5);
        var high = new Biquad(FilterKind.BandPass, sr, 2500, 5);
        var air = new Biquad(FilterKind.HighPass, sr, 3500, 0.7);
        var tremor = new Oscillator(Waveform.Sine, sr);
        int i = 0;
        return Signal.Generate(sr, 1.4, t =>
        {
            if (i++ % 16 == 0)
            {
                low.Tune(1000 + 300 * t, 5);
                high.Tune(2600 - 400 * t, 5);
            }
            double n = noise.Next();
            double voice = low.Process(n) + 0.7 * high.Process(n) + 0.25 * air.Process(n);
            return voice * Envelope.Swell(t, 0, 0.6, 1.4) * (1 + 0.15 * tremor.Next(5.5));
        });
    }

    /// <summary>A match: the rough scratch along the box, the pop of the head, then a flaring breath of flame.</summary>
    public static double[] Match(int sr)
    {
        var noise = new Noise(505);
        var grains = new Noise(506);
        var grainSmooth = new OnePole(sr, 250);
        double[] scratch = Voices.Band(sr, noise, 0.2, FilterKind.BandPass, t => 2500 + 3000 * t, 0.8,
            t => Envelope.Swell(t, 0, 0.12, 0.2) * Math.Abs(12 * grainSmooth.LowPass(grains.Next())));
        double[] flare = Voices.Band(sr, noise, 1.05, FilterKind.LowPass, t => 300 + 1500 * Math.Exp(-t / 0.25), 0.8,
            t => Envelope.Perc(t, 0.06, 0.35) * Math.Min(1, (1.05 - t) / 0.3));
        var mix = new Mix(sr, 1.3)
            .Add(scratch, gain: 0.35)
            .Add(Voices.Burst(sr, noise, FilterKind.LowPass, 3000, 0.7, 0.008), at: 0.19, gain: 0.3)
            .Add(flare, at: 0.2, gain: 1.1);
        double[] crackles = [0.32, 0.47, 0.58, 0.79, 0.95];
        foreach (double at in crackles)
        {
            mix.Add(Voices.Burst(sr, noise, FilterKind.BandPass, 1800 + 2000 * grains.Unit(), 2, 0.0015), at: at, gain: 0.3);
        }
        return mix.Samples;
    }
}
