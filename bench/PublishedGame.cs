using System.Diagnostics;
using System.Runtime.InteropServices;

namespace HollowWard.Bench;

/// <summary>
/// The game as a player gets it, published for this machine the way the release tool publishes it:
/// one self-contained executable with ReadyToRun code (no JIT for most of the code), into a folder
/// of its own (build files included) that is deleted again. The start-up bench measures it beside the
/// build the benches run from.
/// </summary>
public sealed class PublishedGame : IDisposable
{
    private static readonly string[] Properties =
    [
        "--self-contained", "true", "-p:PublishReadyToRun=true", "-p:PublishSingleFile=true",
        "-p:PublishDocumentationFile=false", "-p:PublishReferencesDocumentationFiles=false", "-p:DebugType=none", "-p:DebugSymbols=false",
    ];

    private readonly string _root;

    private PublishedGame(string root) => _root = root;

    public string Folder => Path.Combine(_root, "game");

    /// <summary>The executable, started directly (not through dotnet).</summary>
    public string GameExecutable => Path.Combine(Folder, OperatingSystem.IsWindows() ? "HollowWard.exe" : "HollowWard");

    /// <summary>What is published, for the bench's output.</summary>
    public static string Description => $"dotnet publish src/Desktop -c Release -r {RuntimeInformation.RuntimeIdentifier} {string.Join(' ', Properties)}";

    /// <summary>Publishes the game from the repository the bench was built in; null (with the reason) when that fails.</summary>
    public static PublishedGame? Publish(out string? problem)
    {
        var repository = RepositoryRoot();
        if (repository is null)
        {
            problem = "the repository (HollowWard.slnx) is not above the bench's folder";
            return null;
        }
        var root = ChildProcess.TempFolder("hw-bench-published");
        var published = new PublishedGame(root);
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            WorkingDirectory = repository,
        };
        // Its own build folders, so the repository's bin and obj (and whatever runs from them) are left alone.
        foreach (var a in new[] { "publish", Path.Combine("src", "Desktop"), "-c", "Release", "-r", RuntimeInformation.RuntimeIdentifier,
            "-o", published.Folder, "--artifacts-path", Path.Combine(root, "build"), "-nologo", "-v", "quiet" }.Concat(Properties))
        {
            start.ArgumentList.Add(a);
        }
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        process.WaitForExit();
        if (process.ExitCode != 0 || !File.Exists(published.GameExecutable))
        {
            published.Dispose();
            var said = (output.Result + errors.Result).Trim().Split('\n').TakeLast(3);
            problem = $"publishing failed (exit {process.ExitCode}): {string.Join(" | ", said)}";
            return null;
        }
        problem = null;
        return published;
    }

    public void Dispose() => ChildProcess.DeleteFolder(_root);

    public static string? RepositoryRoot()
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
