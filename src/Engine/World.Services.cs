namespace HollowWard.Engine;

public sealed partial class World
{
    private PreferenceStore? _prefs;
    private DataFolder? _data;
    private GameSettings? _settings;

    /// <summary>The saved state: ints and strings by key, each set committed at once.</summary>
    public PreferenceStore Prefs
    {
        get => _prefs ?? throw new InvalidOperationException("The host has not opened a preference store.");
        set => _prefs = value;
    }

    /// <summary>Files in the player's data folder (the achievement file, say).</summary>
    public DataFolder Data
    {
        get => _data ?? throw new InvalidOperationException("The host has not set a data folder.");
        set => _data = value;
    }

    /// <summary>Addresses and identifiers from the settings file, the environment and the command line.</summary>
    public GameSettings Settings
    {
        get => _settings ??= new GameSettings(Log);
        set => _settings = value;
    }

    /// <summary>System language, platform, network, clock, random numbers, the browser and quitting.</summary>
    public IDevice Device { get; set; } = new ManualDevice();

    /// <summary>Downloads; results arrive on the frame loop.</summary>
    public IWebClient Web { get; set; } = new ManualWebClient();
}
