namespace HollowWard.SoundGen.Dsp;

/// <summary>A feedback comb with a damped (low-passed) feedback path, one voice of the reverb.</summary>
internal sealed class CombFilter(int delay, double feedback, double damping)
{
    private readonly double[] buffer = new double[delay];
    private int index;
    private double damped;

    public double Process(double x)
    {
        double y = buffer[index];
        damped = y * (1 - damping) + damped * damping;
        buffer[index] = x + damped * feedback;
        index = (index + 1) % buffer.Length;
        return y;
    }
}
