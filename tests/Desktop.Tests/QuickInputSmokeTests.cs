using System.Diagnostics;
using HollowWard.Desktop.Sprites;
using HollowWard.Engine.Tests;

namespace HollowWard.Desktop.Tests;

/// <summary>
/// Quick clicks and key taps in the real window, sent with xdotool under the virtual display: each
/// press is released at once, within one frame. The game only quits if every one of them landed;
/// the keyboard alone (the focus ring) leaves it as well.
/// </summary>
[Collection("window")]
public sealed class QuickInputSmokeTests : IDisposable
{
    // Window positions of the home menu's quit button and of "yes" on the quit question (1280x720 window).
    private const string QuitButton = "52 52";
    private const string YesButton = "510 455";

    // Long enough for a panel to pop in or shrink away (0.4 s) on a busy machine.
    private static readonly TimeSpan Settle = TimeSpan.FromSeconds(1.5);
    private static readonly TimeSpan Wait = TimeSpan.FromSeconds(60);

    private readonly TestContent _temp = new();

    public void Dispose() => _temp.Dispose();

    [SkippableFact]
    public void QuickClicksAndKeyTapsAllLand()
    {
        Skip.IfNot(GameProcess.HasDisplay && OperatingSystem.IsLinux(), "no X display to open a window on (./run-tests.sh starts Xvfb)");
        Skip.IfNot(Xdotool("version", out _), "xdotool is not installed");
        var data = Path.Combine(_temp.Root, "data");
        using var game = GameProcess.StartInBackground("--data-dir", data);
        try
        {
            Assert.True(Xdotool($"search --sync --name \"{Hosting.GameWindow.Title}\"", out var found), "the window did not appear");
            var window = found.Split('\n', StringSplitOptions.RemoveEmptyEntries)[0];
            WaitUntilDrawing(data, game);

            // The quit button opens the question; Escape presses its close; Escape on the bare home
            // menu presses the quit button again; "yes" leaves the game.
            Send($"mousemove --window {window} {QuitButton} click 1");
            Send("key Escape");
            Send("key Escape");
            Send($"mousemove --window {window} {YesButton} click 1");

            Assert.True(game.WaitForExit(Wait), "the game is still running: a click or a key tap was lost");
            Assert.Equal(0, game.ExitCode);
        }
        finally
        {
            if (!game.HasExited)
            {
                game.Kill(entireProcessTree: true);
            }
        }
    }

    [SkippableFact]
    public void TabAndEnterAloneLeaveTheGame()
    {
        Skip.IfNot(GameProcess.HasDisplay && OperatingSystem.IsLinux(), "no X display to open a window on (./run-tests.sh starts Xvfb)");
        Skip.IfNot(Xdotool("version", out _), "xdotool is not installed");
        var data = Path.Combine(_temp.Root, "data");
        using var game = GameProcess.StartInBackground("--data-dir", data);
        try
        {
            Assert.True(Xdotool($"search --sync --name \"{Hosting.GameWindow.Title}\"", out var found), "the window did not appear");
            var window = found.Split('\n', StringSplitOptions.RemoveEmptyEntries)[0];
            WaitUntilDrawing(data, game);

            // Tab: the ring on the home menu's first place, the quit button; Enter asks; the ring goes
            // on from the nearest place of the question, "yes"; Enter leaves the game.
            Send($"key --window {window} Tab");
            Send($"key --window {window} Return");
            Send($"key --window {window} Tab");
            Send($"key --window {window} Return");

            Assert.True(game.WaitForExit(Wait), "the game is still running: a key was lost or the ring went elsewhere");
            Assert.Equal(0, game.ExitCode);
        }
        finally
        {
            if (!game.HasExited)
            {
                game.Kill(entireProcessTree: true);
            }
        }
    }

    /// <summary>The first sprites are rasterised once frames are being drawn (and input read).</summary>
    private static void WaitUntilDrawing(string data, Process game)
    {
        var sprites = Path.Combine(data, "cache/sprites");
        var clock = Stopwatch.StartNew();
        while (!(Directory.Exists(sprites) && Directory.EnumerateFiles(sprites, "*" + RasterCacheFormat.Extension).Any()))
        {
            Assert.False(game.HasExited, "the game ended before it drew");
            Assert.True(clock.Elapsed < Wait, "the game drew nothing within a minute");
            Thread.Sleep(100);
        }
        Thread.Sleep(Settle);
    }

    private static void Send(string command)
    {
        Assert.True(Xdotool(command, out var output), $"xdotool {command}: {output}");
        Thread.Sleep(Settle);
    }

    private static bool Xdotool(string arguments, out string output)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo("xdotool", arguments)
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            })!;
            output = process.StandardOutput.ReadToEnd() + process.StandardError.ReadToEnd();
            if (!process.WaitForExit(Wait))
            {
                process.Kill();
                return false;
            }
            return process.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception e)
        {
            output = e.Message;
            return false;
        }
    }
}
