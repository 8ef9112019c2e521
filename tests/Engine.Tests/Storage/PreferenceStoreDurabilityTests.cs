/*
 * Kills a writer process repeatedly on the same data folder and checks that no value it reported
 * is lost. Each run draws its kill point from a seeded generator, RunAndKill collects the lines,
 * and the test folds them into the expected values. It then opens the store itself and compares
 * everything expected so far, so harm done to keys of earlier runs shows too. That store is
 * disposed at the end of each round, before the next writer starts.
 */
using System.Diagnostics;

namespace HollowWard.Engine.Tests;

/// <summary>
/// A child process writes keys and reports each one after its set returned; it is killed (SIGKILL
/// on Unix) at seeded random moments. Every reported value must be in the store afterwards.
/// </summary>
public sealed class PreferenceStoreDurabilityTests
{
    private const int Kills = 24;
    /// <summary>
    /// Ends each complete report. A line cut short by the kill lacks it and is skipped, since half
    /// a number could still parse.
    /// </summary>
    private const string Terminator = " .";

    [Fact]
    public void Every_reported_set_survives_a_kill_at_a_random_moment()
    {
        using var folder = new TempFolder();
        var random = new Random(20250101);
        var expected = new Dictionary<string, object>();
        var counter = -1;

        for (var run = 0; run < Kills; run++)
        {
            // About one run in eight is killed at "opening"; the others are killed at counter
            // report 1 to 60.
            var killAtOpening = random.Next(8) == 0;
            var reportsBeforeKill = random.Next(0, 60);
            var lines = RunAndKill(folder.Path, run, killAtOpening, reportsBeforeKill);

            var runCounter = -1;
            foreach (var line in lines.Where(l => l.EndsWith(Terminator, StringComparison.Ordinal)))
            {
                // Splitting into at most three parts leaves the spaces inside a string value
                // alone.
                var fields = line[..^Terminator.Length].Split(' ', 3);
                switch (fields[0])
                {
                    case "int":
                        expected[fields[1]] = int.Parse(fields[2]);
                        break;
                    case "str":
                        expected[fields[1]] = fields[2];
                        break;
                    case "counter":
                        runCounter = int.Parse(fields[1]);
                        break;
                }
            }

            var log = new Log();
            using var store = PreferenceStore.Open(folder.Path, log);
            Assert.True(store.IsPersistent);
            // Opening after a kill must be uneventful, so a warning or an error fails the test.
            Assert.DoesNotContain(log.Entries, e => e.Level != LogLevel.Info);
            foreach (var (key, value) in expected)
            {
                Assert.Equal(value, value is int ? store.GetInt(key, int.MinValue) : store.GetString(key, "<missing>"));
            }

            if (runCounter >= 0)
            {
                counter = store.GetInt("counter", -1);
                // The kill can fall between a set and its report, so the store may be one ahead
                // but not behind: after a reported 41, both 41 and 42 pass.
                Assert.InRange(counter, runCounter, runCounter + 1);
            }
        }

        // Keeps the test from passing when hardly anything was written.
        Assert.True(expected.Count > Kills, $"only {expected.Count} keys were reported");
    }

    /// <summary>Starts the writer, kills it once it said "opening" or after the given number of reports, and returns every line it wrote.</summary>
    private static List<string> RunAndKill(string dataFolder, int run, bool killAtOpening, int reportsBeforeKill)
    {
        using var process = Process.Start(WriterStart(dataFolder, run)) ?? throw new InvalidOperationException("the store writer did not start");
        var lines = new List<string>();
        var reports = 0;
        try
        {
            while (process.StandardOutput.ReadLine() is { } line)
            {
                lines.Add(line);
                // The count is raised before it is compared, so a limit of 0 kills at the first
                // counter line.
                if ((killAtOpening && line == "opening") || (line.StartsWith("counter", StringComparison.Ordinal) && ++reports > reportsBeforeKill))
                {
                    break;
                }
            }
        }
        finally
        {
            process.Kill();
            process.WaitForExit();
        }

        // Lines still in the pipe at the kill were reported as well, so they count.
        lines.AddRange(process.StandardOutput.ReadToEnd().Split('\n'));
        var stderr = process.StandardError.ReadToEnd();
        Assert.True(stderr.Length == 0, $"the store writer failed: {stderr}");
        return lines;
    }

    private static ProcessStartInfo WriterStart(string dataFolder, int run)
    {
        var writer = Path.Combine(AppContext.BaseDirectory, "StoreWriter.dll");
        // Prefers the dotnet host named by the environment; when that is unset or empty, dotnet is
        // looked up on the search path.
        var host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } path ? path : "dotnet";
        var start = new ProcessStartInfo(host)
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var argument in new[] { writer, dataFolder, run.ToString() })
        {
            start.ArgumentList.Add(argument);
        }

        return start;
    }
}
