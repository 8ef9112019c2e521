using HollowWard.SoundGen.Dsp;

namespace HollowWard.SoundGen.Recipes;

/// <summary>Old wood moving: cabinet doors, the heavy ward door and drawers.</summary>
internal static class WoodSounds
{
    /// <summary>A small latch, then a cabinet door creaking open on a dry hinge.</summary>
    public static double[] CabinetDoor(int sr)
    {
        var noise = new Noise(401);
        double[] creak = Creak(sr, noise, 0.85,
            t => 190 + 130 * Math.Sin(Math.PI * Math.Min(t / 0.7, 1)) + 18 * Math.Sin(2 * Math.PI * 6 * t),
            [680, 1450, 2600],
            t => Envelope.Swell(t, 0.03, 0.25, 0.82));
        return new Mix(sr, 0.9)
            .Add(Voices.Burst(sr, noise, FilterKind.BandPass, 2200, 3, 0.003), gain: 0.12)
            .Add(Voices.Thump(sr, 260, 180, 0.012), gain: 0.1)
            .Add(creak, at: 0.05)
            .Samples;
    }

    /// <summary>The ward door: the lock's two clacks, then a long low groan of the hinges and the door's weight.</summary>
    public static double[] HeavyDoor(int sr)
    {
        var noise = new Noise(402);
        var mix = new Mix(sr, 1.5);
        MechanismSounds.Clack(sr, noise, mix, 0, 0.1);
        MechanismSounds.Clack(sr, noise, mix, 0.13, 0.14);
        double[] creak = Creak(sr, noise, 1.15,
            t => 95 + 60 * Math.Sin(Math.PI * Math.Min(t / 1.0, 1)) + 10 * Math.Sin(2 * Math.PI * 3.5 * t),
            [320, 760, 1500, 2400],
            t => Envelope.Swell(t, 0, 0.35, 1.15));
        double[] weight = Voices.Band(sr, noise, 1.15, FilterKind.LowPass, _ => 180, 0.7, t => Envelope.Swell(t, 0, 0.4, 1.15));
        return mix.Add(creak, at: 0.32, gain: 0.9).Add(weight, at: 0.32, gain: 0.5).Samples;
    }

    /// <summary>A wooden drawer sliding on its runners and stopping with a soft knock.</summary>
    public static double[] Drawer(int sr)
    {
        var noise = new Noise(403);
        var roughness = new OnePole(sr, 35);
        var grain = new Noise(404);
        double[] slide = Voices.Band(sr, noise, 0.48, FilterKind.BandPass, t => 450 + 250 * t, 0.9,
            t => Envelope.Swell(t, 0, 0.08, 0.48) * (0.5 + 6 * Math.Abs(roughness.LowPass(grain.Next()))));
        return new Mix(sr, 0.8)
            .Add(slide)
            .Add(Voices.Thump(sr, 170, 95, 0.04), at: 0.46, gain: 0.8)
            .Add(Voices.Burst(sr, noise, FilterKind.LowPass, 700, 0.7, 0.01), at: 0.46, gain: 0.5)
            .Samples;
    }

    // Stick-slip friction: a train of uneven pulses (their rate is the creak's pitch) ringing the wood's resonances.
    private static double[] Creak(
        int sr, Noise noise, double seconds, Func<double, double> rateAt, double[] resonances, Func<double, double> gainAt)
    {
        var bodies = resonances.Select(hz => new Biquad(FilterKind.BandPass, sr, hz, 12)).ToArray();
        var soften = new OnePole(sr, 3500);
        double phase = 0;
        double jitter = 0;
        return Signal.Generate(sr, seconds, t =>
        {
            phase += rateAt(t) * (1 + 0.15 * jitter) / sr;
            double pulse = 0;
            if (phase >= 1)
            {
                phase -= 1;
                pulse = 0.75 + 0.25 * noise.Unit();
                jitter = noise.Next();
            }
            double sum = 0;
            foreach (var body in bodies)
            {
                sum += body.Process(pulse);
            }
            return soften.LowPass(sum) * gainAt(t);
        });
    }
}
