using System.Diagnostics;
using System.Globalization;
using HollowWard.Desktop.Hosting;
using Raylib_cs;

namespace HollowWard.Bench;

/// <summary>
/// Time from process start to the first drawn frame: the game (home scene) against a minimal raylib
/// program that opens the same window and draws one empty frame, run alternately.
/// </summary>
public static class StartupBench
{
    public const string BaselineMode = "startup-baseline";
    private const int Runs = 5;
    private const string Marker = "first frame ";

    public static int Run()
    {
        var game = Path.Combine(AppContext.BaseDirectory, "HollowWard.dll");
        var self = Path.Combine(AppContext.BaseDirectory, "HollowWard.Bench.dll");
        var data = Path.Combine(Path.GetTempPath(), "hw-bench-" + Guid.NewGuid().ToString("N"));
        var gameTimes = new List<double>();
        var rawTimes = new List<double>();
        var gameWall = new List<double>();
        var rawWall = new List<double>();
        try
        {
            // One unmeasured run each warms the disk cache of the operating system.
            Measure(game, "--exit-after-first-frame", "--data-dir", data);
            Measure(self, BaselineMode);
            for (var i = 0; i < Runs; i++)
            {
                var (g, gw) = Measure(game, "--exit-after-first-frame", "--data-dir", data);
                var (r, rw) = Measure(self, BaselineMode);
                gameTimes.Add(g);
                gameWall.Add(gw);
                rawTimes.Add(r);
                rawWall.Add(rw);
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"run {i + 1}: game {g:F0} ms (wall {gw:F0}), raw {r:F0} ms (wall {rw:F0})"));
            }
        }
        finally
        {
            try
            {
                Directory.Delete(data, recursive: true);
            }
            catch (IOException)
            {
            }
        }
        var game50 = Stats.Median(gameTimes);
        var raw50 = Stats.Median(rawTimes);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"median to first frame: game {game50:F0} ms, raw raylib {raw50:F0} ms (wall clock from spawn: game {Stats.Median(gameWall):F0} ms, raw {Stats.Median(rawWall):F0} ms)"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"ratio {game50 / raw50:F2}"));
        return 0;
    }

    /// <summary>The baseline: open the window as the game does, draw one empty frame, say when.</summary>
    public static int RunBaselineWindow()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow);
        Raylib.InitWindow(1280, 720, "Hollow Ward");
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        Raylib.EndDrawing();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{Marker}{StartupClock.MillisecondsSinceProcessStart():F1} ms"));
        Raylib.CloseWindow();
        return 0;
    }

    /// <summary>Runs a program and returns the time it printed and the time until it printed it.</summary>
    private static (double Printed, double Wall) Measure(string assembly, params string[] args)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(assembly);
        foreach (var a in args)
        {
            start.ArgumentList.Add(a);
        }
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        double? printed = null;
        double wall = 0;
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (printed is null && line.StartsWith(Marker, StringComparison.Ordinal))
            {
                wall = clock.Elapsed.TotalMilliseconds;
                printed = double.Parse(line[Marker.Length..].Replace(" ms", "", StringComparison.Ordinal), CultureInfo.InvariantCulture);
            }
        }
        process.WaitForExit();
        return printed is { } p ? (p, wall) : throw new InvalidOperationException($"{assembly} printed no first-frame time (exit {process.ExitCode})");
    }
}
