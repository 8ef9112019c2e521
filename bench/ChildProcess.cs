using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using HollowWard.Desktop.Hosting;

namespace HollowWard.Bench;

/// <summary>Runs the game or a bench mode in a process of its own and reads the phases and figures it prints.</summary>
public static class ChildProcess
{
    public const string PeakMemoryPrefix = "peak memory ";

    /// <summary>
    /// The game as the play command builds it (src/Desktop's own Release output, compiled ReadyToRun
    /// after the build); the bench's copy of it when the repository is not above the bench.
    /// </summary>
    public static string GameAssembly { get; } = PlayBuild() ?? Path.Combine(AppContext.BaseDirectory, "HollowWard.dll");

    public static string BenchAssembly => Path.Combine(AppContext.BaseDirectory, "HollowWard.Bench.dll");

    /// <summary>The game from start to its first complete frame of the home menu, on a data folder.</summary>
    public static Report Game(string dataFolder) => Game(GameAssembly, dataFolder);

    /// <summary>A given build of the game from start to its first complete frame of the home menu.</summary>
    public static Report Game(string gameAssembly, string dataFolder) => Run(gameAssembly, "--exit-after-first-frame", "--data-dir", dataFolder);

    /// <summary>The game visiting every scene of every level in its own process, on a data folder.</summary>
    public static Report Tour(string dataFolder) => Run(GameAssembly, "--visit-every-scene", "--data-dir", dataFolder);

    /// <summary>The minimal raylib window.</summary>
    public static Report Baseline() => Run(BenchAssembly, StartupBench.BaselineMode);

    public static Report Bench(params string[] args) => Run(BenchAssembly, args);

    public static void PrintPeakMemory()
    {
        using var self = Process.GetCurrentProcess();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{PeakMemoryPrefix}{self.PeakWorkingSet64 / 1048576.0:F1} MB"));
    }

    private static string? PlayBuild()
    {
        var root = PublishedGame.RepositoryRoot();
        var built = root is null ? null : Path.Combine(root, "src", "Desktop", "bin", "Release", "net10.0", RuntimeInformation.RuntimeIdentifier, "HollowWard.dll");
        return File.Exists(built) ? built : null;
    }

    public static string TempFolder(string prefix) => Path.Combine(Path.GetTempPath(), prefix + "-" + Guid.NewGuid().ToString("N"));

    public static void DeleteFolder(string folder)
    {
        try
        {
            if (Directory.Exists(folder))
            {
                Directory.Delete(folder, recursive: true);
            }
        }
        catch (IOException)
        {
        }
    }

    /// <summary>Runs a program (an assembly or an executable) to its end and collects what it printed.</summary>
    public static Report Run(string assembly, params string[] args)
    {
        // An assembly runs through dotnet; a published executable runs by itself.
        var isAssembly = assembly.EndsWith(".dll", StringComparison.OrdinalIgnoreCase);
        var start = new ProcessStartInfo(isAssembly ? Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet" : assembly)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        if (isAssembly)
        {
            start.ArgumentList.Add(assembly);
        }
        foreach (var a in args)
        {
            start.ArgumentList.Add(a);
        }
        using var process = Process.Start(start)!;
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        var report = new Report();
        while (process.StandardOutput.ReadLine() is { } line)
        {
            report.Read(line);
        }
        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            throw new InvalidOperationException($"{Path.GetFileName(assembly)} {string.Join(' ', args)} failed (exit {process.ExitCode}): {string.Join(" | ", report.Other.TakeLast(5))}");
        }
        return report;
    }

    /// <summary>What a child printed: phases ("phase NAME START END"), its peak memory, named figures ("figure NAME VALUE").</summary>
    public sealed class Report
    {
        public const string FigurePrefix = "figure ";

        public Dictionary<string, (double Start, double End)> Phases { get; } = [];

        public Dictionary<string, double> Figures { get; } = [];

        public List<string> Other { get; } = [];

        public double PeakMegabytes { get; private set; }

        public double FirstFrame => Phases.TryGetValue("first frame", out var p) ? p.End : Complete;

        public double Complete => Phases["first complete frame"].End;

        public void Read(string line)
        {
            var parts = line.Split(' ');
            if (line.StartsWith(StartupTimeline.PhasePrefix, StringComparison.Ordinal) && parts.Length >= 4)
            {
                var name = string.Join(' ', parts[1..^2]);
                Phases[name] = (Number(parts[^2]), Number(parts[^1]));
            }
            else if (line.StartsWith(FigurePrefix, StringComparison.Ordinal) && parts.Length >= 3)
            {
                Figures[string.Join(' ', parts[1..^1])] = Number(parts[^1]);
            }
            else if (line.StartsWith(PeakMemoryPrefix, StringComparison.Ordinal))
            {
                PeakMegabytes = Number(line[PeakMemoryPrefix.Length..].Replace(" MB", "", StringComparison.Ordinal));
            }
            else
            {
                Other.Add(line);
            }
        }

        private static double Number(string text) => double.Parse(text, CultureInfo.InvariantCulture);
    }
}
