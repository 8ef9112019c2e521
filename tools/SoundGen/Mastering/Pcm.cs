/*
 * Scales by 32768 in both directions, so a 16-bit value survives the trip to double and back
 * unchanged.
 */
namespace HollowWard.SoundGen.Mastering;

/// <summary>Conversion between floating-point samples (full scale = 1) and 16-bit PCM.</summary>
internal static class Pcm
{
    public static short[] ToInt16(double[] samples)
    {
        var result = new short[samples.Length];
        for (int i = 0; i < samples.Length; i++)
        {
            // A sample of 1.0 scales to 32768, one above the largest short, so the clamp makes it
            // 32767; -1.0 fits exactly.
            result[i] = (short)Math.Clamp(Math.Round(samples[i] * 32768), short.MinValue, short.MaxValue);
        }
        return result;
    }

    public static double[] ToDouble(ReadOnlySpan<short> samples)
    {
        var result = new double[samples.Length];
        for (int i = 0; i < samples.Length; i++)
        {
            result[i] = samples[i] / 32768.0;
        }
        return result;
    }
}
