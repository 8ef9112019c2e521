using System.Diagnostics;

namespace HollowWard.Release;

/// <summary>Runs `dotnet publish` of the game for one platform into a clean folder, with its own build folders so a developer's build is not disturbed.</summary>
public static class Publisher
{
    /// <summary>How much of the publish output a failure repeats.</summary>
    private const int FailureLines = 30;

    public static void Publish(string repoRoot, ReleaseTarget target, string publishFolder, string artifactsFolder, bool readyToRun, string? windowsIcon, TextWriter log)
    {
        if (Directory.Exists(publishFolder))
        {
            Directory.Delete(publishFolder, recursive: true);
        }
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host ? host : "dotnet")
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var arg in Arguments(repoRoot, target, publishFolder, artifactsFolder, readyToRun, windowsIcon))
        {
            start.ArgumentList.Add(arg);
        }
        log.WriteLine($"publishing {target.Rid}{(readyToRun ? " (ReadyToRun)" : "")}");
        var recent = new Queue<string>();
        void Line(string? line)
        {
            if (line is null)
            {
                return;
            }
            lock (recent)
            {
                log.WriteLine(line);
                recent.Enqueue(line);
                if (recent.Count > FailureLines)
                {
                    recent.Dequeue();
                }
            }
        }
        using var process = new Process { StartInfo = start };
        process.OutputDataReceived += (_, e) => Line(e.Data);
        process.ErrorDataReceived += (_, e) => Line(e.Data);
        try
        {
            process.Start();
        }
        catch (System.ComponentModel.Win32Exception ex)
        {
            throw new ReleaseException($"{start.FileName} could not be started: {ex.Message}");
        }
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            throw new ReleaseException($"dotnet publish for {target.Rid} failed with exit code {process.ExitCode}:\n{string.Join('\n', recent)}");
        }
        // Native packages bring their own debugger symbols (SkiaSharp's for Windows), which no player needs.
        foreach (var symbols in Directory.EnumerateFiles(publishFolder, "*.pdb"))
        {
            File.Delete(symbols);
        }
    }

    /// <param name="windowsIcon">The .ico to build into a Windows executable (read by src/Desktop as ReleaseIcon).</param>
    public static IReadOnlyList<string> Arguments(string repoRoot, ReleaseTarget target, string publishFolder, string artifactsFolder, bool readyToRun, string? windowsIcon) =>
    [
        "publish", Path.Combine(repoRoot, "src", "Desktop", "HollowWard.Desktop.csproj"),
        "-c", "Release", "-r", target.Rid, "--self-contained", "true", "-o", publishFolder, "--artifacts-path", artifactsFolder, "-nologo",
        $"-p:PublishReadyToRun={(readyToRun ? "true" : "false")}",
        // One executable that carries the runtime and every assembly: the folder holds it, the four
        // native libraries and the content, and start-up skips probing some 200 files.
        "-p:PublishSingleFile=true",
        // A player needs neither the API documentation nor debugger symbols.
        "-p:PublishDocumentationFile=false", "-p:PublishReferencesDocumentationFiles=false", "-p:DebugType=none", "-p:DebugSymbols=false",
        .. windowsIcon is null ? Array.Empty<string>() : [$"-p:ReleaseIcon={windowsIcon}"],
    ];
}
