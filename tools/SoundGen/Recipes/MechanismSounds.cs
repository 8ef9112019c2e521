using HollowWard.SoundGen.Dsp;

namespace HollowWard.SoundGen.Recipes;

/// <summary>Small metal mechanisms: dial ticks, lock bolts and the wall switch.</summary>
internal static class MechanismSounds
{
    /// <summary>One tick of a combination wheel: a tiny bright metallic click.</summary>
    public static double[] LockClick(int sr)
    {
        var noise = new Noise(301);
        return new Mix(sr, 0.07)
            .Add(Voices.Burst(sr, noise, FilterKind.BandPass, 4500, 4, 0.0018), gain: 0.7)
            .Add(Voices.Ring(sr, 3100, 0.006), gain: 0.35)
            .Add(Voices.Ring(sr, 5230, 0.003), gain: 0.15)
            .Samples;
    }

    /// <summary>A lock giving way: a light catch, then the solid clack of the bolt and a short spring ring.</summary>
    public static double[] Unlock(int sr)
    {
        var noise = new Noise(302);
        return Clack(sr, noise, new Mix(sr, 0.4), 0.07, 1)
            .Add(Voices.Burst(sr, noise, FilterKind.BandPass, 3800, 3, 0.002), gain: 0.3)
            .Add(Voices.Ring(sr, 2350, 0.05), at: 0.08, gain: 0.08)
            .Samples;
    }

    /// <summary>A lock that will not give: the handle jiggles twice against its bolt, dull and short.</summary>
    public static double[] Locked(int sr)
    {
        var noise = new Noise(304);
        var mix = new Mix(sr, 0.3)
            .Add(Voices.Burst(sr, noise, FilterKind.BandPass, 1400, 2, 0.006), gain: 0.8)
            .Add(Voices.Thump(sr, 150, 90, 0.03), gain: 0.7)
            .Add(Voices.Ring(sr, 980, 0.02), gain: 0.1)
            .Add(Voices.Burst(sr, noise, FilterKind.BandPass, 1250, 2, 0.005), at: 0.11, gain: 0.6)
            .Add(Voices.Thump(sr, 140, 85, 0.03), at: 0.11, gain: 0.55);
        var soften = new OnePole(sr, 3500);
        return Signal.Map(mix.Samples, soften.LowPass);
    }

    /// <summary>An old rocker switch: a snap and its lighter echo from the casing.</summary>
    public static double[] LightSwitch(int sr)
    {
        var noise = new Noise(303);
        var mix = new Mix(sr, 0.16)
            .Add(Voices.Burst(sr, noise, FilterKind.BandPass, 3200, 3, 0.0025), gain: 0.8)
            .Add(Voices.Ring(sr, 1800, 0.012), gain: 0.25)
            .Add(Voices.Thump(sr, 220, 140, 0.015), gain: 0.5)
            .Add(Voices.Burst(sr, noise, FilterKind.BandPass, 2600, 2, 0.002), at: 0.024, gain: 0.35);
        return mix.Samples;
    }

    /// <summary>Adds a bolt's clack at the given time: a noise snap, bright rings of the metal, a low knock.</summary>
    public static Mix Clack(int sr, Noise noise, Mix mix, double at, double gain)
    {
        return mix
            .Add(Voices.Burst(sr, noise, FilterKind.BandPass, 2200, 2.5, 0.005), at, 0.8 * gain)
            .Add(Voices.Ring(sr, 1650, 0.05), at, 0.2 * gain)
            .Add(Voices.Ring(sr, 2890, 0.035), at, 0.14 * gain)
            .Add(Voices.Ring(sr, 4420, 0.02), at, 0.1 * gain)
            .Add(Voices.Thump(sr, 180, 100, 0.035), at, 0.6 * gain);
    }
}
