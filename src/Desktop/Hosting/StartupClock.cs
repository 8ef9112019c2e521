using System.Diagnostics;

namespace HollowWard.Desktop.Hosting;

/// <summary>Time since the operating system started this process (what a player waits through).</summary>
public static class StartupClock
{
    public static double MillisecondsSinceProcessStart()
    {
        using var self = Process.GetCurrentProcess();
        return (DateTime.Now - self.StartTime).TotalMilliseconds;
    }
}
