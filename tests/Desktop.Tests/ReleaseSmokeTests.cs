using System.Diagnostics;
using HollowWard.Desktop.Sprites;
using HollowWard.Engine;
using HollowWard.Engine.Tests;
using HollowWard.Release;

namespace HollowWard.Desktop.Tests;

/// <summary>
/// The Linux release as a player gets it: built into a clean folder, unpacked from its archive into a
/// folder with an awkward name, started from elsewhere with nothing but DISPLAY and HOME in its
/// environment (no SDK, no dotnet on the PATH), and its home menu drawn exactly as the developer
/// build draws it, and so is a panel of level 1.
/// </summary>
[Collection("window")]
public sealed class ReleaseSmokeTests : IDisposable
{
    /// <summary>The home menu as a player first sees it, and a panel of level 1, whose pictures are the level's content.</summary>
    private static readonly (string Name, string[] Arguments)[] Starts = [("home", []), ("level1", ["--level", "1", "--panel", "s2_guizi10"])];

    private readonly TestContent _temp = new();

    public void Dispose() => _temp.Dispose();

    [SkippableFact]
    public void TheLinuxReleaseRunsWhereverItIsUnpackedWithoutTheSdkAndDrawsTheWholeHomeMenuAndALevel()
    {
        Skip.IfNot(OperatingSystem.IsLinux() && GameProcess.HasDisplay, "needs Linux and a display (./run-tests.sh starts Xvfb)");
        Skip.IfNot(File.Exists("/usr/bin/env") && (File.Exists("/usr/bin/tar") || File.Exists("/bin/tar")), "needs env and tar");
        var target = ReleaseTarget.Find("linux-x64")!;
        var (folder, archive) = new ReleaseBuilder(RepoRoot(), Path.Combine(_temp.Root, "dist"), new ReleaseOptions { Targets = [target] }, TextWriter.Null).Build(target);
        var unpacked = Path.Combine(_temp.Root, "Games & \"more\" here");
        Directory.CreateDirectory(unpacked);
        Assert.Equal(0, Run("tar", _temp.Root, "-xzf", archive!, "-C", unpacked).ExitCode);
        var game = Path.Combine(unpacked, Path.GetFileName(folder));
        var before = Listing(game);
        var home = Path.Combine(_temp.Root, "home");
        Directory.CreateDirectory(home);
        // An X server started with a cookie is reached through the user's ~/.Xauthority, as on a desktop.
        if (Environment.GetEnvironmentVariable("XAUTHORITY") is { Length: > 0 } cookie && File.Exists(cookie))
        {
            File.Copy(cookie, Path.Combine(home, ".Xauthority"));
        }
        var env = new[] { "-i", $"DISPLAY={Environment.GetEnvironmentVariable("DISPLAY")}", $"HOME={home}", Path.Combine(game, "HollowWard") };

        foreach (var (name, start) in Starts)
        {
            var shot = Path.Combine(_temp.Root, $"release-{name}.png");
            var (code, output, errors) = Run("/usr/bin/env", _temp.Root, [.. env, .. start, "--screenshot", shot, "--frames", "30"]);

            Assert.True(code == 0, $"{name}: exit code {code}\n{output}\n{errors}");
            Assert.DoesNotContain("[Error]", errors, StringComparison.Ordinal);
            Assert.DoesNotContain("screenshot: the frame is not complete", errors, StringComparison.Ordinal);
            var developerShot = Path.Combine(_temp.Root, $"developer-{name}.png");
            var developer = GameProcess.Run([.. start, "--screenshot", developerShot, "--frames", "30", "--data-dir", Path.Combine(_temp.Root, "developer")]);
            Assert.True(developer.ExitCode == 0, developer.Errors);
            var (differing, colours) = Compare(SkiaRaster.DecodePng(shot), SkiaRaster.DecodePng(developerShot));
            Assert.True(colours > 200, $"{name}: only {colours} distinct colours: the picture is (nearly) blank");
            Assert.True(differing < 0.005, $"{name}: {differing:P2} of the pixels differ from the developer build's");
        }
        var log = File.ReadAllLines(Path.Combine(home, ".local", "share", "HollowWard", "hollowward.log"));
        Assert.Contains($"[Info] Hollow Ward {ProductVersion.Number} (linux-x64", log[0], StringComparison.Ordinal);
        Assert.Equal(before, Listing(game));
    }

    /// <summary>The share of pixels that differ visibly, and how many colours the first picture has.</summary>
    private static (double Differing, int Colours) Compare(RasterImage release, RasterImage developer)
    {
        Assert.Equal((1280, 720), (release.Width, release.Height));
        Assert.Equal((release.Width, release.Height), (developer.Width, developer.Height));
        var differing = 0;
        var colours = new HashSet<int>();
        for (var i = 0; i < release.Pixels.Length; i += 4)
        {
            var most = 0;
            for (var c = 0; c < 3; c++)
            {
                most = Math.Max(most, Math.Abs(release.Pixels[i + c] - developer.Pixels[i + c]));
            }
            differing += most > 24 ? 1 : 0;
            if (i % (4 * 97) == 0)
            {
                colours.Add(BitConverter.ToInt32(release.Pixels[i..]));
            }
        }
        return (differing / (release.Pixels.Length / 4.0), colours.Count);
    }

    /// <summary>Every file under the folder with its size and time, to see that a run wrote nothing there.</summary>
    private static List<string> Listing(string folder) =>
        [.. Directory.EnumerateFileSystemEntries(folder, "*", SearchOption.AllDirectories)
            .Select(p => $"{Path.GetRelativePath(folder, p)} {(File.Exists(p) ? new FileInfo(p).Length : -1)} {File.GetLastWriteTimeUtc(p).Ticks}")
            .Order(StringComparer.Ordinal)];

    private static (int ExitCode, string Output, string Errors) Run(string program, string folder, params string[] args)
    {
        var start = new ProcessStartInfo(program) { WorkingDirectory = folder, RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var arg in args)
        {
            start.ArgumentList.Add(arg);
        }
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(GameProcess.Timeout))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"{program} did not exit within {GameProcess.Timeout}");
        }
        return (process.ExitCode, output.Result, errors.Result);
    }

    private static string RepoRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "HollowWard.slnx")))
            {
                return dir.FullName;
            }
        }
        throw new DirectoryNotFoundException($"no folder above {AppContext.BaseDirectory} holds HollowWard.slnx");
    }
}
