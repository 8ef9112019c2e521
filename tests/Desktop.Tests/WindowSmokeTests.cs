/*
 * Runs the game as a separate process and judges it by its exit code, its output streams and the
 * files it leaves behind. Tests that open a window are skipped without a display; those for an
 * unknown option, the version and the help run anywhere. Each test has its own temporary folder,
 * so screenshots, logs and caches found there come from that test's run.
 */
using HollowWard.Desktop.CommandLine;
using HollowWard.Desktop.Hosting;
using HollowWard.Desktop.Sprites;
using HollowWard.Engine.Tests;

namespace HollowWard.Desktop.Tests;

[Collection("window")]
public sealed class WindowSmokeTests : IDisposable
{
    private readonly TestContent _temp = new();

    public void Dispose() => _temp.Dispose();

    [SkippableTheory]
    [InlineData("hosttest")]
    [InlineData("home")]
    public void TheSceneIsDrawnIntoANonBlankScreenshot(string scene)
    {
        Skip.IfNot(GameProcess.HasDisplay, "no display to open a window on (DISPLAY is unset and Xvfb is not running; ./run-tests.sh starts it)");
        var shot = Path.Combine(_temp.Root, "out.png");
        var (code, output, errors) = GameProcess.Run(
            "--screenshot", shot, "--frames", "30", "--scene", scene, "--data-dir", Path.Combine(_temp.Root, "data"));
        // The exit code is checked before the picture is opened, with both streams in the message,
        // so a failed run shows what the game said and not just a missing PNG.
        Assert.True(code == 0, $"exit code {code}\n{output}\n{errors}");
        var image = SkiaRaster.DecodePng(shot);
        Assert.Equal((1280, 720), (image.Width, image.Height));
        var colours = new HashSet<int>();
        // Samples one pixel in 97, about 9,500 of the 921,600. The step is a multiple of the 4
        // bytes per pixel, so each read starts on a pixel, and 97 does not divide the width of
        // 1280, so the samples spread over the columns.
        for (var i = 0; i < image.Pixels.Length; i += 4 * 97)
        {
            colours.Add(BitConverter.ToInt32(image.Pixels[i..]));
        }
        Assert.True(colours.Count > 200, $"only {colours.Count} distinct colours: the picture is (nearly) blank");
        Assert.DoesNotContain("[Error]", errors, StringComparison.Ordinal);
        // The data folder starts out empty, so a cached sprite here must have been written by this
        // run.
        Assert.True(Directory.EnumerateFiles(Path.Combine(_temp.Root, "data/cache/sprites"), "*" + RasterCacheFormat.Extension).Any(), "rasterised sprites were not cached");
    }

    [SkippableFact]
    public void APanelOfALevelIsShownStraightAway()
    {
        Skip.IfNot(GameProcess.HasDisplay, "no display to open a window on (DISPLAY is unset and Xvfb is not running; ./run-tests.sh starts it)");
        var shot = Path.Combine(_temp.Root, "panel.png");
        var (code, output, errors) = GameProcess.Run(
            "--level", "1", "--panel", "s2_guizi10", "--screenshot", shot, "--frames", "30", "--data-dir", Path.Combine(_temp.Root, "data"));
        Assert.True(code == 0, $"exit code {code}\n{output}\n{errors}");
        Assert.Contains("scene/s2_guizi10", output, StringComparison.Ordinal);
        // The panel must be named in the log file under the data folder as well as on standard
        // output.
        Assert.Contains("scene/s2_guizi10", File.ReadAllText(GameLogFile.PathIn(Path.Combine(_temp.Root, "data"))), StringComparison.Ordinal);
        Assert.DoesNotContain("[Error]", errors, StringComparison.Ordinal);
        var image = SkiaRaster.DecodePng(shot);
        Assert.Equal((1280, 720), (image.Width, image.Height));
    }

    [SkippableFact]
    public void OpenedPanelsComeUpOverTheSceneAndAMissingOneIsReported()
    {
        Skip.IfNot(GameProcess.HasDisplay, "no display to open a window on (DISPLAY is unset and Xvfb is not running; ./run-tests.sh starts it)");
        var (code, output, errors) = GameProcess.Run(
            "--open", "Prefabs/public/voicePanel", "--open", "Prefabs/public/noSuchPanel", "--frames", "3", "--data-dir", Path.Combine(_temp.Root, "data"));
        var log = output + errors;
        Assert.True(code == 0, $"exit code {code}\n{log}");
        // The missing template is reported, yet the run still ends with exit code 0.
        Assert.Contains("--open Prefabs/public/noSuchPanel: there is no such template", log, StringComparison.Ordinal);
        // The existing panel must open without a word on either stream, so its name appearing at
        // all counts as a failure.
        Assert.DoesNotContain("voicePanel", log, StringComparison.Ordinal);
    }

    [Fact]
    public void AnUnknownOptionIsRefusedWithExitCodeTwo()
    {
        var (code, _, errors) = GameProcess.Run("--no-such-option");
        Assert.Equal(2, code);
        Assert.Contains("unknown option \"--no-such-option\"", errors, StringComparison.Ordinal);
    }

    [Fact]
    public void VersionPrintsTheGamesVersionAlone()
    {
        // An ordinary window option comes first to show that --version still prints and exits
        // without needing a display.
        var (code, output, _) = GameProcess.Run("--windowed", "--version");
        Assert.Equal(0, code);
        Assert.Equal($"Hollow Ward {Engine.ProductVersion.Number}", output.Trim());
    }

    [Fact]
    public void HelpListsTheOptions()
    {
        var (code, output, _) = GameProcess.Run("--help");
        Assert.Equal(0, code);
        Assert.Equal(HostOptionsParser.Usage.Trim() + "\n\n" + GameLogFile.HelpLine(), output.Trim());
    }
}
