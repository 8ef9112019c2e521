using System.Diagnostics;
using System.Runtime.InteropServices;

namespace HollowWard.Bench;

/// <summary>
/// The game as a player gets it: published for this machine with ReadyToRun code (no JIT for most of
/// the game's own code), into a folder of its own that is deleted again. The start-up bench measures
/// it beside the build the benches run from.
/// </summary>
public sealed class PublishedGame : IDisposable
{
    private PublishedGame(string folder) => Folder = folder;

    public string Folder { get; }

    public string GameAssembly => Path.Combine(Folder, "HollowWard.dll");

    /// <summary>What is published, for the bench's output.</summary>
    public static string Description => $"dotnet publish src/Desktop -c Release -r {RuntimeInformation.RuntimeIdentifier} --self-contained false -p:PublishReadyToRun=true";

    /// <summary>Publishes the game from the repository the bench was built in; null (with the reason) when that fails.</summary>
    public static PublishedGame? Publish(out string? problem)
    {
        var root = RepositoryRoot();
        if (root is null)
        {
            problem = "the repository (HollowWard.slnx) is not above the bench's folder";
            return null;
        }
        var folder = ChildProcess.TempFolder("hw-bench-published");
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            WorkingDirectory = root,
        };
        foreach (var a in new[] { "publish", Path.Combine("src", "Desktop"), "-c", "Release", "-r", RuntimeInformation.RuntimeIdentifier,
            "--self-contained", "false", "-p:PublishReadyToRun=true", "-o", folder, "-nologo", "-v", "quiet" })
        {
            start.ArgumentList.Add(a);
        }
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        process.WaitForExit();
        if (process.ExitCode != 0 || !File.Exists(Path.Combine(folder, "HollowWard.dll")))
        {
            ChildProcess.DeleteFolder(folder);
            var said = (output.Result + errors.Result).Trim().Split('\n').TakeLast(3);
            problem = $"publishing failed (exit {process.ExitCode}): {string.Join(" | ", said)}";
            return null;
        }
        problem = null;
        return new PublishedGame(folder);
    }

    public void Dispose() => ChildProcess.DeleteFolder(Folder);

    private static string? RepositoryRoot()
    {
        for (var d = new DirectoryInfo(AppContext.BaseDirectory); d is not null; d = d.Parent)
        {
            if (File.Exists(Path.Combine(d.FullName, "HollowWard.slnx")))
            {
                return d.FullName;
            }
        }
        return null;
    }
}
