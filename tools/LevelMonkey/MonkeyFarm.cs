/*
 * Divides the requested taps into runs, has child processes play them, and tallies the lines they
 * print. Run works out each job's share and seeds, then blocks until all jobs have ended. Each job
 * is a Worker call that starts this same program in its worker mode and passes its output, line by
 * line, to the one shared Totals. Jobs report concurrently, so Totals changes its counts and
 * writes to the console under a lock.
 */
using System.Diagnostics;
using System.Globalization;

namespace HollowWard.LevelMonkey;

/// <summary>
/// Runs the monkey at scale: splits the taps into runs of one seed each, spreads them over worker
/// processes (the game keeps its state in static fields, so one level runs per process), and prints
/// progress, every failure as it comes, and the totals.
/// </summary>
internal static class MonkeyFarm
{
    public static int Run(Arguments a)
    {
        var taps = a.Long("taps", 1_000_000);
        var perRun = a.Int("per-run", 30_000);
        var firstSeed = a.Long("first-seed", 1_000_000);
        var workers = a.Int("workers", Environment.ProcessorCount);
        IReadOnlyList<int> levels = a.Text("levels") is { } list
            ? [.. list.Split(',').Select(static l => int.Parse(l, CultureInfo.InvariantCulture))]
            : LevelRuns.WithContent();
        // Rounded up, so each level gets at least the requested taps: 1,000,000 taps at 30,000 per
        // run make 34 runs, or 1,020,000 taps.
        var runsPerLevel = (int)Math.Ceiling(taps / (double)perRun);
        Console.WriteLine($"levels {string.Join(",", levels)}: {runsPerLevel} runs of {perRun} taps each per level, seeds from {firstSeed}, {workers} workers");

        var clock = Stopwatch.StartNew();
        var totals = new Totals();
        var jobs = new List<Task>();
        foreach (var level in levels)
        {
            for (var w = 0; w < workers; w++)
            {
                // The remainder goes to the first workers: 34 runs over 8 workers give workers 0
                // and 1 five runs each and the other six four each.
                var runs = (runsPerLevel / workers) + (w < runsPerLevel % workers ? 1 : 0);
                // Each worker starts one seed further on and steps by the worker count, so no two
                // workers on a level share a seed and together they cover a range without gaps.
                // With 8 workers, worker 0 plays firstSeed, firstSeed + 8, firstSeed + 16 and so
                // on. Every level uses the same seeds.
                var seed = firstSeed + w;
                if (runs > 0)
                {
                    jobs.Add(Task.Run(() => Worker(level, seed, workers, runs, perRun, totals, clock)));
                }
            }
        }
        // An exception in a job surfaces here, once all jobs have ended. Past this point nothing
        // writes to the totals, so they are read without the lock.
        Task.WaitAll(jobs);
        var seconds = clock.Elapsed.TotalSeconds;
        Console.WriteLine(
            $"done: {totals.Taps} taps, {totals.Seeds} seeds (from {firstSeed}), {totals.Restarts} restarts in {seconds:0} s ({totals.Taps / seconds:0} taps/s); "
            + $"exceptions {totals.Exceptions}, error lines {totals.Errors}, dead ends {totals.DeadEnds}, not walked {totals.Unwalked}");
        // Unwalked seeds are left out of the sum, since a level without a solution is no failure.
        return totals.Exceptions + totals.Errors + totals.DeadEnds == 0 ? 0 : 1;
    }

