namespace HollowWard.SoundGen.Dsp;

/// <summary>Seeded white noise (xorshift64*), so every regeneration yields the same samples.</summary>
internal sealed class Noise(ulong seed)
{
    private ulong state = seed == 0 ? 0x9E3779B97F4A7C15UL : seed;

    /// <summary>A uniform value in [-1, 1).</summary>
    public double Next() => Unit() * 2.0 - 1.0;

    /// <summary>A uniform value in [0, 1).</summary>
    public double Unit()
    {
        state ^= state >> 12;
        state ^= state << 25;
        state ^= state >> 27;
        return ((state * 2685821657736338717UL) >> 11) * (1.0 / (1UL << 53));
    }
}
