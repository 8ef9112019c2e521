using HollowWard.Desktop.CommandLine;
using HollowWard.Engine;

namespace HollowWard.Desktop.Hosting;

/// <summary>
/// The world's platform services for a real run: the machine as device, the player's data folder and
/// preference store, web downloads and settings. The store is opened on a worker while the window
/// opens, since neither needs the other.
/// </summary>
public sealed class GameServices : IDisposable
{
    /// <summary>How often the preference store's write-ahead log is folded in, off the frame loop.</summary>
    public static readonly TimeSpan CheckpointInterval = TimeSpan.FromSeconds(30);

    private readonly Task<PreferenceStore> _prefs;
    private readonly HttpWebClient _web;
    private Timer? _checkpoints;
    private PreferenceStore? _openedPrefs;

    public GameServices(HostOptions options, Log log, FrameQueue frames)
    {
        DataPath = Path.GetFullPath(options.DataFolder ?? DataFolder.DefaultPath());
        _prefs = Task.Run(() => PreferenceStore.Open(DataPath, log));
        Device = new SystemDevice(options.Language);
        _web = new HttpWebClient(frames);
    }

    public string DataPath { get; }

    public SystemDevice Device { get; }

    /// <summary>Gives the world its services; waits for the preference store if it is still opening.</summary>
    public void Attach(World world, HostOptions options)
    {
        world.Device = Device;
        world.Data = new DataFolder(DataPath, world.Log);
        world.Web = _web;
        var settingsFile = world.Resources.FindFile("settings", [".json"]);
        world.Settings = settingsFile is null ? new GameSettings(world.Log) : GameSettings.Load(settingsFile, world.Log);
        world.Settings.ApplyArguments([.. options.Settings.SelectMany(static pair => new[] { GameSettings.SetOption, pair })]);
        _openedPrefs = _prefs.GetAwaiter().GetResult();
        world.Prefs = _openedPrefs;
        var prefs = _openedPrefs;
        _checkpoints = new Timer(_ => prefs.Checkpoint(), null, CheckpointInterval, CheckpointInterval);
    }

    public void Dispose()
    {
        _checkpoints?.Dispose();
        _web.Dispose();
        var prefs = _openedPrefs ?? _prefs.GetAwaiter().GetResult();
        prefs.Checkpoint();
        prefs.Dispose();
    }
}
