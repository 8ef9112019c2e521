using HollowWard.SoundGen.Dsp;

namespace HollowWard.SoundGen.Recipes;

/// <summary>Weighty, low sounds: stone tiles, the heartbeat of a trap, an iron gate and a step in the dark.</summary>
internal static class HeavySounds
{
    /// <summary>A stone tile grinding across stone, settling with a dull knock.</summary>
    public static double[] StoneTile(int sr)
    {
        var noise = new Noise(601);
        var grains = new Noise(602);
        var grainSmooth = new OnePole(sr, 45);
        var low = new Biquad(FilterKind.BandPass, sr, 260, 0.8);
        var high = new Biquad(FilterKind.BandPass, sr, 950, 2);
        var dull = new OnePole(sr, 2500);
        double[] grind = Signal.Generate(sr, 0.62, t =>
        {
            double n = noise.Next();
            double rough = 0.4 + 7 * Math.Abs(grainSmooth.LowPass(grains.Next()));
            return dull.LowPass(low.Process(n) + 0.5 * high.Process(n)) * rough * Envelope.Swell(t, 0, 0.1, 0.62);
        });
        return new Mix(sr, 0.95)
            .Add(grind)
            .Add(Voices.Thump(sr, 95, 50, 0.05), at: 0.6, gain: 0.9)
            .Add(Voices.Burst(sr, noise, FilterKind.LowPass, 600, 0.7, 0.008), at: 0.6, gain: 0.5)
            .Samples;
    }

    /// <summary>One heartbeat, lub-dub, warmed by a little saturation so small speakers still carry it.</summary>
    public static double[] Heartbeat(int sr)
    {
        var mix = new Mix(sr, 0.9)
            .Add(Voices.Thump(sr, 70, 42, 0.09))
            .Add(Voices.Thump(sr, 62, 38, 0.08), at: 0.27, gain: 0.7);
        return Signal.Map(mix.Samples, x => Math.Tanh(2.2 * x));
    }

    /// <summary>An iron gate wound up on its chain: a slow ratchet over a grinding rail, then the clank of the catch.</summary>
    public static double[] IronGate(int sr)
    {
        const double winding = 2.2;
        var noise = new Noise(611);
        var grains = new Noise(612);
        var grainSmooth = new OnePole(sr, 30);
        var rail = new Biquad(FilterKind.BandPass, sr, 420, 1.2);
        var dull = new OnePole(sr, 1800);
        double[] grind = Signal.Generate(sr, winding, t =>
        {
            double rough = 0.3 + 6 * Math.Abs(grainSmooth.LowPass(grains.Next()));
            return dull.LowPass(rail.Process(noise.Next())) * rough * Envelope.Swell(t, 0, 0.3, winding);
        });
        var mix = new Mix(sr, winding + 0.5).Add(grind, gain: 0.8);
        for (var tick = 0.1; tick < winding; tick += 0.18)
        {
            mix.Add(Voices.Ring(sr, 1650, 0.03), at: tick, gain: 0.22);
        }
        return mix
            .Add(Voices.Thump(sr, 120, 55, 0.07), at: winding, gain: 0.9)
            .Add(Voices.Ring(sr, 610, 0.35), at: winding, gain: 0.35)
            .Samples;
    }

    /// <summary>One step on a wet stone floor in the dark: the heel's dull knock, then a little grit under the sole.</summary>
    public static double[] Footstep(int sr)
    {
        var noise = new Noise(621);
        return new Mix(sr, 0.45)
            .Add(Voices.Thump(sr, 85, 48, 0.045), gain: 0.9)
            .Add(Voices.Burst(sr, noise, FilterKind.BandPass, 1400, 1.1, 0.03), at: 0.01, gain: 0.35)
            .Add(Voices.Burst(sr, noise, FilterKind.LowPass, 500, 0.7, 0.06), at: 0.09, gain: 0.3)
            .Samples;
    }
}
