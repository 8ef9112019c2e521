using System.Globalization;
using HollowWard.Desktop.Hosting;
using Raylib_cs;

namespace HollowWard.Bench;

/// <summary>
/// Time from process start to the first complete frame of the home menu (every sprite and text drawn,
/// nothing still loading): the game warm (second start, raster cache filled) and cold (empty data
/// folder and cache) against a minimal raylib program that opens the same window and draws one empty
/// frame, in alternating runs; the same for the release build (what a player runs, see <see cref="PublishedGame"/>).
/// Prints the medians of where start-up time went, the raw window's included.
/// </summary>
public static class StartupBench
{
    public const string BaselineMode = "startup-baseline";
    private const int Runs = 7;

    public static int Run()
    {
        using var published = PublishedGame.Publish(out var problem);
        if (published is null)
        {
            Console.WriteLine($"the published build is not measured: {problem}");
        }
        var warmData = ChildProcess.TempFolder("hw-bench-warm");
        var publishedWarmData = ChildProcess.TempFolder("hw-bench-published-warm");
        var sides = new Dictionary<char, List<ChildProcess.Report>> { ['r'] = [], ['w'] = [], ['c'] = [], ['W'] = [], ['C'] = [] };
        try
        {
            // One unmeasured run each fills the raster cache and warms the operating system's file cache.
            ChildProcess.Game(warmData);
            ChildProcess.Baseline();
            if (published is not null)
            {
                ChildProcess.Game(published.GameExecutable, publishedWarmData);
            }
            for (var i = 0; i < Runs; i++)
            {
                // Alternate the order so that no side always follows another.
                var order = i % 2 == 0 ? "rwcWC" : "CWcwr";
                foreach (var side in order.Where(s => published is not null || char.IsLower(s)))
                {
                    sides[side].Add(side switch
                    {
                        'r' => ChildProcess.Baseline(),
                        'w' => ChildProcess.Game(warmData),
                        'W' => ChildProcess.Game(published!.GameExecutable, publishedWarmData),
                        _ => Cold(side == 'c' ? ChildProcess.GameAssembly : published!.GameExecutable),
                    });
                }
                var line = Invariant($"run {i + 1}: complete home frame warm {sides['w'][^1].Complete:F0} ms, cold {sides['c'][^1].Complete:F0} ms");
                if (published is not null)
                {
                    line += Invariant($"; published warm {sides['W'][^1].Complete:F0} ms, cold {sides['C'][^1].Complete:F0} ms");
                }
                Console.WriteLine(line + Invariant($"; raw window {sides['r'][^1].Complete:F0} ms"));
            }
        }
        finally
        {
            ChildProcess.DeleteFolder(warmData);
            ChildProcess.DeleteFolder(publishedWarmData);
        }

        var raw = sides['r'];
        PrintPhases("raw raylib window", raw);
        PrintPhases("warm", sides['w']);
        PrintPhases("cold", sides['c']);
        var rawFirst = Stats.Median(raw.Select(static r => r.Complete));
        var warmFirst = Stats.Median(sides['w'].Select(static r => r.FirstFrame));
        var warmComplete = Stats.Median(sides['w'].Select(static r => r.Complete));
        var coldComplete = Stats.Median(sides['c'].Select(static r => r.Complete));
        if (published is not null)
        {
            PrintPhases("published build, warm", sides['W']);
            PrintPhases("published build, cold", sides['C']);
        }
        Console.WriteLine(Invariant($"median first frame drawn (warm, may be incomplete): {warmFirst:F0} ms, ratio {warmFirst / rawFirst:F2}"));
        Console.WriteLine(Invariant($"median peak memory at the complete frame: warm {PeakMedian(sides['w'])} MB, cold {PeakMedian(sides['c'])} MB, raw window {PeakMedian(raw)} MB"));
        if (published is not null)
        {
            var pWarm = Stats.Median(sides['W'].Select(static r => r.Complete));
            var pCold = Stats.Median(sides['C'].Select(static r => r.Complete));
            Console.WriteLine($"published build: {PublishedGame.Description}");
            Console.WriteLine(Invariant($"published build, median to the first complete home frame: warm {pWarm:F0} ms ({pWarm / rawFirst:F2}x), cold {pCold:F0} ms ({pCold / rawFirst:F2}x); peak memory warm {PeakMedian(sides['W'])} MB, cold {PeakMedian(sides['C'])} MB"));
        }
        Console.WriteLine(Invariant($"median to the first complete home frame: warm {warmComplete:F0} ms, cold {coldComplete:F0} ms; raw raylib window {rawFirst:F0} ms ({Runs} alternating runs each)"));
        Console.WriteLine(Invariant($"cold ratio {coldComplete / rawFirst:F2} (goal <= 3)"));
        Console.WriteLine(Invariant($"ratio {warmComplete / rawFirst:F2}"));
        return 0;
    }

    /// <summary>A start on a new, empty data folder: nothing rasterised, nothing remembered.</summary>
    private static ChildProcess.Report Cold(string gameAssembly)
    {
        var coldData = ChildProcess.TempFolder("hw-bench-cold");
        try
        {
            return ChildProcess.Game(gameAssembly, coldData);
        }
        finally
        {
            ChildProcess.DeleteFolder(coldData);
        }
    }

    private static string PeakMedian(List<ChildProcess.Report> reports) =>
        Stats.Median(reports.Select(static r => r.PeakMegabytes)).ToString("F0", CultureInfo.InvariantCulture);

    /// <summary>The baseline: open the window as the game does, draw one empty frame, say when.</summary>
    public static int RunBaselineWindow()
    {
        var windowStart = StartupClock.MillisecondsSinceProcessStart();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow);
        Raylib.InitWindow(1280, 720, "Hollow Ward");
        var windowEnd = StartupClock.MillisecondsSinceProcessStart();
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        Raylib.EndDrawing();
        var at = StartupClock.MillisecondsSinceProcessStart();
        Console.WriteLine(Invariant($"{StartupTimeline.PhasePrefix}window {windowStart:F1} {windowEnd:F1}"));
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