    private static void Worker(int level, long firstSeed, int stride, int runs, int perRun, Totals totals, Stopwatch clock)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath ?? "dotnet")
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // When the running process is the dotnet host, it needs the assembly path ahead of the
        // worker's own arguments.
        if (Path.GetFileNameWithoutExtension(start.FileName) == "dotnet")
        {
            start.ArgumentList.Add(typeof(MonkeyFarm).Assembly.Location);
        }
        foreach (var argument in new[] { "worker", "--level", I(level), "--first-seed", I(firstSeed), "--stride", I(stride), "--runs", I(runs), "--per-run", I(perRun) })
        {
            start.ArgumentList.Add(argument);
        }
        using var process = Process.Start(start) ?? throw new InvalidOperationException("a worker did not start");
        process.ErrorDataReceived += (_, e) =>
        {
            if (!string.IsNullOrEmpty(e.Data))
            {
                totals.Report($"level {level} worker stderr: {e.Data}");
            }
        };
        // Stderr is drained in the background while this thread reads stdout; otherwise a child
        // filling the stderr pipe would block, and the loop below would wait on it forever.
        process.BeginErrorReadLine();
        while (process.StandardOutput.ReadLine() is { } line)
        {
            totals.Add(level, line, clock);
        }
        process.WaitForExit();
        // Catches a worker that died before printing all its results; seeds it never reported are
        // missing from the totals.
        if (process.ExitCode != 0)
        {
            totals.Fail("exception", $"level {level}: a worker ended with exit code {process.ExitCode}");
        }
    }

    private static string I(long n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>The counts of all workers, and the printing of their lines.</summary>
    private sealed class Totals
    {
        private readonly Lock _lock = new();
        private long _lastPrinted;

        public long Taps { get; private set; }

        public int Seeds { get; private set; }

        public long Restarts { get; private set; }

        public int Exceptions { get; private set; }

        public int Errors { get; private set; }

        public int DeadEnds { get; private set; }

        public int Unwalked { get; private set; }

        public void Add(int level, string line, Stopwatch clock)
        {
            // At most four parts, so the spaces inside a failure message stay in the last one.
            var fields = line.Split(' ', 4);
            lock (_lock)
            {
                // Lines not shaped like a result are printed but not counted.
                if (fields.Length < 3 || !long.TryParse(fields[2], CultureInfo.InvariantCulture, out var taps))
                {
                    Console.WriteLine($"level {level}: {line}");
                    return;
                }
                Taps += taps;
                Seeds++;
                switch (fields[0])
                {
                    case "ok" or "unwalked":
                        Restarts += fields.Length > 3 && long.TryParse(fields[3], CultureInfo.InvariantCulture, out var r) ? r : 0;
                        Unwalked += fields[0] == "unwalked" ? 1 : 0;
                        break;
                    case "exception":
                        Exceptions++;
                        Console.WriteLine($"FAIL level {level} seed {fields[1]} exception: {Rest(fields)}");
                        break;
                    case "error":
                        Errors++;
                        Console.WriteLine($"FAIL level {level} seed {fields[1]} error line: {Rest(fields)}");
                        break;
                    // Takes "deadend" and any other unknown first word.
                    default:
                        DeadEnds++;
                        Console.WriteLine($"FAIL level {level} seed {fields[1]} dead end: {Rest(fields)}");
                        break;
                }
                // Prints at the first result that brings a million more taps since the last print;
                // with runs of 30,000 that is at 1,020,000, then 2,040,000.
                if (Taps - _lastPrinted >= 1_000_000)
                {
                    _lastPrinted = Taps;
                    Console.WriteLine($"{clock.Elapsed.TotalSeconds:0} s: {Taps} taps, {Seeds} seeds, {Exceptions + Errors + DeadEnds} failures");
                }
            }
        }

        public void Fail(string kind, string message)
        {
            lock (_lock)
            {
                // The kind only labels the printed line; the count goes to Exceptions whatever it
                // is.
                Exceptions++;
                Console.WriteLine($"FAIL {kind}: {message}");
            }
        }

        /// <summary>
        /// Changes no count, so a worker's stderr output alone does not alter the exit code.
        /// </summary>
        public void Report(string message)
        {
            lock (_lock)
            {
                Console.WriteLine(message);
            }
        }

        private static string Rest(string[] fields) => fields.Length > 3 ? fields[3] : "";
    }
}
