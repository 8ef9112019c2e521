/*
 * Command-line entry that builds a release for each requested target in turn and prints its folder
 * and size. It exits with 0 on success or help, 2 when the options or the repository are unusable,
 * and 1 when a build fails. The first failure ends the run, leaving targets already built on disk.
 */
using System.Globalization;
using HollowWard.Release;

var (options, error) = ReleaseOptions.Parse(args);
// Checked before the parse result, so help is shown even beside invalid options.
if (args.Contains("--help"))
{
    Console.WriteLine(ReleaseOptions.Usage);
    return 0;
}
if (options is null)
{
    Console.Error.WriteLine($"release: {error}");
    Console.Error.WriteLine(ReleaseOptions.Usage);
    return 2;
}
var repoRoot = RepoRoot();
if (repoRoot is null)
{
    Console.Error.WriteLine("release: run this from inside the repository (no HollowWard.slnx above the current folder)");
    return 2;
}
// A relative output folder resolves against the current directory, while the default lies in the
// repository root.
var output = Path.GetFullPath(options.OutputFolder ?? Path.Combine(repoRoot, "dist"));
try
{
    var builder = new ReleaseBuilder(repoRoot, output, options, Console.Out);
    foreach (var target in options.Targets)
    {
        var (folder, archive) = builder.Build(target);
        var bytes = Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).Sum(static f => new FileInfo(f).Length);
        var packed = archive is null ? "" : string.Create(CultureInfo.InvariantCulture, $", {Path.GetFileName(archive)} ({new FileInfo(archive).Length / 1048576.0:F1} MiB)");
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{target.Rid}: {folder} ({bytes / 1048576.0:F1} MiB){packed}"));
    }
    return 0;
}
catch (Exception ex) when (ex is ReleaseException or IOException or UnauthorizedAccessException or InvalidDataException)
{
    Console.Error.WriteLine($"release: {ex.Message}");
    return 1;
}

static string? RepoRoot()
{
    // The current directory and its parents win over the program's own location.
    foreach (var start in new[] { Environment.CurrentDirectory, AppContext.BaseDirectory })
    {
        for (var folder = new DirectoryInfo(start); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "HollowWard.slnx")))
            {
                return folder.FullName;
            }
        }
    }
    return null;
}
