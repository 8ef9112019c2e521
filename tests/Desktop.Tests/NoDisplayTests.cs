/*
 * Starts the built game as a separate process with no reachable display and requires exit code 1,
 * empty standard output and a single line of explanation on standard error.
 */
using HollowWard.Engine.Tests;

namespace HollowWard.Desktop.Tests;

public sealed class NoDisplayTests : IDisposable
{
    private readonly TestContent _temp = new();

    public void Dispose() => _temp.Dispose();

    /// <summary>
    /// A null display removes the variable from the child's environment, while the other row names
    /// a display that is set but not expected to answer.
    /// </summary>
    public static TheoryData<string?, string> Displays() => new()
    {
        { null, "there is no display (DISPLAY and WAYLAND_DISPLAY are unset)" },
        { "unix:987", "the display \"unix:987\" cannot be reached" },
    };

    [SkippableTheory]
    [MemberData(nameof(Displays))]
    public void Without_a_display_the_game_says_what_is_missing_in_one_line_and_exits_with_one(string? display, string missing)
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "the display check is made on Linux only");
        var data = Path.Combine(_temp.Root, "data");

        // WAYLAND_DISPLAY is removed in both cases, or a Wayland session on the test machine could
        // satisfy the display check.
        var (code, output, errors) = GameProcess.RunWith(
            new Dictionary<string, string?> { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null }, "--frames", "3", "--data-dir", data);

        // Assert.True is used so that a wrong exit code is reported together with what the game
        // printed.
        Assert.True(code == 1, $"exit code {code}\n{output}\n{errors}");
        Assert.Equal("", output);
        var line = Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Equal($"HollowWard cannot start: {missing}; to run without a screen, start it under a virtual display: xvfb-run -a -s \"-screen 0 1280x720x24\" HollowWard", line);
    }
}
