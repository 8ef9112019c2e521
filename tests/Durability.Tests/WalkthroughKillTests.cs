using System.Diagnostics;
using HollowWard.Game;
using HollowWard.Game.Tests;

namespace HollowWard.Durability.Tests;

/// <summary>
/// A child process plays level 1's walkthrough on a saved game and is killed (SIGKILL on Unix) at
/// seeded random moments; it goes on from what was saved in the next round, and the level starts
/// afresh once it was left. After every kill, a copy of what was saved is played here from the home
/// menu: the walkthrough must finish the level from it. Set HOLLOWWARD_WALK_KILLS for more kills
/// than the default.
/// </summary>
public sealed class WalkthroughKillTests
{
    private const int DefaultKills = 100;
    private const int Lanes = 4;

    [Fact]
    public void After_a_kill_at_any_moment_the_walkthrough_finishes_level1_from_what_was_saved()
    {
        var kills = Environment.GetEnvironmentVariable("HOLLOWWARD_WALK_KILLS") is { Length: > 0 } n ? int.Parse(n, System.Globalization.CultureInfo.InvariantCulture) : DefaultKills;
        var root = Path.Combine(Path.GetTempPath(), "hw-walkkill-" + Guid.NewGuid().ToString("N"));
        var finishing = new Lock();
        var failures = new List<string>();
        var checkedStates = 0;
        try
        {
            Parallel.For(0, Lanes, new ParallelOptions { MaxDegreeOfParallelism = Lanes }, lane =>
            {
                var random = new Random(20260101 + lane);
                var folder = Path.Combine(root, "lane" + lane);
                for (var k = lane; k < kills; k += Lanes)
                {
                    var killAfterSteps = random.Next(0, 26);
                    var extraMilliseconds = random.Next(0, 40);
                    var (lines, left) = RunAndKill(folder, killAfterSteps, extraMilliseconds);
                    var copy = folder + "-copy";
                    CopyFolder(folder, copy);
                    lock (finishing)
                    {
                        var failure = FinishFrom(copy);
                        checkedStates++;
                        if (failure is not null)
                        {
                            failures.Add($"kill {k} (after {killAfterSteps} steps + {extraMilliseconds} ms; child said {string.Join(" / ", lines.TakeLast(3))}): {failure}");
                        }
                    }
                    Directory.Delete(copy, recursive: true);
                    if (left)
                    {
                        Directory.Delete(folder, recursive: true);
                    }
                }
            });
        }
        finally
        {
            if (Directory.Exists(root))
            {
                Directory.Delete(root, recursive: true);
            }
        }

        Assert.Equal(kills, checkedStates);
        Assert.True(failures.Count == 0, string.Join("\n", failures));
    }

    /// <summary>
    /// Plays the saved game of the copy on: when level 1 is still to be left, the walkthrough finishes
    /// it; when it was left, level 1 counts as passed. Returns what went wrong, or null.
    /// </summary>
    private static string? FinishFrom(string copy)
    {
        try
        {
            using var p = new LevelPlayer(Level1Walkthrough.Level, Level1Walkthrough.NextDoor, copy);
            if (p.Host.World.Prefs.GetInt("curLevel", 1) != Level1Walkthrough.Level)
            {
                return GameManager.GetPassLevel(Level1Walkthrough.Level) ? null : "level 1 was left but is not passed";
            }
            p.EnterLevel();
            var walk = new Level1Walkthrough(p);
            p.Play(walk.FirstHalf);
            p.Play(walk.SecondHalf);
            walk.LeaveThroughGate();
            var errors = p.Host.Errors.Select(static e => e.Message).ToList();
            return errors.Count == 0 ? null : "error lines: " + string.Join(" | ", errors);
        }
        catch (Exception e)
        {
            return e.Message;
        }
    }

    /// <summary>Starts the child on the folder, kills it after the given number of finished steps and a few milliseconds more; says whether it had left the level.</summary>
    private static (List<string> Lines, bool Left) RunAndKill(string folder, int steps, int extraMilliseconds)
    {
        Directory.CreateDirectory(folder);
        using var process = Process.Start(ChildStart(folder)) ?? throw new InvalidOperationException("the walkthrough child did not start");
        var lines = new List<string>();
        var stepsSeen = 0;
        try
        {
            while (process.StandardOutput.ReadLine() is { } line)
            {
                lines.Add(line);
                if (line == "done" || (line.StartsWith("step ", StringComparison.Ordinal) && ++stepsSeen >= steps) || (steps == 0 && line == "ready"))
                {
                    break;
                }
            }
            // The kill lands inside whatever the child does next: a tap, a completion, a restart of the level.
            Thread.Sleep(extraMilliseconds);
        }
        finally
        {
            process.Kill();
            process.WaitForExit();
        }

        lines.AddRange(process.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        var stderr = process.StandardError.ReadToEnd();
        Assert.True(stderr.Length == 0, $"the walkthrough child failed: {stderr}");
        return (lines, lines.Contains("done"));
    }

    private static ProcessStartInfo ChildStart(string folder)
    {
        var child = Path.Combine(AppContext.BaseDirectory, "HollowWard.LevelMonkey.dll");
        var host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } path ? path : "dotnet";
        var start = new ProcessStartInfo(host)
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var argument in new[] { child, "walk", folder })
        {
            start.ArgumentList.Add(argument);
        }
        return start;
    }

    private static void CopyFolder(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.EnumerateFiles(from))
        {
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)), overwrite: true);
        }
    }
}
