/*
 * Runs the art generators into one temporary folder and compares the result with the checkout in
 * both directions. FirstDifference goes from the written files to the checkout, FirstLeftOver from
 * the checkout's SVG pictures back to the written names; each gives a message for the first
 * mismatch, or null. Dispose removes the folder whether the test passed or not.
 */
namespace HollowWard.Tools.Tests;

/// <summary>The committed art is exactly what its generators write: each one runs into an empty folder,
/// every file it makes must match the checkout byte for byte, and no picture in content is left over
/// that no generator makes any more.</summary>
public sealed class ArtRegenerationTests : IDisposable
{
    /// <summary>
    /// A new generator has to be added here, or its SVG files under content are reported as left
    /// over.
    /// </summary>
    private static readonly string[] Generators = ["make_ui.py", "make_people.py", "make_level1.py", "make_level2.py", "make_level3.py", "make_level4.py", "make_level5.py", "make_level6.py"];

    // Drawn by hand, not by a generator.
    private static readonly string[] HandMade = ["content/ui/app_icon.svg"];

    /// <summary>
    /// Only named here, not created; that is left to the generators, so Dispose checks that it
    /// exists.
    /// </summary>
    private readonly string _outRoot = Path.Combine(Path.GetTempPath(), "hollowward-art-" + Guid.NewGuid().ToString("N"));

    [Fact]
    public void GeneratorsReproduceEveryCommittedArtFile()
    {
        foreach (string generator in Generators)
        {
            var run = Python.Run(generator, "--out", _outRoot);
            Assert.True(run.ExitCode == 0, $"{generator} failed with exit code {run.ExitCode}: {run.Errors}");
        }

        // Forward slashes make the names equal to those FirstLeftOver builds on any platform, and
        // ordinal order keeps the first one reported the same.
        var written = Directory.GetFiles(_outRoot, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(_outRoot, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)
            .ToList();

        // With nothing written FirstDifference would have nothing to compare and would pass, so a
        // plausible number of files is asked for first.
        Assert.True(written.Count > 100, $"the generators wrote only {written.Count} files");
        Assert.Null(FirstDifference(written));
        Assert.Null(FirstLeftOver(written.ToHashSet(StringComparer.Ordinal)));
    }

    private static string? FirstLeftOver(HashSet<string> written)
    {
        string content = Path.Combine(RepoRoot.Path, "content");
        // Only SVG files are searched for leftovers.
        return Directory.GetFiles(content, "*.svg", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(RepoRoot.Path, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)
            .Where(rel => !written.Contains(rel) && !HandMade.Contains(rel))
            .Select(rel => $"{rel} is in the checkout but no generator writes it; delete it or add its generator")
            .FirstOrDefault();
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

    public void Dispose()
    {
        if (Directory.Exists(_outRoot))
        {
            Directory.Delete(_outRoot, recursive: true);
        }
    }
}
