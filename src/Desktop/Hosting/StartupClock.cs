using System.Diagnostics;

namespace HollowWard.Desktop.Hosting;

/// <summary>Time since the operating system started this process (what a player waits through).</summary>
public static class StartupClock
{
    private static readonly DateTime Started = ReadStartTime();

    public static double MillisecondsSinceProcessStart() => (DateTime.Now - Started).TotalMilliseconds;

    private static DateTime ReadStartTime()
    {
        using var self = Process.GetCurrentProcess();
        return self.StartTime;
    }
}
