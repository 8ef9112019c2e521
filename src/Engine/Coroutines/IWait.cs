namespace HollowWard.Engine;

/// <summary>Something a timed sequence can yield to wait on; it resumes once <see cref="KeepWaiting"/> is false.</summary>
public interface IWait
{
    bool KeepWaiting(World world);
}
