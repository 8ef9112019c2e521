/*
 * Run launches one child process at a time and reads the peak memory each reports, since a peak
 * never falls and can't be measured afresh within one process. Unmeasured runs first fill two data
 * folders, then five rounds measure every case, and medians are printed relative to the raw
 * window. Start-up and walkthrough runs share one folder, while warm tours have their own. A
 * failing child throws and ends the bench, but both folders are still deleted.
 */
using System.Globalization;

namespace HollowWard.Bench;

/// <summary>
/// Peak resident memory as the player's machine sees it: the game after start-up (its first complete
/// home frame), after playing level 1 with the walkthrough in the real window (see <see cref="MemoryWalk"/>),
/// and the game itself, in its own process, after visiting every scene panel and container of every
/// level with content (--visit-every-scene), warm (raster cache filled) and cold, against the minimal
/// raylib window, in alternating runs.
/// </summary>
public static class MemoryBench
{
    private const int Runs = 5;

    public static int Run()
    {
        var warmData = ChildProcess.TempFolder("hw-memory-warm");
        var tourData = ChildProcess.TempFolder("hw-memory-tour");
        var startup = new List<double>();
        var level = new List<double>();
        var walkEvery = new List<double>();
        var every = new List<double>();
        var coldEvery = new List<double>();
        var raw = new List<double>();
        try
        {
            // These three results are dropped. They fill the caches, so that the first measured
            // round is as warm as the later ones.
            ChildProcess.Game(warmData);
            ChildProcess.Bench(MemoryWalk.ChildMode, warmData);
            ChildProcess.Tour(tourData);
            for (var i = 0; i < Runs; i++)
            {
                // Odd rounds run the same five cases backwards, so a drift in the machine's state
                // does not always fall on the same case.
                foreach (var side in i % 2 == 0 ? "rswtc" : "ctwsr")
                {
                    switch (side)
                    {
                        case 'r':
                            // The value comes from the child's own peak memory line. A child that
                            // printed none would count as 0 here.
                            raw.Add(ChildProcess.Baseline().PeakMegabytes);
                            break;
                        case 's':
                            startup.Add(ChildProcess.Game(warmData).PeakMegabytes);
                            break;
                        case 'w':
                            // One walkthrough gives two figures from the same process, so the
                            // second also carries whatever level 1 had already used.
                            var walk = ChildProcess.Bench(MemoryWalk.ChildMode, warmData);
                            level.Add(walk.Figures["peak after level 1 MB"]);
                            walkEvery.Add(walk.Figures["peak after every scene MB"]);
                            break;
                        case 't':
                            every.Add(ChildProcess.Tour(tourData).PeakMegabytes);
                            break;
                        default:
                            // A new folder each time keeps this tour's cache empty at the start.
                            // It is deleted at once, so cold runs don't pile up on disk.
                            var coldData = ChildProcess.TempFolder("hw-memory-cold");
                            coldEvery.Add(ChildProcess.Tour(coldData).PeakMegabytes);
                            ChildProcess.DeleteFolder(coldData);
                            break;
                    }
                }
                // Each list grew by one this round, so the last entries belong together.
                Console.WriteLine(Invariant($"run {i + 1}: start-up {startup[^1]:F0} MB, level 1 {level[^1]:F0} MB, every scene {every[^1]:F0} MB (cold {coldEvery[^1]:F0} MB; after level 1 in the bench's process {walkEvery[^1]:F0} MB); raw window {raw[^1]:F0} MB"));
            }
        }
        finally
        {
            ChildProcess.DeleteFolder(warmData);
            ChildProcess.DeleteFolder(tourData);
        }
        // The raw window's median is the divisor for each multiple printed below: 300 MB against
        // 150 MB reads 2.00x.
        var r = Stats.Median(raw);
        var end = Stats.Median(every);
        Console.WriteLine(Invariant($"median peak resident memory, warm: after start-up {Stats.Median(startup):F0} MB ({Stats.Median(startup) / r:F2}x), after level 1 {Stats.Median(level):F0} MB ({Stats.Median(level) / r:F2}x; the bench's process), then every scene {Stats.Median(walkEvery):F0} MB"));
        Console.WriteLine(Invariant($"the game visiting every scene in its own process: warm {end:F0} MB, cold (empty raster cache, everything rasterised) {Stats.Median(coldEvery):F0} MB ({Stats.Median(coldEvery) / r:F2}x)"));
        Console.WriteLine(Invariant($"raw raylib window {r:F0} MB ({Runs} alternating runs each)"));
        // The closing ratio uses the warm tour in the game's own process, not the cold tour or the
        // walkthrough.
        Console.WriteLine(Invariant($"ratio {end / r:F2}"));
        return 0;
    }

    /// <summary>
    /// Takes the text before it is formatted, so that decimals print with a point on any machine.
    /// </summary>
    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
