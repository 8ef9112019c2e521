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

    /// <summary>A level to enter at once, in its game scene, instead of the first scene; null plays from <see cref="Scene"/>.</summary>
    public int? Level { get; init; }

    /// <summary>A panel of <see cref="Level"/> to open over its first scene panel, as a slot would; null shows the first scene panel.</summary>
    public string? Panel { get; init; }

    /// <summary>Node paths tapped one after another once the level is entered, as a player would tap them (--tap).</summary>
    public IReadOnlyList<string> Taps { get; init; } = [];

    /// <summary>Keys pressed one after another once the first scene has started (and after the taps), as a player would press them (--key).</summary>
    public IReadOnlyList<string> Keys { get; init; } = [];

    /// <summary>The content (resource) folder; null for the one next to the executable.</summary>
    public string? ContentFolder { get; init; }

    /// <summary>"key=value" pairs given with --set, applied over the settings file and the environment.</summary>
    public IReadOnlyList<string> Settings { get; init; } = [];

    /// <summary>Panel templates to open over the first scene once it has started (for looking at a panel).</summary>
    public IReadOnlyList<string> OpenPanels { get; init; } = [];

    /// <summary>Run to the first complete frame, print where start-up time went (milliseconds from process start), then exit.</summary>
    public bool ExitAfterFirstFrame { get; init; }

    /// <summary>After start-up, open every scene panel and container of every level in turn, print the peak memory, then exit.</summary>
    public bool VisitEveryScene { get; init; }

    /// <summary>Whether the run measures rather than plays: no frame-rate cap, no waiting for the display.</summary>
    public bool Measures => ExitAfterFirstFrame || VisitEveryScene;
}
