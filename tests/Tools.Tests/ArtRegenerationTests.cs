using System.Diagnostics;

namespace HollowWard.Tools.Tests;

/// <summary>The committed art is exactly what its generators write: each one runs into an empty folder
/// and every file it makes must match the checkout byte for byte.</summary>
public sealed class ArtRegenerationTests : IDisposable
{
    private static readonly string[] Generators = ["make_ui.py", "make_people.py", "make_level1.py"];

    private readonly string _outRoot = Path.Combine(Path.GetTempPath(), "hollowward-art-" + Guid.NewGuid().ToString("N"));

    [Fact]
    public void GeneratorsReproduceEveryCommittedArtFile()
    {
        foreach (string generator in Generators)
        {
            RunPython(Path.Combine(RepoRoot.Path, "tools", "art", generator), "--out", _outRoot);
        }

        var written = Directory.GetFiles(_outRoot, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(_outRoot, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)
            .ToList();

        Assert.True(written.Count > 100, $"the generators wrote only {written.Count} files");
        Assert.Null(FirstDifference(written));
    }

    private string? FirstDifference(IEnumerable<string> written)
    {
        foreach (string rel in written)
        {
            string committed = Path.Combine(RepoRoot.Path, rel);
            if (!File.Exists(committed))
            {
                return $"{rel} is generated but not in the checkout; rerun the generators and commit it";
            }
            if (!File.ReadAllBytes(committed).AsSpan().SequenceEqual(File.ReadAllBytes(Path.Combine(_outRoot, rel))))
            {
                return $"{rel} differs from what its generator writes; rerun the generators and commit the result";
            }
        }
        return null;
    }

    private static void RunPython(params string[] args)
    {
        var start = new ProcessStartInfo("python3") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (string arg in args)
        {
            start.ArgumentList.Add(arg);
        }
        using var process = Process.Start(start) ?? throw new InvalidOperationException("python3 did not start");
        var output = process.StandardOutput.ReadToEndAsync();
        string errors = process.StandardError.ReadToEnd();
        Assert.True(process.WaitForExit(TimeSpan.FromMinutes(2)), $"{args[0]} did not finish within two minutes");
        _ = output.Result;
        Assert.True(process.ExitCode == 0, $"{args[0]} failed with exit code {process.ExitCode}: {errors}");
    }

    public void Dispose()
    {
        if (Directory.Exists(_outRoot))
        {
            Directory.Delete(_outRoot, recursive: true);
        }
    }
}
