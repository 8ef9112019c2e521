namespace HollowWard.SoundGen.Music;

/// <summary>
/// Helpers that keep a loop seamless: everything in it is made periodic in its length, so the join
/// from the last sample to the first is like any other step.
/// </summary>
internal static class Loop
{
    /// <summary>Folds whatever rings past the loop's end back onto its start, as it sounds when the loop repeats.</summary>
    public static double[] Fold(double[] samples, int length)
    {
        var result = new double[length];
        for (int i = 0; i < samples.Length; i++)
        {
            result[i % length] += samples[i];
        }
        return result;
    }

    /// <summary>
    /// Runs a stateful process (filter, echo, reverb) over the loop twice and keeps the second pass, so its
    /// state at the start is the state the end leaves behind. The process gets the sample's index and value.
    /// </summary>
    public static double[] Circular(double[] loop, Func<int, double, double> process)
    {
        for (int i = 0; i < loop.Length; i++)
        {
            process(i, loop[i]);
        }
        var result = new double[loop.Length];
        for (int i = 0; i < loop.Length; i++)
        {
            result[i] = process(i, loop[i]);
        }
        return result;
    }
}
