namespace HollowWard.Engine;

/// <summary>Resumes on the first frame at or after the given number of seconds.</summary>
public sealed class WaitForSeconds(float seconds) : IWait
{
    private double? _until;

    public float Seconds { get; } = seconds;

    public bool KeepWaiting(World world)
    {
        _until ??= world.Time.FrameTime + Seconds;
        return world.Time.FrameTime + 1e-6 < _until.Value;
    }
}
