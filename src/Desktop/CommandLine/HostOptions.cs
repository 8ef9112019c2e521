namespace HollowWard.Desktop.CommandLine;

/// <summary>What the command line asked of the game.</summary>
public sealed record HostOptions
{
    /// <summary>A language code ("en", "zh-Hans", "ja"...) to use instead of the system's; null keeps the system's.</summary>
    public string? Language { get; init; }

    /// <summary>The player's data folder; null for the usual per-user folder.</summary>
    public string? DataFolder { get; init; }

    public bool Fullscreen { get; init; }

    /// <summary>Where to save a picture of the canvas after <see cref="Frames"/> frames (then the game exits).</summary>
    public string? ScreenshotPath { get; init; }

    /// <summary>Frames to run before the screenshot or, without one, before exiting; null runs until closed.</summary>
    public int? Frames { get; init; }

    public string Scene { get; init; } = "home";

    /// <summary>The content (resource) folder; null for the one next to the executable.</summary>
    public string? ContentFolder { get; init; }

    /// <summary>"key=value" pairs given with --set, applied over the settings file and the environment.</summary>
    public IReadOnlyList<string> Settings { get; init; } = [];

    /// <summary>Panel templates to open over the first scene once it has started (for looking at a panel).</summary>
    public IReadOnlyList<string> OpenPanels { get; init; } = [];

    /// <summary>Print the milliseconds from process start to the first drawn frame, then exit.</summary>
    public bool ExitAfterFirstFrame { get; init; }
}
