namespace HollowWard.Desktop.Hosting;

/// <summary>
/// What the game needs before it opens its window. Without a display, or on an X display without
/// OpenGL, raylib's window set-up fails or crashes, so the lack is reported first in one line.
/// </summary>
public static class DisplayCheck
{
    public const string VirtualDisplayHint = "to run without a screen, start it under a virtual display: xvfb-run -a -s \"-screen 0 1280x720x24\" HollowWard";

    /// <summary>What is missing to open a window here, or null (always null on other systems than Linux).</summary>
    public static string? Missing(Func<string, string?> environment)
    {
        if (!OperatingSystem.IsLinux() || !string.IsNullOrEmpty(environment("WAYLAND_DISPLAY")))
        {
            return null;
        }
        return environment("DISPLAY") is { Length: > 0 } display
            ? GlxProbe.Missing(display)
            : "there is no display (DISPLAY and WAYLAND_DISPLAY are unset)";
    }

    /// <summary>The one line printed when the game cannot open its window.</summary>
    public static string Message(string missing) => $"HollowWard cannot start: {missing}; {VirtualDisplayHint}";
}
