/*
 * Run starts child processes one after another, collects a report from each and prints medians.
 * Child starts this same bench in its ChildMode, where RunChild plays a LoadScript inside the real
 * host and prints its figures, which ChildProcess parses back by name. Those names are the
 * contract between the two processes: a figure that is looked up but was not printed throws. A
 * child that fails also throws, which ends the bench.
 */
using System.Globalization;
using HollowWard.Desktop.CommandLine;
using HollowWard.Desktop.Hosting;

namespace HollowWard.Bench;

/// <summary>
/// Level loading as the player sees it, in the real window and loop (see <see cref="LoadScript"/>):
/// warm (raster cache filled by an earlier run) and cold (empty data folder), against the minimal
/// raylib window's first frame, in alternating runs. The loading screen's own pause is not counted
/// as loading.
/// </summary>
public static class LoadBench
{
    /// <summary>
    /// The first argument Child passes to the bench assembly, followed by the data folder.
    /// </summary>
    public const string ChildMode = "load-run";
    private const int Runs = 5;

    public static int Run()
    {
        var warmData = ChildProcess.TempFolder("hw-load-warm");
        var warm = new List<ChildProcess.Report>();
        var cold = new List<ChildProcess.Report>();
        var raw = new List<ChildProcess.Report>();
        try
        {
            // Neither result is kept. The first run fills the warm folder's cache, and the
            // baseline gets its own unmeasured start.
            Child(warmData);
            ChildProcess.Baseline();
            for (var i = 0; i < Runs; i++)
            {
                // Odd rounds reverse the order, so raw and cold swap ends while warm stays in the
                // middle.
                foreach (var side in i % 2 == 0 ? "rwc" : "cwr")
                {
                    switch (side)
                    {
                        case 'r':
                            raw.Add(ChildProcess.Baseline());
                            break;
                        case 'w':
                            warm.Add(Child(warmData));
                            break;
                        default:
                            // Each cold run gets a folder name of its own, so it can't find a
                            // cache left by an earlier one.
                            var coldData = ChildProcess.TempFolder("hw-load-cold");
                            cold.Add(Child(coldData));
                            ChildProcess.DeleteFolder(coldData);
                            break;
                    }
                }
                // Every side ran exactly once this round, so the last entry of each list belongs
                // to it.
                Console.WriteLine(Invariant($"run {i + 1}: level load warm {Beyond(warm[^1]):F0} ms, cold {Beyond(cold[^1]):F0} ms beyond the loading pause; panel warm {warm[^1].Figures["panel complete ms"]:F0} ms; raw window {raw[^1].Complete:F0} ms"));
            }
        }
        finally
        {
            // Runs even when a child has thrown, so the warm folder is removed either way.
            ChildProcess.DeleteFolder(warmData);
        }

        var pause = SceneLoadPauseMs;
        foreach (var (name, reports) in new[] { ("warm", warm), ("cold", cold) })
        {
            var frame = Median(reports, "frame interval ms");
            var panel = Median(reports, "panel complete ms");
            var animation = Median(reports, "panel animation ms");
            Console.WriteLine(Invariant($"{name}: start button to complete scene 1 of level 1 {Median(reports, "level load ms"):F0} ms (loading pause {pause:F0} ms, beyond it {Stats.Median(reports.Select(Beyond)):F0} ms)"));
            // LoadScript skips the exit step when level 2 has no content, and the figure is then
            // absent. Without this check, Median would throw.
            Console.WriteLine(reports.All(static r => r.Figures.ContainsKey("exit load ms"))
                ? Invariant($"{name}: level 1 exit to complete first frame of level 2 {Median(reports, "exit load ms"):F0} ms (beyond the pause {Median(reports, "exit load ms") - pause:F0} ms)")
                : $"{name}: level 1 exit not measured: level 2 has no content yet (its exit shows the to-be-continued panel)");
            // The wait left after the animation is given in frames: a panel at 330 ms, an
            // animation of 300 ms and a frame of 16.7 ms give 1.8.
            Console.WriteLine(Invariant($"{name}: slot tap to complete container {panel:F0} ms, its opening animation {animation:F0} ms, {(panel - animation) / frame:F1} frames beyond it (frame {frame:F1} ms)"));
            // A total over all runs rather than a median, so a single bad frame still shows.
            Console.WriteLine(Invariant($"{name}: incomplete frames that reached the screen: {reports.Sum(static r => r.Figures["incomplete frames shown"]):F0} in {reports.Count} runs"));
        }
        var rawFirst = Stats.Median(raw.Select(static r => r.Complete));
        var warmBeyond = Stats.Median(warm.Select(Beyond));
        Console.WriteLine(Invariant($"median over {Runs} alternating runs; raw raylib window's first frame {rawFirst:F0} ms"));
        // Warm load time beyond the pause over the raw window's first complete frame: 120 ms
        // against 240 ms prints 0.50.
        Console.WriteLine(Invariant($"ratio {warmBeyond / rawFirst:F2}"));
        return 0;
    }

    /// <summary>The child: the game in its window, scripted by <see cref="LoadScript"/>.</summary>
    public static int RunChild(string dataFolder)
    {
        var script = new LoadScript();
        var code = new DesktopHost(new HostOptions { DataFolder = dataFolder }, script.AfterFrame).Run();
        script.Print();
        // The figures and any failure text are printed before this. A non-zero code makes
        // ChildProcess.Run throw, with the last unparsed lines in its message.
        return code != 0 || script.Failure is not null ? 1 : 0;
    }

    private static double SceneLoadPauseMs => HollowWard.Game.SceneLoadManager.PauseSeconds * 1000;

    /// <summary>A run on a data folder whose raster cache is kept and whose saved game is new.</summary>
    private static ChildProcess.Report Child(string data)
    {
        if (Directory.Exists(data))
        {
            // Only files directly in the folder are deleted and subfolders stay. A cold folder
            // does not exist yet, so this is skipped for it.
            foreach (var file in Directory.GetFiles(data))
            {
                File.Delete(file);
            }
        }
        return ChildProcess.Bench(ChildMode, data);
    }

    /// <summary>
    /// The pause is a fixed wait inside every level load, so it is taken off before loads are
    /// compared with the raw window.
    /// </summary>
    private static double Beyond(ChildProcess.Report r) => r.Figures["level load ms"] - SceneLoadPauseMs;

    private static double Median(List<ChildProcess.Report> reports, string figure) => Stats.Median(reports.Select(r => r.Figures[figure]));

    /// <summary>
    /// The parameter type keeps the interpolated text unformatted until here. Passed as a plain
    /// string, it would already carry the machine's own decimal sign.
    /// </summary>
    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
