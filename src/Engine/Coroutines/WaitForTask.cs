namespace HollowWard.Engine;

/// <summary>Resumes once a background task (a download, say) has finished.</summary>
public sealed class WaitForTask(Task task) : IWait
{
    public bool KeepWaiting(World world) => !task.IsCompleted;
}
