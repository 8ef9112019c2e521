using System.Diagnostics;

namespace HollowWard.Game.Tests;

/// <summary>
/// A child process rewrites the achievement file without end and is killed at seeded random moments.
/// Each time the file must hold the last write the child reported, or the one after it, in full.
/// </summary>
public sealed class AchievementCrashTests
{
    private const int Kills = 16;
    private const string Terminator = " .";

    [Fact]
    public void AKillInTheMiddleOfARewriteLeavesTheOldFileOrTheNewOneNeverAShorterOne()
    {
        var folder = Path.Combine(Path.GetTempPath(), "hw-crash-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        var random = new Random(20260101);
        var writes = 0;
        try
        {
            for (var run = 0; run < Kills; run++)
            {
                var last = RunAndKill(folder, random.Next(0, 40));
                writes += last + 1;

                var content = string.Join("\n", File.ReadAllLines(Path.Combine(folder, WRText.FileName)));
                Assert.Contains(content, new[] { Expected(last), Expected(last + 1) });
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }

        Assert.True(writes > Kills, $"only {writes} writes were reported");
    }

    /// <summary>The file after write number <paramref name="n"/> of the writer: from all locked at every fifth write, unlock n mod 6.</summary>
    private static string Expected(int n)
    {
        var lines = new char[WRText.LineCount];
        Array.Fill(lines, '0');
        for (var i = n - (n % 5); i <= n; i++)
        {
            lines[i % 6] = '1';
        }
        lines[6] = lines[2..6].All(static c => c == '1') ? '1' : '0';
        return string.Join("\n", lines);
    }

    /// <summary>Starts the writer, kills it once it reported enough writes, and returns the number of the last write it reported.</summary>
    private static int RunAndKill(string dataFolder, int writesBeforeKill)
    {
        using var process = Process.Start(WriterStart(dataFolder)) ?? throw new InvalidOperationException("the achievement writer did not start");
        var lines = new List<string>();
        try
        {
            while (process.StandardOutput.ReadLine() is { } line)
            {
                lines.Add(line);
                if (line.StartsWith("wrote", StringComparison.Ordinal) && lines.Count > writesBeforeKill + 1)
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

        lines.AddRange(process.StandardOutput.ReadToEnd().Split('\n'));
        var stderr = process.StandardError.ReadToEnd();
        Assert.True(stderr.Length == 0, $"the achievement writer failed: {stderr}");
        var reported = lines.Where(static l => l.StartsWith("wrote ", StringComparison.Ordinal) && l.EndsWith(Terminator, StringComparison.Ordinal)).ToList();
        Assert.NotEmpty(reported);
        return int.Parse(reported[^1]["wrote ".Length..^Terminator.Length], System.Globalization.CultureInfo.InvariantCulture);
    }

    private static ProcessStartInfo WriterStart(string dataFolder)
    {
        var writer = Path.Combine(AppContext.BaseDirectory, "AchievementWriter.dll");
        var host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } path ? path : "dotnet";
        var start = new ProcessStartInfo(host)
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.ArgumentList.Add(writer);
        start.ArgumentList.Add(dataFolder);
        return start;
    }
}
