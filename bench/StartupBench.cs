using System.Globalization;
using HollowWard.Desktop.Hosting;
using Raylib_cs;

namespace HollowWard.Bench;

/// <summary>
/// Time from process start to the first complete frame of the home menu (every sprite and text drawn,
/// nothing still loading): the game warm (second start, raster cache filled) and cold (empty data
/// folder and cache) against a minimal raylib program that opens the same window and draws one empty
/// frame, in alternating runs. Prints the medians of where the game's start-up time went.
/// </summary>
public static class StartupBench
{
    public const string BaselineMode = "startup-baseline";
    private const int Runs = 7;

    public static int Run()
    {
        var warmData = ChildProcess.TempFolder("hw-bench-warm");
        var warm = new List<ChildProcess.Report>();
        var cold = new List<ChildProcess.Report>();
        var raw = new List<ChildProcess.Report>();
        try
        {
            // One unmeasured run each fills the raster cache and warms the operating system's file cache.
            ChildProcess.Game(warmData);
            ChildProcess.Baseline();
            for (var i = 0; i < Runs; i++)
            {
                // Alternate the order so that no side always follows another.
                var order = i % 2 == 0 ? "rwc" : "cwr";
                foreach (var side in order)
                {
                    switch (side)
                    {
                        case 'r':
                            raw.Add(ChildProcess.Baseline());
                            break;
                        case 'w':
                            warm.Add(ChildProcess.Game(warmData));
                            break;
                        default:
                            var coldData = ChildProcess.TempFolder("hw-bench-cold");
                            cold.Add(ChildProcess.Game(coldData));
                            ChildProcess.DeleteFolder(coldData);
                            break;
                    }
                }
                Console.WriteLine(Invariant($"run {i + 1}: complete home frame warm {warm[^1].Complete:F0} ms, cold {cold[^1].Complete:F0} ms; raw window {raw[^1].Complete:F0} ms"));
            }
        }
        finally
        {
            ChildProcess.DeleteFolder(warmData);
        }

        PrintPhases("warm", warm);
        PrintPhases("cold", cold);
        var rawFirst = Stats.Median(raw.Select(static r => r.Complete));
        var warmFirst = Stats.Median(warm.Select(static r => r.FirstFrame));
        var warmComplete = Stats.Median(warm.Select(static r => r.Complete));
        var coldComplete = Stats.Median(cold.Select(static r => r.Complete));
        Console.WriteLine(Invariant($"median first frame drawn (warm, may be incomplete): {warmFirst:F0} ms, ratio {warmFirst / rawFirst:F2}"));
        Console.WriteLine(Invariant($"median peak memory at the complete frame: warm {Stats.Median(warm.Select(static r => r.PeakMegabytes)):F0} MB, cold {Stats.Median(cold.Select(static r => r.PeakMegabytes)):F0} MB, raw window {Stats.Median(raw.Select(static r => r.PeakMegabytes)):F0} MB"));
        Console.WriteLine(Invariant($"median to the first complete home frame: warm {warmComplete:F0} ms, cold {coldComplete:F0} ms; raw raylib window {rawFirst:F0} ms ({Runs} alternating runs each)"));
        Console.WriteLine(Invariant($"cold ratio {coldComplete / rawFirst:F2} (goal <= 3)"));
        Console.WriteLine(Invariant($"ratio {warmComplete / rawFirst:F2}"));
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
        var at = StartupClock.MillisecondsSinceProcessStart();
        Console.WriteLine(Invariant($"{StartupTimeline.PhasePrefix}first complete frame 0.0 {at:F1}"));
        ChildProcess.PrintPeakMemory();
        Raylib.CloseWindow();
        return 0;
    }

    /// <summary>Each phase's median start and end, in the order they start.</summary>
    private static void PrintPhases(string name, List<ChildProcess.Report> reports)
    {
        Console.WriteLine($"where start-up time went ({name}; ms since process start, medians):");
        var phases = reports.SelectMany(static r => r.Phases.Keys).Distinct();
        var rows = phases
            .Select(p => (Name: p, Start: Stats.Median(reports.Where(r => r.Phases.ContainsKey(p)).Select(r => r.Phases[p].Start)),
                End: Stats.Median(reports.Where(r => r.Phases.ContainsKey(p)).Select(r => r.Phases[p].End))))
            .OrderBy(static r => r.Start).ThenBy(static r => r.End);
        foreach (var (phase, start, end) in rows)
        {
            Console.WriteLine(Invariant($"  {phase,-26} {start,7:F0} {end,7:F0}  ({end - start:F0} ms)"));
        }
    }

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
