namespace HollowWard.SoundGen.Dsp;

/// <summary>A Schroeder allpass: spreads echoes in time without colouring the spectrum.</summary>
internal sealed class AllpassFilter(int delay, double gain)
{
    private readonly double[] buffer = new double[delay];
    private int index;

    public double Process(double x)
    {
        double delayed = buffer[index];
        double w = x + gain * delayed;
        buffer[index] = w;
        index = (index + 1) % buffer.Length;
        return delayed - gain * w;
    }
}
