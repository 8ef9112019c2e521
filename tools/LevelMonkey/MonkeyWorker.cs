/*
 * Plays a strided series of seeds on one level and prints a result line for each, which the farm
 * parses by position. Play runs the random taps and then the walkthrough on the same player, and
 * the stage that throws decides the line's first word. Failures caught there become results, so
 * Run still returns 0.
 */
using System.Globalization;
using HollowWard.Game.Tests.Monkey;

namespace HollowWard.LevelMonkey;

/// <summary>
/// One process of the farm: for each of its seeds, random play with restarts on one level, then the
/// level's walkthrough from wherever it stands. One line per seed:
/// "ok SEED TAPS RESTARTS", "exception|error|deadend SEED TAPS message".
/// </summary>
internal static class MonkeyWorker
{
    public static int Run(Arguments a)
    {
        var level = a.Int("level", 1);
        var first = a.Long("first-seed", 1);
        var stride = a.Int("stride", 1);
        var runs = a.Int("runs", 1);
        var perRun = a.Int("per-run", 30_000);
        for (var i = 0; i < runs; i++)
        {
            // Multiplied as long before narrowing: first 1,000,001 with stride 8 gives 1,000,017
            // for i = 2.
            var seed = (int)(first + ((long)i * stride));
            Console.WriteLine(Play(level, seed, perRun));
            Console.Out.Flush();
        }
        return 0;
    }

    private static string Play(int level, int seed, int taps)
    {
        var s = seed.ToString(CultureInfo.InvariantCulture);
        var n = taps.ToString(CultureInfo.InvariantCulture);
        using var p = LevelRuns.NewPlayer(level);
        RestartingMonkey run;
        try
        {
            LevelRuns.Enter(p);
            run = RestartingMonkey.Play(p, seed, taps);
        }
        catch (MonkeyFailure failure) when (failure.Message.Contains("error line:", StringComparison.Ordinal))
        {
            // Other MonkeyFailures fail the filter and are reported as exceptions below.
            return $"error {s} {n} {OneLine(failure.Message)}";
        }
        catch (Exception failure)
        {
            return $"exception {s} {n} {OneLine(failure.ToString())}";
        }
        try
        {
            var walked = LevelRuns.Finish(p);
            var errors = p.Host.Errors.Select(static e => e.Message).ToList();
            if (errors.Count > 0)
            {
                // Checked before the outcome, so logged errors outrank both "ok" and "unwalked".
                return $"error {s} {n} after the walkthrough: {OneLine(string.Join(" | ", errors))}";
            }
            return $"{(walked ? "ok" : "unwalked")} {s} {n} {run.Restarts.ToString(CultureInfo.InvariantCulture)}";
        }
        catch (Exception failure)
        {
            return $"deadend {s} {n} {OneLine(failure.Message)}";
        }
    }

    /// <summary>
    /// The farm reads one result per line, so a line break inside a message would split it.
    /// </summary>
    private static string OneLine(string text) => text.ReplaceLineEndings(" ⏎ ");
}
